using System.Drawing;

namespace OrbitSiege.Desktop;

/// <summary>The framework's window, with its own timing switched off in favour of the <see cref="GameLoop"/>.</summary>
internal sealed class GameWindow : Framework.Game
{
    private readonly GameLoop _loop;
    private readonly Func<bool> _shouldClose;

    private GameWindow(Run run, Size size, Func<bool> shouldClose)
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
        };
        graphics.ApplyChanges();
        _loop = new GameLoop(run, Window, GraphicsDevice);
        _shouldClose = shouldClose;
    }

    /// <summary>Plays a run until the player closes the window or <paramref name="shouldClose"/> says so.</summary>
    public static void Show(Run run, Size size, Sprite icon, Func<bool> shouldClose)
    {
        try
        {
            using var window = new GameWindow(run, size, shouldClose);
            WindowIcon.Set(window.Window.Handle, icon);
            window.Run();
        }
        catch (Gpu.NoSuitableGraphicsDeviceException)
        {
            throw new StartupRefusal("The display offers no OpenGL. Check the graphics driver.");
        }
    }

    protected override void Update(Framework.GameTime gameTime)
    {
        _loop.Step();
        if (_shouldClose())
            Exit();
    }

    protected override void Draw(Framework.GameTime gameTime) => _loop.Paint();

    // Resting here, just before the framework gathers events, gives the next frame the freshest input.
    protected override void EndDraw()
    {
        base.EndDraw();
        _loop.Rest();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            _loop.Dispose();
        base.Dispose(disposing);
    }
}
