/*
 * Works out the offset that centres a board, from the kind of cell grid, the column and row
 * counts, and the cell spacing. The shorter overloads fill in the counts from a map or the spacing
 * from Point, and end in the one method that does the arithmetic. Distance and gap must match
 * those used to place the cells, or the board sits off centre.
 */
namespace OrbitSiege;

public static class PointGetPosition
{
    /// <summary>The position to give a board's parent so that a board of so many cells is centred on it.</summary>
    public static Vector3 GetBoardCenteredPosition(PointType pointType, int totalCols, int totalRows) =>
        GetBoardCenteredPosition(pointType, totalCols, totalRows, Point.PointSize, Point.Gap);

    /// <inheritdoc cref="GetBoardCenteredPosition(PointType, int, int)"/>
    public static Vector3 GetBoardCenteredPosition(
        PointType pointType,
        int totalCols,
        int totalRows,
        float distance,
        Vector2 gap
    )
    {
        // The widest row and the tallest column: an offset line reaches half a cell further.
        var (across, up) = (new Point(totalCols - 1, 1), new Point(1, totalRows - 1));
        var (step, rise) = (gap.X + distance, gap.Y + distance);
        switch (pointType)
        {
            case PointType.Square:
                // Square cells run from 0 to (n - 1) steps, so half that span is taken off: 4
                // columns at step 1 give -1.5, which puts the cells at -1.5 to 1.5.
                return new((-totalCols * 0.5f + 0.5f) * step, (-totalRows * 0.5f + 0.5f) * rise, 0);
            case PointType.HexaHorizontal:
                // The later cases assign these same x and y, so this declaring case must stay
                // above them.
                var (x, y) = (across.GetPosHexaHorizonal(distance, gap).X, up.GetPosHexaHorizonal(distance, gap).Y);
                return new(step * 0.25f - 0.5f * x, -0.5f * y - 0.866f * 0.25f * rise, 0);
            case PointType.HexaVertical:
                (x, y) = (across.GetPosHexaVertical(distance, gap).X, up.GetPosHexaVertical(distance, gap).Y);
                return new(-0.5f * x, -0.5f * y - 0.25f * rise, 0);
            case PointType.Triangle:
                (x, y) = (across.GetPosTriangle(distance, gap).X, up.GetPosTriangle(distance, gap).Y);
                return new(-0.5f * x, -0.5f * y - 0.25f * rise, 0);
            default:
                // Other kinds are left uncentred rather than rejected.
                return Vector3.Zero;
        }
    }

    /// <summary>
    /// Only the map's dimensions are read: the first counts columns, the second rows.
    /// </summary>
    public static Vector3 GetBoardCenteredPosition<T>(PointType pointType, T[,] map) =>
        GetBoardCenteredPosition(pointType, map.GetLength(0), map.GetLength(1));

    public static Vector3 GetBoardCenteredPosition<T>(PointType pointType, T[,] map, float distance, Vector2 gap) =>
        GetBoardCenteredPosition(pointType, map.GetLength(0), map.GetLength(1), distance, gap);
}
