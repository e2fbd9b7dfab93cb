using System.Diagnostics;
using System.Drawing;

namespace OrbitSiege.Desktop;

/// <summary>
/// One frame in a window: input in, a step of the run, the picture out if it has changed, and a rest until the next
/// frame is due.
/// </summary>
internal sealed class GameLoop(
    Simulation simulation,
    IFramePacing pacer,
    Framework.GameWindow window,
    Gpu.GraphicsDevice device
) : IDisposable
{
    /// <summary>
    /// A picture that has not changed is shown again after this long all the same, which mends whatever the window lost
    /// without saying so, such as the first frames, whose back buffer can have the wrong size.
    /// </summary>
    private const double LongestStill = 0.5;

    private readonly Stopwatch _wallClock = Stopwatch.StartNew();
    private readonly WindowInput _input = new();
    private readonly QuadPainter _painter = new(device);
    private readonly ShownPicture _shown = new();
    private DrawList? _picture;
    private Rect? _changed;
    private double _shownAt;

    private double Now => _wallClock.Elapsed.TotalSeconds;

    private Size WindowSize => new(window.ClientBounds.Width, window.ClientBounds.Height);

    private Letterbox Letterbox => Letterbox.Fit(Run.Display.Size, WindowSize);

    public void Step()
    {
        var letterbox = Letterbox;
        Run.Display.PixelScale = letterbox.Scale;
        _input.Deliver(letterbox);
        _shown.IsLost |= _input.WasExposed;
        simulation.Step(pacer.BeginFrame(Now, Run.Clock.TargetFrameRate));
    }

    /// <summary>Lists the picture of the frame, and tells whether it differs from what the window shows.</summary>
    public bool HasNewPicture()
    {
        _picture = simulation.Draw();
        _changed = _shown.Difference(_picture, Letterbox, WindowSize);
        return _changed is not { IsEmpty: true } || Now - _shownAt > LongestStill;
    }

    public void Paint()
    {
        var (picture, letterbox, window) = (_picture ?? simulation.Draw(), Letterbox, WindowSize);
        _painter.Paint(picture, letterbox, window, _picture is null ? null : _changed);
        _shown.Remember(picture, letterbox, window);
        _shownAt = Now;
    }

    public void Rest() => Thread.Sleep(TimeSpan.FromSeconds(pacer.Rest(Now, Run.Clock.TargetFrameRate)));

    public void Dispose()
    {
        _painter.Dispose();
        _input.Dispose();
    }
}
