using System.Text.Json.Serialization;

namespace OrbitSiege;

/// <summary>A map from integers, stored as two parallel lists. Entries keep their order and are never removed.</summary>
public abstract class SeriableMap<TValue> : IJsonOnDeserialized
{
    private readonly Dictionary<int, int> _dictionary = [];
    private Action<int, TValue>? _onChanged;

    public List<int> Keys { get; set; } = [];

    public List<TValue> Items { get; set; } = [];

    public bool Exist(int key) => PositionOf(key) >= 0;

    /// <summary>Forgets where the keys were found: for an owner that has replaced the lists.</summary>
    public void ClearDict() => _dictionary.Clear();

    /// <summary>Adds a callback for every write, with the key and the value.</summary>
    public void SetActionOnChanged(Action<int, TValue> callback) => _onChanged += callback;

    void IJsonOnDeserialized.OnDeserialized() => Mend();

    /// <summary>Drops what one list has beyond the other, which would pair the next new key with the wrong value.</summary>
    protected virtual void Mend()
    {
        var count = Math.Min(Keys.Count, Items.Count);
        Keys.RemoveRange(count, Keys.Count - count);
        Items.RemoveRange(count, Items.Count - count);
    }

    protected int PositionOf(int key)
    {
        if (_dictionary.Count > Items.Count)
            ReportStaleCache();
        if (!_dictionary.TryGetValue(key, out var position) && (position = Keys.IndexOf(key)) >= 0)
            _dictionary[key] = position;
        return position;
    }

    protected virtual void Write(int key, TValue value)
    {
        if (PositionOf(key) is >= 0 and var position)
            Items[position] = value;
        else
        {
            _dictionary[key] = Keys.Count;
            Keys.Add(key);
            Items.Add(value);
        }
        _onChanged?.Invoke(key, value);
    }

    private void ReportStaleCache()
    {
        Run.Log.Error("A map's cache holds more keys than the map has values.");
        Items.ForEach(item => Run.Log.Info(FormattableString.Invariant($"Item{item}")));
        Keys.ForEach(key => Run.Log.Info(FormattableString.Invariant($"Key{key}")));
        foreach (var (key, position) in _dictionary)
            Run.Log.Info(FormattableString.Invariant($"{key}/{position}"));
    }
}

/// <summary>A map in which an absent key reads as a default.</summary>
public abstract class SeriableValueMap<TSelf, TValue> : SeriableMap<TValue>
    where TSelf : SeriableValueMap<TSelf, TValue>, new()
    where TValue : struct
{
    [JsonPropertyOrder(-1)]
    public TValue DefaultValue { get; set; }

    public TValue this[int key]
    {
        get => PositionOf(key) is >= 0 and var position ? Items[position] : DefaultValue;
        set => Write(key, value);
    }

    public TValue this[Enum key]
    {
        get => this[(int)(object)key];
        set => this[(int)(object)key] = value;
    }

    /// <summary>The entries alone, without the default and the listeners.</summary>
    public TSelf Clone() => new() { Keys = [.. Keys], Items = [.. Items] };
}
