/*
 * Tests the scroll views that come to rest on whole pages or rows, and the map that sizes itself
 * to its levels. The helper methods build a pager on a canvas, drag from the middle of the screen
 * and wait for the slide to end. AssertRestsOn then checks that page number, position on screen
 * and dots agree. Expected values follow from the sizes given here: pages 400 wide with gaps of
 * 20, and grid rows 100 apart.
 */
namespace OrbitSiege.Tests;

public sealed class PagingTests : IDisposable
{
    /// <summary>
    /// Both the point where drags begin and the horizontal centre on which a resting page must lie.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    private static readonly Template<PaginationScript> Dot = new(() =>
        new SceneObject(
            "Dot",
            new SceneObject("On").As(out var on),
            new SceneObject("Off").As(out var off),
            new PaginationScript { Active = on, Inactive = off }
        )
    );

    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(1, -50, 1)]
    [InlineData(1, -51, 2)]
    [InlineData(1, 260, 0)]
    [InlineData(0, 200, 0)]
    [InlineData(2, -200, 2)]
    public void ADragTurnsOnePageOrSnapsBack(int start, float distance, int page)
    {
        var pager = Pager(start, PlainPage(), PlainPage(), PlainPage());

        Drag(distance, 0);

        AssertRestsOn(pager, page);
        Assert.Equal((page > 0, page < 2), (_run.IsVisible("Previous"), _run.IsVisible("Next")));
    }

    [Fact]
    public void ButtonsAndKeysTurnThePagesThatAreActive()
    {
        var (hidden, announced) = (PlainPage(), new List<int>());
        // The hidden page sits second in the row, so it would take number 1 if pages were counted
        // without regard to being active.
        hidden.Active = false;
        var pager = Pager(0, PlainPage(), hidden, PlainPage(), PlainPage());
        pager.OnPageChanged = announced.Add;

        _run.Press("Next");
        _run.PressKey(Key.S);
        _run.PressKey(Key.S);
        _run.Press("Previous");
        _run.PressKey(Key.D);
        _run.Seconds(1);

        // Five inputs lead to four announcements, the last two naming the same page, and the pager
        // comes to rest on page 1.
        Assert.Equal([1, 2, 1, 1], announced);
        Assert.Equal(3, pager.PaginationContainer.Children.Count);
        AssertRestsOn(pager, 1);
    }

    [Fact]
    public void NeitherTheWheelNorHidingLeavesTheViewBetweenPages()
    {
        var pager = Pager(0, PlainPage(), PlainPage());

        pager.Next();
        // Five frames leave the slide unfinished, so switching the object off interrupts it
        // between two pages.
        _run.Frames(5);
        pager.Object.Active = false;
        pager.Object.Active = true;
        _run.Wheel("Pager", 1);
        _run.Seconds(1);

        AssertRestsOn(pager, 1);
    }

    [Theory]
    [InlineData(2, -200, 60, 1, false)]
    [InlineData(2, -40, 10, 0, false)]
    [InlineData(2, -100, 200, 0, true)]
    [InlineData(1, -200, 60, 0, true)]
    public void AListHandsOnlySidewaysDragsToItsPager(int pages, float x, float y, int page, bool listScrolls)
    {
        var pager = Pager(0, [.. Enumerable.Range(0, pages).Select(_ => ListPage())]);
        var list = pager.Pages[0].Get<ScrollView>();

        Drag(x, y);

        AssertRestsOn(pager, page);
        Assert.Equal(listScrolls, list.Content.AnchoredPosition.Y > 50);
        // The list must still be vertical after handing a drag over, and the dots are shown only
        // when there is more than one page.
        Assert.Equal((ScrollAxes.Vertical, pages > 1), (list.Axes, pager.PaginationContainer.Active));
    }

    [Fact]
    public void ThePagesFollowAHandedOverDragThatCatchesThemSliding()
    {
        var pager = Pager(0, ListPage(), ListPage());
        pager.Next();
        _run.Frames(18);

        // Press and first move arrive together while the page is still sliding; the small sideways
        // move is what makes the list hand the drag over.
        _run.Send(new InputEvent.PointerPressed(Middle), new InputEvent.PointerMoved(Middle + new Vector2(20, 0)));
        var caughtAt = pager.ScrollRect.Content.AnchoredPosition.X;
        _run.Hover(Middle + new Vector2(120, 0));
        // The pointer is still held, so a whole second must pass without the pager snapping or
        // resuming its slide.
        _run.Seconds(1);

        // From where it was caught the content follows the pointer one to one: from 20 to 120 is
        // 100.
        Assert.Equal(caughtAt + 100, pager.ScrollRect.Content.AnchoredPosition.X, 0.01);
    }

    [Theory]
    [InlineData(18, 0, 0.6f, 1)]
    [InlineData(18, 0, 1.5f, 2)]
    [InlineData(18, 0, 2.5f, 2)]
    [InlineData(18, 0, 2.6f, 3)]
    [InlineData(18, 3, -1.2f, 2)]
    [InlineData(12, 0, 2, 2)]
    [InlineData(12, 0, 3, 0)]
    [InlineData(10, 1, 1, 1)]
    [InlineData(2, 0, 1, 0)] // No full row, so even the page to fall back on is outside the rows.
    [InlineData(0, 0, 1, 0)]
    public void AGridSnapsToTheNearestRowThatItHas(int items, int start, float rows, int page)
    {
        // Cell size plus spacing makes a row pitch of 90 + 10 = 100, which is why drags and
        // expected offsets are multiples of 100.
        var grid = new GridLayout
        {
            CellSize = new(90),
            Spacing = new(10),
            CellsPerLine = 3,
        };
        var cells = new Nodes(Enumerable.Range(0, items).Select(_ => Boxes.Cell("Item", 0, 0)));
        var pager = new SnapGridLayoutGroupScrollRect { GridLayoutGroup = grid, StartAtPage = start };
        _run.Spawn(
            new Canvas(),
            Scroller("Grid", 300, AnchoredRect.Along(Anchor.Top, 600).As(out var content), grid, cells).With(pager)
        );
        pager.Init();
        _run.Seconds(2);

        Drag(0, rows * 100);

        Assert.Equal((page, new Vector2(0, page * 100)), (pager.CurrentPage, content.AnchoredPosition));
    }

    [Theory]
    [InlineData(0, "First")]
    [InlineData(-1, "First")]
    [InlineData(3, "Last")]
    public void AMapGrowsToItsLevelsAndBringsTheNearestIntoView(int index, string level)
    {
        var map = new ScrollContentResizer { Focus = -100 };
        _run.Spawn(
            new Canvas(),
            new SceneObject(
                "Map",
                AnchoredRect.Along(Anchor.Bottom),
                map,
                Boxes.Box("First", 0, 100, 9, 9),
                Boxes.Box("Hidden", 0, 400, 9, 9),
                Boxes.Box("Last", 0, 250, 9, 9)
            )
        );
        // Must happen before Resize, so that the highest level is inactive when the map measures
        // itself.
        _run.Find("Hidden").Active = false;

        map.Resize();
        map.FocusOn(index);

        Assert.Equal(1350, map.Rect.Height);
        // Both levels land at the same height: the screen's middle at 480 plus the focus of -100
        // gives 380, although they lie at 100 and 250 on the map.
        _run.AssertAt(level, 0, 380, 9, 9);
    }

    private static SceneObject PlainPage() => Boxes.Cell("Page", 400, 600);

    private static SceneObject ListPage() =>
        Scroller("List", 400, AnchoredRect.Along(Anchor.Top, 3000), new Image()).With(new VerticalScrollRect());

    /// <summary>
    /// The same rect object is placed on the content child and handed to the ScrollView, so what a
    /// test reads from it is what the view scrolls.
    /// </summary>
    private static SceneObject Scroller(
        string name,
        float width,
        AnchoredRect content,
        params ReadOnlySpan<Node?> contents
    ) =>
        new(
            name,
            AnchoredRect.Sized(width, 600),
            new SceneObject("Content", content).With(contents),
            new ScrollView { Content = content }
        );

    private static void AssertRestsOn(Snap2DScrollRect pager, int page)
    {
        Assert.Equal(page, pager.CurrentPage);
        Assert.Equal(Middle.X, pager.Pages[page].Rect!.ScreenBounds.Center.X, 0.01);
        // Compares the dots as a whole sequence, so it also fails when their number differs from
        // the number of pages.
        Assert.Equal(pager.Pages.Select((_, i) => i == page), pager.Paginations.Select(dot => dot.Active.Active));
    }

    private Snap2DScrollRect Pager(int start, params SceneObject[] pages)
    {
        var row = new RowLayout
        {
            Spacing = 20,
            Padding = new(30, 0),
            Alignment = Anchor.Left,
        };
        // Arguments are evaluated from left to right, so the dots and both buttons must stand
        // before the pager that uses them. The content width of 1300 is three pages of 400, two
        // gaps of 20 and 30 of padding at each end.
        _run.Spawn(
            new Canvas(),
            new SceneObject("Dots").As(out var dots),
            Boxes.Box("Previous", 0, 0, 50, 50, new Image(), new Button().As(out var previous)),
            Boxes.Box("Next", 100, 0, 50, 50, new Image(), new Button().As(out var next)),
            Scroller("Pager", 540, AnchoredRect.Along(Anchor.Left, 1300), row, new Nodes(pages))
                .With(
                    new Snap2DScrollRect
                    {
                        ViewFirst = true,
                        StartAtPage = start,
                        PaginationContainer = dots,
                        PaginationPrefab = Dot,
                        BtnPre = previous,
                        BtnNext = next,
                    }.As(out var pager)
                )
        );
        _run.Seconds(1);
        return pager;
    }

    private void Drag(float x, float y)
    {
        _run.Drag(Middle, Middle + new Vector2(x, y));
        _run.Seconds(2);
    }
}
