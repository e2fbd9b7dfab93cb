using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace OrbitSiege.Desktop;

/// <summary>
/// Which blocks of each texture are wholly opaque, noted just before the device first takes the texture, while its
/// pixels are still at hand: the device lets them go. What lies under an opaque quad need not be painted again.
/// </summary>
internal sealed class Opacity
{
    /// <summary>A block is 8 texels wide, as is the deepest mipmap's texel, so that a mipmap's opaque texels line up.</summary>
    private const int Block = 8;

    private readonly ConditionalWeakTable<Texture, Blocks> _byTexture = [];

    /// <summary>Notes the opaque blocks of the texture as its pixels are now, unless they are known already.</summary>
    public void Learn(Texture texture)
    {
        if (!_byTexture.TryGetValue(texture, out var known) || known.Version != texture.Version)
            _byTexture.AddOrUpdate(texture, Blocks.Of(texture));
    }

    /// <summary>
    /// The part of a region of the texture, in texture coordinates, where every texel that filtering reads is opaque;
    /// null where there is none, or where the texture's present pixels are not known.
    /// </summary>
    /// <param name="level">The deepest mipmap that filtering may read there.</param>
    public Rect? OpaqueWithin(Texture texture, Rect region, int level)
    {
        if (texture.Repeats || !_byTexture.TryGetValue(texture, out var blocks) || blocks.Version != texture.Version)
            return null;
        var size = texture.Size;
        // The whole blocks in the region, all of which must be opaque.
        var least = Vector2.Max(Vector2.Zero, region.Min * size / Block);
        var most = Vector2.Min(new Vector2(blocks.Across, blocks.Down), region.Max * size / Block);
        var (left, top) = ((int)MathF.Ceiling(least.X), (int)MathF.Ceiling(least.Y));
        var (right, bottom) = ((int)most.X, (int)most.Y);
        if (right <= left || bottom <= top || !blocks.AreOpaque(left, top, right, bottom))
            return null;
        // A filtered texel of a mipmap reads its neighbours, a texel of that mipmap across, and is itself an average
        // of texels lined up with it; kept this far from the edges, it reads only the opaque blocks.
        var reach = 2.5f * (1 << (texture.HasMipmaps ? level : 0)) + 1;
        var opaque = new Rect(
            new Vector2(left * Block + reach, top * Block + reach) / size,
            new Vector2(right * Block - reach, bottom * Block - reach) / size
        );
        return opaque.IsEmpty ? null : opaque;
    }

    private sealed class Blocks(int version, int across, BitArray opaque)
    {
        public int Version => version;

        public int Across => across;

        public int Down => opaque.Length / Math.Max(1, across);

        public static Blocks Of(Texture texture)
        {
            var (across, down) = (texture.Width / Block, texture.Height / Block);
            var opaque = new BitArray(across * down);
            var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
            for (var y = 0; y < down; y++)
            for (var x = 0; x < across; x++)
                opaque[y * across + x] = IsOpaque(pixels, texture.Width, x * Block, y * Block);
            return new Blocks(texture.Version, across, opaque);
        }

        public bool AreOpaque(int left, int top, int right, int bottom)
        {
            for (var y = top; y < bottom; y++)
            for (var x = left; x < right; x++)
            {
                if (!opaque[y * across + x])
                    return false;
            }
            return true;
        }

        // Premultiplied RGBA bytes put the opacity in the top byte of each pixel.
        private static bool IsOpaque(ReadOnlySpan<uint> pixels, int width, int left, int top)
        {
            for (var row = top; row < top + Block; row++)
            {
                var texels = Vector256.Create(pixels.Slice(row * width + left, Block));
                if (!Vector256.GreaterThanOrEqualAll(texels, Vector256.Create(0xFF000000u)))
                    return false;
            }
            return true;
        }
    }
}
