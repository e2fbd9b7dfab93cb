/*
 * Checks where rows, columns, grids and fitters put their children and how many passes they take
 * to settle. Most tests spawn a tree, run one frame and compare screen bounds, measured from the
 * bottom left; one lays out a hidden tree directly without a frame. Prose stands in for text, as
 * its height depends on the width it is given, and it counts its measurements so that needless
 * layout work shows up.
 */
using static OrbitSiege.Tests.Boxes;

namespace OrbitSiege.Tests;

public class LayoutTests
{
    [Fact]
    public void ARowSharesItsSpareLengthAndPassesOverHiddenAndIgnoredChildren()
    {
        using var run = new TestRun();
        run.Spawn(
            new Canvas(),
            Box(
                "Row",
                0,
                0,
                400,
                100,
                new SceneObject("Back", new Image(), new LayoutItem { Ignored = true }),
                Cell("Fixed", 60, 20),
                new SceneObject("Hidden", AnchoredRect.Sized(99, 99)) { Active = false },
                new SceneObject("One", AnchoredRect.Fill()),
                Cell("Two", 0, 40, new LayoutItem { Flex = 2 }),
                new RowLayout
                {
                    Padding = 10,
                    Spacing = 10,
                    Alignment = Anchor.Top,
                }
            )
        );
        // Padding leaves 380, and 60 for "Fixed" and two gaps of 10 leave 300 to share. "One"
        // takes one part and "Two" two: 100 and 200. The hidden child costs neither its width nor
        // a gap.
        run.Frame();

        // An ignored child keeps the full size of its parent, padding included.
        run.AssertAt("Back", 0, 0, 400, 100);
        run.AssertAt("Fixed", 10, 70, 60, 20);
        run.AssertAt("One", 80, 10, 100, 80);
        // "Two" keeps its height of 40 and hangs from the padded top: 90 - 40 = 50. "One" has no
        // fixed height and fills all 80.
        run.AssertAt("Two", 190, 50, 200, 40);
    }

    [Fact]
    public void AColumnFollowsEveryChangeOfItsChildren()
    {
        using var run = new TestRun();
        var column = Box("Column", 0, 0, 100, 100, new ColumnLayout { Alignment = Anchor.TopLeft });
        var (a, b, c) = (column.Add(Cell("A", 10, 10)), column.Add(Cell("B", 10, 20)), column.Add(Cell("C", 10, 30)));
        var canvas = run.Spawn(new Canvas(), column);

        // The column is 100 high and filled from the top, so "C" lies at 100 less the heights down
        // to its own bottom: 100 - 10 - 20 - 30 = 40. The changes build on each other, so their
        // order matters; once "A" is hidden and "B" is 25 high, for example, it is 100 - 25 - 30 =
        // 45.
        Expect(40, () => { });
        Expect(50, () => a.Active = false);
        Expect(45, () => b.Rect!.Height = 25);
        Expect(70, () => c.SiblingIndex = 0);
        Expect(45, () => c.SiblingIndex = 2);
        Expect(70, () => b.SetParent(canvas));
        Expect(60, () => a.Active = true);
        Expect(70, a.DestroyNow);
        Expect(170, () => column.Rect!.Height = 200);

        void Expect(float y, Action change)
        {
            change();
            // One frame must be enough for the column to take up a change.
            run.Frame();
            run.AssertAt("C", 0, y, 10, 30);
        }
    }

    [Fact]
    public void NestedLayoutsSettleInOneFrameWithHeightsThatHangOnWidths()
    {
        using var run = new TestRun();
        run.Spawn(
            new Canvas(),
            Box(
                "List",
                0,
                0,
                300,
                0,
                new SizeFitter { FitsHeight = true },
                new ColumnLayout { Stretches = true, Spacing = 5 },
                new SceneObject(
                    "Row",
                    new RowLayout(),
                    Cell("Icon", 100, 10),
                    new SceneObject("Text", new Prose().As(out var prose))
                ),
                Cell("Footer", 0, 15)
            )
        );

        // The text is 50 wide and takes one line of 20, so the list is 20 + 5 + 15 = 40 high. The
        // icon and text together are 150 wide and centred in 300, which starts the text at 75 +
        // 100 = 175.
        prose.Length = 50;
        run.Frame();
        run.AssertAt("List", 0, 0, 300, 40);
        run.AssertAt("Text", 175, 20, 50, 20);

        // Only 200 is left beside the icon, so the text wraps to 500 / 200, rounded up to 3 lines,
        // or 60. The list grows to 60 + 5 + 15 = 80 within the same frame.
        prose.Length = 500;
        run.Frame();
        run.AssertAt("List", 0, 0, 300, 80);
        run.AssertAt("Text", 100, 20, 200, 60);
        run.AssertAt("Footer", 0, 0, 300, 15);

        var measured = prose.Measurements;
        run.Frames(3);
        // Once settled, idle frames must not measure the text again.
        Assert.Equal(measured, prose.Measurements);
    }

    /// <summary>
    /// Flow is the direction in which a line runs, and 0 per line means as many as fit: 3 * 100 + 2
    /// * 10 is exactly 320. Five cells then make two rows, 2 * 60 + 10 = 130 high. With two per
    /// line there are three rows, or 200. Flowing down by threes, the fifth cell is the second of
    /// the second column, at 110 across and 70 up.
    /// </summary>
    [Theory]
    [InlineData(Axis.Horizontal, 0, 130, 110, 0)]
    [InlineData(Axis.Horizontal, 2, 200, 0, 0)]
    [InlineData(Axis.Vertical, 3, 200, 110, 70)]
    public void AGridWrapsAndReportsItsHeight(Axis flow, int perLine, float height, float lastX, float lastY)
    {
        using var run = new TestRun();
        run.Spawn(
            new Canvas(),
            Box(
                "Grid",
                0,
                0,
                320,
                0,
                new GridLayout
                {
                    CellSize = new(100, 60),
                    Spacing = new(10),
                    Flow = flow,
                    CellsPerLine = perLine,
                },
                new SizeFitter { FitsHeight = true },
                new Nodes(Enumerable.Range(1, 5).Select(number => Cell($"Cell {number}", 1, 1)))
            )
        );
        run.Frame();

        // The cells are made 1 by 1, so their final size comes from the grid.
        run.AssertAt("Grid", 0, 0, 320, height);
        run.AssertAt("Cell 5", lastX, lastY, 100, 60);
    }

    [Fact]
    public void AHiddenTreeCanBeLaidOutAtOnce()
    {
        using var run = new TestRun();
        var poster = Cell("Poster", 90, 0, new AspectFitter { Ratio = 1.5f });
        var popup = Cell(
            "Popup",
            0,
            0,
            new RowLayout { Padding = 5 },
            new SizeFitter { FitsWidth = true, FitsHeight = true },
            poster
        );
        // Hidden before it is spawned, the popup has not been laid out by any frame.
        popup.Active = false;
        run.Spawn(new Canvas(), popup);

        popup.Rect!.LayOutNow();

        // The poster's height follows from its width, 90 / 1.5 = 60, and has to be known before
        // the popup can fit around it. A padding of 5 on each side gives 100 by 70.
        Assert.Equal(new Vector2(100, 70), popup.Rect.Size);
    }

    [Fact]
    public void LayoutsThatContradictEachOtherAreEachReportedOnce()
    {
        using var run = new TestRun();
        // One fitter wants a height of 100 and the other 50, so each undoes the other's result.
        run.Spawn(new Canvas(), Cell("Torn", 100, 0, new AspectFitter { Ratio = 1 }, new AspectFitter { Ratio = 2 }));

        run.Frames(3);

        // One error for each fitter, not one for each frame.
        Assert.Equal(2, run.Log.ExpectError("does not settle"));
    }

    /// <summary>Wraps as text does, in lines 20 high.</summary>
    private sealed class Prose : Widget, IHasPreferredSize
    {
        public float Length
        {
            get;
            // Assigning the length also asks for a new layout, so a test need only run a frame
            // afterwards.
            set => SetAndLayOut(ref field, value);
        }

        public int Measurements { get; private set; }

        public float PreferredWidth => Length;

        public float PreferredHeight(float width)
        {
            Measurements++;
            // A width of 200 and a length of 500 give 2.5, hence 3 lines and a height of 60.
            return 20 * MathF.Ceiling(Length / width);
        }
    }
}
