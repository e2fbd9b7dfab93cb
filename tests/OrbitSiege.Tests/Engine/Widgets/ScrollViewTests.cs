/*
 * Scrolls lists by drag, wheel, velocity and direct assignment, and checks where their content
 * comes to rest. List builds the view, 200 wide and 400 high, and Offset reads how far its content
 * has moved. Y points up, so dragging upwards raises the offset from 0 at the start to the
 * content's height less 400 at the end, and a pull past the start makes it negative. Tests let
 * simulated time pass before they read a resting place, because a view moves on after the input.
 */
using static OrbitSiege.Tests.Boxes;

namespace OrbitSiege.Tests;

public class ScrollViewTests
{
    private static readonly Vector2 Middle = new(100, 200);

    [Fact]
    public void ADragCancelsTheClickAndCoastsInRealTimeUntilItIsCaught()
    {
        using var run = new TestRun();
        // Game time stands still, so the coasting seen below can only run on real time.
        Run.Clock.TimeScale = 0;
        var clicks = 0;
        run.Spawn(new Canvas(), List(out var view, Cell("Tall", 200, 3000, new Button(() => clicks++))));

        run.Drag(Middle, Middle + new Vector2(0, 150));
        // The drag accounts for 150; the view is already coasting beyond that.
        Assert.Equal(160, Offset(view), 2f);
        run.Frames(10);
        Assert.InRange(Offset(view), 210, 260);
        Assert.Equal(0, clicks);

        run.Press(Middle);
        var caught = Offset(view);
        run.Seconds(1);
        Assert.Equal(caught, Offset(view));
    }

    [Fact]
    public void RevealingMovesNoFurtherThanThePartNeeds()
    {
        using var run = new TestRun();
        var cells = Enumerable.Range(0, 10).Select(i => Cell($"Item{i}", 200, 100)).ToArray();
        run.Spawn(new Canvas(), List(out var view, cells));

        // The order matters, as each step starts from the last offset. Item6 spans 600 to 700, so
        // its end needs 700 - 400 = 300; Item4, at 400 to 500, is then in view and moves nothing;
        // Item1 starts at 100, so the view goes back just that far.
        foreach (var (cell, offset) in new[] { (6, 300), (4, 300), (1, 100) })
        {
            view.Reveal(cells[cell].Rect!);
            run.Seconds(1);
            Assert.Equal(offset, Offset(view), 0.1f);
        }
    }

    [Theory]
    [InlineData(ScrollEnds.Elastic, 1000, -80, 0)]
    [InlineData(ScrollEnds.Elastic, 100, -80, 0)]
    [InlineData(ScrollEnds.Firm, 1000, 0, 0)]
    [InlineData(ScrollEnds.Open, 1000, -160, -160)]
    public void PullingPastTheStart(ScrollEnds ends, float height, float held, float resting)
    {
        using var run = new TestRun();
        run.Spawn(new Canvas(), List(out var view, Cell("Item", 200, height)));
        view.Ends = ends;

        // The pointer pulls 160 units past the start. Elastic follows half the way, to -80, and
        // springs back on release, even when the content is shorter than the view; Firm stays at
        // 0; Open follows in full and stays there.
        run.Send(new InputEvent.PointerPressed(Middle), new InputEvent.PointerMoved(new(100, 40)));
        run.Seconds(1);
        Assert.Equal(held, Offset(view), 0.01);

        run.Send(new InputEvent.PointerReleased(new(100, 40)));
        run.Seconds(1);
        Assert.Equal(resting, Offset(view), 0.01);
    }

    [Fact]
    public void TheWheelAndAFlingStopAtTheEndAndCodeHasTheLastWord()
    {
        using var run = new TestRun();
        run.Spawn(new Canvas(), List(out var view, Cell("First", 200, 500), Cell("Last", 200, 100)));
        using var reports = view.Scrolled.ToLiveList();

        // One notch scrolls 90. The content is 600 high, so the end is at 600 - 400 = 200, and
        // fifty notches must stop there.
        run.Wheel("List", -1);
        run.Seconds(1);
        Assert.Equal(90, Offset(view), 0.01);

        run.Wheel("List", -50);
        run.Seconds(1);
        run.AssertAt("Last", 0, 0, 200, 100);
        Assert.Equal(0, reports[^1].Y, 0.001);

        view.NormalizedPosition = Anchor.Top;
        run.Frame();
        view.Velocity = new Vector2(0, 4000);
        run.Seconds(2);
        Assert.Equal((200, Vector2.Zero), (Offset(view), view.Velocity with { X = 0 }));

        // The position is assigned after the velocity and must cancel it, or the view would drift
        // away from 120.
        view.Velocity = new Vector2(0, -500);
        view.Content.AnchoredPosition = new Vector2(0, 120);
        run.Seconds(1);
        Assert.Equal(120, Offset(view));
    }

    [Fact]
    public void NestedViewsEachTakeTheDragsAlongTheirOwnAxis()
    {
        using var run = new TestRun();
        run.Spawn(
            new Canvas(),
            Box(
                "Pager",
                0,
                0,
                200,
                400,
                new SceneObject(
                    "Pages",
                    AnchoredRect.Along(Anchor.Left, 2000).As(out var pages),
                    List(out var list, Cell("Item", 200, 2000))
                ),
                new ScrollView { Content = pages, Axes = ScrollAxes.Horizontal }.As(out var pager)
            )
        );

        run.Drag(Middle, Middle + new Vector2(20, 100));
        // The list has to finish coasting before its offset is noted, or the comparison after the
        // second drag would fail for the wrong reason.
        run.Seconds(3);
        var offset = Offset(list);
        Assert.True(offset > 100);
        Assert.Equal(0, pager.NormalizedPosition.X);

        run.Drag(Middle, Middle + new Vector2(-90, 20));
        Assert.Equal(offset, Offset(list));
        Assert.True(pages.AnchoredPosition.X <= -90);
    }

    private static float Offset(ScrollView view) => view.Content.AnchoredPosition.Y;

    /// <summary>
    /// Arguments are evaluated from left to right, so content is set by the time the ScrollView is
    /// given it. The fitter makes the content as high as its stacked items, which decides where the
    /// end lies.
    /// </summary>
    private static SceneObject List(out ScrollView view, params Node[] items) =>
        Box(
            "List",
            0,
            0,
            200,
            400,
            new SceneObject(
                "Content",
                AnchoredRect.Along(Anchor.Top).As(out var content),
                new ColumnLayout(),
                new SizeFitter { FitsHeight = true },
                new Nodes(items)
            ),
            new ScrollView { Content = content }.As(out view)
        );
}
