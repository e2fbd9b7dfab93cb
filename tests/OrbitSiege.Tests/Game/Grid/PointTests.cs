/*
 * Checks grid arithmetic on Point and its extensions: directions as bit sets, neighbours, the way
 * a path crosses a cell, quarter turns, index conversion and nearest-cell search. Most of it is
 * pure and needs no setup. Tests that touch the log or the static PointSize create a TestRun
 * first, and they ask the log for an expected error only after the call that writes it, since
 * ExpectError looks at what was logged and returns how often.
 */
namespace OrbitSiege.Tests;

public class PointTests
{
    private const PointDirection Top = PointDirection.TOP,
        Right = PointDirection.RIGHT,
        Bottom = PointDirection.BOTTOM,
        Left = PointDirection.LEFT;

    [Fact]
    public void SidesCombineAsBits()
    {
        Assert.Equal(9, (int)Top.Add(Left));
        Assert.Equal(Bottom, PointDirection.BOTTOM_RIGHT.Remove(Right));
        // Contain wants the whole argument present, so a single side does not contain a corner,
        // while NONE is contained in Top. NotNull needs only one shared side: HORIZONAL and
        // TOP_RIGHT share Right, VERTICAL and HORIZONAL share nothing.
        Assert.True(PointDirection.TOP_RIGHT.Contain(Right));
        Assert.False(Right.Contain(PointDirection.TOP_RIGHT));
        Assert.True(Top.Contain(PointDirection.NONE));
        Assert.True(PointDirection.HORIZONAL.NotNull(PointDirection.TOP_RIGHT));
        Assert.False(PointDirection.VERTICAL.NotNull(PointDirection.HORIZONAL));
    }

    /// <summary>
    /// Staying put and stepping too far both give 0, but only a step of more than one cell is
    /// logged as an error.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 11)]
    [InlineData(1, -1, 6)]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 0)]
    [InlineData(0, 2, 0)]
    public void AStepHasADirectionOnlyToACellAround(int col, int row, int direction)
    {
        using var run = new TestRun();

        Assert.Equal((PointDirection)direction, new Point(col, row).ToPointDirection());

        if (Math.Abs(col) > 1 || Math.Abs(row) > 1)
            run.Log.ExpectError("Undefined Direction");
    }

    [Fact]
    public void OnlyASingleSideLeadsToANeighbour()
    {
        using var run = new TestRun();
        var cell = new Point(3, 3);

        Assert.Equal(new Point(3, 4), cell.PointInDirection(Top));
        Assert.Equal(new Point(2, 3), cell.PointInDirection(Left));
        // A corner names two sides, so there is no single neighbour: the result is null and an
        // error is logged.
        Assert.Null(cell.PointInDirection(PointDirection.TOP_RIGHT));
        run.Log.ExpectError("direction it not valid");

        // The two ways of naming a neighbour count rows in opposite senses.
        Assert.Equal(Top, Point.GetDirection(cell, new Point(3, 4)));
        Assert.Equal(4, cell.SubAsBitmask(new Point(3, 4)));
        // A missing cell gives NONE and a diagonal one gives an empty mask.
        Assert.Equal(PointDirection.NONE, Point.GetDirection(cell, null));
        Assert.Equal(0, cell.SubAsBitmask(new Point(4, 4)));
    }

    /// <summary>
    /// The four numbers are offsets from the cell. Direction holds the sides used, whichever comes
    /// first, and Reverse tells the way of travel: left to top and top to left are both TOP_LEFT,
    /// the first reversed. At the end of a path the one known side stands alone, reversed when it
    /// is the previous one.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 1, PointDirection.TOP_LEFT, true)]
    [InlineData(0, -1, 0, 1, PointDirection.VERTICAL, false)]
    [InlineData(1, 0, 0, 1, PointDirection.TOP_RIGHT, true)]
    [InlineData(0, 1, -1, 0, PointDirection.TOP_LEFT, false)]
    [InlineData(1, 0, -1, 0, PointDirection.HORIZONAL, true)]
    [InlineData(null, null, 1, 0, PointDirection.RIGHT, false)]
    [InlineData(0, -1, null, null, PointDirection.BOTTOM, true)]
    public void APathCrossesACellFromThePreviousSideToTheNext(
        int? previousCol,
        int? previousRow,
        int? nextCol,
        int? nextRow,
        PointDirection direction,
        bool reverse
    )
    {
        using var run = new TestRun();
        var cell = new Point(5, 5);
        // Clone takes an offset, not a position. A row is given whenever its column is, which the
        // null-forgiving operator relies on.
        var previous = previousCol is null ? null : cell.Clone(previousCol.Value, previousRow!.Value);
        var next = nextCol is null ? null : cell.Clone(nextCol.Value, nextRow!.Value);

        var move = cell.GetDirectionMove(previous, next, 0.2f);

        Assert.Equal((direction, reverse, 0.2f), (move.Direction, move.Reverse, move.curveAnchorRate));
    }

    [Fact]
    public void APathThatDoesNotPassThroughACellIsReported()
    {
        using var run = new TestRun();
        var cell = new Point(5, 5);

        // A cell with no neighbours, or one left by the side it was entered from, has no crossing.
        // Both give NONE and a fixed rate of -0.05 in place of the 0.2 passed in, and both log the
        // error, hence the count of 2.
        var alone = cell.GetDirectionMove(null, null, 0.2f);
        var back = cell.GetDirectionMove(cell.Clone(1, 0), cell.Clone(1, 0), 0.2f);

        Assert.Equal((PointDirection.NONE, -0.05f), (alone.Direction, alone.curveAnchorRate));
        Assert.Equal((PointDirection.NONE, false, -0.05f), (back.Direction, back.Reverse, back.curveAnchorRate));
        Assert.Equal(2, run.Log.ExpectError("Invalid input"));
    }

    [Fact]
    public void QuarterTurnsOfMasksCellsAndIndices()
    {
        // One turn moves each of four bits a place down and wraps 1 round to 8, so 5 (0101)
        // becomes 10 (1010), and 8 reaches 1 after three turns. Bits above the fourth are dropped,
        // as 245 shows; 256 no longer fits a byte and throws.
        Assert.Equal(8, PointExtension.RotateBitmask(1, 1));
        Assert.Equal(10, PointExtension.RotateBitmask(5, 1));
        Assert.Equal(1, PointExtension.RotateBitmask(8, 3));
        Assert.Equal(5, PointExtension.RotateBitmask(0b1111_0101, 4));
        Assert.Throws<ArgumentOutOfRangeException>(() => PointExtension.RotateBitmask(256, 1));

        // On a board of side 3 a turn maps (col, row) to (row, 2 - col): (2, 1), (1, 0), (0, 1),
        // (1, 2). Index 5 is that same first cell, so it turns to (1, 0), index 1.
        Assert.Equal(new Point(1, 0), new Point(2, 1).RotatePoint(1, 3));
        Assert.Equal(new Point(0, 1), new Point(2, 1).RotatePoint(2, 3));
        Assert.Equal(new Point(1, 2), new Point(2, 1).RotatePoint(3, 3));
        Assert.Equal(1, PointExtension.RotateIndex(5, 1, 3));

        // Rotate90 turns about the origin, (col, row) to (row, -col). Six turns count as two, and
        // a negative number of turns leaves the point alone.
        Assert.Equal(new Point(0, -1), new Point(1, 0).Rotate90(1));
        Assert.Equal(new Point(-1, 0), new Point(1, 0).Rotate90(6));
        Assert.All([4, 0, -1], turns => Assert.Equal(new Point(1, 0), new Point(1, 0).Rotate90(turns)));
        var turned = new Point(2, 3);
        // The point is changed in place and returned, so callers that still need the old value
        // must copy it first.
        Assert.Same(turned, turned.Rotate90(1));
        Assert.Equal(new Point(3, -2), turned);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(-1, 1, false)]
    [InlineData(-2, 0, true)]
    public void CellsAlternateLikeACheckerboard(int col, int row, bool even) =>
        Assert.Equal(even, new Point(col, row).IsEven());

    [Fact]
    public void IndicesBitsAndSmallRecords()
    {
        // With 5 columns, index 7 is row 1, column 2, since 1 * 5 + 2 = 7.
        Assert.Equal(new Point(2, 1), 7.ToPoint(5));
        Assert.Equal(7, new Point(2, 1).ToIndex(5));
        // A byte has no bit 9, so the answer is false. For an int the shift count wraps at 32: 41
        // becomes 9, and 512 is bit 9.
        Assert.False(((byte)255).GetBit(9));
        Assert.True(512.GetBit(41));
        Assert.Equal(1, ((byte)4).GetBitAsInt(2));

        Assert.True(new List<Point> { new(1, 2) }.ContainsPoint(new Point(1, 2)));
        Assert.False(new List<Point> { new(1, 2) }.ContainsPoint(new Point(2, 1)));
        var values = new[] { 4, 5 };
        // The array is passed on as it is, so later changes to it show in the result.
        Assert.Same(values, new Point(1, 2).ToValuesPoint(values).Values);
        // Values pair with points by position, and the spare 9 is dropped.
        Assert.Equal(
            [7, 8],
            new List<Point> { new(0, 0), new(1, 0) }
                .ToPointWithValue([7, 8, 9])
                .Select(p => p.Value)
        );
        Assert.Equal(
            new PointMove(new Point(1, 1), PointMoveType.Normal) { From = new Point(0, 0), Delay = 0.5f },
            new Point(1, 1).ToPointMove(PointMoveType.Normal, new Point(0, 0), 0.5f)
        );
    }

    [Fact]
    public void TheClosestCellMustBeNearerThanTheLimitAndTheFirstWinsATie()
    {
        var places = new Dictionary<Point, Vector3>
        {
            [new(0, 0)] = new(0, 0, 0),
            [new(1, 0)] = new(2, 0, 0),
            [new(2, 0)] = new(0, 2, 0),
        };

        // (2, 0, 0) is about 0.71 away and nearest. From (1, 1, 0) all three places are equally
        // far, so the first entry wins. The last query is exactly 1 from its nearest places, and a
        // distance equal to the limit does not count.
        Assert.Equal(new Point(1, 0), places.ClosestPoint(new Vector3(1.5f, 0.5f, 0), 5));
        Assert.Equal(new Point(0, 0), places.ClosestPoint(new Vector3(1, 1, 0), 5));
        Assert.Equal(new Point(0, 0), places.ClosestPoint(new Vector3(0, 0, 0.5f), 1));
        Assert.Null(places.ClosestPoint(new Vector3(1, 0, 0), 1));
    }

    [Fact]
    public void AWalkTakesItsTimeByTheCell()
    {
        using var run = new TestRun();
        // PointSize is static and shared by all points. Time is charged by the cell, not by the
        // unit: 3 cells at 0.5 make 1.5 although a cell is 2 wide. A size of zero gives no
        // duration instead of a division by zero.
        Point.PointSize = 2;

        Assert.Equal(1.5f, new Point(3, 0).GetDuration(new Vector2(0, 0), 0.5f));

        Point.PointSize = 0;
        Assert.Equal(0, new Point(3, 0).GetDuration(new Vector2(0, 0), 0.5f));
    }
}
