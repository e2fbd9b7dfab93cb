namespace OrbitSiege;

/// <summary>
/// Marks a list of content that the game cannot do with fewer entries: one by default, a count, or one for each value
/// of an enumeration. On a record, <see cref="Of"/> names its list. The loaders refuse a file whose list is short, and so does the content check.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class EntriesAttribute : Attribute
{
    public EntriesAttribute(int count = 1) => Count = count;

    public EntriesAttribute(Type keys) => Count = Enum.GetValuesAsUnderlyingType(keys).Length;

    public int Count { get; }

    /// <summary>The member of the record here that holds the entries, where the record is no list itself.</summary>
    public string? Of { get; init; }
}
