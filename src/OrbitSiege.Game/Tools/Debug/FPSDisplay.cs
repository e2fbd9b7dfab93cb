using System.Globalization;

namespace OrbitSiege;

/// <summary>The frame time and rate, and how long the start took, in a corner of the screen.</summary>
public sealed class FPSDisplay : GuiComponent
{
    // The engine presents at the target rate and has no count of its own for the display's refreshes.
    private const int VSyncCount = 0;

    private TextStyle? _style;

    /// <summary>Seconds of the run at which the intro scene started.</summary>
    public static ref float startTime => ref Run.Local<Shared>().StartTime;

    /// <summary>Seconds of the run at which the first content scene took over.</summary>
    public static ref float thisTime => ref Run.Local<Shared>().ThisTime;

    /// <summary>Smoothed, in seconds.</summary>
    public float deltaTime { get; private set; }

    public bool SetTargetFPS { get; init; }

    public int TargetFPS { get; init; } = 60;

    /// <summary>Where the read-out lies, in canvas units from the top left of the screen.</summary>
    public Rect rect { get; init; } = new(new Vector2(8, 8), new Vector2(400, 40));

    /// <summary>What the read-out says now.</summary>
    public string Text =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0:0.0} ms ({1:0.} fps)/"
                + Run.Clock.TargetFrameRate
                + "/"
                + VSyncCount
                + " (LoadTime:"
                + (thisTime - startTime).ToString(CultureInfo.InvariantCulture),
            deltaTime * 1000,
            deltaTime > 0 ? 1 / deltaTime : 0
        );

    protected override void OnFirstFrame()
    {
        if (SetTargetFPS)
            Run.Clock.TargetFrameRate = TargetFPS;
    }

    protected override void OnFrame() => deltaTime += (Run.Clock.RealDelta - deltaTime) * 0.1f;

    protected override void OnGui(Gui gui)
    {
        _style ??= Skin.Text with { Size = (int)Screen.Y * 2 / 100, Color = new Color(0, 1, 0.5f, 1) };
        gui.MoveTo(rect.Min);
        gui.Label(Text, _style);
    }

    private sealed class Shared
    {
        public float StartTime;
        public float ThisTime;
    }
}
