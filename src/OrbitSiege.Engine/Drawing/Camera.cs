namespace OrbitSiege.Engine;

/// <summary>The run's one orthographic view of the world. At rest it shows 9 by 16 units around the origin.</summary>
public sealed class Camera
{
    public Vector2 Position { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = Display.PortraitSize.Y / Display.UnitsPerWorldUnit / 2;

    /// <summary>Moves the picture only: conversions and <see cref="Bounds"/> ignore it, so a shake never changes play.</summary>
    public Vector2 ShakeOffset { get; set; }

    /// <inheritdoc cref="ShakeOffset"/>
    public float ShakeAngle { get; set; }

    /// <summary>The part of the world that is in view.</summary>
    public Rect Bounds => Rect.Around(Position, Run.Display.Size / Zoom);

    /// <summary>The view as it is drawn, shake included.</summary>
    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Position - ShakeOffset)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(-ShakeAngle))
        * Matrix3x2.CreateScale(Zoom)
        * Matrix3x2.CreateTranslation(Run.Display.Size / 2);

    private float Zoom => Run.Display.Size.Y / (2 * HalfHeight);

    public Vector2 ToCanvas(Vector2 worldPoint) => (worldPoint - Position) * Zoom;

    public Vector2 ToScreen(Vector2 worldPoint) => Run.Display.CanvasToScreen(ToCanvas(worldPoint));

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Run.Display.ScreenToCanvas(screenPoint) / Zoom + Position;
}
