using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace OrbitSiege.Engine;

/// <summary>
/// Where <see cref="Json"/> finds how to read and write a type. The game ships compiled ahead, where the serialiser
/// cannot make code for a type that it meets at run time, so every assembly of the game lists its records in a context
/// that is generated at build time, together with the forms of its enumerations and templates. The plain build reads by
/// the same lists and refuses what they leave out, so that the tests find a gap before a player does; only types of
/// assemblies that ship no records, such as the tests' own, are read by reflection there.
/// </summary>
public static class JsonContracts
{
    private static readonly Lock Gate = new();
    private static IJsonTypeInfoResolver[] _resolvers = [EngineRecords.Default];
    private static HashSet<Assembly> _shipped = [typeof(Json).Assembly];
    private static Dictionary<Type, JsonConverter> _forms = CellConverter
        .Plain.Append(EnumConverter.For<DayOfWeek>())
        .ToDictionary(form => form.Type!);

    private static readonly IJsonTypeInfoResolver? Reflection = JsonSerializer.IsReflectionEnabledByDefault
        ? new DefaultJsonTypeInfoResolver()
        : null;

    /// <summary>The resolver of the serialiser's options, before the record contract is applied.</summary>
    internal static IJsonTypeInfoResolver Resolver { get; } = new Registered();

    /// <summary>
    /// Adds an assembly's records, and the forms of its types that a converter writes and that the serialiser cannot
    /// make for itself compiled ahead. Call it before any of them is read or written, as a module initialiser does.
    /// </summary>
    public static void Add(JsonSerializerContext records, params IEnumerable<JsonConverter> forms)
    {
        lock (Gate)
        {
            _resolvers = [records, .. _resolvers];
            _shipped = [.. _shipped, records.GetType().Assembly];
            _forms = new(_forms.Concat(forms.Select(form => KeyValuePair.Create(form.Type!, form))));
        }
    }

    /// <summary>The form listed for a type by <see cref="Add"/>, if any.</summary>
    internal static JsonConverter? FormOf(Type type) => _forms.GetValueOrDefault(type);

    /// <summary>
    /// Whether the game ships the type, which is then read only by the generated contracts and listed forms: it is
    /// made only of types of the framework, of the streams library, and of assemblies that listed their records.
    /// </summary>
    internal static bool IsShipped(Type type)
    {
        if (type.IsArray || type.IsPointer || type.IsByRef)
            return IsShipped(type.GetElementType()!);
        if (type.IsGenericType && !type.IsGenericTypeDefinition && !type.GenericTypeArguments.All(IsShipped))
            return false;
        var assembly = type.Assembly;
        return _shipped.Contains(assembly)
            || assembly == typeof(object).Assembly
            || assembly == typeof(ReactiveProperty<>).Assembly
            || assembly.GetName().Name?.StartsWith("System.", StringComparison.Ordinal) == true;
    }

    /// <summary>The error for a shipped type that no list covers.</summary>
    internal static NotSupportedException Unlisted(Type type, string what) =>
        new($"{type} has no {what} of its own: list it with the records of its assembly.");

    private sealed class Registered : IJsonTypeInfoResolver
    {
        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            foreach (var resolver in _resolvers)
            {
                if (resolver.GetTypeInfo(type, options) is { } contract)
                    return contract;
            }
            if (Reflection is null)
                return null;
            return IsShipped(type) ? throw Unlisted(type, "contract") : Reflection.GetTypeInfo(type, options);
        }
    }
}
