/*
 * Turns what happens in the probe's window into lines that a test can read, and turns presses into
 * requests. Each frame OnFrame first writes a changed pixel scale, then the frame's input, and
 * only then acts on a press near a spot. Focus, quitting and a refused close are written from
 * their own callbacks.
 */
namespace OrbitSiege.Desktop.Probe;

/// <summary>Reports everything that the host sends. A press on one of six spots also asks something of the host.</summary>
public sealed class Reporter : Component
{
    private float _pixelScale;

    public static Vector2 RepaintSpot => new(100, 900);

    public static Vector2 NudgeSpot => new(270, 800);

    public static Vector2 WidenSpot => new(270, 900);

    public static Vector2 QuitSpot => new(440, 900);

    public static Vector2 MusicSpot => new(270, 60);

    /// <summary>After a press here the run keeps its window open at the next press of the close button.</summary>
    public static Vector2 KeepOpenSpot => new(100, 60);

    public static Vector2 WideCanvas => new(1280, 960);

    public required TestCard Card { get; init; }

    protected override void OnFrame()
    {
        // The field starts at 0, so the first frame with any other scale writes a report, which a
        // test can await as the sign that frames are running.
        if (_pixelScale != Run.Display.PixelScale)
            new Report("scale", _pixelScale = Run.Display.PixelScale).Write();
        // Written before the spots act, so that even the press that hangs the frame is reported.
        foreach (var input in Run.Input.Events)
            Describe(input).Write();

        if (WasPressed(RepaintSpot))
            Card.Repaint();
        if (WasPressed(NudgeSpot))
            Card.Nudge();
        if (WasPressed(WidenSpot))
            Run.Display.Size = WideCanvas;
        if (WasPressed(QuitSpot))
            Run.Application.Quit();
        if (WasPressed(MusicSpot))
            PlayMusicAndHang();
        if (WasPressed(KeepOpenSpot))
            Run.Application.KeepOpen = KeepOpenOnce;
    }

    protected override void OnFocus(bool hasFocus) => new Report(hasFocus ? "focused" : "unfocused").Write();

    protected override void OnQuit() => new Report("quit").Write();

    private static bool KeepOpenOnce()
    {
        // Cleared as it is used, so that one press on the spot refuses one close and the next goes
        // through.
        Run.Application.KeepOpen = null;
        new Report("kept open").Write();
        return true;
    }

    private static void PlayMusicAndHang()
    {
        Run.Audio.Loop.Clip = Run.Audio.Clip("music/boss");
        Run.Audio.Loop.Play();
        // OnFrame never returns from here, so a loop that is still heard plays without further
        // frames.
        Thread.Sleep(Timeout.Infinite);
    }

    /// <summary>
    /// The spots lie at least 100 units apart, so a press matches one at most. A press at (276,
    /// 808) is exactly 10 from NudgeSpot and does not count.
    /// </summary>
    private static bool WasPressed(Vector2 spot) =>
        Run.Input.PointerWasPressed && Vector2.Distance(Run.Input.PressPosition, spot) < 10;

    private static Report Describe(InputEvent input) =>
        input switch
        {
            InputEvent.PointerMoved(var at) => new("moved", at.X, at.Y),
            InputEvent.PointerPressed(var at) => new("pressed", at.X, at.Y),
            InputEvent.PointerReleased(var at) => new("released", at.X, at.Y),
            InputEvent.WheelTurned(var notches) => new("wheel", notches.X, notches.Y),
            InputEvent.KeyPressed(var key) => new($"{key} down"),
            InputEvent.KeyReleased(var key) => new($"{key} up"),
            _ => new(input.ToString()),
        };
}
