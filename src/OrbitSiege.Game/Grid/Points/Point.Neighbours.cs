namespace OrbitSiege;

// The neighbours of a cell on each kind of board. Only cells on the map are listed, in a fixed order.
public partial class Point
{
    public virtual List<Point> GetHorizonalHexaAdjacents<T>(T[,] map, Func<T, bool> predicate) =>
        OnMap(map, HorizontalHexaSides(), predicate);

    public virtual List<Point> GetHorizonalHexaAdjacents<T>(T[,] map) => OnMap(map, HorizontalHexaSides());

    public virtual List<Point> GetVerticalHexaAdjacents<T>(T[,] map, Func<T, bool> predicate) =>
        OnMap(map, VerticalHexaSides(), predicate);

    public virtual List<Point> GetVerticalHexaAdjacents<T>(T[,] map) => OnMap(map, VerticalHexaSides());

    /// <summary>Triangles pointing up and down alternate like hexagons in offset columns.</summary>
    public virtual List<Point> GetTriangleAdjacents<T>(T[,] map, Func<T, bool> predicate) =>
        GetVerticalHexaAdjacents(map, predicate);

    /// <inheritdoc cref="GetTriangleAdjacents{T}(T[,], Func{T, bool})"/>
    public virtual List<Point> GetTriangleAdjacents<T>(T[,] map) => GetVerticalHexaAdjacents(map);

    /// <summary>The cells to the left, to the right, below and above.</summary>
    public virtual List<Point> GetAdjacents<T>(T[,] map, Func<T, bool> predicate) =>
        OnMap(map, SquareSides(), predicate);

    /// <inheritdoc cref="GetAdjacents{T}(T[,], Func{T, bool})"/>
    public virtual List<Point> GetAdjacents<T>(T[,] map) => OnMap(map, SquareSides());

    /// <summary>The square sides that are on the map and not ignored.</summary>
    /// <returns>Null when this cell is off the map itself.</returns>
    public virtual List<Point>? GetAdjacents<T>(T[,] map, bool[,] ignore) =>
        map.Contains(this) ? OnMap(map, SquareSides()).FindAll(side => !ignore.GetAtPoint(side)) : null;

    /// <summary>The eight cells around: the column to the left, the one to the right, then below and above.</summary>
    /// <returns>Null when this cell is off the map itself.</returns>
    public virtual List<Point>? GetNeighbous<T>(T[,] map) =>
        map.Contains(this)
            ? OnMap(
                map,
                [Clone(-1, 0), Clone(-1, -1), Clone(-1, 1), Clone(1, 0), Clone(1, -1), Clone(1, 1), .. Column()]
            )
            : null;

    public List<Point> GetHorizonalHexaAdjacents(int totalCol, int totalRow) =>
        GetHorizonalHexaAdjacents(new bool[totalCol, totalRow]);

    public List<Point> GetVerticalHexaAdjacents(int totalCol, int totalRow) =>
        GetVerticalHexaAdjacents(new bool[totalCol, totalRow]);

    public List<Point> GetTriangleAdjacents(int totalCol, int totalRow) =>
        GetTriangleAdjacents(new bool[totalCol, totalRow]);

    /// <summary>A boolean map of (2 Unit - 1) cells a side whose true cells form a hexagon of Unit cells a side.</summary>
    public static bool[,] CreateIsoscelesHexangonMap(int Unit)
    {
        var side = 2 * Unit - 1;
        var map = new bool[side, side];
        List<Point> ring = [new(Unit - 1, Unit - 1)];
        map.SetAtPoints(ring, true);
        for (var rings = 0; rings < Unit - 1 && ring.Count > 0; rings++)
        {
            ring = [.. ring.SelectMany(cell => cell.GetHorizonalHexaAdjacents(map, taken => !taken)).Distinct()];
            map.SetAtPoints(ring, true);
        }
        return map;
    }

    private List<Point> SquareSides() => [Clone(-1, 0), Clone(1, 0), .. Column()];

    private List<Point> Column() => [Clone(0, -1), Clone(0, 1)];

    // Odd rows sit half a cell to the right, so their slanted neighbours lie to the right too.
    private List<Point> HorizontalHexaSides() =>
        [.. SquareSides(), .. (Row & 1) == 0 ? [Clone(-1, -1), Clone(-1, 1)] : new[] { Clone(1, -1), Clone(1, 1) }];

    // Odd columns sit half a cell higher, so their slanted neighbours lie higher too.
    private List<Point> VerticalHexaSides() =>
        [
            .. Column(),
            .. (Col & 1) == 1 ? [Clone(-1, 1), Clone(1, 1)] : new[] { Clone(-1, -1), Clone(1, -1) },
            Clone(-1, 0),
            Clone(1, 0),
        ];

    private static List<Point> OnMap<T>(T[,] map, List<Point> cells, Func<T, bool>? predicate = null) =>
        cells.FindAll(cell => map.Contains(cell) && (predicate?.Invoke(map[cell.Col, cell.Row]) ?? true));
}
