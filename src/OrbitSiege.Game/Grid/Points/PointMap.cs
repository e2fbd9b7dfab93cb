namespace OrbitSiege;

/// <summary>A shape that can be placed on a board.</summary>
public sealed class PointMap
{
    /// <summary>Offsets from the shape's root cell, which is not among them.</summary>
    public List<Point> Points { get; set; } = [];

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

    public List<Point> AbsoluteSquarePlace(Point root, bool containsRoot) => Place(Points, root, containsRoot);

    public List<Point> AbsoluteTrianglePlace(Point root, bool containsRoot) => Place(Points, root, containsRoot);

    public List<Point> AbsoluteHorizontalHexaPlace(Point root, bool containsRoot) =>
        Place(Points.Select(point => point.Clone(addCol: Stagger(point.Row, root.Row))), root, containsRoot);

    public List<Point> AbsoluteVerticalHexaPlace(Point root, bool containsRoot) =>
        Place(Points.Select(point => point.Clone(addRow: Stagger(point.Col, root.Col))), root, containsRoot);

    /// <summary>Odd lines of hexagons are shifted by half a cell, so an odd step from an odd line gains a whole one.</summary>
    private static int Stagger(int step, int line) => step & line & 1;

    private static List<Point> Place(IEnumerable<Point> offsets, Point root, bool containsRoot) =>
        [.. (containsRoot ? offsets.Prepend(new Point()) : offsets).Select(offset => root + offset)];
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
