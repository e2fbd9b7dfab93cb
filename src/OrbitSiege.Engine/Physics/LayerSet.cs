/*
 * Keeps a set of layers as a 32-bit mask, with bit n for layer n; adding a layer makes a new set.
 */
namespace OrbitSiege.Engine;

/// <summary>Some of the physics layers that <see cref="SceneObject.Layer"/> names.</summary>
public readonly record struct LayerSet
{
    internal const int Capacity = 32;

    private readonly uint _bits;

    private LayerSet(uint bits) => _bits = bits;

    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var set = default(LayerSet);
        foreach (var layer in layers)
            set = set.With(layer);
        return set;
    }

    /// <summary>
    /// Of(1, 3) holds binary 1010, which shifted right by 3 leaves 1: layer 3 is in.
    /// </summary>
    public bool Contains(int layer) => (_bits >> layer & 1) != 0;

    internal static int Checked(int layer) =>
        layer is >= 0 and < Capacity
            ? layer
            : throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");

    /// <summary>
    /// Without the check, a shift by 32 would wrap to 0 and add layer 0.
    /// </summary>
    internal LayerSet With(int layer) => new(_bits | 1u << Checked(layer));
}
