namespace OrbitSiege.Desktop;

/// <summary>
/// Whether quads shrink their texture so far that the device would read a reduced copy of it. Until one does, a texture
/// is mirrored without them: the device then samples one level without choosing one for every pixel, which is the
/// dearest part of drawing for a software renderer, and it paints the same pixels.
/// </summary>
internal static class MipmapNeed
{
    /// <summary>
    /// The most texels to a pixel at which the device still reads the texture itself: it reads the nearest mipmap to
    /// the scale with <see cref="Texture.MipBias"/>, so the first reduced copy from 2^(0.5 - bias), about 2.1; the
    /// margin is for the device's own rounding.
    /// </summary>
    public const float MostTexelsPerPixel = 2f;

    /// <summary>
    /// The most texels to a pixel at which the device reads the full size of a texture with mipmaps: it picks the
    /// nearest level to the scale, leaned by <see cref="Texture.MipBias"/>.
    /// </summary>
    public static readonly float FullSizeTexelsPerPixel = MathF.Pow(2, 0.5f - Texture.MipBias);

    /// <summary>Whether any of the quads, in canvas units, spans more texels of the texture to a pixel than that.</summary>
    public static bool AnyShrinks(ReadOnlySpan<Vertex> quads, Vector2 textureSize, Vector2 pixelsPerUnit)
    {
        for (var at = 0; at + 4 <= quads.Length; at += 4)
        {
            if (Shrinks(quads.Slice(at, 4), textureSize, pixelsPerUnit, MostTexelsPerPixel))
                return true;
        }
        return false;
    }

    /// <summary>Whether the device reads a reduced copy of the texture for a quad in canvas units.</summary>
    public static bool ReadsReduced(ReadOnlySpan<Vertex> quad, Vector2 textureSize, Vector2 pixelsPerUnit) =>
        Shrinks(quad, textureSize, pixelsPerUnit, FullSizeTexelsPerPixel);

    private static bool Shrinks(ReadOnlySpan<Vertex> quad, Vector2 textureSize, Vector2 pixelsPerUnit, float most)
    {
        var (bottomLeft, topLeft, bottomRight) = (quad[0], quad[1], quad[3]);
        // Along each edge, since a quad need not be upright, and the scale along an edge is the scale along the
        // texture's axis.
        var (acrossTexels, acrossPixels) = Lengths(bottomRight, bottomLeft, textureSize, pixelsPerUnit);
        var (upTexels, upPixels) = Lengths(topLeft, bottomLeft, textureSize, pixelsPerUnit);
        // A quad of no area paints nothing.
        return acrossPixels > 0 && upPixels > 0 && (acrossTexels > most * acrossPixels || upTexels > most * upPixels);
    }

    private static (float Texels, float Pixels) Lengths(
        Vertex end,
        Vertex start,
        Vector2 size,
        Vector2 pixelsPerUnit
    ) => (((end.Uv - start.Uv) * size).Length(), ((end.Position - start.Position) * pixelsPerUnit).Length());
}
