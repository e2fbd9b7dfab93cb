namespace OrbitSiege.Engine;

/// <summary>One look of one glyph. Lengths are in pixels.</summary>
internal readonly record struct GlyphKey(
    Typeface Typeface,
    int Glyph,
    float Size,
    float Shift,
    float Spread,
    float Blur
);

/// <param name="Bounds">In pixels from the pen, y up.</param>
internal readonly record struct GlyphImage(GlyphPage Page, Rect Region, Rect Bounds);

/// <summary>
/// The run's rasterised glyphs. When its pages are full, the one that has been out of sight longest is used again, so
/// it outgrows its budget only if a single picture needs more.
/// </summary>
internal sealed class GlyphCache
{
    private const int PageBudget = 4;

    private readonly Dictionary<GlyphKey, GlyphImage> _images = [];
    private readonly List<GlyphPage> _pages = [];
    private GlyphPage? _openPage;

    /// <summary>The glyph's place on a texture, which holds for as long as the list shows its present picture.</summary>
    public GlyphImage Get(in GlyphKey key, DrawList list)
    {
        if (!_images.TryGetValue(key, out var image))
            _images[key] = image = Rasterise(key, list.Serial);
        image.Page.LastUse = list.Serial;
        return image;
    }

    private GlyphImage Rasterise(in GlyphKey key, long picture)
    {
        var mask = key.Typeface.Rasterise(key.Glyph, key.Size, key.Shift, GlyphMask.MarginFor(key.Spread, key.Blur));
        mask.Spread(key.Spread);
        mask.Blur(key.Blur);

        if (_openPage?.TryAdd(mask) is not { } region)
        {
            _openPage = EmptyPage(picture);
            region = _openPage.TryAdd(mask) ?? throw new InvalidOperationException("A glyph is larger than a page.");
        }
        return new GlyphImage(_openPage, region, mask.Bounds);
    }

    private GlyphPage EmptyPage(long picture)
    {
        if (
            _pages.Count < PageBudget
            || _pages.MinBy(page => page.LastUse) is not { } stalest
            || stalest.LastUse == picture
        )
        {
            _pages.Add(new GlyphPage());
            return _pages[^1];
        }
        foreach (var (key, image) in _images)
        {
            if (image.Page == stalest)
                _images.Remove(key);
        }
        stalest.Clear();
        return stalest;
    }
}
