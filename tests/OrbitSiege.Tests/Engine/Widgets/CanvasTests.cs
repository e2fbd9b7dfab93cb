/*
 * Checks how canvases size, order, clip and fade what they hold. Each test builds a small tree
 * from Box and plain scene objects, then reads it back through screen bounds, a picture, the
 * pointer or raw vertices. Pictures are taken at a tenth of the screen's scale, but their At
 * method takes screen units. Drawing and pointer hits are checked side by side where they must
 * agree.
 */
using static OrbitSiege.Tests.Boxes;

namespace OrbitSiege.Tests;

public class CanvasTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void RectanglesAreRightBeforeTheFirstFrameAndFollowTheDisplay()
    {
        using var run = new TestRun();
        run.Spawn(
            new SceneObject("Bar", new Image(), AnchoredRect.Along(Anchor.Top, 60, margin: 16), new Canvas()),
            new SceneObject("Plain group", new SceneObject("Veil", new Image())),
            new Canvas()
        );

        // The margin of 16 applies on three sides: 540 - 32 = 508 wide, with its bottom at 960 -
        // 16 - 60 = 884. The veil fills the screen although its parent has no rectangle of its
        // own.
        run.AssertAt("Bar", 16, 884, 508, 60);
        run.AssertAt("Veil", 0, 0, 540, 960);
        Assert.Equal(7.733, run.Find("Bar").Position.Y, 0.001);

        Run.Display.Size = new Vector2(1000, 500);
        // The new display size reaches the rectangles in the next frame.
        run.Frame();
        run.AssertAt("Bar", 16, 424, 968, 60);
        run.AssertAt("Veil", 0, 0, 1000, 500);
    }

    [Fact]
    public void ANestedCanvasLiftsItsBranchWhileEnabledAndStillFadesWithItsGroup()
    {
        using var run = new TestRun();
        var point = new Vector2(50);
        run.Spawn(
            new Canvas(),
            new SceneObject("Group", new CanvasGroup().As(out var group), Box("Low", 0, 0, 100, 100, new Image(Red))),
            Box("High", 0, 0, 100, 100, new Image(Blue))
        );
        // "High" comes later among its siblings, so it covers "Low". Top asks both the picture and
        // the pointer, which must name the same box.
        Assert.Equal((Blue, "High"), Top());

        var lift = run.Find("Low").Add(new Canvas { SortingLayer = 1 });
        Assert.Equal((Red, "Low"), Top());

        group.Alpha = 0.5f;
        // Half of the blue beneath shows through the lifted red box, so the group's fade reaches
        // across the nested canvas.
        Assert.Equal(0.5, Top().Color.B, 0.01);

        lift.Enabled = false;
        Assert.Equal((Blue, "High"), Top());

        (Color Color, string? Name) Top() => (run.TakePicture(0.1f).At(point), Run.Pointer.ObjectAt(point)?.Name);
    }

    [Fact]
    public void AClipperCutsItsOwnTreeOnlyAndTheCameraMovesNothing()
    {
        using var run = new TestRun();
        // A canvas that followed the camera would shift every sample below.
        Run.Camera.Position = Run.Camera.ShakeOffset = new Vector2(3);
        run.Spawn(
            new Canvas(),
            Box("Window", 0, 0, 100, 100, new Clipper(), Box("Wide", 0, 0, 300, 100, new Image(Red))),
            Box("After", 200, 0, 100, 100, new Image(Blue))
        );

        var picture = run.TakePicture(0.1f);

        // The wide box is cut at 100, so 150 shows the background, while the later sibling lies
        // outside the clipper's tree and is drawn whole. The part cut off must not catch the
        // pointer either.
        Assert.Equal([Red, Color.Black, Blue], new[] { 50, 150, 250 }.Select(x => picture.At(new(x, 50))));
        Assert.Null(Run.Pointer.ObjectAt(new(150, 50)));
    }

    [Fact]
    public void AVertexEffectCannotUndoTheFadeOfAGroup()
    {
        using var run = new TestRun();
        run.Spawn(new Canvas(), new CanvasGroup { Alpha = 0.5f }, new Image(Red), new Whitewash());

        // The effect writes opaque white, yet half-faded white comes out, so the fade is applied
        // after the effects have run.
        Assert.All(run.Draw().Vertices.ToArray(), vertex => Assert.Equal(0x80808080, vertex.Color));
        Assert.Equal(1, run.Draw().QuadCount);
    }

    private sealed class Whitewash : Component, IVertexEffect
    {
        public void Rewrite(Span<Vertex> vertices)
        {
            // The ref variable writes into the span itself, not into a copy of the vertex.
            foreach (ref var vertex in vertices)
                vertex.Color = Color.White.Pack();
        }
    }
}
