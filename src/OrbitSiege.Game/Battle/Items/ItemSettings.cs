namespace OrbitSiege;

/// <summary>How dropped items pop out, fall and fly to the aircraft. Distances are world units, and times seconds.</summary>
public sealed class ItemSettings
{
    public float ItemSpeed { get; set; } = 1;

    public float ItemAcceleration { get; set; } = 1;

    /// <summary>The length of the pop-out, and of the pull's acceleration too.</summary>
    public float ItemAppearTime { get; set; } = 0.1f;

    public float ItemAppearRangeIn { get; set; } = 0.5f;

    public float ItemAppearRangeOut { get; set; } = 1;

    public EaseEnum ItemAppearEase { get; set; }

    /// <summary>How near the aircraft must come to pull an item.</summary>
    public float MagnetisedDistance { get; set; } = 3;

    public float ItemMagnetisedDistance { get; set; } = 10;

    public float MagnetisedSpeedFrom { get; set; } = 8;

    public float MagnetisedSpeedTo { get; set; } = 30;

    public EaseEnum MagnetisedEase { get; set; }
}
