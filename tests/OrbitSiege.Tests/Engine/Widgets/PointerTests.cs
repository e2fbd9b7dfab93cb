/*
 * Plays scripted pointer input into widgets on a canvas and checks what they hear, and in which
 * order. A test starts a TestRun, spawns its widgets, sends presses, moves and releases, and
 * compares the words gathered by an Ear with an expected sentence, so a missing, extra or
 * misplaced event fails it. The last test presses by name instead and reads the reason out of the
 * failure.
 */
using static OrbitSiege.Engine.InputEvent;
using static OrbitSiege.Tests.Boxes;

namespace OrbitSiege.Tests;

public class PointerTests
{
    private static readonly Vector2 Inside = new(50, 50);
    private static readonly Vector2 Outside = new(300, 300);

    [Fact]
    public void FiveClicksInOneFrameAreFiveClicksEvenIfEachHandlerFails()
    {
        using var run = new TestRun();
        run.Spawn(
            new Canvas(),
            Box("Go", 0, 0, 100, 100, new Image(), new Button(() => throw new InvalidOperationException("Jam")))
        );

        // All ten events go out in one Send, so they must be handled one by one rather than
        // reduced to the pointer's last state, and a handler that throws must not swallow the
        // clicks after it.
        run.Send([
            .. Enumerable
                .Repeat<InputEvent[]>([new PointerPressed(Inside), new PointerReleased(Inside)], 5)
                .SelectMany(click => click),
        ]);

        Assert.Equal(5, run.Log.ExpectError("Jam"));
    }

    [Theory]
    [InlineData(false, 90, "enter down up click")]
    [InlineData(false, 150, "enter down exit up")]
    [InlineData(true, 57, "enter down up click")]
    [InlineData(true, 59, "enter down up begin drag exit end enter")]
    public void EventsBubbleFromTheGraphicToItsHandlers(bool isDraggable, float toX, string expected)
    {
        using var run = new TestRun();
        // The image sits on the child, so the ear on the parent hears only what bubbles up. A z
        // scale of 0 leaves the child's matrix without an inverse, and it must be hit all the
        // same.
        var ear = isDraggable ? new DragEar() : new Ear();
        run.Spawn(
            new Canvas(),
            Box("Card", 0, 0, 100, 100, ear, new SceneObject("Face", new Image()) { LocalScale = new(1, 1, 0) })
        );

        // From x = 50 a plain Ear keeps its click after 40 units, because 90 is still inside the
        // card, and loses it at 150. For a DragEar 7 units are still a click but 9 are a drag,
        // which sends up before begin and gives no click.
        run.Drag(Inside, Inside with { X = toX }, seconds: 0);

        Assert.Equal(expected, ear.Heard);
    }

    [Theory]
    [InlineData("hidden", "enter down up exit")]
    [InlineData("hidden and shown", "enter down up")]
    [InlineData("destroyed", "enter down")]
    [InlineData("switched off", "enter down up exit")]
    [InlineData("covered", "enter down exit up")]
    [InlineData("let through", "enter down exit up")]
    public void APressThatIsCutShortEndsWithoutAClick(string how, string expected)
    {
        using var run = new TestRun();
        var card = Box("Card", 0, 0, 100, 100, new Image(), new Ear().As(out var ear));
        var canvas = run.Spawn(new Canvas(), card);
        run.Send(new PointerPressed(Inside));

        // Read these two lines together: "hidden" ends inactive, while "hidden and shown" is
        // switched off and on again before the release, which must still cost it the click. In the
        // other cases the card stays active.
        card.Active = !how.StartsWith("hidden", StringComparison.Ordinal);
        card.Active = how != "hidden";
        Run.Pointer.Enabled = how != "switched off";
        // A clear image cannot be seen but still takes the pointer, so the card hears exit before
        // up.
        canvas.With(how == "covered" ? new SceneObject("Veil", new Image(Color.Clear)) : null);
        canvas.Add(new CanvasGroup { TakesPointer = how != "let through" });
        if (how == "destroyed")
            card.DestroyNow();
        run.Send(new PointerReleased(Inside));

        Assert.Equal(expected, ear.Heard);
    }

    [Fact]
    public void AWidgetThatMovesUnderARestingPointerIsEntered()
    {
        using var run = new TestRun();
        var card = Box("Card", 0, 0, 100, 100, new Image(), new Ear().As(out var ear));
        // The shine comes after the card and so lies over it; as it takes no pointer, it must
        // neither block the card nor count as a widget.
        run.Spawn(new Canvas(), card, new SceneObject("Shine", new Image { TakesPointer = false }));
        run.Hover(Outside);
        Assert.False(Run.Pointer.IsOverWidget);

        // No pointer event follows: the frame alone must notice that the card now lies under the
        // pointer resting at (300, 300).
        card.Rect!.AnchoredPosition = new Vector2(250);
        run.Frame();

        Assert.Equal(("enter", true), (ear.Heard, Run.Pointer.IsOverWidget));
    }

    [Theory]
    [InlineData("Nobody", "Nothing is named")]
    [InlineData("Twin", "ambiguous")]
    [InlineData("Shut/Inner", "because Shut is inactive")]
    [InlineData("Far", "off the screen")]
    [InlineData("Cut", "clipped")]
    [InlineData("Faded", "faded out")]
    [InlineData("Under", "Test/Lid")]
    public void PressingByNameSaysWhyAPlayerCouldNot(string name, string reason)
    {
        using var run = new TestRun();
        // One obstacle per name: Cut starts at 60 in a window 50 wide, and Lid, a later and larger
        // sibling, covers Under, so the message must give the path of what is in the way.
        run.Spawn(
            new Canvas(),
            Box("Twin", 0, 0, 50, 50, new Image()),
            Box("Twin", 50, 0, 50, 50, new Image()),
            new SceneObject("Shut", Cell("Inner", 50, 50)) { Active = false },
            Box("Far", 600, 0, 50, 50, new Image()),
            Box("Window", 0, 100, 50, 50, new Clipper(), Box("Cut", 60, 0, 50, 50, new Image())),
            Box("Faded", 0, 200, 50, 50, new Image(), new CanvasGroup { Alpha = 0 }),
            Cell("Under", 50, 50),
            Cell("Lid", 60, 60)
        );

        Assert.Contains(reason, Assert.Throws<TestFailure>(() => run.Press(name)).Message);
    }

    private class Ear : Component, IHoverHandler, IPressHandler, IClickHandler
    {
        public string Heard { get; private set; } = "";

        public void OnPointerEnter() => Hear("enter");

        public void OnPointerExit() => Hear("exit");

        public void OnPointerDown(PointerEvent pointer) => Hear("down");

        public void OnPointerUp(PointerEvent pointer) => Hear("up");

        public void OnClick(PointerEvent pointer) => Hear("click");

        /// <summary>
        /// Trim removes the space that the first word would otherwise start with.
        /// </summary>
        protected void Hear(string word) => Heard = $"{Heard} {word}".Trim();
    }

    /// <summary>
    /// Implementing IDragHandler is what lets a press turn into a drag; the rest is heard as in
    /// Ear.
    /// </summary>
    private sealed class DragEar : Ear, IDragHandler
    {
        public void OnDragBegin(PointerEvent pointer) => Hear("begin");

        public void OnDrag(PointerEvent pointer) => Hear("drag");

        public void OnDragEnd(PointerEvent pointer) => Hear("end");
    }
}
