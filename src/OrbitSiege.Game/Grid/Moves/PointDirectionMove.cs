namespace OrbitSiege;

/// <summary>A move across one cell of a square board: half a crossing, a straight one, or a quarter turn on a curve.</summary>
public sealed class PointDirectionMove
{
    public const float DefaultCurveRate = -0.05f;

    /// <summary>What a mask of sides asks for. Eleven, the top-left corner, falls on an undefined entry.</summary>
    public static IReadOnlyList<DirectionType> DirectionTypePerBitmask { get; } =
    [
        DirectionType.NONE,
        DirectionType.HALF,
        DirectionType.HALF,
        DirectionType.TURN,
        DirectionType.HALF,
        DirectionType.STRAIGHT,
        DirectionType.TURN,
        DirectionType.NONE,
        DirectionType.HALF,
        DirectionType.TURN,
        DirectionType.STRAIGHT,
        DirectionType.UNDEFINED,
        DirectionType.TURN,
        DirectionType.UNDEFINED,
        DirectionType.UNDEFINED,
        DirectionType.UNDEFINED,
    ];

    public PointDirectionMove() { }

    public PointDirectionMove(Point point, PointDirection direction, bool reverse, float curveAnchorRate) =>
        Set(point, direction, reverse, curveAnchorRate);

    public Point Point { get; private set; } = Point.Zero;

    public PointDirection Direction { get; private set; }

    public bool Reverse { get; private set; }

    /// <summary>How far the curve's control point sits from the cell's centre, as a share of the cell.</summary>
    public float curveAnchorRate { get; private set; } = DefaultCurveRate;

    public Vector2 startPos { get; private set; }

    public Vector2 endPos { get; private set; }

    public Vector2 curvePos { get; private set; }

    public void Set(Point point, PointDirection direction, bool reverse, float curveAnchorRate)
    {
        (Point, Direction, Reverse, this.curveAnchorRate) = (point, direction, reverse, curveAnchorRate);
        var centre = point.GetPos().XY;
        var (half, anchor) = (Point.PointSize * 0.5f, Point.PointSize * curveAnchorRate);
        Vector2 top = new(0, half),
            right = new(half, 0),
            bottom = new(0, -half),
            left = new(-half, 0),
            none = default;
        curvePos = centre;
        (Vector2 Start, Vector2 End, Vector2 Curve)? sides = direction switch
        {
            PointDirection.TOP => (none, top, none),
            PointDirection.RIGHT => (none, right, none),
            PointDirection.BOTTOM => (none, bottom, none),
            PointDirection.LEFT => (none, left, none),
            PointDirection.VERTICAL => (bottom, top, none),
            PointDirection.HORIZONAL => (left, right, none),
            PointDirection.TOP_RIGHT => (top, right, new Vector2(anchor, anchor)),
            PointDirection.TOP_LEFT => (top, left, new Vector2(-anchor, anchor)),
            PointDirection.BOTTOM_RIGHT => (bottom, right, new Vector2(anchor, -anchor)),
            PointDirection.BOTTOM_LEFT => (bottom, left, new Vector2(-anchor, -anchor)),
            _ => null,
        };
        if (sides is var (start, end, curve))
            (startPos, endPos, curvePos) = (centre + start, centre + end, centre + curve);
    }

    /// <summary>Where the move is after a share of it, from 0 to 1 (clamped), run backwards when reversed.</summary>
    public Vector3 GetPos(float interval)
    {
        var t = Math.Clamp(Reverse ? 1 - interval : interval, 0, 1);
        return Direction switch
        {
            PointDirection.TOP
            or PointDirection.RIGHT
            or PointDirection.BOTTOM
            or PointDirection.LEFT
            or PointDirection.VERTICAL
            or PointDirection.HORIZONAL => Vector2.Lerp(startPos, endPos, t).WithZ(),
            PointDirection.TOP_RIGHT
            or PointDirection.TOP_LEFT
            or PointDirection.BOTTOM_RIGHT
            or PointDirection.BOTTOM_LEFT => Vector2
                .Lerp(Vector2.Lerp(startPos, curvePos, t), Vector2.Lerp(curvePos, endPos, t), t)
                .WithZ(),
            _ => Vector3.Zero,
        };
    }

    /// <summary>Half crossings run at half speed and corners a little slower than straight ones.</summary>
    /// <remarks>The top-left corner, on its undefined entry, runs at full speed.</remarks>
    public float GetSpeedRate() =>
        DirectionTypeOf(Direction) switch
        {
            DirectionType.HALF => 0.5f,
            DirectionType.TURN => 0.9f,
            _ => 1,
        };

    public PointDirection GetDirection() => Direction;

    public bool GetReverse() => Reverse;

    private static DirectionType DirectionTypeOf(PointDirection direction) =>
        (int)direction < DirectionTypePerBitmask.Count
            ? DirectionTypePerBitmask[(int)direction]
            : DirectionType.UNDEFINED;
}

public enum DirectionType
{
    NONE = 0,
    HALF = 1,
    STRAIGHT = 2,
    TURN = 3,
    UNDEFINED = 4,
}
