namespace OrbitSiege;

// A grid is indexed [column, row], and is visited column by column.
public static partial class MyArrayExtensions
{
    extension<T>(T[,] grid)
    {
        private int Cols => grid.GetLength(0);

        private int Rows => grid.GetLength(1);

        public bool Contains(int x, int y) => x >= 0 && x < grid.Cols && y >= 0 && y < grid.Rows;

        public bool Contains(Point point) => grid.Contains(point.Col, point.Row);

        public bool OutOfRange(Point point) => !grid.Contains(point);

        /// <summary>A point off the grid is reported, and reads as an empty cell.</summary>
        public T GetAtPoint(Point point)
        {
            if (grid.Contains(point))
                return grid[point.Col, point.Row];
            Run.Log.Error($"{point} out of array");
            return default!;
        }

        public void SetAtPoint(Point point, T value) => grid[point.Col, point.Row] = value;

        public void SetAtPoints(IEnumerable<Point> points, T value) =>
            points.MyForeach(point => grid.SetAtPoint(point, value));

        /// <summary>Writes so many cells of a row, from a point to the right.</summary>
        public void SetAtPoints(Point point, int width, T value) => grid.SetAtPoints(Stretch(point, width), value);

        public List<Point> MyPoints() =>
            [
                .. from col in Enumerable.Range(0, grid.Cols)
                from row in Enumerable.Range(0, grid.Rows)
                select new Point(col, row),
            ];

        public List<Point> MyPoints(Func<T, bool> predicate) =>
            grid.MyPoints().FindAll(point => predicate(grid.GetAtPoint(point)));

        public void Populate(T value) => grid.SetAtPoints(grid.MyPoints(), value);

        /// <summary>Fills one column and one row; a negative index skips its line.</summary>
        public void Populate(int col, int row, T value) =>
            grid.SetAtPoints(grid.MyPoints().Where(point => point.Col == col || point.Row == row), value);

        /// <summary>Empties the cells that pass.</summary>
        public void Remove(Func<T, bool> predicate) => grid.SetAtPoints(grid.MyPoints(predicate), default!);

        public void MyForeach(Action<T> action) => grid.Cast<T>().MyForeach(action);

        /// <summary>Visits the columns in a random order, and the rows of each in another that they all share.</summary>
        public void MyRandomForeach(Action<T> action)
        {
            var cols = HarloExtensions.ShuffledIndexList(grid.Cols);
            var rows = HarloExtensions.ShuffledIndexList(grid.Rows);
            cols.SelectMany(_ => rows, (col, row) => grid[col, row]).MyForeach(action);
        }

        public bool MyAll(Func<T, bool> predicate) => grid.Cast<T>().All(predicate);

        public bool MyAny(Func<T, bool> predicate) => grid.Cast<T>().Any(predicate);

        /// <param name="where">Asked first; <paramref name="predicate"/> sees only the cells that pass it.</param>
        public int MyCount(Func<T, bool> predicate, Func<T, bool>? where = null) =>
            grid.Cast<T>().Count(cell => (where?.Invoke(cell) ?? true) && predicate(cell));

        /// <summary>Whether every point is on the grid, on a cell that passes.</summary>
        public bool MyPlaceValid(IEnumerable<Point> points, Func<T, bool> predicate) =>
            points.All(point => grid.Contains(point) && predicate(grid.GetAtPoint(point)));

        public bool MyPlaceValid(Point point, int width, Func<T, bool> predicate) =>
            grid.MyPlaceValid(Stretch(point, width), predicate);

        public bool MyPlaceValid(PointMap pointMap, Point placePoint, PointType mapType, Func<T, bool> predicate) =>
            pointMap.GetAbsolutePoints(mapType, placePoint, containsRoot: true) is { } points
            && grid.MyPlaceValid(points, predicate);
    }

    private static IEnumerable<Point> Stretch(Point start, int width) =>
        Enumerable.Range(0, width).Select(step => start.Clone(addCol: step));
}
