/*
 * Stores sprites and templates as string keys, and resolves a key on reading to the object that
 * the current run holds under it, so records refer to content instead of copying it. An unknown
 * key fails as a JsonException. For a template the factory picks a form per closed type: the one
 * listed in JsonContracts, else an error if the game ships the type, else one made by reflection.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace OrbitSiege.Engine;

/// <summary>A sprite is its key.</summary>
public sealed class SpriteConverter : JsonConverter<Sprite>
{
    public override Sprite Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var key = reader.GetString()!;
        return Run.Sprites.Contains(key) ? Run.Sprites[key] : throw new JsonException($"There is no sprite \"{key}\".");
    }

    public override void Write(Utf8JsonWriter writer, Sprite sprite, JsonSerializerOptions options) =>
        writer.WriteStringValue(sprite.Key);
}

/// <summary>A template is its key in the run's <see cref="TemplateCatalog"/>.</summary>
public sealed class TemplateConverter : JsonConverterFactory
{
    /// <summary>
    /// Fetched at each use, so a converter that the serialiser keeps holds on to no catalog.
    /// </summary>
    private static TemplateCatalog Catalog => Run.Service<TemplateCatalog>();

    public override bool CanConvert(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ITemplate<>);

    public override JsonConverter? CreateConverter(Type type, JsonSerializerOptions options) =>
        JsonContracts.FormOf(type)
        ?? (JsonContracts.IsShipped(type) ? throw JsonContracts.Unlisted(type, "form of a template") : Reflected(type));

    /// <summary>The form of a record's template, for <see cref="JsonContracts.Add"/>.</summary>
    public static JsonConverter For<T>()
        where T : Component => new Of<T>();

    [UnconditionalSuppressMessage(
        "AOT",
        "IL3050",
        Justification = "Only the plain build reaches it, for types of assemblies that list no records."
    )]
    private static JsonConverter? Reflected(Type type) =>
        (JsonConverter?)Activator.CreateInstance(typeof(Of<>).MakeGenericType(type.GenericTypeArguments));

    private sealed class Of<T> : JsonConverter<ITemplate<T>>
        where T : Component
    {
        public override ITemplate<T> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // A JSON null does not reach this, as the serialiser handles null for reference types
            // itself.
            var key = reader.GetString()!;
            return Catalog.Find<T>(key) ?? throw new JsonException($"There is no {typeof(T).Name} template \"{key}\".");
        }

        /// <summary>
        /// Scans the catalog for the very same instance, so an equal copy is not found and First
        /// throws InvalidOperationException.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, ITemplate<T> template, JsonSerializerOptions options) =>
            writer.WriteStringValue(Catalog.Keys.First(key => Catalog.Find<T>(key) == template));
    }
}
