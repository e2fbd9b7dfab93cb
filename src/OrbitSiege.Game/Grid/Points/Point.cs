namespace OrbitSiege;

/// <summary>A cell of a map that is indexed [column, row], with rows growing upward. Two are equal when their cells are.</summary>
public partial class Point(int col, int row)
{
    /// <summary>The spacing of offset hexagon rows or columns, as a share of the cell size.</summary>
    public const float HexaRate = 0.86604f;

    public Point()
        : this(0, 0) { }

    public static ref float PointSize => ref Run.Local<Shared>().PointSize;

    public static ref Vector2 Gap => ref Run.Local<Shared>().Gap;

    public static Point Zero => new(0, 0);

    public static Point Left => new(-1, 0);

    public static Point Right => new(1, 0);

    public static Point Down => new(0, -1);

    public static Point Up => new(0, 1);

    public int Col { get; set; } = col;

    public int Row { get; set; } = row;

    public static bool operator ==(Point? a, Point? b) => Equals(a, b);

    public static bool operator !=(Point? a, Point? b) => !Equals(a, b);

    public static Point operator +(Point a, Point b) => a.Clone(b.Col, b.Row);

    public static Point operator -(Point a, Point b) => a.Clone(-b.Col, -b.Row);

    /// <summary>A copy, moved by so many cells.</summary>
    public Point Clone(int addCol = 0, int addRow = 0) => new(Col + addCol, Row + addRow);

    public Point Clone(Point addPoint) => this + addPoint;

    public int StepDistance(Point other) => Math.Abs(Col - other.Col) + Math.Abs(Row - other.Row);

    /// <summary>The side of this cell that the other lies on, as a neighbour's bit.</summary>
    /// <remarks>Counts rows downward, unlike <see cref="GetDirection"/>: the cell above gives 4.</remarks>
    public int SubAsBitmask(Point other) =>
        (other - this) switch
        {
            { Col: -1, Row: 0 } => 8,
            { Col: 1, Row: 0 } => 2,
            { Col: 0, Row: 1 } => 4,
            { Col: 0, Row: -1 } => 1,
            _ => 0,
        };

    /// <summary>The side of <paramref name="from"/> that <paramref name="to"/> touches, or none.</summary>
    public static PointDirection GetDirection(Point from, Point? to) =>
        to is null
            ? PointDirection.NONE
            : (to - from) switch
            {
                { Col: -1, Row: 0 } => PointDirection.LEFT,
                { Col: 1, Row: 0 } => PointDirection.RIGHT,
                { Col: 0, Row: 1 } => PointDirection.TOP,
                { Col: 0, Row: -1 } => PointDirection.BOTTOM,
                _ => PointDirection.NONE,
            };

    public static Point GetTriangleRelativePoint(Point rootPoint, Point secondPoint) => secondPoint - rootPoint;

    public void Print() => Run.Log.Info($"Point: {this}");

    public override bool Equals(object? obj) => obj is Point other && Col == other.Col && Row == other.Row;

    public override int GetHashCode() => HashCode.Combine(Col, Row);

    public override string ToString() => FormattableString.Invariant($"{Col}/{Row}");

    private sealed class Shared
    {
        public float PointSize = 1;
        public Vector2 Gap;
    }
}

public sealed class PointWithValue(int col = 0, int row = 0, int value = 0) : Point(col, row)
{
    public int Value { get; set; } = value;
}

public sealed class ValuesPoint : Point
{
    public int[] Values { get; set; } = [];
}
