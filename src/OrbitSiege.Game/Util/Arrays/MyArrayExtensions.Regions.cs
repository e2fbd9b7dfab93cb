namespace OrbitSiege;

// A small map is laid on a large one with its cell [0, 0] at the start point, and must lie wholly inside it.
public static partial class MyArrayExtensions
{
    extension(bool[,] map)
    {
        public bool ConflictWith(bool[,] miniMap, Point startPoint) => !map.MyClone().AddMap(miniMap, startPoint);

        /// <summary>Writes the whole of the small map or, at a conflict, none of it.</summary>
        public bool Merge(bool[,] miniMap, Point startPoint) =>
            !map.ConflictWith(miniMap, startPoint) && map.AddMap(miniMap, startPoint);

        /// <summary>Writes the small map up to the first conflict, and says whether there was none.</summary>
        public bool AddMap(bool[,] miniMap, Point startPoint) => map.Overlay(miniMap, startPoint, cell => cell);
    }

    extension(int[,] map)
    {
        /// <summary>Any cell but 0 of the large map is taken; only the positive cells of the small one need room.</summary>
        public bool ConflictWith(int[,] miniMap, Point startPoint) =>
            map.Select(cell => cell != 0).ConflictWith(miniMap.Select(cell => cell > 0), startPoint);

        /// <summary>Writes the whole of the small map or, at a conflict, none of it.</summary>
        public bool Merge(int[,] miniMap, Point startPoint) =>
            !map.ConflictWith(miniMap, startPoint) && map.AddMap(miniMap, startPoint);

        /// <summary>Writes the small map up to the first conflict. Here negative cells are free, and are overwritten.</summary>
        public bool AddMap(int[,] miniMap, Point startPoint) => map.Overlay(miniMap, startPoint, cell => cell > 0);
    }

    extension<T>(T[,] grid)
    {
        /// <summary>Floods outward from a cell, which need not pass itself, through the cells that pass.</summary>
        /// <param name="ignore">The cells to keep out of. Those that are flooded are added to it.</param>
        /// <returns>The cells, nearest first; null when the start is ignored or empty.</returns>
        public List<Point>? OilSpillPoints(bool[,] ignore, Point checkPoint, Func<T, bool> predicate)
        {
            if (ignore.GetAtPoint(checkPoint) || grid.GetAtPoint(checkPoint) is null)
                return null;
            List<Point> flooded = [checkPoint];
            ignore.SetAtPoint(checkPoint, true);
            for (var i = 0; i < flooded.Count; i++)
            {
                var reached =
                    flooded[i].GetAdjacents(grid, ignore)?.FindAll(side => predicate(grid.GetAtPoint(side))) ?? [];
                ignore.SetAtPoints(reached, true);
                flooded.AddRange(reached);
            }
            return flooded;
        }

        /// <summary>What the cells of such a flood hold.</summary>
        public List<T>? OilSpill(bool[,] ignore, Point checkPoint, Func<T, bool> predicate) =>
            grid.OilSpillPoints(ignore, checkPoint, predicate)?.ConvertAll(point => grid.GetAtPoint(point));

        private bool Overlay(T[,] miniMap, Point startPoint, Func<T, bool> isTaken)
        {
            foreach (var point in miniMap.MyPoints())
            {
                var (landing, value) = (startPoint + point, miniMap.GetAtPoint(point));
                if (grid.OutOfRange(landing) || isTaken(value) && isTaken(grid.GetAtPoint(landing)))
                    return false;
                if (isTaken(value))
                    grid.SetAtPoint(landing, value);
            }
            return true;
        }
    }
}
