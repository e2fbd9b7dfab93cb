using System.Collections;
using System.Text.Json.Serialization.Metadata;

namespace OrbitSiege;

/// <summary>Something wrong in a content file that is well-formed JSON.</summary>
/// <param name="Path">The place in the file: <c>$.Waves[3].Actions[0]</c>.</param>
public readonly record struct ContentFault(string Path, string Reason)
{
    /// <summary>The faults of every element of a list, each under its own path. A null is one.</summary>
    public static IEnumerable<ContentFault> InEach<T>(
        string path,
        IEnumerable<T?> elements,
        Func<T, string, IEnumerable<ContentFault>> faultsOf
    ) =>
        elements.SelectMany(
            (element, i) => element is null ? [new($"{path}[{i}]", "It is null.")] : faultsOf(element, $"{path}[{i}]")
        );

    /// <summary>
    /// Every list in the record, and in the records that it holds, that has fewer entries than its
    /// <see cref="EntriesAttribute"/> asks for. An absent list counts as empty.
    /// </summary>
    public static IEnumerable<ContentFault> ShortLists(object record, string path = "$")
    {
        var contract = Json.ContractOf(record.GetType());
        if (
            contract.Kind == JsonTypeInfoKind.Enumerable
            && Json.ContractOf(contract.ElementType!).Kind != JsonTypeInfoKind.None
        )
            return ((IEnumerable)record)
                .Cast<object?>()
                .SelectMany((element, i) => element is null ? [] : ShortLists(element, $"{path}[{i}]"));
        if (contract.Kind != JsonTypeInfoKind.Object)
            return [];
        return contract.Properties.SelectMany(member =>
        {
            var (value, at) = (member.Get?.Invoke(record), $"{path}.{member.Name}");
            IEnumerable<ContentFault> own = member.AttributeProvider?.GetCustomAttributes(
                typeof(EntriesAttribute),
                true
            )
                is [EntriesAttribute needs, ..]
                ? ShortOf(value, at, needs)
                : [];
            // A value written as a scalar, such as a template by its key, holds no lists of the text.
            var written = value is null || Json.ContractOf(member.PropertyType).Kind == JsonTypeInfoKind.None;
            return written ? own : own.Concat(ShortLists(value!, at));
        });
    }

    private static IEnumerable<ContentFault> ShortOf(object? value, string path, EntriesAttribute needs)
    {
        if (needs.Of is { } inner)
        {
            path = $"{path}.{inner}";
            value = value is null
                ? null
                : Json.ContractOf(value.GetType()).Properties.Single(member => member.Name == inner).Get?.Invoke(value);
        }
        var count = value is ICollection list ? list.Count : 0;
        return count < needs.Count ? [new(path, $"It has {count} entries, and needs {needs.Count}.")] : [];
    }

    /// <summary>The line that reports the fault, with the file of this resource.</summary>
    public string In(string resource) => $"{resource}.json: at {Path}: {Reason}";
}
