namespace OrbitSiege;

/// <summary>A shape that can be placed on a board.</summary>
/// <remarks>
/// Odd lines of hexagons are shifted by half a cell, so an odd step taken from an odd line lands one cell further along
/// the shift than on a square board. Each kind of board has a relative form (offsets from the root) and an absolute one.
/// </remarks>
public sealed class PointMap
{
    /// <summary>Offsets from the shape's root cell, which is not among them.</summary>
    public List<Point> Points { get; set; } = [];

    /// <summary>The root, new, followed by the shape's own points.</summary>
    public List<Point> AllPoints() => [Point.Zero, .. Points];

    public PointMap Clone() => new() { Points = Copies() };

    public List<Point> SquareRotatePoints(int nRotate) => [.. Points.Select(point => point.Clone().Rotate90(nRotate))];

    public List<Point> RelativeSquarePlace(Point root) => Copies();

    public List<Point> RelativeSquarePlace(Point root, int rotate) => SquareRotatePoints(rotate);

    public List<Point> AbsoluteSquarePlace(Point root, bool containsRoot) => Place(Points, root, containsRoot);

    public List<Point> AbsoluteSquarePlace(Point root, int rotate, bool containsRoot) =>
        Place(SquareRotatePoints(rotate), root, containsRoot);

    public List<Point> RelativeVerticalHexaPlace(Point root) =>
        [.. Points.Select(point => point.Clone(addRow: -Stagger(point.Col, root.Col)))];

    public List<Point> RevesedRelativeVerticalHexaPlace(Point root, bool containsRoot) =>
        WithRoot(root, containsRoot, Points.Select(point => point.Clone(addRow: Stagger(point.Col, root.Col))));

    public List<Point> AbsoluteVerticalHexaPlace(Point root, bool containsRoot) =>
        Place(Points.Select(point => point.Clone(addRow: Stagger(point.Col, root.Col))), root, containsRoot);

    public List<Point> RelativeHorizontalHexaPlace(Point root) =>
        [.. Points.Select(point => point.Clone(addCol: Stagger(point.Row, root.Row)))];

    public List<Point> ReverseRelativeHorizontalHexaPlace(Point root, bool containsRoot) =>
        WithRoot(root, containsRoot, Points.Select(point => point.Clone(addCol: -Stagger(point.Row, root.Row))));

    public List<Point> AbsoluteHorizontalHexaPlace(Point root, bool containsRoot) =>
        Place(Points.Select(point => point.Clone(addCol: Stagger(point.Row, root.Row))), root, containsRoot);

    public List<Point> RelativeTrianglePlace(Point root) =>
        [.. Points.Select(point => point.Clone(addCol: Stagger(point.Row, root.Row)))];

    public List<Point> AbsoluteTrianglePlace(Point root, bool containsRoot) => Place(Points, root, containsRoot);

    /// <summary>The shape's offsets on a kind of board, or null for an unknown kind.</summary>
    public List<Point>? GetRelativePoints(PointType mapType, Point rootPoint) =>
        mapType switch
        {
            PointType.Square => RelativeSquarePlace(rootPoint),
            PointType.HexaHorizontal => RelativeHorizontalHexaPlace(rootPoint),
            PointType.HexaVertical => RelativeVerticalHexaPlace(rootPoint),
            PointType.Triangle => RelativeTrianglePlace(rootPoint),
            _ => null,
        };

    /// <summary>The cells that the shape covers on a kind of board, or null for an unknown kind.</summary>
    public List<Point>? GetAbsolutePoints(PointType mapType, Point rootPoint, bool containsRoot) =>
        mapType switch
        {
            PointType.Square => AbsoluteSquarePlace(rootPoint, containsRoot),
            PointType.HexaHorizontal => AbsoluteHorizontalHexaPlace(rootPoint, containsRoot),
            PointType.HexaVertical => AbsoluteVerticalHexaPlace(rootPoint, containsRoot),
            PointType.Triangle => AbsoluteTrianglePlace(rootPoint, containsRoot),
            _ => null,
        };

    private List<Point> Copies() => [.. Points.Select(point => point.Clone())];

    private static int Stagger(int step, int line) => step & line & 1;

    private static List<Point> WithRoot(Point root, bool containsRoot, IEnumerable<Point> points) =>
        [.. containsRoot ? points.Prepend(root.Clone()) : points];

    private static List<Point> Place(IEnumerable<Point> offsets, Point root, bool containsRoot) =>
        [.. (containsRoot ? offsets.Prepend(new Point()) : offsets).Select(offset => root + offset)];
}

/// <summary>A shape as it is drawn on a board: the first point is the root, and the others are where they lie.</summary>
public sealed class ValuePointMap
{
    public int Col { get; set; } = 8;

    public int Row { get; set; } = 8;

    public List<PointWithValue> Points { get; set; } = [];

    public PointMap ToPointMap() => new() { Points = [.. Points.Skip(1).Select(point => point - Points[0])] };
}

/// <summary>Asks the editor to draw a shape as a board of this kind.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PointMapDrawerAttribute(PointType mapType) : Attribute
{
    public PointType MapType { get; } = mapType;
}

public enum PointType
{
    Square = 0,

    /// <summary>Hexagons whose odd rows sit half a cell to the right.</summary>
    HexaHorizontal = 1,

    /// <summary>Hexagons whose odd columns sit half a cell higher.</summary>
    HexaVertical = 2,
    Triangle = 3,
}
