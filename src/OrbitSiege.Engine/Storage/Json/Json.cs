using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace OrbitSiege.Engine;

/// <summary>
/// Plain records as text: their public fields and settable properties, in the order of declaration. A member that is
/// absent, or null where its type allows none, keeps the value that the constructor gave it.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NewLine = "\n",
        TypeInfoResolver = JsonContracts.Resolver.WithAddedModifier(RecordContract.Apply),
        Converters =
        {
            new EnumConverter(),
            new CellConverter(),
            new ColorConverter(),
            new SpriteConverter(),
            new TemplateConverter(),
        },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    private static readonly JsonSerializerOptions Strict = new(Compact)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
    };

    /// <summary>The members and converters by which a type is read strictly, for tools that check texts against it.</summary>
    public static JsonTypeInfo ContractOf(Type type) => ContractIn(Strict, type);

    private static JsonTypeInfo ContractIn(JsonSerializerOptions options, Type type)
    {
        options.MakeReadOnly();
        return options.GetTypeInfo(type);
    }

    /// <summary>
    /// Whether a text names at least one member of a <typeparamref name="T"/>, when that is a record with members. A
    /// record's text names them all, so one that names none is not of that record, however well it parses.
    /// </summary>
    /// <exception cref="JsonException">The text does not parse.</exception>
    public static bool NamesAMemberOf<T>(string text)
    {
        var contract = ContractOf(typeof(T));
        if (contract.Kind != JsonTypeInfoKind.Object || contract.Properties.Count == 0)
            return true;
        using var document = JsonDocument.Parse(
            text,
            new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        );
        return document.RootElement.ValueKind == JsonValueKind.Object
            && document.RootElement.EnumerateObject().Any(named => contract.Properties.Any(m => m.Name == named.Name));
    }

    public static string Write<T>(T record, bool indented = false) =>
        JsonSerializer.Serialize(record, (JsonTypeInfo<T>)ContractIn(indented ? Indented : Compact, typeof(T)));

    /// <param name="strict">Refuses what is otherwise passed over: unknown and repeated members, and stray nulls.</param>
    /// <exception cref="InvalidDataException">The text is no <typeparamref name="T"/>; the message names the place.</exception>
    public static T Read<T>(string text, bool strict = false) => (T)Read(text, typeof(T), strict);

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string text, Type type, bool strict = false)
    {
        try
        {
            return JsonSerializer.Deserialize(text, ContractIn(strict ? Strict : Compact, type))
                ?? throw new JsonException("The text holds only null.");
        }
        catch (JsonException failure)
        {
            // The serialiser ends only some of its messages with the place, and counts lines from 0.
            var reason = failure.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];
            var line = (failure.LineNumber ?? 0) + 1;
            throw new InvalidDataException($"line {line}, at {failure.Path ?? "$"}: {reason}", failure);
        }
    }
}
