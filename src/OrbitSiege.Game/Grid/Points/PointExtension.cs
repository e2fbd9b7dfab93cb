namespace OrbitSiege;

/// <summary>Cells, their sides and their indices.</summary>
public static partial class PointExtension
{
    /// <summary>The direction of a step to one of the eight cells around, or none with a report.</summary>
    public static PointDirection ToPointDirection(this Point offset)
    {
        switch (offset.Col, offset.Row)
        {
            case (0, 0):
                return PointDirection.NONE;
            case (0, 1):
                return PointDirection.TOP;
            case (0, -1):
                return PointDirection.BOTTOM;
            case (1, 0):
                return PointDirection.RIGHT;
            case (1, 1):
                return PointDirection.TOP_RIGHT;
            case (1, -1):
                return PointDirection.BOTTOM_RIGHT;
            case (-1, 0):
                return PointDirection.LEFT;
            case (-1, 1):
                return PointDirection.TOP_LEFT;
            case (-1, -1):
                return PointDirection.BOTTOM_LEFT;
            default:
                Run.Log.Error("Undefined Direction");
                return PointDirection.NONE;
        }
    }

    /// <summary>The next cell toward one side, or null with a report for anything but a single side.</summary>
    public static Point? PointInDirection(this Point point, PointDirection direction)
    {
        switch (direction)
        {
            case PointDirection.TOP:
                return point.Clone(0, 1);
            case PointDirection.RIGHT:
                return point.Clone(1, 0);
            case PointDirection.BOTTOM:
                return point.Clone(0, -1);
            case PointDirection.LEFT:
                return point.Clone(-1, 0);
            default:
                Run.Log.Error("direction it not valid");
                return null;
        }
    }

    /// <summary>How a path crosses a cell, from the side toward the previous cell to the side toward the next.</summary>
    /// <remarks>A corner is drawn one way round; a path that goes the other way runs it reversed.</remarks>
    public static PointDirectionMove GetDirectionMove(
        this Point thisPoint,
        Point? previousPoint,
        Point? nextPoint,
        float curveAnchorRate
    )
    {
        var move = new PointDirectionMove();
        if (previousPoint is null && nextPoint is null)
        {
            Run.Log.Error("Invalid input");
            move.Set(thisPoint, PointDirection.NONE, false, PointDirectionMove.DefaultCurveRate);
            return move;
        }

        var from = previousPoint is null ? PointDirection.NONE : (previousPoint - thisPoint).ToPointDirection();
        var to = nextPoint is null ? PointDirection.NONE : (nextPoint - thisPoint).ToPointDirection();
        if (Crossing(from, to) is not (PointDirection direction, bool reverse))
        {
            Run.Log.Error("Invalid input");
            (direction, reverse, curveAnchorRate) = (PointDirection.NONE, false, PointDirectionMove.DefaultCurveRate);
        }
        move.Set(thisPoint, direction, reverse, curveAnchorRate);
        return move;
    }

    private static (PointDirection, bool)? Crossing(PointDirection from, PointDirection to) =>
        (from, to) switch
        {
            (PointDirection.NONE, _) => (to, false),
            (_, PointDirection.NONE) => (from, true),
            (PointDirection.TOP, PointDirection.RIGHT) => (PointDirection.TOP_RIGHT, false),
            (PointDirection.RIGHT, PointDirection.TOP) => (PointDirection.TOP_RIGHT, true),
            (PointDirection.BOTTOM, PointDirection.RIGHT) => (PointDirection.BOTTOM_RIGHT, false),
            (PointDirection.RIGHT, PointDirection.BOTTOM) => (PointDirection.BOTTOM_RIGHT, true),
            (PointDirection.TOP, PointDirection.LEFT) => (PointDirection.TOP_LEFT, false),
            (PointDirection.LEFT, PointDirection.TOP) => (PointDirection.TOP_LEFT, true),
            (PointDirection.BOTTOM, PointDirection.LEFT) => (PointDirection.BOTTOM_LEFT, false),
            (PointDirection.LEFT, PointDirection.BOTTOM) => (PointDirection.BOTTOM_LEFT, true),
            (PointDirection.LEFT, PointDirection.RIGHT) => (PointDirection.HORIZONAL, false),
            (PointDirection.RIGHT, PointDirection.LEFT) => (PointDirection.HORIZONAL, true),
            (PointDirection.BOTTOM, PointDirection.TOP) => (PointDirection.VERTICAL, false),
            (PointDirection.TOP, PointDirection.BOTTOM) => (PointDirection.VERTICAL, true),
            _ => null,
        };

    /// <summary>Checkerboard parity, for alternating tiles. The remainders keep the sign of the column.</summary>
    public static bool IsEven(this Point point) => point.Row % 2 != 0 ? point.Col % 2 == 1 : point.Col % 2 == 0;

    /// <summary>The key whose position is nearest, if it is strictly nearer than <paramref name="distance"/>.</summary>
    /// <remarks>Of equally near keys, the first met wins.</remarks>
    public static Point? ClosestPoint(this Dictionary<Point, Vector3> positions, Vector3 position, float distance)
    {
        Point? closest = null;
        foreach (var (point, place) in positions)
        {
            var away = Vector3.Distance(place, position);
            if (away < distance)
                (closest, distance) = (point, away);
        }
        return closest;
    }

    public static bool ContainsPoint(this List<Point> points, Point other) =>
        points.Exists(point => ReferenceEquals(point, other) || point == other);

    /// <summary>How long a walk from <paramref name="pos"/> to the cell takes at so much time a cell.</summary>
    public static float GetDuration(this Point point, Vector2 pos, float timePerStep) =>
        Point.PointSize is 0 or float.NaN
            ? 0
            : Vector2.Distance(pos, point.GetPos().XY) / Point.PointSize * timePerStep;

    public static PointMove ToPointMove(this Point point, PointMoveType moveType, Point from, float delay) =>
        new(point, moveType) { From = from, Delay = delay };

    public static PointWithValue ToPointWithValue(this Point point, int value) => new(point.Col, point.Row, value);

    /// <summary>Pairs each point with the value at its place; there must be a value for each.</summary>
    public static List<PointWithValue> ToPointWithValue(this List<Point> points, List<int> values) =>
        [.. points.Select((point, i) => point.ToPointWithValue(values[i]))];

    /// <summary>A point that shares the array of values.</summary>
    public static ValuesPoint ToValuesPoint(this Point point, int[] values) =>
        new()
        {
            Col = point.Col,
            Row = point.Row,
            Values = values,
        };

    /// <summary>Bit (index mod 32), so that an index of 8 to 31 gives false.</summary>
    public static bool GetBit(this byte value, int index) => GetBit((int)value, index);

    /// <summary>Bit (index mod 32).</summary>
    public static bool GetBit(this int value, int index) => ((value >> (index % 32)) & 1) == 1;

    public static int GetBitAsInt(this byte value, int index) => value.GetBit(index) ? 1 : 0;

    public static Point ToPoint(this int index, int nCols) => new(index % nCols, index / nCols);

    public static int ToIndex(this Point point, int nCols) => point.Col + nCols * point.Row;

    public static int ToIndex(int col, int row, int nCols) => col + row * nCols;
}
