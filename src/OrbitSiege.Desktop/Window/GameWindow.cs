using System.Drawing;

namespace OrbitSiege.Desktop;

/// <summary>The framework's window, with its own timing switched off in favour of the <see cref="GameLoop"/>.</summary>
/// <remarks>
/// A software renderer fills a frame's pixels on threads of its own once the frame is handed to it, and showing the
/// frame waits until they are done. A frame that is late is therefore shown only after the next step of the game, which
/// runs meanwhile; one on time is shown at once, as soon as possible after the input that it answers.
/// </remarks>
internal sealed unsafe class GameWindow : Framework.Game
{
    private readonly Simulation _simulation;
    private readonly IFramePacing _pacer;

    /// <summary>Made once the window has its size, which the framework gives it only as it starts to run.</summary>
    private GameLoop _loop = null!;
    private readonly Func<bool> _shouldClose;

    /// <summary>Set when the window closes at the run's or a signal's request, which the run is not asked about.</summary>
    private bool _closing;

    /// <summary>Whether a picture has reached the screen; the log notes the first, which ends the start-up.</summary>
    private bool _hasShown;

    /// <summary>A painted frame that waits to be shown.</summary>
    private bool _isPainted;

    /// <summary>Hands the commands so far to the graphics library without waiting for them.</summary>
    private readonly delegate* unmanaged<void> _flush;

    private GameWindow(Simulation simulation, Size size, Func<bool> shouldClose, IFramePacing pacer)
    {
        (IsMouseVisible, IsFixedTimeStep, InactiveSleepTime) = (true, false, TimeSpan.Zero);
        Window.Title = DesktopHost.Title;
        Window.AllowUserResizing = true;
        var graphics = new Framework.GraphicsDeviceManager(this)
        {
            GraphicsProfile = Gpu.GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = Gpu.DepthFormat.None,
            SynchronizeWithVerticalRetrace = pacer.WaitsForDisplay,
        };
        graphics.ApplyChanges();
        (_simulation, _pacer) = (simulation, pacer);
        _shouldClose = shouldClose;
        _flush = (delegate* unmanaged<void>)Sdl.GetGraphicsFunction("glFlush");
    }

    /// <summary>Plays a run until the player closes the window or <paramref name="shouldClose"/> says so.</summary>
    public static void Show(Run run, Size size, Sprite icon, Func<bool> shouldClose) =>
        Show(Simulation.Of(run), size, icon, shouldClose, new FramePacer());

    /// <summary>Plays a simulation in a window, at the pace that <paramref name="pacer"/> sets.</summary>
    internal static void Show(Simulation simulation, Size size, Sprite icon, Func<bool> shouldClose, IFramePacing pacer)
    {
        NativeHeap.KeepLargeBlocksApart();
        try
        {
            using var window = new GameWindow(simulation, size, shouldClose, pacer);
            WindowIcon.Set(window.Window.Handle, icon);
            window.Run();
        }
        catch (Gpu.NoSuitableGraphicsDeviceException)
        {
            throw new StartupRefusal("The display offers no OpenGL. Check the graphics driver.");
        }
    }

    protected override void BeginRun()
    {
        var size = new Size(Window.ClientBounds.Width, Window.ClientBounds.Height);
        var keepsPicture = KeptBackBuffer.Holds(GraphicsDevice, size);
        if (keepsPicture)
            Engine.Run.Log.Info("The window keeps its picture: changes are painted straight into it.");
        _loop = new GameLoop(_simulation, _pacer, Window, GraphicsDevice, new Opacity(), keepsPicture);
        base.BeginRun();
    }

    protected override void Update(Framework.GameTime gameTime)
    {
        _loop.Step();
        if (!_shouldClose())
            return;
        _closing = true;
        Exit();
    }

    // The window's close button asks the run first, which may keep the window open.
    protected override void OnExiting(object sender, Framework.ExitingEventArgs args)
    {
        if (!_closing && !Engine.Run.Application.MayClose())
        {
            args.Cancel = true;
            return;
        }
        base.OnExiting(sender, args);
    }

    // The same picture again is neither painted nor shown; the frame only rests.
    protected override bool BeginDraw()
    {
        if (_loop.HasNewPicture())
            return base.BeginDraw();
        ShowPainted();
        _loop.Rest();
        return false;
    }

    protected override void Draw(Framework.GameTime gameTime)
    {
        ShowPainted();
        _loop.Paint();
    }

    // Resting here, just before the framework gathers events, gives the next frame the freshest input. A late frame
    // does not rest; the renderer fills it meanwhile.
    protected override void EndDraw()
    {
        _isPainted = true;
        if (_loop.IsBehind && _flush is not null)
        {
            _flush();
            return;
        }
        ShowPainted();
        _loop.Rest();
    }

    private void ShowPainted()
    {
        if (!_isPainted)
            return;
        _isPainted = false;
        GraphicsDevice.Present();
        if (!_hasShown)
            Engine.Run.Log.Info("Showed the first frame.");
        _hasShown = true;
        _loop.Shown();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            _loop?.Dispose();
        base.Dispose(disposing);
    }
}
