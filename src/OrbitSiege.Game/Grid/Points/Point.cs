namespace OrbitSiege;

/// <summary>A cell of a map that is indexed [column, row], with rows growing upward. Two are equal when their cells are.</summary>
public class Point(int col, int row)
{
    /// <summary>The spacing of offset hexagon rows or columns, as a share of the cell size.</summary>
    public const float HexaRate = 0.86604f;

    public Point()
        : this(0, 0) { }

    public static ref float PointSize => ref Run.Local<Shared>().PointSize;

    public static ref Vector2 Gap => ref Run.Local<Shared>().Gap;

    public int Col { get; set; } = col;

    public int Row { get; set; } = row;

    public static bool operator ==(Point? a, Point? b) => Equals(a, b);

    public static bool operator !=(Point? a, Point? b) => !Equals(a, b);

    public static Point operator +(Point a, Point b) => a.Clone(b.Col, b.Row);

    public static Point operator -(Point a, Point b) => a.Clone(-b.Col, -b.Row);

    /// <summary>A copy, moved by so many cells.</summary>
    public Point Clone(int addCol = 0, int addRow = 0) => new(Col + addCol, Row + addRow);

    /// <summary>The cells to the left, to the right, below and above that are on the map and not ignored.</summary>
    /// <returns>Null when this cell is off the map itself.</returns>
    public virtual List<Point>? GetAdjacents<T>(T[,] map, bool[,] ignore)
    {
        List<Point> sides = [Clone(-1, 0), Clone(1, 0), Clone(0, -1), Clone(0, 1)];
        return map.Contains(this) ? sides.FindAll(side => map.Contains(side) && !ignore.GetAtPoint(side)) : null;
    }

    /// <summary>The cell's local position on a square board.</summary>
    public virtual Vector3 GetPos() => GetPos(PointSize, Gap);

    /// <inheritdoc cref="GetPos()"/>
    public virtual Vector3 GetPos(float distance, Vector2 gap) =>
        new(Col * (distance + gap.X), Row * (distance + gap.Y), 0);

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
