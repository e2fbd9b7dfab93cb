namespace OrbitSiege;

/// <summary>Sides of a cell, and pairs of sides, as bits. Rows grow upward, so <see cref="TOP"/> is the next row.</summary>
[Flags]
public enum PointDirection : byte
{
    NONE = 0,
    TOP = 1,
    RIGHT = 2,
    TOP_RIGHT = 3,
    BOTTOM = 4,
    VERTICAL = 5,
    BOTTOM_RIGHT = 6,
    LEFT = 8,
    HORIZONAL = 10,

    /// <summary>11, not 9: the bits of top, right and left. Saved flags hold 11, so it stays.</summary>
    TOP_LEFT = 11,
    BOTTOM_LEFT = 12,
}
