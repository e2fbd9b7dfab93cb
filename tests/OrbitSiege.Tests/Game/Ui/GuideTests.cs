/*
 * Exercises three scene helpers in simulated time: a hand that acts out pointer steps, a line of
 * blinking dots, and a vertex effect that paints bands. Each test builds its objects on its own
 * TestRun, starts the helper, steps the clock and then compares positions, active flags or vertex
 * colours. The cursor tests share the Swipe steps and the Cursor builder, so their expected
 * positions follow from the numbers in those two.
 */
namespace OrbitSiege.Tests;

public sealed class GuideTests : IDisposable
{
    private static readonly Template<GuideLineItem> Dot = new(() =>
        new SceneObject("Dot", new SpriteView("ui/pip").As(out var view), new GuideLineItem { Renderer = view })
    );

    /// <summary>
    /// Up to the release the steps take 0.25 + 0.5 + 0.25 = 1 second. Appear places the hand in
    /// world space, while MoveTo is local to a guide that stands at x = 1, so the move runs from -2
    /// to 2 + 1 = 3.
    /// </summary>
    private static readonly MyPointerAction[] Swipe =
    [
        new(PointerActionEnum.Appear) { Position = new(-2, 0, 0), DelayAfter = 0.25f },
        new(PointerActionEnum.MouseDown),
        new(PointerActionEnum.MoveTo)
        {
            Position = new(2, 0, 0),
            IsLocalPosition = true,
            Time = 0.5f,
        },
        new(PointerActionEnum.MouseUp) { DelayAfter = 0.25f },
        new(PointerActionEnum.Disappear) { Time = 0.5f, DelayAfter = 9 },
    ];

    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void TheHandActsOutItsStepsOverAndOverUntilItIsStopped()
    {
        var cursor = Cursor();
        var (hand, ring) = (cursor.Pointer, cursor.OnMouseAnimators[0].Object);

        cursor.StartActions(Swipe, loop: true);
        for (var lap = 0; lap < 2; lap++)
        {
            // The second lap has to show the hand again within half a second, so the 9 second
            // delay on the last step must not be waited out between laps.
            _run.Until(() => hand.Active, withinSeconds: 0.5);
            Assert.Equal((-2, false), (hand.Position.X, ring.Active));
            _run.Seconds(0.5);
            // Half a second in, 0.25 went to the first delay and 0.25 to the move, which is then
            // halfway from -2 to 3, at 0.5.
            Assert.Equal(0.5, hand.Position.X, 0.2);
            Assert.True(ring.Active);
            _run.Seconds(0.7);
            Assert.Equal((3, false), (hand.Position.X, hand.Active));
        }
        cursor.Stop();
        _run.Seconds(0.6);

        Assert.Equal((false, 0), (hand.Active, Run.Routines.Count));
    }

    [Fact]
    public void AChangeOfScreenEndsTheStepsAndALoopOfNoneEndsByItself()
    {
        var cursor = Cursor();

        // A loop without steps has nothing to wait for, so it must end by itself instead of
        // spinning within the call.
        cursor.StartActions([], loop: true);
        cursor.StartActions(Swipe, loop: true);
        ScreenManager.Disposables.Clear();
        _run.Seconds(1.2);

        // Left running, the swipe would have the hand hidden at x = 3 after 1.2 seconds. Finding
        // it visible at -2 shows that clearing the disposables cut it off in its first delay.
        Assert.Equal((-2, true), (cursor.Pointer.Position.X, cursor.Pointer.Active));
    }

    [Fact]
    public void ALineReusesItsDotsAndLeavesNoneBehind()
    {
        var dots = _run.Spawn(Dot.Build().Object);
        var line = dots.Add(
            new GuideLine
            {
                Container = dots,
                ItemPrefab = Dot,
                BlinkTime = 0.3f,
            }
        );
        Vector3[] points = [.. Enumerable.Range(0, 5).Select(x => new Vector3(x, 0, 0))];

        Assert.Equal(1, line.DrawLine2(points), 0.001);
        _run.Seconds(0.65);
        // Two blink periods of 0.3 have passed after 0.65 seconds, and the lit pair has moved on
        // to points 2 and 3.
        Assert.Equal([2, 3], Lit());
        line.StopLine();
        _run.Seconds(0.2);
        Assert.Equal([3], Lit());
        dots.Active = false;
        dots.Active = true;

        Assert.Empty(Lit());
        // Five points were drawn, yet the container holds two dots, counting the one it was
        // spawned with.
        Assert.Equal(2, dots.Children.Count);

        float[] Lit() => [.. dots.Children.Where(dot => dot.Active).Select(dot => dot.Position.X).Order()];
    }

    [Theory]
    [InlineData(Dash.Type.Vertical, 0, ".#.#.")]
    [InlineData(Dash.Type.Horizontal, 0, "..##.")]
    [InlineData(Dash.Type.Vertical, 37, ".#.#.")]
    public void BandsAlternateAlongTheGraphicsOwnAxis(Dash.Type axis, float angle, string opaque)
    {
        var bar = Boxes.Cell("Bar", 100, 100, new Dash { GradientType = axis });
        _run.Spawn(new Canvas(), bar);
        bar.LocalAngle = angle;
        Vector2[] places = [new(0, 0), new(15, 5), new(5, 15), new(45, 85), new(100, 100)];
        // Vertices reach the effect in screen space, so the places go from the graphic's plane to
        // the world and then to the screen; the effect has to undo the rotation to find its bands.
        var toScreen = bar.PlaneToWorld * Run.Display.WorldToScreen;
        Vertex[] vertices = [.. places.Select(place => new Vertex(Vector2.Transform(place, toScreen), default, 7))];

        bar.Get<IVertexEffect>().Rewrite(vertices);

        Assert.Equal(
            opaque.Select(mark => mark == '#' ? Color.White.Pack() : 0),
            vertices.Select(vertex => vertex.Color)
        );
    }

    private CursorPointer Cursor()
    {
        var guide = new SceneObject(
            "Guide",
            new SceneObject("Hand", new SpriteView("ui/pointer").As(out var view)).As(out var hand),
            new SceneObject("Ring", new RxAnimatorSetActive().As(out var ring)),
            new CursorPointer
            {
                Pointer = hand,
                PointerRenderer = view,
                OnMouseAnimators = [ring],
            }
        )
        {
            // The offset keeps local and world positions apart, so a step that mixes them up ends
            // at the wrong x.
            Position = Vector3.UnitX,
        };
        _run.Add(guide);
        _run.Frame();
        return guide.Get<CursorPointer>();
    }
}
