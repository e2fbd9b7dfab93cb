/*
 * Checks the scene helpers by building small scenes in a TestRun, calling a helper and comparing
 * the outcome with places worked out by hand. The tests cover pointer and canvas conversion,
 * picking, line drawing, regrouping of rectangles, timed moves and the report of missing elements.
 * Each test opens its TestRun first, because spawning, the pointer, the clock and the log go
 * through it.
 */
namespace OrbitSiege.Tests;

public class SceneUtilityTests
{
    [Fact]
    public void ThePointerAndTheWorldMeetThroughTheCamera()
    {
        using var run = new TestRun();
        var canvas = run.Spawn(new Canvas()).Get<Canvas>();
        Run.Camera.Position = new Vector2(2, 0);

        run.Hover(new Vector2(210, 474));

        Assert.Equal(new MyVector2(1, -0.1f), MyVector2.FromVector(HarloExtensions.GetMousePostionInWorld().XY));
        Assert.Equal(new MyVector2(0.54f, -0.27f), HarloExtensions.GetMousePositionAsMyVector2());
        // From the camera at (2, 0) the point (3, 2) lies (1, 2) away, which gives (60, 120) at 60
        // canvas units to a world unit.
        Assert.Equal(new MyVector2(60, 120), MyVector2.FromVector(canvas.WorldToUISpace(new(3, 2, 9)).XY));
    }

    [Fact]
    public void APickLooksPastCollidersThatDoNotAnswer()
    {
        using var run = new TestRun();
        // This collider has no QuillView and is spawned first: RayCast passes over it, while
        // RayCastFirstHit stops at it and returns null.
        run.Spawn(new CircleCollider(1));
        run.Spawn(new CircleCollider(1), new QuillView().As(out var first));
        run.Spawn(new CircleCollider(1), new QuillView().As(out var second));

        Assert.Same(first, HarloExtensions.RayCast<QuillView>(default));
        Assert.Same(second, HarloExtensions.RayCast<QuillView>(default, view => view != first));
        Assert.Null(HarloExtensions.RayCast<QuillView>(new(2, 0, 0)));
        Assert.Null(HarloExtensions.RayCastFirstHit<QuillView>(default));
    }

    [Fact]
    public void LinesReachBothTheirEnds()
    {
        var (from, to) = (new Vector3(1, 1, 0), new Vector3(4, 5, 0));
        using var run = new TestRun();
        var beam = run.Spawn();
        var bar = run.Spawn(AnchoredRect.At(Anchor.Left, new(1, 2)).As(out var rect));

        beam.DrawWorldLine(2, from, to);
        rect.DrawUILine(from.XY, to.XY);

        Assert.Equal(0, beam.ToWorld(Vector3.UnitX).magnitude2(from), 0.001);
        Assert.Equal(0, beam.ToWorld(-Vector3.UnitX).magnitude2(to), 0.001);
        Assert.Equal(0, bar.ToWorld(rect.Bounds.At(Anchor.Right).WithZ()).magnitude2(to), 0.001);
    }

    [Fact]
    public void RegroupingAndCopyingLeaveRectanglesWhereTheyWere()
    {
        using var run = new TestRun();
        var screen = run.Spawn(new Canvas(), Boxes.Box("Card", 10, 20, 100, 50), Boxes.Cell("Copy", 1, 1));

        screen.Rect!.AllChildrenToContainer("All");
        run.Find("All/Copy").Rect!.CopySizeOf(run.Find("All/Card").Rect!);

        run.AssertAt("Card", 10, 20, 100, 50);
        run.AssertAt("Copy", 10, 20, 100, 50);
    }

    [Fact]
    public void MovesTakeTheirTimeFromTheDistance()
    {
        using var run = new TestRun();
        var (ship, piece, arrivals) = (run.Spawn(), run.Spawn(), 0);
        Point.PointSize = 2;

        // Four units at 0.25 s each take 1 s. The piece also takes 1 s, for its 4 points, though
        // with PointSize 2 it covers 8 units, so halfway they stand at 2 and 4.
        ship.RxMoveAsObservable(new(4, 0, 0), 0.25f).Subscribe(_ => arrivals++);
        piece.MoveTo(new Point(0, 1), new Point(4, 1), 0.25f, callback: () => arrivals++);
        run.Seconds(0.5);
        Assert.Equal(2, ship.Position.X, 0.1);
        Assert.Equal(4, piece.Position.X, 0.1);
        run.Seconds(0.6);

        Assert.Equal((new Vector3(4, 0, 0), new Vector3(8, 2, 0), 2), (ship.Position, piece.Position, arrivals));
    }

    [Fact]
    public void EachMissingElementIsReported()
    {
        using var run = new TestRun();
        SceneObject?[] slots = [run.Spawn(), null, run.Spawn()];
        // A destroyed object counts as missing just as the null does, and the check goes on after
        // the first find, so positions 1 and 2 are both logged.
        slots[2]!.DestroyNow();

        Assert.False(slots[..1].AnyNull("Slots"));
        Assert.True(slots.AnyNull("Slots"));

        run.Log.ExpectError("SceneObject at position 1 in list Slots is NULL");
        run.Log.ExpectError("at position 2");
    }
}
