/*
 * Checks the states and clicks of buttons and the single choice of a toggle group. Input events go
 * through the TestRun, and the results are read from the controls' streams and properties and from
 * the drawn picture. In the button test the order of steps matters, as every brightness is judged
 * against one measured earlier.
 */
using static OrbitSiege.Tests.Boxes;

namespace OrbitSiege.Tests;

public class ControlTests
{
    [Fact]
    public void AButtonShowsEachStateWithoutTouchingItsPoseOrColour()
    {
        using var run = new TestRun();
        // With game time stopped, the button's change of look has to run on real time.
        Run.Clock.TimeScale = 0;
        var (clicks, grey, middle) = (0, new Color(0.5f, 0.5f, 0.5f), new Vector2(270, 480));
        var cell = new SceneObject(
            "Go",
            AnchoredRect.Sized(200, 60),
            new Image(grey).As(out var image),
            new Button(() => clicks++).As(out var button)
        );
        run.Spawn(new Canvas(), new CanvasGroup().As(out var group), cell);

        var normal = Brightness(ControlState.Normal);
        run.Hover("Go");
        Assert.True(Brightness(ControlState.Hovered) > normal + 0.05);
        run.Send(new InputEvent.PointerPressed(middle));
        var pressed = Brightness(ControlState.Pressed);
        Assert.True(pressed < normal - 0.05);
        // The button is pressed at this point, so its darker look must not come from its scale or
        // from the image's own colour.
        Assert.Equal((Vector3.One, grey), (cell.LocalScale, image.Color));

        // The group is switched off in mid-press, so the release must not count as a click.
        // Afterwards the button's own switch alone must block one as well.
        group.Interactable = false;
        run.Send(new InputEvent.PointerReleased(middle));
        Assert.True(Brightness(ControlState.Disabled) < pressed - 0.05);
        (group.Interactable, button.Interactable) = (true, false);
        run.Press("Go");
        Assert.Equal(0, clicks);

        button.Interactable = true;
        run.Press("Go");
        // Moving the pointer away takes the button out of its hovered state, so that its
        // brightness can return to exactly the first value.
        run.Hover(Vector2.Zero);
        Assert.Equal((1, normal), (clicks, Brightness(ControlState.Normal)));

        float Brightness(ControlState state)
        {
            // Half a second lets the change of look finish before it is measured.
            run.Seconds(0.5);
            Assert.Equal(state, button.State.CurrentValue);
            return run.TakePicture(0.1f).At(middle).G;
        }
    }

    [Fact]
    public void AGroupKeepsOneToggleOn()
    {
        using var run = new TestRun();
        List<string> changes = [];
        // Arguments are evaluated from left to right, so the group and the tick must be made
        // before the toggles that refer to them.
        run.Spawn(
            new Canvas(),
            new RowLayout(),
            new ToggleGroup().As(out var group),
            Cell(
                "A",
                50,
                50,
                Cell("Tick", 9, 9).As(out var tick),
                new Toggle
                {
                    IsOn = true,
                    Group = group,
                    Mark = tick,
                }.As(out var a)
            ),
            Cell("B", 50, 50, new Toggle { Group = group }.As(out var b))
        );
        // Subscribing after the spawn keeps the initial state of "A" out of the list.
        a.Changed.Subscribe(on => changes.Add($"A {on}"));
        b.Changed.Subscribe(on => changes.Add($"B {on}"));
        Assert.True(run.IsVisible("Tick"));

        run.Press("B");
        // The second press would switch "B" off, but the group refuses to be left with none. The
        // old choice goes off before the new one comes on.
        run.Press("B");
        Assert.Equal(["A False", "B True"], changes);
        Assert.Same(b, group.Selected);
        Assert.False(run.IsVisible("Tick"));

        group.AllowsNone = true;
        run.Press("B");
        Assert.Null(group.Selected);
    }
}
