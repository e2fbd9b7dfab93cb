/*
 * Converts colours between channels of 0 to 1 and hexadecimal text, leaving the parsing to
 * Color.TryParse and turning its refusal into a JsonException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace OrbitSiege.Engine;

/// <summary>A colour is "#rrggbb", or "#rrggbbaa" when it is not opaque.</summary>
public sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color)
            ? color
            : throw new JsonException($"\"{reader.GetString()}\" is not a colour.");

    public override void Write(Utf8JsonWriter writer, Color color, JsonSerializerOptions options) =>
        writer.WriteStringValue($"#{Hex(color.R)}{Hex(color.G)}{Hex(color.B)}{(color.A < 1 ? Hex(color.A) : "")}");

    /// <summary>
    /// Clamping keeps the cast within a byte. A channel of 0.5 becomes 127.5, rounds to 128 and is
    /// written "80".
    /// </summary>
    private static string Hex(float channel) => $"{(byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255):x2}";
}
