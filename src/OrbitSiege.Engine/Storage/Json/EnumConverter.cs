/*
 * Converts enumerations both as JSON values and as the keys of dictionaries. CreateConverter
 * prefers the form that JsonContracts holds; without one, a shipped type is refused with an
 * exception and another gets its converter by reflection. The typed Of<T> passes its reading to
 * the untyped Read, which goes by the kind of token.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace OrbitSiege.Engine;

/// <summary>Writes an enumeration as its integer, and reads its name too, which suits text written by hand.</summary>
public sealed class EnumConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) => type.IsEnum;

    public override JsonConverter? CreateConverter(Type type, JsonSerializerOptions options) =>
        JsonContracts.FormOf(type)
        ?? (
            JsonContracts.IsShipped(type)
                ? throw JsonContracts.Unlisted(type, "form of an enumeration")
                : Reflected(type)
        );

    /// <summary>The form of a record's enumeration, for <see cref="JsonContracts.Add"/>.</summary>
    public static JsonConverter For<T>()
        where T : struct, Enum => new Of<T>();

    [UnconditionalSuppressMessage(
        "AOT",
        "IL3050",
        Justification = "Only the plain build reaches it, for types of assemblies that list no records."
    )]
    private static JsonConverter? Reflected(Type type) =>
        (JsonConverter?)Activator.CreateInstance(typeof(Of<>).MakeGenericType(type));

    /// <summary>
    /// A number token is taken as an int. Anything else is read as text, where Enum.TryParse
    /// matches names by exact case and also accepts digits, so "2" gives the same value as 2.
    /// </summary>
    private static object Read(ref Utf8JsonReader reader, Type type)
    {
        if (reader.TokenType == JsonTokenType.Number)
            return Enum.ToObject(type, reader.GetInt32());
        var name = reader.GetString();
        return Enum.TryParse(type, name, out var value)
            ? value
            : throw new JsonException($"\"{name}\" is no value of {type.Name}.");
    }

    private sealed class Of<T> : JsonConverter<T>
        where T : struct, Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            (T)EnumConverter.Read(ref reader, type);

        /// <summary>
        /// A key is never a number token, so it takes the text route of Read, which handles names
        /// and digits alike.
        /// </summary>
        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Read(ref reader, type, options);

        /// <summary>
        /// Convert.ToInt32 throws an OverflowException for a value outside the range of int, the
        /// range that reading expects too.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Convert.ToInt32(value, CultureInfo.InvariantCulture));

        /// <summary>
        /// "D" gives the number in decimal digits, so a value of 3 becomes the key "3", which
        /// ReadAsPropertyName turns back into 3.
        /// </summary>
        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString("D"));
    }
}
