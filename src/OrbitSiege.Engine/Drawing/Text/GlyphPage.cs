using System.Runtime.InteropServices;

namespace OrbitSiege.Engine;

/// <summary>A texture of white glyphs, filled shelf by shelf.</summary>
internal sealed class GlyphPage
{
    /// <summary>Small, as a page is held twice, here and on the device, and a battle's text fills about one.</summary>
    public const int Side = 512;

    private int _shelfTop;
    private int _shelfWidth;
    private int _shelfHeight;

    public Texture Texture { get; } = new(Side, Side, new byte[Side * Side * 4]);

    /// <summary>The <see cref="DrawList.Serial"/> of the last picture that showed a glyph of this page.</summary>
    public long LastUse { get; set; }

    /// <summary>Copies a glyph in and returns its texture coordinates, or null if there is no room.</summary>
    public Rect? TryAdd(GlyphMask mask)
    {
        if (_shelfWidth + mask.Width > Side)
            (_shelfTop, _shelfWidth, _shelfHeight) = (_shelfTop + _shelfHeight, 0, 0);
        if (_shelfTop + mask.Height > Side)
            return null;

        var (left, top) = (_shelfWidth, _shelfTop);
        var pixels = MemoryMarshal.Cast<byte, uint>(Texture.Pixels.AsSpan());
        for (var y = 0; y < mask.Height; y++)
        for (var x = 0; x < mask.Width; x++)
            pixels[(top + y) * Side + left + x] = mask.Coverage[y * mask.Width + x] * 0x01010101u;
        Texture.Version++;

        _shelfWidth += mask.Width;
        _shelfHeight = Math.Max(_shelfHeight, mask.Height);
        return Rect.FromSize(new Vector2(left, top) / Side, new Vector2(mask.Width, mask.Height) / Side);
    }

    public void Clear()
    {
        Array.Clear(Texture.Pixels);
        (_shelfTop, _shelfWidth, _shelfHeight) = (0, 0, 0);
    }
}
