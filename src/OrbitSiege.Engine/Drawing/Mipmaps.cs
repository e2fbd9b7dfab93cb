using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace OrbitSiege.Engine;

public static class Mipmaps
{
    /// <summary>The texture itself and then, if it wants them, its smaller copies down to <see cref="Texture.MaxMipLevel"/>.</summary>
    public static IEnumerable<Texture> Of(Texture texture)
    {
        yield return texture;
        var deepest = Math.Min(Texture.MaxMipLevel, int.Log2(Math.Max(texture.Width, texture.Height)));
        for (var left = texture.HasMipmaps ? deepest : 0; left > 0; left--)
            yield return texture = Halve(texture);
    }

    // The colours are premultiplied, so a plain mean of four pixels leaves no dark fringes.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Texture Halve(Texture picture)
    {
        var (width, height) = (Math.Max(1, picture.Width / 2), Math.Max(1, picture.Height / 2));
        var half = new Texture(width, height, new byte[width * height * 4]);
        var source = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        var target = MemoryMarshal.Cast<byte, uint>(half.Pixels.AsSpan());
        var right = picture.Width > 1 ? 1 : 0;
        var below = picture.Height > 1 ? picture.Width : 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = (y * picture.Width + x) * 2;
                target[y * width + x] = Mean(
                    source[at],
                    source[at + right],
                    source[at + below],
                    source[at + below + right]
                );
            }
        }
        return half;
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
