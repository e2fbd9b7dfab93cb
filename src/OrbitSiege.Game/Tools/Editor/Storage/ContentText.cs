using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace OrbitSiege;

/// <summary>
/// The text of the level collection and the wave files as the content keeps it. A container that holds no container,
/// or whose one-line form is at most <see cref="LineLength"/> characters, stands on one line; any other has one member
/// a line, indented by two. So the long arrays of a wave's numbers stay on one line each.
/// </summary>
public static class ContentText
{
    public const int LineLength = 120;

    private static readonly JsonSerializerOptions Plain = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The tree laid out, with a closing line break.</summary>
    public static string Lay(JsonNode? tree)
    {
        var text = new StringBuilder();
        Lay(tree, 0, text);
        return text.Append('\n').ToString();
    }

    /// <summary>
    /// Brings a record's text to the spelling of the text that it replaces, so that what did not change is written as
    /// it was: a number of the same value keeps its spelling ("1.0" stays "1.0", where a float is written "1"), and a
    /// member that the old text leaves out stays out while it holds the value that its absence reads as. Enumerations
    /// are written by name and null members are left out, as the content writes them. Works in place.
    /// </summary>
    /// <param name="type">The record's type, whose contract tells the members' types and defaults.</param>
    public static JsonNode? Shape(JsonNode? fresh, JsonNode? old, Type type)
    {
        var contract = Json.ContractOf(Nullable.GetUnderlyingType(type) ?? type);
        switch (fresh)
        {
            case JsonObject members when contract.Kind == JsonTypeInfoKind.Object:
                var defaults = Defaults(contract);
                foreach (var property in contract.Properties)
                {
                    if (!members.TryGetPropertyValue(property.Name, out var value))
                        continue;
                    var was = (old as JsonObject)?[property.Name];
                    var absentBefore = old is JsonObject oldMembers && !oldMembers.ContainsKey(property.Name);
                    if (absentBefore && (value is null || JsonNode.DeepEquals(value, defaults?[property.Name])))
                        members.Remove(property.Name);
                    else if (value is null && old is null)
                        members.Remove(property.Name);
                    else
                        Replace(value, Shape(value, was, property.PropertyType), kept => members[property.Name] = kept);
                }
                if (old is JsonObject before)
                    InOrderOf(members, before);
                return fresh;
            case JsonArray items when contract.ElementType is { } element:
                for (var i = 0; i < items.Count; i++)
                    Replace(
                        items[i],
                        Shape(items[i], (old as JsonArray)?.ElementAtOrDefault(i), element),
                        kept => items[i] = kept
                    );
                return fresh;
            case JsonValue value when type.IsEnum && value.GetValueKind() == JsonValueKind.Number:
                var name = Enum.GetName(type, Enum.ToObject(type, value.GetValue<int>()));
                return name is null ? fresh : JsonValue.Create(name);
            case JsonValue value when old is JsonValue oldValue && SameNumber(value, oldValue, type):
                return oldValue.DeepClone();
            default:
                return fresh;
        }

        static void Replace(JsonNode? node, JsonNode? shaped, Action<JsonNode?> put)
        {
            if (shaped != node)
                put(shaped);
        }
    }

    /// <summary>Puts the members that the old object has first, in its order.</summary>
    private static void InOrderOf(JsonObject members, JsonObject old)
    {
        var order = members
            .Select(member => member.Key)
            .OrderBy(name => old.ContainsKey(name) ? old.IndexOf(name) : int.MaxValue)
            .ToList();
        if (order.SequenceEqual(members.Select(member => member.Key)))
            return;
        var values = order.Select(name => (name, value: members[name])).ToList();
        members.Clear();
        values.ForEach(member => members.Add(member.name, member.value));
    }

    /// <summary>How a new record of the type is written, member by member.</summary>
    private static JsonObject? Defaults(JsonTypeInfo contract) =>
        Run.Local<KnownDefaults>()
            .GetOrAdd(
                contract.Type,
                _ => contract.CreateObject?.Invoke() is { } made ? JsonNode.Parse(Json.Write(made)) as JsonObject : null
            );

    private sealed class KnownDefaults : ConcurrentDictionary<Type, JsonObject?>;

    /// <summary>
    /// Whether both are numbers that the type reads as the same value: as a float for a float, so that
    /// "1.2000000000000002" in a file is the 1.2 that was read from it.
    /// </summary>
    private static bool SameNumber(JsonValue fresh, JsonValue old, Type type)
    {
        if (fresh.GetValueKind() != JsonValueKind.Number || old.GetValueKind() != JsonValueKind.Number)
            return false;
        var (now, was) = (fresh.ToJsonString(), old.ToJsonString());
        return type == typeof(float)
            ? Parse<float>(now) == Parse<float>(was)
            : Parse<double>(now) == Parse<double>(was);

        static T Parse<T>(string number)
            where T : IParsable<T> => T.Parse(number, CultureInfo.InvariantCulture);
    }

    private static void Lay(JsonNode? node, int indent, StringBuilder text)
    {
        var line = OneLine(node);
        if (line.Length <= LineLength || !HoldsContainers(node))
        {
            text.Append(line);
            return;
        }

        var (open, close, members) = node switch
        {
            JsonObject entries => ('{', '}', entries.Select(entry => (Key(entry.Key), entry.Value))),
            _ => ('[', ']', node!.AsArray().Select(item => ("", item))),
        };
        text.Append(open);
        var first = true;
        foreach (var (key, value) in members)
        {
            text.Append(first ? "\n" : ",\n").Append(' ', indent + 2).Append(key);
            Lay(value, indent + 2, text);
            first = false;
        }
        text.Append('\n').Append(' ', indent).Append(close);
    }

    private static string OneLine(JsonNode? node) =>
        node switch
        {
            JsonObject { Count: 0 } => "{}",
            JsonObject entries =>
                $"{{ {string.Join(", ", entries.Select(entry => Key(entry.Key) + OneLine(entry.Value)))} }}",
            JsonArray items => $"[{string.Join(", ", items.Select(OneLine))}]",
            null => "null",
            _ => node.ToJsonString(Plain),
        };

    private static bool HoldsContainers(JsonNode? node) =>
        node switch
        {
            JsonObject entries => entries.Any(entry => entry.Value is JsonObject or JsonArray),
            JsonArray items => items.Any(item => item is JsonObject or JsonArray),
            _ => false,
        };

    private static string Key(string name) => JsonValue.Create(name).ToJsonString(Plain) + ": ";
}
