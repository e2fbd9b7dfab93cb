using System.Drawing;

namespace OrbitSiege.Desktop;

/// <param name="WorkArea">The part of the main display that panels leave free, in pixels.</param>
internal readonly record struct DesktopScreen(Size WorkArea)
{
    /// <summary>Leaves room for the window's frame and title bar.</summary>
    private const float Share = 0.9f;

    /// <summary>Refuses to go on with no display, where the framework would run the game invisibly.</summary>
    public static unsafe DesktopScreen Connect()
    {
        // Probing for a Wayland server that is not there prints complaints of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");

        Rectangle bounds;
        if (
            Sdl.Init(Sdl.Video) != 0
            || Sdl.VideoDriver is "offscreen" or "dummy"
            || Sdl.GetDisplayUsableBounds(0, &bounds) != 0
        )
            throw new StartupRefusal("There is no display to open a window on. Run it on a graphical desktop.");
        return new DesktopScreen(bounds.Size);
    }

    /// <summary>The largest comfortable window with the shape of a canvas.</summary>
    public Size FitWindow(Vector2 canvas) => Letterbox.Fit(canvas, (WorkArea * Share).ToSize()).Picture.Size;
}
