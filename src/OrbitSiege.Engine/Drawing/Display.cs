namespace OrbitSiege.Engine;

/// <summary>
/// The picture's own space, which a window only scales. <em>Screen</em> points count canvas units from the bottom left
/// corner and <em>canvas</em> points from the centre; y is up in both, as in the world.
/// </summary>
public sealed class Display
{
    /// <summary>Canvas units to one world unit, as the camera at rest shows it.</summary>
    public const float UnitsPerWorldUnit = 60;

    public static Vector2 PortraitSize => new(540, 960);

    /// <summary>In canvas units. The game never changes it; a tool that needs a wide canvas does.</summary>
    public Vector2 Size { get; set; } = PortraitSize;

    /// <summary>Device pixels to one canvas unit. The host keeps it up to date, so that text is sharp at any size.</summary>
    public float PixelScale { get; set; } = 1;

    /// <summary>What a notch or rounded corners hide at each side. A window has neither.</summary>
    public Edges Notch { get; set; }

    /// <summary>Width over height.</summary>
    public float Aspect => Size.X / Size.Y;

    public Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>The view of a camera at rest. Canvases always use it, so a shaking camera leaves them still.</summary>
    public Matrix3x2 WorldToScreen => Matrix3x2.CreateScale(UnitsPerWorldUnit) * Matrix3x2.CreateTranslation(Size / 2);

    public Vector2 ScreenToCanvas(Vector2 screenPoint) => screenPoint - Size / 2;

    public Vector2 CanvasToScreen(Vector2 canvasPoint) => canvasPoint + Size / 2;
}
