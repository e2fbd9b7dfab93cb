/*
 * Checks the dropdown, slider and text field from the user's side: presses, drags and keys go in,
 * and the control's value, its helper widgets and its change events come out. Control places each
 * one in the same spot, so screen coordinates can be turned into expected values by hand. The
 * controls do not draw themselves; they drive the labels, images and marks that the test hands to
 * them, which therefore have to be created earlier in the same expression.
 */
using static OrbitSiege.Tests.Boxes;

namespace OrbitSiege.Tests;

public class InputControlTests
{
    private static readonly TextStyle Plain = new("Exo2_700Bold", 14);

    /// <summary>Every control under test lies here: its left edge at 100, its bottom at 500, and 200 wide.</summary>
    private static SceneObject Control(string name, float height, params ReadOnlySpan<Node?> contents) =>
        Box(name, 100, 500, 200, height, contents);

    [Fact]
    public void ADropdownOpensOverEverythingAndClosesOnAChoiceOrAClickElsewhere()
    {
        using var run = new TestRun();
        List<int> changes = [];
        // The dropdown sits in a small clipped box, and a later box lies where its list opens.
        run.Spawn(
            new Canvas(),
            Control(
                "Clip",
                30,
                new Clipper(),
                new SceneObject(
                    "Choice",
                    AnchoredRect.Fill(),
                    new Image(),
                    new Label(Plain).As(out var shown),
                    new Dropdown
                    {
                        Shown = shown,
                        Option = (text, chosen) =>
                            new SceneObject(text, AnchoredRect.Sized(0, 24), new Image(), new Label(Plain, text)),
                        OptionHeight = 24,
                    }.As(out var dropdown)
                )
            ),
            Box("Cover", 100, 300, 200, 200, new Image())
        );
        // Setting the options also shows the first one, before the user has chosen anything. The
        // subscription follows, so the list of changes starts empty.
        dropdown.Options = ["Red", "Green", "Blue"];
        dropdown.Changed.Subscribe(changes.Add);
        Assert.Equal("Red", shown.Text);

        run.Press("Choice");
        Assert.True(dropdown.IsOpen);
        // The list hangs from the control's bottom edge: 500 - 24 = 476. The option was made with
        // a width of 0 under the name "Red", so its width and the name "Option 0" come from the
        // dropdown.
        run.AssertAt("Option 0", 100, 476, 200, 24);
        // This press reaches the option only if the list escapes the 30 high clipper and lies
        // above the later box.
        run.Press("Option 2");
        Assert.Equal(("Blue", false), (shown.Text, dropdown.IsOpen));
        // The event carries the index of the option, not its text.
        Assert.Equal([2], changes);

        run.Press("Choice");
        // Nothing lies at this point, so the list has to close on a press that hits no object at
        // all.
        run.Press(new Vector2(500, 100));
        Assert.False(dropdown.IsOpen);
        run.Press("Cover");
        // Neither closing the list nor pressing the box beneath it may count as a choice.
        Assert.Equal([2], changes);
    }

    [Fact]
    public void ASliderFollowsAPressAndADragAlongItsWidth()
    {
        using var run = new TestRun();
        List<float> values = [];
        run.Spawn(
            new Canvas(),
            Control(
                "Track",
                20,
                new Image(),
                new SceneObject("Fill", AnchoredRect.Fill(), new Image().As(out var fill)),
                new Slider { Fill = fill }.As(out var slider)
            )
        );
        slider.Changed.Subscribe(values.Add);

        run.Send(new InputEvent.PointerPressed(new(250, 510)));
        // The track starts at 100 and is 200 wide, so a press at 250 gives 150 / 200 = 0.75 before
        // any drag.
        Assert.Equal(0.75f, slider.Value, 0.01f);
        run.Drag(new(250, 510), new(40, 515));
        // The drag ends 60 to the left of the track, where the value is held at 0 and does not go
        // below it.
        Assert.Equal((0f, 0f), (slider.Value, fill.FillAmount));

        slider.Interactable = false;
        // A press here would give 0.5 if the slider still took input.
        run.Press(new Vector2(200, 510));
        Assert.Equal(0f, slider.Value);
        // The first event came from the press itself, not from the drag that followed.
        Assert.Equal(0.75f, values[0], 0.01f);
    }

    [Fact]
    public void ATextFieldShowsACaretWhileFocusedAndLosesTheFocusToAPressElsewhere()
    {
        using var run = new TestRun();
        List<string> submitted = [];
        run.Spawn(
            new Canvas(),
            Control(
                "Field",
                24,
                new Image(),
                new SceneObject(
                    "Text",
                    AnchoredRect.Fill(),
                    new Label(Plain) { Alignment = Anchor.Left }.As(out var shown),
                    new SceneObject("Caret", AnchoredRect.At(Anchor.Left, new(2, 16)), new Image()).As(out var caret)
                ),
                new TextField { Shown = shown, Caret = caret }.As(out var field)
            ),
            Box("Elsewhere", 100, 300, 100, 40, new Image())
        );
        field.Submitted.Subscribe(submitted.Add);
        // The caret is created active, so the field must have hidden it while it has no focus.
        Assert.False(caret.Active);

        run.Press("Field");
        run.Send(new InputEvent.TextTyped("ab"));
        Assert.True(caret.Active);
        // The text is aligned to the left, so the caret moves right as it grows. Comparing two
        // positions avoids relying on glyph widths.
        var afterTwo = caret.Rect!.AnchoredPosition.X;
        run.Send(new InputEvent.TextTyped("cd"));
        Assert.True(caret.Rect!.AnchoredPosition.X > afterTwo && afterTwo > 0);

        // A press on the field itself keeps the focus.
        run.Press("Field");
        Assert.True(field.IsFocused);
        run.Press("Elsewhere");
        // Losing the focus hides the caret and submits the text. The single entry also shows that
        // neither typing nor the second press on the field submitted anything.
        Assert.Equal((false, false), (field.IsFocused, caret.Active));
        Assert.Equal(["abcd"], submitted);
    }

    [Fact]
    public void TakingTheFocusSelectsTheTextSoThatTypingReplacesIt()
    {
        using var run = new TestRun();
        run.Spawn(
            new Canvas(),
            Control(
                "Field",
                24,
                new Image(),
                new SceneObject("Mark", AnchoredRect.At(Anchor.Left, new(0, 16)), new Image()).As(out var mark),
                new SceneObject(
                    "Text",
                    AnchoredRect.Fill(),
                    new Label(Plain) { Alignment = Anchor.Left }.As(out var shown)
                ),
                new TextField
                {
                    Shown = shown,
                    Selection = mark,
                    Content = TextContent.Decimal,
                    Text = "12",
                }.As(out var field)
            )
        );
        // Control goes down first and comes up last, so that it is held for as long as A is.
        var ctrlA = () =>
        {
            run.Send(new InputEvent.KeyPressed(Key.LeftCtrl), new InputEvent.KeyPressed(Key.A));
            run.Send(new InputEvent.KeyReleased(Key.A), new InputEvent.KeyReleased(Key.LeftCtrl));
        };

        run.Press("Field");
        // Focus alone selects the "12" that the field was given.
        Assert.Equal((true, true), (field.AllSelected, mark.Active));
        // The mark was made with a width of 0, so the field has stretched it over the text.
        Assert.True(mark.Rect!.Width > 0);
        // A character that the field refuses leaves the selection; the next one replaces it, and later ones follow.
        run.Send(new InputEvent.TextTyped("x"));
        Assert.Equal(("12", true), (field.Text, field.AllSelected));
        // The first accepted input replaces "12" and ends the selection, so the "5" sent next is
        // added after "0." instead of replacing it.
        run.Send(new InputEvent.TextTyped("0."));
        run.Send(new InputEvent.TextTyped("5"));
        Assert.Equal(("0.5", false, false), (field.Text, field.AllSelected, mark.Active));
        // With nothing selected, backspace takes only the last character.
        run.PressKey(Key.Backspace);
        Assert.Equal("0.", field.Text);

        ctrlA();
        Assert.True(field.AllSelected);
        // With everything selected, delete empties the field and leaves no selection behind.
        run.PressKey(Key.Delete);
        Assert.Equal(("", false), (field.Text, field.AllSelected));

        // The end key keeps the text and types after it.
        run.Send(new InputEvent.TextTyped("3"));
        ctrlA();
        // If the selection were still there, the "4" would replace the "3" instead of following
        // it.
        run.PressKey(Key.End);
        run.Send(new InputEvent.TextTyped("4"));
        Assert.Equal("34", field.Text);
    }
}
