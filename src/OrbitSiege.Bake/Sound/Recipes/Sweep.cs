/*
 * Parses a number, or a start value with timed legs, from JSON into a curve, and evaluates that
 * curve at a given second. The nested converter checks each number as it reads, so a curve from
 * JSON has no negative value or duration. It only reads; writing throws.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace OrbitSiege.Bake;

/// <summary>A value over time: a number, or a text such as <c>"1800 > 300 in 0.1 > 200 in 0.4"</c>.</summary>
[JsonConverter(typeof(Converter))]
internal sealed class Sweep(float start, params (float Target, float Seconds)[] legs)
{
    /// <summary>
    /// For "1800 &gt; 300 in 0.1 &gt; 200 in 0.4" at 0.3, the first leg is used up and 0.2 of the
    /// second has passed: halfway by ratio from 300 to 200, about 245. After the last leg its
    /// target holds. A leg of 0 seconds is a jump, and never reaches the division.
    /// </summary>
    public float At(float time)
    {
        var value = start;
        foreach (var (target, seconds) in legs)
        {
            if (time < seconds)
                return Between(value, target, time / seconds);
            time -= seconds;
            value = target;
        }
        return value;
    }

    /// <summary>The ear hears ratios, so a sweep moves by ratio wherever it can.</summary>
    private static float Between(float from, float to, float share) =>
        from > 0 && to > 0 ? from * MathF.Pow(to / from, share) : float.Lerp(from, to, share);

    private sealed class Converter : JsonConverter<Sweep>
    {
        public override Sweep Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var text =
                reader.TokenType == JsonTokenType.Number
                    ? reader.GetSingle().ToString(CultureInfo.InvariantCulture)
                    : reader.GetString()!;
            var parts = text.Split('>');
            return new Sweep(Number(parts[0]), [.. parts.Skip(1).Select(Leg)]);

            (float, float) Leg(string leg) =>
                leg.Split(" in ") is [var target, var seconds] ? (Number(target), Number(seconds)) : throw Fault();

            // The Float style accepts the spaces that splitting leaves around a number. The range
            // limits seconds as well as values, and turns NaN away.
            float Number(string number) =>
                float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                && value is >= 0 and <= 20000
                    ? value
                    : throw Fault();

            JsonException Fault() =>
                new($"\"{text}\" is neither a number from 0 to 20000 nor a sweep like \"800 > 200 in 0.1\".");
        }

        public override void Write(Utf8JsonWriter writer, Sweep value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
