using System.Text;
using static StbTrueTypeSharp.StbTrueType;

namespace OrbitSiege.Engine;

/// <summary>A loaded font. Its measures are in ems, so they hold at any size and any window scale.</summary>
internal sealed unsafe class Typeface : IDisposable
{
    private readonly stbtt_fontinfo _font;
    private readonly KerningTable _kerning;
    private readonly float _emsPerUnit;

    private Typeface(string path)
    {
        var file = File.ReadAllBytes(path);
        _font = CreateFont(file, 0) ?? throw new InvalidDataException($"{path} is not a TrueType font.");
        _kerning = new KerningTable(file, _font.gpos);
        _emsPerUnit = stbtt_ScaleForMappingEmToPixels(_font, 1);

        int left,
            bottom,
            right,
            top;
        stbtt_GetGlyphBox(_font, GlyphOf(new Rune('H')), &left, &bottom, &right, &top);
        CapHeight = top * _emsPerUnit;
    }

    public float CapHeight { get; }

    /// <summary>The run's copy of a font, which is read on first use.</summary>
    public static Typeface Named(string name)
    {
        var loaded = Run.Local<Library>().Loaded;
        if (!loaded.TryGetValue(name, out var typeface))
            loaded[name] = typeface = new Typeface(Path.Combine(Run.Options.MediaDirectory, "fonts", name + ".ttf"));
        return typeface;
    }

    /// <summary>A character that the font lacks shows as a question mark.</summary>
    public int GlyphOf(Rune character) =>
        stbtt_FindGlyphIndex(_font, character.Value) is > 0 and var glyph
            ? glyph
            : stbtt_FindGlyphIndex(_font, Rune.IsWhiteSpace(character) ? ' ' : '?');

    public float AdvanceOf(int glyph)
    {
        int advance,
            bearing;
        stbtt_GetGlyphHMetrics(_font, glyph, &advance, &bearing);
        return advance * _emsPerUnit;
    }

    public float KerningOf(int first, int second) => _kerning.Between(first, second) * _emsPerUnit;

    /// <param name="size">Pixels to the em.</param>
    /// <param name="shift">The fraction of a pixel by which the pen stands to the right of the grid.</param>
    /// <param name="margin">Clear pixels to leave on every side.</param>
    public GlyphMask Rasterise(int glyph, float size, float shift, int margin)
    {
        // Capitals are stretched to a whole number of pixels, which keeps their tops as sharp as their feet.
        var scaleX = size * _emsPerUnit;
        var scaleY = MathF.Max(1, MathF.Round(size * CapHeight)) / CapHeight * _emsPerUnit;

        int left,
            top,
            right,
            bottom;
        stbtt_GetGlyphBitmapBoxSubpixel(_font, glyph, scaleX, scaleY, shift, 0, &left, &top, &right, &bottom);
        var (width, height) = (right - left, bottom - top);
        var mask = new GlyphMask(left - margin, -bottom - margin, width + 2 * margin, height + 2 * margin);
        fixed (byte* start = &mask.Coverage[margin * mask.Width + margin])
            stbtt_MakeGlyphBitmapSubpixel(_font, start, width, height, mask.Width, scaleX, scaleY, shift, 0, glyph);
        return mask;
    }

    public void Dispose() => _font.Dispose();

    private sealed class Library : IDisposable
    {
        public Dictionary<string, Typeface> Loaded { get; } = [];

        public void Dispose()
        {
            foreach (var typeface in Loaded.Values)
                typeface.Dispose();
        }
    }
}
