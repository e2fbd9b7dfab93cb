/*
 * Pins down the geometry of the boards: which cells adjoin, where a cell lies, how shapes are
 * placed and how a move runs through a cell. Square, hexagonal and triangular boards each have
 * their own rules, and most expected values are worked out for a cell in an odd row or column,
 * where the hexagonal rules shift. Expected cells are written as text and turned into points by
 * Cells, and their order counts, since lists are compared entry by entry.
 */
using System.Globalization;

namespace OrbitSiege.Tests;

public class BoardTests
{
    [Fact]
    public void NeighbourhoodsStayOnTheMap()
    {
        var centre = new Point(1, 1);
        var square = new bool[3, 3];

        // On a board of one cell all neighbours lie outside, and the answer must be an empty list.
        // Null is kept for a centre that is itself off the map, as the last two checks show.
        Assert.All(
            [
                new Point(0, 0).GetAdjacents(new bool[1, 1]),
                new Point(0, 0).GetNeighbous(new bool[1, 1])!,
                new Point(0, 0).GetHorizonalHexaAdjacents(1, 1),
                new Point(0, 0).GetVerticalHexaAdjacents(1, 1),
                new Point(0, 0).GetTriangleAdjacents(1, 1),
            ],
            Assert.Empty
        );
        Assert.Equal(4, centre.GetAdjacents(square).Count);
        Assert.Equal(8, centre.GetNeighbous(square)!.Count);
        Assert.Equal(6, centre.GetHorizonalHexaAdjacents(square).Count);
        Assert.Equal(6, centre.GetVerticalHexaAdjacents(square).Count);
        // Odd rows are shifted towards higher columns, so cell 3/1 touches columns 3 and 4 in the
        // rows above and below. Column 4 is off a board of four columns, which leaves three of the
        // six neighbours.
        Assert.Equal(Cells("2/1 3/0 3/2"), new Point(3, 1).GetHorizonalHexaAdjacents(4, 3));
        // On the vertical hexagonal board it is the odd columns that are shifted: cell 1/1 touches
        // rows 1 and 2 of the columns beside it.
        Assert.Equal(Cells("1/0 1/2 0/2 2/2 0/1 2/1"), centre.GetVerticalHexaAdjacents(3, 3));
        Assert.Equal(Cells("2/0 2/2 1/0 3/0 1/1 3/1"), new Point(2, 1).GetTriangleAdjacents(4, 3));
        Assert.Null(new Point(3, 0).GetNeighbous(square));
        Assert.Null(new Point(-1, 0).GetAdjacents(square, square));
    }

    [Fact]
    public void NeighboursAreFilteredByTheirOwnCells()
    {
        // The first index is the column, so the neighbour 2/1 of the centre is 'h' and 1/2 is 'f'.
        // A filter that mixed up the indexes would pick other letters.
        var letters = new[,]
        {
            { 'a', 'b', 'c' },
            { 'd', 'e', 'f' },
            { 'g', 'h', 'i' },
        };
        var ignore = new bool[3, 3];
        // Leaves out 'b' at 0/1, so three of the centre's four neighbours remain.
        ignore[0, 1] = true;

        Assert.Equal(Cells("2/1 1/2"), new Point(1, 1).GetAdjacents(letters, cell => cell is 'h' or 'f'));
        Assert.Equal(Cells("2/1 1/0 1/2"), new Point(1, 1).GetAdjacents(letters, ignore));
        Assert.Equal(Cells("1/2 0/2"), new Point(1, 1).GetVerticalHexaAdjacents(letters, cell => cell is 'c' or 'f'));
    }

    [Fact]
    public void PositionsFollowTheKindOfBoard()
    {
        using var run = new TestRun();
        var (d, gap) = (2f, new Vector2(0.5f, 0.25f));

        // Each step is the cell size plus the gap: X is 1 * (2 + 0.5) = 2.5 and Y is 2 * (2 +
        // 0.25) = 4.5.
        Assert.Equal(new Vector3(2.5f, 4.5f, 0), new Point(1, 2).GetPos(PointType.Square, d, gap));
        // Row -1 must be shifted like row 1. In C# the remainder of -1 by 2 is -1, so a test for a
        // remainder of 1 would miss negative odd rows.
        Assert.Equal(new Point(0, 1).GetPosHexaHorizonal().X, new Point(0, -1).GetPosHexaHorizonal().X);
        Assert.Equal(0.5f, new Point(0, -1).GetPosHexaHorizonal().X);
        // Column 1 is odd, so on top of two rows of 2.25 the cell is raised by half its size,
        // which is 1.
        Assert.Equal(
            new Vector3(2 * 0.86604f + 0.5f, 2 * 2.25f + 1, 0),
            new Point(1, 2).GetPos(PointType.HexaVertical, d, gap)
        );
        var triangle = new Point(2, 1).GetPosTriangle(d, gap);
        Assert.Equal(1.98f, triangle.X, 5);
        Assert.Equal(1.726f, triangle.Y, 5);

        // A kind of board that does not exist gives the zero position and an error in the log, not
        // an exception; the next line expects that error.
        Assert.Equal(Vector3.Zero, new Point(1, 1).GetPos((PointType)7));
        run.Log.ExpectError("Not implement for this PointType : 7");
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 7)]
    [InlineData(3, 19)]
    [InlineData(4, 37)]
    public void AHexagonalBoardHasItsRings(int unit, int cells)
    {
        // The unit counts the centre as the first ring, and each further ring adds six more cells
        // than the one before: 1 + 6 + 12 = 19 for a unit of 3. The map is a square of 2 * unit -
        // 1 cells a side, whose corners beyond the hexagon stay false.
        var map = Point.CreateIsoscelesHexangonMap(unit);

        Assert.Equal((2 * unit - 1, 2 * unit - 1), (map.GetLength(0), map.GetLength(1)));
        Assert.Equal(cells, map.MyCount(cell => cell));
        Assert.True(map[unit - 1, unit - 1]);
    }

    [Fact]
    public void ShapesArePlacedByTheirRoot()
    {
        // The points of a shape are offsets from its root, and the root itself is not among them.
        // The last argument of the placing methods decides whether it is put in front of the
        // result.
        var shape = new PointMap { Points = Cells("1/0") };
        var hooked = new PointMap { Points = Cells("1/1 0/1") };

        Assert.Equal(Cells("2/2 3/2"), shape.GetAbsolutePoints(PointType.Square, new Point(2, 2), true));
        Assert.Equal(Cells("3/2"), shape.GetAbsolutePoints(PointType.Square, new Point(2, 2), false));
        // One turn takes the offset 1/0 to 0/-1, so the cell beside the root 2/2 becomes 2/1.
        Assert.Equal(Cells("2/2 2/1"), shape.AbsoluteSquarePlace(new Point(2, 2), 1, true));
        // From a root in an odd row, an offset to another odd row gains a column: 2/1 plus 1/1
        // gives 4/2 instead of 3/2.
        Assert.Equal(Cells("4/2 3/2"), hooked.GetAbsolutePoints(PointType.HexaHorizontal, new Point(2, 1), false));
        // The same rule without the root's position added: offsets gain a column for the root in
        // row 1, and stay as they are for the one in row 2.
        Assert.Equal(Cells("2/1 1/1"), hooked.GetRelativePoints(PointType.HexaHorizontal, new Point(2, 1)));
        Assert.Equal(Cells("1/1 0/1"), hooked.GetRelativePoints(PointType.HexaHorizontal, new Point(2, 2)));
        Assert.Equal(Cells("1/3 1/2 0/1"), hooked.RevesedRelativeVerticalHexaPlace(new Point(1, 3), true));
        Assert.Equal(Cells("1/0 0/1"), hooked.GetRelativePoints(PointType.HexaVertical, new Point(1, 3)));
        Assert.Equal(Cells("0/0 1/1 0/1"), hooked.AllPoints());
        Assert.Null(shape.GetAbsolutePoints((PointType)9, new Point(0, 0), true));

        var copy = hooked.Clone();
        // Changes a point inside the copy, not just its list, so a clone that shared its points
        // with the shape would be caught.
        copy.Points[0].Col = 5;
        Assert.Equal(1, hooked.Points[0].Col);
    }

    [Fact]
    public void ADrawnShapeIsMeasuredFromItsFirstCell()
    {
        // The first cell, 4/4, becomes the root and drops out of the points. The others are kept
        // as their distance from it: 5/4 gives 1/0 and 4/6 gives 0/2. The third number has no part
        // in this.
        var drawn = new ValuePointMap { Points = [new(4, 4, 1), new(5, 4, 1), new(4, 6, 1)] };

        Assert.Equal(Cells("1/0 0/2"), drawn.ToPointMap().Points);
    }

    [Fact]
    public void AMoveThroughACellRunsItsLineOrCurve()
    {
        using var run = new TestRun();
        var corner = new PointDirectionMove(new Point(0, 0), PointDirection.TOP_RIGHT, false, 0.1f);
        var back = new PointDirectionMove(new Point(0, 0), PointDirection.TOP_RIGHT, true, 0.1f);
        var half = new PointDirectionMove(new Point(2, 0), PointDirection.LEFT, true, 0.1f);

        // Cells are one unit wide with their position at the centre, so this move enters at the
        // middle of the top edge and leaves at the middle of the right edge.
        Assert.Equal((new Vector2(0, 0.5f), new Vector2(0.5f, 0)), (corner.startPos, corner.endPos));
        // The value fits a quadratic curve whose middle point is (0.1, 0.1), from the last
        // argument of the move: 0.25 * 0.5 + 0.5 * 0.1 = 0.175. A straight line would pass through
        // 0.25.
        Assert.Equal(0.175f, corner.GetPos(0.5f).X, 5);
        Assert.Equal(0.175f, corner.GetPos(0.5f).Y, 5);
        // The reversed move starts where the other one ends.
        Assert.Equal(new Vector3(0.5f, 0, 0), back.GetPos(0));
        // Time beyond 1 is held at the end of the path, so a late frame cannot carry a piece past
        // its cell.
        Assert.Equal(corner.GetPos(1), corner.GetPos(1.5f));
        // A move with a single side covers half the cell. Reversed, it runs from the left edge at
        // 1.5 to the centre at 2.
        Assert.Equal(new Vector3(1.5f, 0, 0), half.GetPos(0));
        Assert.Equal(new Vector3(2, 0, 0), half.GetPos(1));
        Assert.Equal(Vector3.Zero, new PointDirectionMove(new Point(3, 3), PointDirection.NONE, false, 0).GetPos(0.5f));
    }

    [Theory]
    [InlineData(PointDirection.LEFT, 0.5f)]
    [InlineData(PointDirection.VERTICAL, 1)]
    [InlineData(PointDirection.BOTTOM_LEFT, 0.9f)]
    [InlineData(PointDirection.TOP_LEFT, 1)]
    public void MovesRunAtTheSpeedOfTheirKind(PointDirection direction, float rate)
    {
        using var run = new TestRun();

        Assert.Equal(rate, new PointDirectionMove(new Point(0, 0), direction, false, 0).GetSpeedRate());
    }

    [Theory]
    [InlineData(PointType.Square, 4, 4, -1.5f, -1.5f)]
    [InlineData(PointType.Square, 3, 2, -1, -0.5f)]
    [InlineData(PointType.HexaVertical, 3, 3, -0.86604f, -1.5f)]
    [InlineData(PointType.Triangle, 3, 3, -0.495f, -1.113f)]
    public void BoardsAreCentredOnTheirParent(PointType type, int cols, int rows, float x, float y)
    {
        using var run = new TestRun();

        // For square boards the result is minus half the distance between the first and last cell:
        // four columns span three steps and give -1.5, and 3 by 2 cells give -1 and -0.5.
        var centre = PointGetPosition.GetBoardCenteredPosition(type, new bool[cols, rows]);

        Assert.Equal(x, centre.X, 4);
        Assert.Equal(y, centre.Y, 4);
    }

    [Fact]
    public void CornersKnowWhichCellsAroundThemAreFilled()
    {
        // The result has an entry for each corner of the cells and not for each cell, so it is one
        // larger in both directions: one cell gives 2 by 2 corners, two cells give 3 by 2.
        var masks = BackgroundBoard2D.GetMaskMap(
            new[,]
            {
                { true },
            }
        );
        var pair = BackgroundBoard2D.GetMaskMap(
            new[,]
            {
                { true },
                { true },
            }
        );

        Assert.Equal(
            new[,]
            {
                { 4, 2 },
                { 8, 1 },
            },
            masks
        );
        // A corner adds up one bit for each filled cell around it. The middle corners touch both
        // cells, so they hold the sums of what a lone cell gives at either end: 8 + 4 = 12 and 1 +
        // 2 = 3.
        Assert.Equal(
            new[,]
            {
                { 4, 2 },
                { 12, 3 },
                { 8, 1 },
            },
            pair
        );
    }

    /// <summary>
    /// Reads "2/1 3/0" as the points (2, 1) and (3, 0), column first, and keeps their order. Single
    /// blanks must separate the cells, as a part without numbers fails to parse.
    /// </summary>
    private static List<Point> Cells(string cells) =>
        [
            .. cells
                .Split(' ')
                .Select(cell => cell.Split('/'))
                .Select(pair => new Point(
                    int.Parse(pair[0], CultureInfo.InvariantCulture),
                    int.Parse(pair[1], CultureInfo.InvariantCulture)
                )),
        ];
}
