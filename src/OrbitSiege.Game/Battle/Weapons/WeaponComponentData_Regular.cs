namespace OrbitSiege;

/// <summary>What a regular weapon fires.</summary>
public record struct WeaponComponentData_Regular
{
    /// <summary>The spread, in degrees.</summary>
    public float NoiseAngle { get; set; }

    public int TotalShotEachFire { get; set; }
}
