namespace OrbitSiege;

/// <summary>The numbers and texts of one aircraft or drone.</summary>
public sealed partial class AirshipDescriptor
{
    public int Id { get; set; }

    /// <summary>A position in <see cref="AircraftDictionary.TierColors"/>.</summary>
    public int Tier { get; set; }

    public bool IsUnavailable { get; set; }

    public bool IsLocked { get; set; }

    public string Name { get; set; } = "";

    public string Description { get; set; } = "";

    /// <summary>The videos that unlock it; 0 if none do.</summary>
    public int UnlockAdsPrice { get; set; }

    public bool SpecialFragmentUpgradeEnable { get; set; } = true;

    public bool SpecialFragmentUnlockEnable { get; set; }

    public bool order { get; set; }

    public int BaseDamage { get; set; } = 100;

    /// <summary>The worth of one fragment in price units, and the gold for the first level.</summary>
    public int UnitPrice { get; set; }
}

/// <summary>The campaign stage <paramref name="Value"/>, counted from 1, won at a difficulty.</summary>
public sealed record AirshipUnlockCondition(DifficultyMode UnlockCondition, int Value)
{
    public Product ToProduct() => new(Quantity.FinishStage, Value, (int)UnlockCondition);
}
