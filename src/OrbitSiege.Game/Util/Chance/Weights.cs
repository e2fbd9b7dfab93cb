namespace OrbitSiege;

/// <summary>The base of things that are drawn by weight.</summary>
public class BaseWeightClass
{
    public int Weight { get; set; }
}

public sealed class RandomWeight
{
    public int Weight { get; set; }

    /// <summary>The place in a display.</summary>
    public int Order { get; set; }
}
