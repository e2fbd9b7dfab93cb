/*
 * Checks a GUI whose controls are declared anew on every pass of OnGui instead of being built
 * once. Panel is the sample: it declares a row of buttons and a note, and counts the passes on
 * which its button returns true. A first frame must run before a control can be found by its name,
 * so the tests spawn the panel, run a frame and only then press or measure.
 */
using static OrbitSiege.Tests.Boxes;

namespace OrbitSiege.Tests;

public class GuiTests
{
    private static readonly GuiSkin Skin = new(new TextStyle("Exo2_700Bold", 16));

    [Fact]
    public void AButtonIsTrueOnTheFrameOfItsClickAloneAndThePressStopsAtIt()
    {
        using var run = new TestRun();
        var beneath = 0;
        // This button fills the whole screen, so any press that the panel lets through is counted
        // here.
        run.Spawn(new Canvas(), Box("Beneath", 0, 0, 540, 960, new Image(), new Button(() => beneath++)));
        var panel = new Panel { Skin = Skin };
        run.Spawn(panel);
        run.Frame();

        run.Press("Go");
        Assert.Equal((1, 0), (panel.Clicks, beneath));
        // OnGui runs again in these frames, so a button that stayed true would raise the count.
        run.Frames(3);
        Assert.Equal(1, panel.Clicks);

        // Text alone lets the pointer through.
        run.Press(Bounds(run, "Note").Center);
        Assert.Equal((1, 1), (panel.Clicks, beneath));
    }

    [Fact]
    public void ControlsRunDownTheScreenAndAcrossInARow()
    {
        using var run = new TestRun();
        run.Spawn(new Panel { Skin = Skin });
        run.Frame();

        var (go, stop, note) = (Bounds(run, "Go"), Bounds(run, "Stop"), Bounds(run, "Note"));
        // The first row starts at the top of the 960 high screen. The two buttons share a row with
        // one spacing between them, and the note lies one spacing below it.
        Assert.Equal(960, go.Max.Y, 0.5f);
        Assert.Equal(go.Min.Y, stop.Min.Y, 0.5f);
        Assert.Equal(go.Max.X + Skin.Spacing, stop.Min.X, 0.5f);
        Assert.Equal(go.Min.Y - Skin.Spacing, note.Max.Y, 0.5f);
    }

    [Fact]
    public void AControlThatAPassLeavesOutIsHidden()
    {
        using var run = new TestRun();
        var panel = new Panel { Skin = Skin };
        run.Spawn(panel);
        run.Frame();

        panel.ShowsStop = false;
        // The stop button already exists from the first frame, so this pass has to hide it rather
        // than merely not create it.
        run.Frame();

        Assert.False(run.IsVisible("Stop"));
        Assert.True(run.IsVisible("Go"));
    }

    private static Rect Bounds(TestRun run, string name) => run.Find(name).Rect!.ScreenBounds;

    private sealed class Panel : GuiComponent
    {
        public int Clicks { get; private set; }

        public bool ShowsStop { get; set; } = true;

        protected override void OnGui(Gui gui)
        {
            gui.Row(() =>
            {
                // The button is declared and its click read in the same call, so leaving the call
                // out also takes the button off the screen.
                Clicks += gui.Button("Go") ? 1 : 0;
                if (ShowsStop)
                    gui.Button("Stop");
            });
            gui.Label("Note");
        }
    }
}
