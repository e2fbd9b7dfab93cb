namespace OrbitSiege;

// The linear form of a grid lists it row by row.
public static partial class MyArrayExtensions
{
    extension<TSource>(TSource[,] arr)
    {
        /// <summary>A grid of the same size that is false throughout: a fresh map of visits.</summary>
        public bool[,] ToBool() => new bool[arr.Cols, arr.Rows];

        public TResult[,] Select<TResult>(Func<TSource, TResult> func) =>
            Tabulate(arr.Cols, arr.Rows, (col, row) => func(arr[col, row]));

        public TResult[,] Select<TResult>(Func<TSource, TResult> func, TResult defaultWhenNull) =>
            arr.Select(cell => cell is null ? defaultWhenNull : func(cell));

        public TSource[,] MyClone() => (TSource[,])arr.Clone();

        public TSource[] To1DArray() => [.. arr.GetRows().SelectMany(row => row)];
    }

    public static int[,] ToInt(this bool[,] arr, int setValue, int defaultValue) =>
        arr.Select(cell => cell ? setValue : defaultValue);

    /// <returns>Null, with a report, unless the elements fill the grid exactly.</returns>
    public static T[,]? To2D<T>(this IReadOnlyList<T> map, int nCols, int nRows)
    {
        if (map.Count == nCols * nRows)
            return map.To2DArray(nCols);
        Run.Log.Error($"Length of array is not equal {map.Count} != {nCols} * {nRows}");
        return null;
    }

    /// <summary>An incomplete last row is reported and left out.</summary>
    public static T[,] To2DArray<T>(this IReadOnlyList<T> list, int nCols)
    {
        if (list.Count % nCols != 0)
            Run.Log.Error($"Array size is not valid - Must be mutiple of {nCols} :{list.Count}");
        return Tabulate(nCols, list.Count / nCols, (col, row) => list[col + row * nCols]);
    }

    /// <summary>The smallest grid that holds the points, true where they are.</summary>
    public static bool[,] ToFillMap(this IReadOnlyList<Point> points)
    {
        var corner = new Point(points.Min(point => point.Col), points.Min(point => point.Row));
        var cells = points.Select(point => point - corner).ToList();
        var map = new bool[cells.Max(cell => cell.Col) + 1, cells.Max(cell => cell.Row) + 1];
        map.SetAtPoints(cells, true);
        return map;
    }

    private static T[,] Tabulate<T>(int cols, int rows, Func<int, int, T> cellAt)
    {
        var grid = new T[cols, rows];
        foreach (var point in grid.MyPoints())
            grid.SetAtPoint(point, cellAt(point.Col, point.Row));
        return grid;
    }
}
