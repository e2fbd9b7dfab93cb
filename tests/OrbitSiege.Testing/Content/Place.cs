using System.Runtime.CompilerServices;

namespace OrbitSiege.Testing;

/// <summary>
/// A place in a content file, at which faults are noted. A check of a member takes its name from the argument as it is
/// written: <c>at.AtLeast(quests.DailyGifts, 30)</c> reports at <c>DailyGifts</c> below this place.
/// </summary>
internal readonly record struct Place(List<string> Faults, string Resource, string Path = "$")
{
    public Place this[string member] => this with { Path = $"{Path}.{member}" };

    public Place this[int index] => this with { Path = $"{Path}[{index}]" };

    private const string EmptyList = "It has 0 entries";

    public void Fault(string reason) => Faults.Add(new ContentFault(Path, reason).In(Resource));

    public bool Require(bool holds, string reason)
    {
        if (!holds)
            Fault(reason);
        return holds;
    }

    private bool Noted(string reason)
    {
        var line = new ContentFault(Path, reason).In(Resource);
        return Faults.Exists(fault => fault.StartsWith(line, StringComparison.Ordinal));
    }

    /// <summary>The place of a member, given as <c>record.Member</c>.</summary>
    public Place Of<T>(T value, [CallerArgumentExpression(nameof(value))] string member = "") => Named(member);

    public void Each<T>(
        IEnumerable<T> list,
        Action<T, Place> check,
        [CallerArgumentExpression(nameof(list))] string member = ""
    )
    {
        foreach (var (index, element) in list.Index())
            check(element, Named(member)[index]);
    }

    public void AtLeast<T>(
        IReadOnlyCollection<T> list,
        int count,
        [CallerArgumentExpression(nameof(list))] string member = ""
    )
    {
        var at = Named(member);
        // A list that the game cannot do without at all has been refused already, with the count that the loaders ask.
        if (list.Count > 0 || !at.Noted(EmptyList))
            at.Require(list.Count >= count, $"It has {list.Count} entries, and needs {count}.");
    }

    public void Positive(float value, [CallerArgumentExpression(nameof(value))] string member = "") =>
        Named(member).Require(value > 0, "It must be above 0.");

    /// <summary>Requires the value here to be a position in a list of <paramref name="count"/>.</summary>
    public bool Indexes(int index, int count, string what) =>
        Require(index >= 0 && index < count, $"There is no {what} {index}: there are {count}.");

    public void Unique<T, TKey>(
        IEnumerable<T> list,
        Func<T, TKey> keyOf,
        [CallerArgumentExpression(nameof(list))] string member = ""
    )
    {
        HashSet<TKey> seen = [];
        Each(list, (element, at) => at.Require(seen.Add(keyOf(element)), $"{keyOf(element)} is repeated."), member);
    }

    /// <summary>Requires one entry for each value of an enumeration.</summary>
    public void Complete<T, TKey>(
        IReadOnlyCollection<T> list,
        Func<T, TKey> keyOf,
        [CallerArgumentExpression(nameof(list))] string member = ""
    )
        where TKey : struct, Enum
    {
        Unique(list, keyOf, member);
        foreach (var key in Enum.GetValues<TKey>().Except(list.Select(keyOf)))
            Named(member).Fault($"It has no entry for {key}.");
    }

    public void Ascending<T>(
        IEnumerable<T> list,
        Func<T, int> valueOf,
        [CallerArgumentExpression(nameof(list))] string member = ""
    )
    {
        foreach (var (index, (before, after)) in list.Zip(list.Skip(1)).Index())
            Named(member)[index + 1]
                .Require(valueOf(after) > valueOf(before), "It must ask more than the entry before it.");
    }

    private Place Named(string expression) => this[expression[(expression.IndexOf('.') + 1)..]];
}
