using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace OrbitSiege.Engine;

public static class Mipmaps
{
    /// <summary>The texture itself and then, if it wants them, its smaller copies down to <see cref="Texture.MaxMipLevel"/>.</summary>
    public static IEnumerable<Texture> Of(Texture texture)
    {
        yield return texture;
        for (var left = DeepestOf(texture); left > 0; left--)
        {
            var (width, height) = HalfOf(texture.Width, texture.Height);
            var half = new Texture(width, height, new byte[width * height * 4]);
            Halve(texture.Pixels, texture.Width, texture.Height, half.Pixels);
            yield return texture = half;
        }
    }

    /// <summary>The deepest level of smaller copies that the texture has: none if it wants none.</summary>
    public static int DeepestOf(Texture texture) =>
        texture.HasMipmaps ? Math.Min(Texture.MaxMipLevel, int.Log2(Math.Max(texture.Width, texture.Height))) : 0;

    /// <summary>The size of the next smaller copy of a picture: half, down to a pixel.</summary>
    public static (int Width, int Height) HalfOf(int width, int height) =>
        (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>
    /// Writes the picture, of premultiplied pixels, at half its size, into the start of <paramref name="target"/>, which
    /// must hold at least that.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Halve(ReadOnlySpan<byte> picture, int pictureWidth, int pictureHeight, Span<byte> target)
    {
        var (width, height) = HalfOf(pictureWidth, pictureHeight);
        var source = MemoryMarshal.Cast<byte, uint>(picture);
        var half = MemoryMarshal.Cast<byte, uint>(target)[..(width * height)];
        // The colours are premultiplied, so a plain mean of four pixels leaves no dark fringes.
        var right = pictureWidth > 1 ? 1 : 0;
        var below = pictureHeight > 1 ? pictureWidth : 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = (y * pictureWidth + x) * 2;
                half[y * width + x] = Mean(
                    source[at],
                    source[at + right],
                    source[at + below],
                    source[at + below + right]
                );
            }
        }
    }

    // Taking every other channel leaves a spare byte above each, so two channels are summed at a time.
    private static uint Mean(uint a, uint b, uint c, uint d) =>
        MeanOfEvenBytes(a, b, c, d) | MeanOfEvenBytes(a >> 8, b >> 8, c >> 8, d >> 8) << 8;

    private static uint MeanOfEvenBytes(uint a, uint b, uint c, uint d)
    {
        const uint even = 0x00FF00FF;
        const uint rounding = 0x00020002;
        return ((a & even) + (b & even) + (c & even) + (d & even) + rounding) >> 2 & even;
    }
}
