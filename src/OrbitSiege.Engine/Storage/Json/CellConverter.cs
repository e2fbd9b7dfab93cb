/*
 * Lets the serialiser read and write ReactiveProperty cells, and classes derived from them, as
 * small JSON objects. CanConvert accepts a type when ValueTypeOf finds a ReactiveProperty<> among
 * it and its bases. CreateConverter then takes the form that JsonContracts holds, and only without
 * one falls back on reflection or refuses the type. The nested Of handles the braces and the
 * member name, and leaves the value itself to the converter that the same options give for its
 * type.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace OrbitSiege.Engine;

/// <summary>A value cell is an object of the one member "value"; without that member, it counts as absent.</summary>
public sealed class CellConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) => ValueTypeOf(type) is not null;

    public override JsonConverter? CreateConverter(Type type, JsonSerializerOptions options) =>
        JsonContracts.FormOf(type)
        ?? (JsonContracts.IsShipped(type) ? throw JsonContracts.Unlisted(type, "form of a cell") : Reflected(type));

    /// <summary>The cells of plain values that records hold.</summary>
    internal static IEnumerable<JsonConverter> Plain =>
        [
            For<ReactiveProperty<bool>, bool>(),
            For<ReactiveProperty<int>, int>(),
            For<ReactiveProperty<long>, long>(),
            For<ReactiveProperty<float>, float>(),
            For<ReactiveProperty<string>, string>(),
        ];

    /// <summary>The form of a cell of a record's own, for <see cref="JsonContracts.Add"/>.</summary>
    public static JsonConverter For<TCell, T>()
        where TCell : ReactiveProperty<T>, new() => new Of<TCell, T>();

    /// <summary>
    /// MakeGenericType enforces the constraints of Of, so a cell class without a public
    /// parameterless constructor fails here with an ArgumentException. The value type is not null,
    /// since CanConvert has already found it.
    /// </summary>
    [UnconditionalSuppressMessage(
        "AOT",
        "IL3050",
        Justification = "Only the plain build reaches it, for types of assemblies that list no records."
    )]
    private static JsonConverter? Reflected(Type type) =>
        (JsonConverter?)Activator.CreateInstance(typeof(Of<,>).MakeGenericType(type, ValueTypeOf(type)!));

    /// <summary>
    /// Climbs the base types: a class derived from ReactiveProperty&lt;int&gt; is not generic
    /// itself, so its base is tried and gives int. A type with no such ancestor ends at null, past
    /// object.
    /// </summary>
    private static Type? ValueTypeOf(Type? cell) =>
        cell is null ? null
        : cell.IsGenericType && cell.GetGenericTypeDefinition() == typeof(ReactiveProperty<>)
            ? cell.GenericTypeArguments[0]
        : ValueTypeOf(cell.BaseType);

    private sealed class Of<TCell, T> : JsonConverter<TCell>
        where TCell : ReactiveProperty<T>, new()
    {
        public override TCell? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException("A cell is written as {\"value\":...}.");

            // Stays null unless "value" turns up, so {} reads as null while {"value":5} gives a
            // new cell holding 5.
            TCell? cell = null;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                // The second Read steps from the name to its value, where the value's converter
                // expects to start. In the last branch, Skip passes over the unknown member's
                // whole value, nested objects included, so the loop meets the next name.
                if (reader.ValueTextEquals("value") && reader.Read())
                    cell = new TCell { Value = ValueConverter(options).Read(ref reader, typeof(T), options)! };
                else if (options.UnmappedMemberHandling == JsonUnmappedMemberHandling.Disallow)
                    throw new JsonException($"A cell has no member \"{reader.GetString()}\".");
                else
                    reader.Skip();
            }
            return cell;
        }

        public override void Write(Utf8JsonWriter writer, TCell cell, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WritePropertyName("value");
            ValueConverter(options).Write(writer, cell.Value, options);
            writer.WriteEndObject();
        }

        private static JsonConverter<T> ValueConverter(JsonSerializerOptions options) =>
            (JsonConverter<T>)options.GetTypeInfo(typeof(T)).Converter;
    }
}
