namespace OrbitSiege;

public static partial class MyArrayExtensions
{
    extension<T>(T[,] grid)
    {
        public T[] GetCol(int col) => [.. Enumerable.Range(0, grid.Rows).Select(row => grid[col, row])];

        public T[] GetRow(int row) => [.. Enumerable.Range(0, grid.Cols).Select(col => grid[col, row])];

        public List<T[]> GetCols() => [.. Enumerable.Range(0, grid.Cols).Select(col => grid.GetCol(col))];

        public List<T[]> GetRows() => [.. Enumerable.Range(0, grid.Rows).Select(row => grid.GetRow(row))];

        /// <summary>The line through a point that rises to the right, from its left end.</summary>
        public List<T> GetDiagonal1(Point point) => grid.Diagonal(point, 1);

        /// <summary>The line through a point that falls to the right, from its left end.</summary>
        public List<T> GetDiagonal2(Point point) => grid.Diagonal(point, -1);

        /// <summary>On a board of offset rows, the checked cells of a line that leans to the right, from below.</summary>
        public IEnumerable<T> GetHexaCol1(bool[,] checkMap, int col) =>
            grid.Checked(checkMap, grid.Rows, row => new Point(col + row / 2 - grid.Rows / 4, row));

        /// <summary>On a board of offset rows, the checked cells of a line that leans to the left, from below.</summary>
        public IEnumerable<T> GetHexaCol2(bool[,] checkMap, int col) =>
            grid.Checked(checkMap, grid.Rows, row => new Point(col + grid.Rows / 4 - (row + 1) / 2, row));

        public IEnumerable<T> GetHexaRow(bool[,] checkMap, int row) =>
            grid.Checked(checkMap, grid.Cols, col => new Point(col, row));

        private List<T> Diagonal(Point point, int rise)
        {
            return [.. Ray(-1).Reverse(), grid.GetAtPoint(point), .. Ray(1)];

            IEnumerable<T> Ray(int way)
            {
                var step = new Point(way, way * rise);
                for (var next = point + step; grid.Contains(next); next += step)
                    yield return grid.GetAtPoint(next);
            }
        }

        private IEnumerable<T> Checked(bool[,] checkMap, int length, Func<int, Point> pointAt) =>
            from point in Enumerable.Range(0, length).Select(pointAt)
            where grid.Contains(point) && checkMap.GetAtPoint(point)
            select grid.GetAtPoint(point);
    }
}
