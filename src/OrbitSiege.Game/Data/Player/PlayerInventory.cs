namespace OrbitSiege;

/// <summary>The fragments held, by aircraft. A special one stands in for any of its kind.</summary>
public sealed class PlayerInventory
{
    public IntegerSeriableDictionary FragmentOfPlane { get; set; } = new();

    public IntegerSeriableDictionary FragmentOfSupport { get; set; } = new();

    public IntegerSeriableDictionary BoxInventory { get; set; } = new();

    public int SpecialPlaneFragment { get; set; }

    public int SpecialSupportFragment { get; set; }

    /// <summary>A negative index asks for the special ones.</summary>
    public int GetPlaneFragment(int index) => index < 0 ? SpecialPlaneFragment : FragmentOfPlane[index];

    /// <inheritdoc cref="GetPlaneFragment"/>
    public int GetSupportFragment(int index) => index < 0 ? SpecialSupportFragment : FragmentOfSupport[index];
}
