using System.Diagnostics;
using System.Drawing;

namespace OrbitSiege.Desktop;

/// <summary>
/// One frame in a window: input in, a step of the run, the picture out if it has changed, and a rest until the next
/// frame is due.
/// </summary>
/// <param name="opacity">What the painter learns of the textures, for the picture to tell what their quads hide.</param>
/// <param name="windowKeepsPicture">Whether the window's back buffer holds the picture shown last.</param>
internal sealed class GameLoop(
    Simulation simulation,
    IFramePacing pacer,
    Framework.GameWindow window,
    Gpu.GraphicsDevice device,
    Opacity opacity,
    bool windowKeepsPicture
) : IDisposable
{
    /// <summary>
    /// A picture that has not changed is shown again after this long all the same, which mends whatever the window lost
    /// without saying so, such as the first frames, whose back buffer can have the wrong size.
    /// </summary>
    private const double LongestStill = 0.5;

    /// <summary>
    /// While the game is calm and the player still, a picture is shown at most this often: slow ambient motion looks
    /// as smooth, and a software renderer is spared most of its paints.
    /// </summary>
    private const double CalmPeriod = 1.0 / 30;

    /// <summary>How long after the player's last input the full rate holds, for the answers that it sets going.</summary>
    private const double BusySpell = 1.0;

    /// <summary>
    /// A change of the window's size gives it a new back buffer, which can come a frame or two before or after the
    /// window tells of the new size, as in the first frames. A back buffer that keeps its picture is painted whole until
    /// then.
    /// </summary>
    private const double ResizeSpell = 0.5;

    private readonly Stopwatch _wallClock = Stopwatch.StartNew();
    private readonly WindowInput _input = new();
    private readonly QuadPainter _painter = new(device, opacity, windowKeepsPicture);
    private readonly ShownPicture _shown = new(opacity);
    private readonly SceneArt _sceneArt = new();
    private DrawList? _picture;
    private Patches? _changed;
    private double _shownAt;
    private double _busyAt = double.NegativeInfinity;
    private (Size Size, double At) _resized;
    private Scene? _scene;

    private double Now => _wallClock.Elapsed.TotalSeconds;

    private Size WindowSize => new(window.ClientBounds.Width, window.ClientBounds.Height);

    private Letterbox Letterbox => Letterbox.Fit(Run.Display.Size, WindowSize);

    public void Step()
    {
        var letterbox = Letterbox;
        Run.Display.PixelScale = letterbox.Scale;
        _input.Deliver(letterbox);
        if (WindowSize != _resized.Size)
            _resized = (WindowSize, Now);
        _shown.IsLost |= _input.WasExposed || (windowKeepsPicture && Now - _resized.At < ResizeSpell);
        simulation.Step(pacer.BeginFrame(Now, Run.Clock.TargetFrameRate));
        _sceneArt.Stepped(Run.Scenes.Current, Now);
        if (_input.IsBusy || Run.Scenes.Current != _scene)
            (_busyAt, _scene) = (Now, Run.Scenes.Current);
    }

    private bool IsCalm => Run.Clock.IsCalm && Now - _busyAt > BusySpell && !_shown.IsLost;

    /// <summary>Lists the picture of the frame, and tells whether it differs from what the window shows.</summary>
    public bool HasNewPicture()
    {
        if (IsCalm && Now - _shownAt < CalmPeriod)
            return false;
        var now = Now;
        _picture = simulation.Draw();
        _painter.Saw(_picture, now);
        if (_sceneArt.ReleaseSince(now) is { } since)
            _sceneArt.Released(_painter.ReleaseUnseen(since));
        _changed = _shown.Difference(_picture, Letterbox, WindowSize);
        return _changed is not { Count: 0 } || Now - _shownAt > LongestStill;
    }

    public void Paint()
    {
        var (picture, letterbox, window) = (_picture ?? simulation.Draw(), Letterbox, WindowSize);
        _painter.HoldsNewArt = _sceneArt.HoldsNewArt;
        _painter.Paint(picture, letterbox, window, _picture is null ? null : _changed);
        _shown.Remember(picture, letterbox, window);
        // A later picture paints what was held back, once the scene that went has been collected.
        _shown.IsLost |= _sceneArt.HoldsNewArt;
        _collectAll |= _sceneArt.Painted();
        _shownAt = Now;
    }

    /// <summary>Called when the frame painted last has been shown.</summary>
    public void Shown()
    {
        _collectAll |= _painter.FinishCopies() >= LargeUpload;
        KeepHeap();
    }

    /// <summary>
    /// Whether the heap is to be collected whole, and made compact, once the frame is shown: when a scene has gone, for
    /// what it left, and after a frame that copied much baked art, as the first one and a scene's arrival do, for what
    /// its making left. Such a frame is long already, or hidden.
    /// </summary>
    private bool _collectAll;

    /// <summary>Bytes of baked art copied in a frame that count as much.</summary>
    private const long LargeUpload = 4 << 20;

    /// <summary>
    /// The collector sizes its budget for new objects by the processor's cache, to tens of megabytes on a large machine,
    /// and the small steady garbage of a battle would fill all of it before the first collection. Collecting the young
    /// objects whenever this much is new keeps the heap near what the game holds; it takes a fraction of a millisecond,
    /// just after a frame is shown.
    /// </summary>
    private const long YoungBudget = 4 << 20;

    private int _youngCollections;
    private long _allocatedAtCollection;

    private void KeepHeap()
    {
        var sinceCollection = GC.CollectionCount(0) == _youngCollections;
        if (_collectAll)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        else if (sinceCollection && GC.GetTotalAllocatedBytes() - _allocatedAtCollection >= YoungBudget)
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        else if (sinceCollection)
            return;
        // A collection of the collector's own starts the count again too.
        _collectAll = false;
        (_youngCollections, _allocatedAtCollection) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
    }

    /// <summary>Whether the next frame is due already.</summary>
    public bool IsBehind => pacer.Rest(Now, Run.Clock.TargetFrameRate) <= 0;

    public void Rest() => Thread.Sleep(TimeSpan.FromSeconds(pacer.Rest(Now, Run.Clock.TargetFrameRate)));

    public void Dispose()
    {
        _painter.Dispose();
        _input.Dispose();
    }
}
