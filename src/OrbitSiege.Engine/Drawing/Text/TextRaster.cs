namespace OrbitSiege.Engine;

/// <summary>The grid of pixels on which a text's glyphs are rasterised, and the place of that grid on the screen.</summary>
/// <param name="Scale">Grid pixels to one unit of the text's own plane.</param>
internal readonly record struct TextRaster(float Scale, Matrix3x2 ToScreen)
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// Upright text at rest gets the display's own pixels, and so is sharp. Text that is turned or changing size is
    /// stretched from one of a few grids, among them that of its natural size, so an animation makes few new glyphs.
    /// </summary>
    /// <param name="maxScale">The finest grid on which the glyphs still fit a texture.</param>
    public static TextRaster Choose(in Matrix3x2 toScreen, bool isResizing, float maxScale)
    {
        var display = Run.Display;
        var zoom = ZoomOf(toScreen);
        var isUpright =
            MathF.Abs(toScreen.M11 - zoom) + MathF.Abs(toScreen.M22 - zoom) + MathF.Abs(toScreen.M12) < Tolerance;
        if (isUpright && !isResizing && zoom * display.PixelScale <= maxScale)
        {
            var pixels = Vector2.Round(display.Size * display.PixelScale) / display.Size;
            var origin = Matrix3x2.CreateTranslation(Vector2.Round(toScreen.Translation * pixels));
            return new TextRaster(zoom * display.PixelScale, origin * Matrix3x2.CreateScale(Vector2.One / pixels));
        }

        var octave = MathF.Max(-1, MathF.Ceiling(MathF.Log2(zoom) - 0.25f));
        var scale = MathF.Min(display.PixelScale * float.Exp2(octave), maxScale);
        return new TextRaster(scale, Matrix3x2.CreateScale(1 / scale) * toScreen);
    }

    /// <summary>Screen units to one unit of a plane, along the axis that is stretched more.</summary>
    public static float ZoomOf(in Matrix3x2 toScreen) =>
        MathF.Max(float.Hypot(toScreen.M11, toScreen.M12), float.Hypot(toScreen.M21, toScreen.M22));

    /// <summary>A length in grid pixels, rounded finely so that lengths that are all but equal share their glyphs.</summary>
    public float Pixels(float length) => MathF.Round(length * Scale * 16) / 16;
}
