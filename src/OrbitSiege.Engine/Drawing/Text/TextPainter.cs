/*
 * Turns a finished TextLayout into textured quads. Draw picks a raster for the present transform
 * and hands it to a Pen, which goes over the lines once for each halo and once more for the
 * letters themselves, fetching glyph images from the run's GlyphCache. The zoom and frame of the
 * last call are kept to notice a text that is changing size, so a painter should serve one text
 * only.
 */
namespace OrbitSiege.Engine;

/// <summary>Draws one text as quads, frame after frame.</summary>
internal sealed class TextPainter
{
    // Small letters stand on quarters of a pixel, or their spacing would look uneven.
    private const float SmallTextPixels = 40;
    private const int SmallTextPhases = 4;

    private float _lastZoom;
    private long? _lastFrame;

    /// <param name="alignment">The fraction of the text that lies on the same fraction of <paramref name="box"/>.</param>
    public void Draw(
        DrawList list,
        TextLayout layout,
        TextStyle style,
        Rect box,
        Vector2 alignment,
        in Matrix3x2 toScreen,
        Color color
    )
    {
        var zoom = TextRaster.ZoomOf(toScreen);
        // Before the first draw the last frame is null, so the comparison is false and the text
        // counts as steady. The zoom is stored ahead of the early return below, which keeps it
        // current while the text is empty or transparent.
        var isResizing = Run.Clock.Frame - _lastFrame <= 1 && MathF.Abs(zoom - _lastZoom) > 1e-5f;
        (_lastZoom, _lastFrame) = (zoom, Run.Clock.Frame);
        if (layout.Letters.IsEmpty || color.A <= 0 || toScreen.GetDeterminant() == 0)
            return;

        var reach = MathF.Max(ReachOf(style.Glow), MathF.Max(ReachOf(style.Shadow), ReachOf(style.Outline)));
        // At this scale the font size and the widest halo together take a third of a page's side,
        // about 170 pixels. GlyphCache throws if a glyph is larger than a page.
        var maxScale = GlyphPage.Side / 3f / (layout.FontSize + reach);
        var anchored = Matrix3x2.CreateTranslation(box.At(alignment)) * toScreen;
        var pen = new Pen(list, layout, style, TextRaster.Choose(anchored, isResizing, maxScale), alignment, color);

        // Whole layers in turn, so that no letter's halo covers its neighbour.
        foreach (var halo in (ReadOnlySpan<TextHalo?>)[style.Glow, style.Shadow, style.Outline])
        {
            if (halo is not null)
                pen.DrawLayer(halo);
        }
        pen.DrawLayer(halo: null);
    }

    /// <summary>
    /// A missing halo makes the whole sum null, which becomes 0.
    /// </summary>
    private static float ReachOf(TextHalo? halo) => halo?.Spread + halo?.Blur ?? 0;

    /// <summary>One drawing of the text. It works in the raster's pixels, from the point of alignment.</summary>
    private readonly struct Pen(
        DrawList list,
        TextLayout layout,
        TextStyle style,
        TextRaster raster,
        Vector2 alignment,
        Color color
    )
    {
        private readonly GlyphCache _cache = Run.Local<GlyphCache>();
        private readonly Typeface _typeface = Typeface.Named(style.Font);

        private float Em => layout.FontSize * raster.Scale;

        public void DrawLayer(TextHalo? halo)
        {
            // Without a halo this gives zero spread, blur and offset, so the same code draws the
            // plain letters.
            var (haloColor, spread, blur, offset) = halo.GetValueOrDefault();
            var look = new GlyphKey(
                _typeface,
                0,
                raster.Pixels(layout.FontSize),
                0,
                raster.Pixels(spread),
                raster.Pixels(blur)
            );
            var phases = Em < SmallTextPixels ? SmallTextPhases : 1;
            // At least 1, because AddShaded divides by it.
            var capHeight = MathF.Max(1, MathF.Round(look.Size * _typeface.CapHeight));
            // The centre of the first line, y up from the point of alignment. One line of 1.2 em
            // aligned at 0.5 gives 0.6 - 0.6 = 0.
            var middle = layout.Size.Y * raster.Scale * (1 - alignment.Y) - TextLayout.LineHeight / 2 * Em;

            foreach (var line in layout.Lines)
            {
                var letters = layout.Letters[line.Letters];
                // The offset is rounded apart from the line, so a halo is shifted equally on each
                // line, and away from zero, so that half a pixel becomes 1 and does not vanish.
                var origin =
                    Vector2.Round(new Vector2(-line.Width * Em * alignment.X, middle - capHeight / 2))
                    + Vector2.Round(offset * raster.Scale, MidpointRounding.AwayFromZero);
                middle -= style.LineSpacing * Em;
                foreach (var letter in letters)
                {
                    if (letter.IsGap)
                        continue;
                    // With four phases, 12.3 becomes 12.25: the quad stands at 12 and the glyph is
                    // rasterised with a shift of 0.25.
                    var x = MathF.Round((letter.Start - letters[0].Start) * Em * phases) / phases;
                    var image = _cache.Get(look with { Glyph = letter.Glyph, Shift = x - MathF.Floor(x) }, list);
                    var place = Matrix3x2.CreateTranslation(origin.X + MathF.Floor(x), origin.Y) * raster.ToScreen;
                    // Halo and markup colours take on the text's opacity. A letter without markup
                    // makes the product null and falls back to the text's colour.
                    var tint = (halo is null ? letter.Color : haloColor) * Color.White.WithAlpha(color.A) ?? color;
                    if (halo is null && style.Gradient is { } gradient)
                        AddShaded(image, place, tint, gradient, capHeight);
                    else
                        list.AddQuad(image.Page.Texture, image.Region, image.Bounds, place, tint.Pack());
                }
            }
        }

        /// <summary>Cuts the glyph across at the gradient's middle colour, because a quad can only blend two.</summary>
        private void AddShaded(GlyphImage image, in Matrix3x2 place, Color tint, TextGradient gradient, float capHeight)
        {
            var (page, region, bounds) = image;
            // Clamped for glyphs that lie wholly on one side of the middle: if a comma ends at 3
            // and the middle is 10, the cut is 3 and the upper band has no height.
            var cut = Math.Clamp(MathF.Round(capHeight / 2), bounds.Min.Y, bounds.Max.Y);
            foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(bounds.Min.Y, cut), (cut, bounds.Max.Y)])
            {
                var band = new Rect(bounds.Min with { Y = from }, bounds.Max with { Y = to });
                // Texture rows run downwards, so a band's top edge gives the first row: for bounds
                // from 0 to 20, the band from 0 to 10 reads from 0.5 to 1.
                var rows = new Rect(
                    region.At(new Vector2(0, (bounds.Max.Y - to) / bounds.Height)),
                    region.At(new Vector2(1, (bounds.Max.Y - from) / bounds.Height))
                );
                var corners = list.AddQuad(
                    page.Texture,
                    rows,
                    band,
                    place,
                    (tint * gradient.At(from / capHeight)).Pack()
                );
                // The quad was added in the colour of the band's lower edge; these two corners
                // take that of its upper edge.
                corners[1].Color = corners[2].Color = (tint * gradient.At(to / capHeight)).Pack();
            }
        }
    }
}
