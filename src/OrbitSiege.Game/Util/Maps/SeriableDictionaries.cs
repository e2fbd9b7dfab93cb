namespace OrbitSiege;

/// <summary>One of the parameter maps of an action or a boss step, whatever the type of its values.</summary>
public interface ISeriableDictionary
{
    List<int> Keys { get; }

    bool Exist(int key);

    void ClearDict();
}

public sealed class IntegerSeriableDictionary : SeriableValueMap<IntegerSeriableDictionary, int>, ISeriableDictionary
{
    /// <summary>Emits the key of each write that adds an entry or changes one.</summary>
    public Subject<int> OnChanged { get; } = new();

    /// <summary>Adds to a count, which stops at the limits of its type.</summary>
    public void Add(int key, long amount) => this[key] = int.CreateSaturating(this[key] + amount);

    /// <inheritdoc cref="Add(int, long)"/>
    public void Add(Enum key, long amount) => Add((int)(object)key, amount);

    protected override void Write(int key, int value)
    {
        if (Exist(key) && this[key] == value)
            return;
        base.Write(key, value);
        OnChanged.OnNext(key);
    }
}

public sealed class BooleanSeriableDictionary : SeriableValueMap<BooleanSeriableDictionary, bool>, ISeriableDictionary;

public sealed class FloatSeriableDictionary : SeriableValueMap<FloatSeriableDictionary, float>, ISeriableDictionary;

public sealed class LongSeriableDictionary : SeriableValueMap<LongSeriableDictionary, long>;

public sealed class DoubleSeriableDictionary : SeriableValueMap<DoubleSeriableDictionary, double>;
