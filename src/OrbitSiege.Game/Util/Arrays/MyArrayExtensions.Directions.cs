namespace OrbitSiege;

// Sides of a cell as a bit set.
public static partial class MyArrayExtensions
{
    public static PointDirection Add(this PointDirection direction, PointDirection add) => direction | add;

    public static PointDirection Remove(this PointDirection direction, PointDirection remove) => direction & ~remove;

    /// <summary>Whether every bit of the key is set, so that <see cref="PointDirection.NONE"/> is in anything.</summary>
    public static bool Contain(this PointDirection direction, PointDirection key) => (direction & key) == key;

    /// <summary>Whether the two share a bit.</summary>
    public static bool NotNull(this PointDirection direction, PointDirection key) => (direction & key) != 0;
}
