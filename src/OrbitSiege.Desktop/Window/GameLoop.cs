using System.Diagnostics;
using System.Drawing;

namespace OrbitSiege.Desktop;

/// <summary>One frame in a window: input in, a step of the run, the picture out, and a rest until the next is due.</summary>
internal sealed class GameLoop(Run run, Framework.GameWindow window, Gpu.GraphicsDevice device) : IDisposable
{
    private readonly Stopwatch _wallClock = Stopwatch.StartNew();
    private readonly FramePacer _pacer = new();
    private readonly WindowInput _input = new();
    private readonly QuadPainter _painter = new(device);

    private double Now => _wallClock.Elapsed.TotalSeconds;

    private Size WindowSize => new(window.ClientBounds.Width, window.ClientBounds.Height);

    private Letterbox Letterbox => Letterbox.Fit(Run.Display.Size, WindowSize);

    public void Step()
    {
        var letterbox = Letterbox;
        Run.Display.PixelScale = letterbox.Scale;
        _input.Deliver(letterbox);
        run.Step(_pacer.BeginFrame(Now, Run.Clock.TargetFrameRate));
    }

    public void Paint() => _painter.Paint(run.Draw(), Letterbox, WindowSize);

    public void Rest() => Thread.Sleep(TimeSpan.FromSeconds(_pacer.Rest(Now, Run.Clock.TargetFrameRate)));

    public void Dispose()
    {
        _painter.Dispose();
        _input.Dispose();
    }
}
