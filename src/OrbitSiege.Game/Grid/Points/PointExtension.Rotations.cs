namespace OrbitSiege;

// Quarter turns of cells about the origin, of cells within a square and of masks of sides.
public static partial class PointExtension
{
    /// <summary>Turns a mask of sides (0 to 255, of which only the four side bits are kept) by quarter turns.</summary>
    /// <remarks>An angle other than 1, 2 or 3 leaves the sides as they are.</remarks>
    public static int RotateBitmask(int originBitmask, int RotateAngle)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(originBitmask, (byte)originBitmask);
        var sides = originBitmask & 0b1111;
        return RotateAngle is >= 1 and <= 3 ? ((sides >> RotateAngle) | (sides << (4 - RotateAngle))) & 0b1111 : sides;
    }

    /// <summary>The index of a cell of an nUnit by nUnit square after a quarter-turn rotation of the square.</summary>
    public static int RotateIndex(int originIndex, int RotateAngle, int nUnit) =>
        originIndex.ToPoint(nUnit).RotatePoint(RotateAngle, nUnit).ToIndex(nUnit);

    /// <summary>A cell of an nUnit by nUnit square after a quarter-turn rotation of the square.</summary>
    /// <returns>The point itself for an angle other than 1, 2 or 3.</returns>
    public static Point RotatePoint(this Point point, int RotateAngle, int nUnit)
    {
        var last = nUnit - 1;
        return RotateAngle switch
        {
            1 => new Point(point.Row, last - point.Col),
            2 => new Point(last - point.Col, last - point.Row),
            3 => new Point(last - point.Row, point.Col),
            _ => point,
        };
    }

    /// <summary>Turns the point itself about (0, 0). A negative count, like a whole number of turns, does nothing.</summary>
    public static Point Rotate90(this Point point, int nRotate)
    {
        for (var turn = 0; turn < nRotate % 4; turn++)
            (point.Col, point.Row) = (point.Row, -point.Col);
        return point;
    }
}
