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

    /// <summary>The line that reports the fault, with the file of this resource.</summary>
    public string In(string resource) => $"{resource}.json: at {Path}: {Reason}";
}
