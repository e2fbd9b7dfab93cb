using System.Diagnostics.CodeAnalysis;

namespace OrbitSiege;

/// <summary>The planes or the drones that the player owns, by id.</summary>
public sealed class AirshipSeriableDictionary : SeriableMap<AirshipData>
{
    [DisallowNull]
    public AirshipData? this[int key]
    {
        get => PositionOf(key) is >= 0 and var position ? Items[position] : null;
        set => Write(key, value);
    }

    /// <summary>The copy shares its records with this map.</summary>
    public AirshipSeriableDictionary Clone() => new() { Keys = [.. Keys], Items = [.. Items] };

    protected override void Mend()
    {
        base.Mend();
        Items = Items.ConvertAll(item => item ?? new AirshipData());
    }
}

public sealed class AirshipData
{
    /// <summary>Bought with gold or gems, and counted from 0.</summary>
    public int Level { get; set; }

    /// <summary>The evolutions so far.</summary>
    public int StarUpgraded { get; set; }
}
