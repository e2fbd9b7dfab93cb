/*
 * Checks the components that fit views, grids, bands and the camera to the shape of the screen,
 * along with a layout that spreads rewards over rows. A test sets the display first if it needs a
 * certain size or notch, spawns the components into a bare TestRun without the game, lets a frame
 * pass or calls the component directly, and compares the resulting places and sizes. Unless a test
 * changes it, the screen measures 540 by 960.
 */
namespace OrbitSiege.Tests;

public sealed class AdapterTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees the display or the
    /// objects of another.
    /// </summary>
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The height is 960, so the widths give aspects of 0.5, 0.625, 0.75 and 2. At 0.625 the first
    /// of two equally near conditions wins, and at 2 the scale stays 1, as neither condition is
    /// near. The wide view keeps scale 1 on the two narrow screens and takes the aspect itself as
    /// its scale on the others.
    /// </summary>
    [Theory]
    [InlineData(480, 2, 20, 1)]
    [InlineData(600, 2, 30, 1)] // Midway between two conditions.
    [InlineData(720, 3, 30, 0.75f)]
    [InlineData(1920, 1, 30, 2)]
    public void ViewsTakeTheValuesForTheShapeOfTheScreen(float width, float scale, float y, float wideScale)
    {
        Run.Display.Size = new Vector2(width, 960);
        var scaled = Boxes.Cell(
            "Scaled",
            1,
            1,
            new ScaleAndAnchorByResolution
            {
                Conditions = [new(new Vector3(2)) { Aspect = 0.5f }, new(new Vector3(3)) { Aspect = 0.75f }],
            }
        );
        // At 0.5 both Equal and GreaterOrEqual hold, and Equal wins with 20; the wider screens
        // take 30. The True condition stands first and holds everywhere, yet its 5 is never the
        // result, so order in the list does not decide.
        var placed = Boxes.Cell(
            "Placed",
            1,
            1,
            new PositionByResolution
            {
                Conditions =
                [
                    new(MyEnumCondition.True, new(0, 5)),
                    new(MyEnumCondition.Less, new(0, 10)) { Aspect = 0.5f },
                    new(MyEnumCondition.Equal, new(0, 20)) { Aspect = 0.5f },
                    new(MyEnumCondition.GreaterOrEqual, new(0, 30)) { Aspect = 0.5f },
                ],
            }
        );
        var wide = Boxes.Cell("Wide", 90, 90, new WideScreenAdjuster());
        var camera = new CameraSizeByResolution { Conditions = [new(9) { Aspect = 0.5f }, new(7) { Aspect = 0.75f }] };

        _run.Spawn(new Canvas(), scaled, placed, wide, camera);
        _run.Frame();

        Assert.Equal((scale, y), (scaled.LocalScale.X, placed.Rect!.AnchoredPosition.Y));
        Assert.Equal((wideScale, wideScale == 1 ? 90 : 160), (wide.LocalScale.X, wide.Rect!.Height));
        // Unlike the scaled view, the camera still takes its nearest condition at an aspect of 2,
        // which is the 7 for 0.75.
        Assert.Equal(width <= 600 ? 9 : 7, Run.Camera.HalfHeight);
    }

    [Fact]
    public void ALayoutIsRecordedOncePerShapeAndAppliedAgain()
    {
        var grid = new GridLayout { CellSize = new(10) };
        var adapter = new GridLayoutSizeByResolution { Conditions = [new() { Aspect = 0.5f, CellSize = new(7) }] };
        _run.Spawn(grid, adapter);

        // The screen's aspect of 0.5625 has no condition yet, so the first call adds one with 10
        // and the second overwrites it with 20, for two in all. Apply0 then takes the first
        // condition, 7, and the nearest one brings back 20.
        adapter.AddOrAdjust();
        grid.CellSize = new(20);
        adapter.AddOrAdjust();
        adapter.Apply0();
        Assert.Equal(7, grid.CellSize.X);
        adapter.ApplyNearestCondition();

        Assert.Equal((2, 20), (adapter.Conditions.Count, grid.CellSize.X));
    }

    [Theory]
    [InlineData(0, 960)]
    [InlineData(30, 880)]
    public void NotchesTakeTheirShareOfTheScreen(float notch, float fixedHeight)
    {
        // NotchFixer gives up its own NotchHeight of 80 when there is a notch, whatever the size:
        // 960 - 80 = 880, though the notch is 30. The bands come from the condition instead, so
        // they are the same in both cases.
        Run.Display.Notch = new Edges(0, notch, 0, 0);
        _run.Spawn(
            new Canvas(),
            new SceneObject("Top", AnchoredRect.Sized(5, 5).As(out var top)),
            new SceneObject("Bottom", AnchoredRect.Sized(5, 5).As(out var bottom)),
            new SceneObject("Screen", AnchoredRect.Fill(9).As(out var screen)),
            new SceneObject(
                "Fixed",
                AnchoredRect.Fill().As(out var rect),
                new NotchFixer { NotchHeight = 80, Rects = [rect] }
            ),
            new NotchAdjustByResolution
            {
                NotchTop = top,
                NotchBottom = bottom,
                Screens = [screen],
                Conditions = [new()],
            }.As(out var bands)
        );

        bands.Apply0();
        _run.Frame();

        // The rate of 0.075 makes each band 960 × 0.075 = 72 high, which leaves 960 - 144 = 816
        // for the screen between them.
        _run.AssertAt("Fixed", 0, 0, 540, fixedHeight);
        _run.AssertAt("Top", 0, 888, 540, 72);
        _run.AssertAt("Screen", 0, 72, 540, 816);
        _run.AssertAt("Bottom", 0, 0, 540, 72);
        Assert.Equal(0.075f, NotchAdjustByResolution.NotchRate);
        // NotchRate is static and outlives the component that set it; spawning an adapter of
        // another kind puts it back to 0.
        _run.Spawn(new GridLayoutSizeByResolution());
        Assert.Equal(0, NotchAdjustByResolution.NotchRate);
    }

    [Fact]
    public void AGridIsFittedToItsFrame()
    {
        var grid = new GridLayout
        {
            CellSize = new(1),
            CellsPerLine = 3,
            Padding = new(10, 0),
        };
        var helper = new LayoutGroupHelper { ScaleOnStart = true, ScaleTransform = AnchoredRect.Sized(100, 40) };
        _run.Spawn(
            new Canvas(),
            Boxes.Cell(
                "Grid",
                500,
                40,
                grid,
                helper,
                Boxes.Cell("A", 0, 0),
                Boxes.Cell("B", 0, 0),
                Boxes.Cell("C", 0, 0)
            )
        );

        // The helper takes effect when it starts, so a frame has to pass before the cells have
        // grown from 1 to the 100 by 40 of ScaleTransform.
        _run.Frame();
        _run.AssertAt("A", 220, 460, 100, 40);
        // Three cells of 100 leave 200 of the frame's 500. ArrangePageGrid makes that two margins
        // of 100, and FitSpacing makes it two gaps of 100.
        helper.ArrangePageGrid();
        Assert.Equal(new Edges(100, 0), grid.Padding);
        helper.FitSpacing();

        Assert.Equal(new Vector2(100, 0), grid.Spacing);
    }

    [Theory]
    [InlineData("", "......", true)]
    [InlineData("ab", "a...b.", true)]
    [InlineData("abcde", "abc.de", true)]
    [InlineData("abcd", "abcd..", false)]
    [InlineData("abcdefgh", "abcdef", false)]
    public void RewardsAreSplitBetweenTheRowsOrElseFillThem(string rewards, string shown, bool hasSplit)
    {
        var layout = new UI_CustomGridLayout
        {
            CustomGridSplits = [new(), new(1), new(1, 2), new(3), new(3), new(3, 3)],
            LayoutGroups = [Row(), Row()],
        };
        _run.Spawn(layout);

        var views = layout.Populate<QuillView, char>([.. rewards], (view, _, reward) => view.Object.Name = $"{reward}");

        var cells = layout.LayoutGroups.SelectMany(row => row.Object.Children).ToList();
        Assert.Equal(shown, string.Concat(cells.Select(cell => cell.Active ? cell.Name : ".")));
        // The views returned are exactly the active cells, in the order of the rows.
        Assert.Equal(cells.Where(cell => cell.Active), views.Select(view => view.Object));
        if (!hasSplit)
            _run.Log.ExpectError($"no split for {rewards.Length} items");

        RowLayout Row() =>
            _run.Spawn(new Nodes(Enumerable.Range(0, 3).Select(_ => new SceneObject("Cell", new QuillView()))))
                .Add(new RowLayout());
    }
}
