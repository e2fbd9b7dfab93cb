/*
 * Checks the helpers for two-dimensional arrays on small boards written as text, with a slash
 * between rows. Grid turns such a text into an array and Text turns it back, so expected results
 * can be read as pictures. Points are given as column, then row, with row 0 at the top.
 */
namespace OrbitSiege.Tests;

public class GridArrayTests
{
    /// <summary>
    /// Builds a new grid at each read, so a test that changes one has to keep it in a variable.
    /// </summary>
    private static char[,] Letters => Grid("abc/def");

    [Fact]
    public void GridsAreListedByRowAndVisitedByColumn()
    {
        var (visited, shuffled) = ("", "");
        using var run = new TestRun();

        Letters.MyForeach(cell => visited += cell);
        Letters.MyRandomForeach(cell => shuffled += cell);

        // The visit goes down each column in turn, while flattening below goes along the rows.
        Assert.Equal("adbecf", visited);
        Assert.Equal("abcdef", string.Concat(shuffled.Order()));
        Assert.Equal("abcdef", string.Concat(Letters.To1DArray()));
        Assert.Equal(["ad", "be", "cf"], Letters.GetCols().Select(col => new string(col)));
    }

    [Fact]
    public void MisfitsAreReported()
    {
        using var run = new TestRun();

        Assert.Null(Letters.To1DArray().To2D(4, 2));
        // Six letters do not divide by 4: the one full row is kept, e and f are dropped and an
        // error is logged.
        Assert.Equal("abcd", Text(Letters.To1DArray().To2DArray(4)));
        Assert.Equal(default, Letters.GetAtPoint(new Point(3, -1)));

        run.Log.ExpectError("Length of array is not equal 6 != 4 * 2");
        run.Log.ExpectError("Must be mutiple of 4 :6");
        run.Log.ExpectError("3/-1 out of array");
    }

    /// <summary>
    /// A line number of -1 means that no column, or no row, is filled.
    /// </summary>
    [Theory]
    [InlineData(2, -1, "ab./de.")]
    [InlineData(-1, 0, ".../def")]
    [InlineData(1, 1, "a.c/...")]
    public void FillingSkipsANegativeLine(int col, int row, string expected)
    {
        var grid = Letters;

        grid.Populate(col, row, '.');

        Assert.Equal(expected, Text(grid));
    }

    [Fact]
    public void SlantedLinesStopAtTheEdgesAndSkipUncheckedCells()
    {
        var grid = Grid("abcde/fghij/klmno/pqrst/uvwxy");
        var board = grid.Select(cell => cell != 'n');

        // Both diagonals run through n, at column 3 of row 2, and are listed from left to right.
        Assert.Equal("bhnt", string.Concat(grid.GetDiagonal1(new Point(3, 2))));
        Assert.Equal("vrnj", string.Concat(grid.GetDiagonal2(new Point(3, 2))));
        // The staggered lines leave out n, which the board marks false, but carry on beyond it.
        Assert.Equal("chsy", string.Concat(grid.GetHexaCol1(board, 3)));
        Assert.Equal("bfk", string.Concat(grid.GetHexaCol2(board, 0)));
        Assert.Equal("klmo", string.Concat(grid.GetHexaRow(board, 2)));
    }

    /// <summary>
    /// A 0 in the small map is empty. Adding writes cell by cell and stops at the first misfit, so
    /// 0, 1, 0 ends as 2, 1, 0. A -1 blocks a merge, yet adding overwrites it. An empty cell past
    /// the edge still counts as a misfit.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 5 }, 0, true, new[] { 2, 3, 5 }, true)]
    [InlineData(new[] { 0, -1, 0 }, 0, false, new[] { 2, 3, 0 }, true)]
    [InlineData(new[] { 0, 1, 0 }, 0, false, new[] { 2, 1, 0 }, false)]
    [InlineData(new[] { 0, 0, 0 }, 1, false, new[] { 0, 2, 3 }, false)]
    [InlineData(new[] { 0, 0, 0 }, -1, false, new[] { 0, 0, 0 }, false)]
    public void AMergeIsAllOrNothingWhileAddingKeepsWhatItWrote(int[] row, int at, bool merges, int[] added, bool adds)
    {
        var (merged, map, mini) = (row.To2DArray(3), row.To2DArray(3), new[] { 2, 3, 0 }.To2DArray(3));

        Assert.Equal(merges, merged.Merge(mini, new Point(at, 0)));
        Assert.Equal(adds, map.AddMap(mini, new Point(at, 0)));

        Assert.Equal(merges ? added : row, merged.To1DArray());
        Assert.Equal(added, map.To1DArray());
    }

    [Fact]
    public void AFloodSpreadsLayerByLayerAndNeverTwice()
    {
        var grid = Grid("AAAB/ABAB/AABA");
        var seen = grid.ToBool();

        var flooded = grid.OilSpillPoints(seen, new Point(1, 0), cell => cell == 'A');

        // Nearer cells come first. The last A, at 3/2, touches the flooded area only at a corner
        // and so stays out.
        Assert.Equal("1/0 0/0 2/0 0/1 2/1 0/2 1/2", string.Join(' ', flooded!));
        // The map is just as large as the flooded points need, so the fourth column is gone.
        Assert.Equal("###/#.#/##.", Text(flooded!.ToFillMap().Select(cell => cell ? '#' : '.')));
        // The first flood marked its cells in seen, so starting on one of them gives null whatever
        // the predicate says.
        Assert.Null(grid.OilSpill(seen, new Point(0, 2), _ => true));
        Assert.Equal("A", string.Concat(grid.OilSpill(seen, new Point(3, 2), cell => cell == 'A')!));
    }

    /// <summary>
    /// The shape covers its anchor and the cell one right and one down. From f that is k on a
    /// square board; on the horizontal one an odd row shifts it a column further, to l. On the
    /// vertical one an odd column shifts it a row down, which from row 1 leaves the board.
    /// </summary>
    [Theory]
    [InlineData(PointType.Square, 1, 1, "fk")]
    [InlineData(PointType.HexaHorizontal, 1, 1, "fl")]
    [InlineData(PointType.HexaHorizontal, 1, 0, "bg")]
    [InlineData(PointType.HexaVertical, 1, 0, "bk")]
    [InlineData(PointType.HexaVertical, 1, 1, null)]
    public void AShapeFollowsTheStaggerOfItsBoard(PointType type, int col, int row, string? covered)
    {
        var (shape, asked) = (new PointMap { Points = [new(1, 1)] }, "");

        // The callback accepts each cell and records its letter, so only the edges can make the
        // shape unfit.
        var fits = Grid("abcd/efgh/ijkl").MyPlaceValid(shape, new Point(col, row), type, cell => (asked += cell) != "");

        Assert.Equal(covered, fits ? asked : null);
    }

    /// <summary>
    /// The first slash gives the width, so the text needs at least two rows.
    /// </summary>
    private static char[,] Grid(string rows) => rows.Replace("/", "").ToCharArray().To2DArray(rows.IndexOf('/'));

    private static string Text(char[,] grid) => string.Join('/', grid.GetRows().Select(row => new string(row)));
}
