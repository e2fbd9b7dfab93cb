/*
 * Finds a list of floats by scanning for its integer key, so the first of two equal keys wins and
 * a missing one gives null.
 */
namespace OrbitSiege;

public sealed class DictListFloat(List<ListFloatItem> items)
{
    public List<ListFloatItem> Items { get; set; } = items;

    public List<float>? this[int key] => Items.Find(item => item.Key == key)?.Value;

    /// <summary>
    /// An entry whose Value is null counts as absent.
    /// </summary>
    public bool ContainsKey(int key) => this[key] is not null;
}

public sealed class ListFloatItem
{
    public int Key { get; set; }

    public List<float> Value { get; set; } = [];
}
