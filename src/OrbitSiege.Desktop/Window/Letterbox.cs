using System.Drawing;
using Pixel = System.Drawing.Point;

namespace OrbitSiege.Desktop;

/// <summary>Where a canvas lies in a window: as large as fits, centred, on whole pixels, with bars beside it.</summary>
/// <param name="Picture">In window pixels, which count from the top left corner with y down.</param>
internal readonly record struct Letterbox(Vector2 Canvas, Rectangle Picture)
{
    /// <summary>Pixels to one canvas unit.</summary>
    public float Scale => Picture.Height / Canvas.Y;

    /// <summary>From screen points to window pixels.</summary>
    public Matrix3x2 ScreenToWindow =>
        Matrix3x2.CreateScale(Picture.Width / Canvas.X, -Scale)
        * Matrix3x2.CreateTranslation(Picture.Left, Picture.Bottom);

    public static Letterbox Fit(Vector2 canvas, Size window)
    {
        var scale = MathF.Min(window.Width / canvas.X, window.Height / canvas.Y);
        var size = Size.Round(new SizeF(Vector2.Max(canvas * scale, Vector2.One)));
        return new Letterbox(canvas, new Rectangle(new Pixel((window - size) / 2), size));
    }

    /// <summary>The screen point at the middle of a pixel. Over a bar or beyond the window, it is off the screen.</summary>
    public Vector2 ToScreen(Pixel pixel) =>
        new((pixel.X + 0.5f - Picture.Left) * Canvas.X / Picture.Width, (Picture.Bottom - pixel.Y - 0.5f) / Scale);

    /// <summary>The rectangle of the screen that a rectangle of pixels covers.</summary>
    public Rect ToScreen(Rectangle pixels)
    {
        var across = Canvas.X / Picture.Width;
        return new Rect(
            new Vector2((pixels.Left - Picture.Left) * across, (Picture.Bottom - pixels.Bottom) / Scale),
            new Vector2((pixels.Right - Picture.Left) * across, (Picture.Bottom - pixels.Top) / Scale)
        );
    }

    /// <summary>The pixels of the picture that a rectangle of the screen covers.</summary>
    public Rectangle ToPixels(Rect area)
    {
        var visible = area.Intersect(new Rect(Vector2.Zero, Canvas));
        if (visible.IsEmpty)
            return Rectangle.Empty;
        var bottomLeft = Vector2.Round(Vector2.Transform(visible.Min, ScreenToWindow));
        var topRight = Vector2.Round(Vector2.Transform(visible.Max, ScreenToWindow));
        return Rectangle.FromLTRB((int)bottomLeft.X, (int)topRight.Y, (int)topRight.X, (int)bottomLeft.Y);
    }
}
