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
        if (Knows(texture))
            return;
        var scan = Scan(texture);
        scan.Take(texture.Pixels, 0);
        scan.Finish();
    }

    /// <summary>Whether the opaque blocks of the texture's present pixels are known.</summary>
    public bool Knows(Texture texture) =>
        _byTexture.TryGetValue(texture, out var known) && known.Version == texture.Version;

    /// <summary>Learns the opaque blocks of the texture's present pixels as they pass, in strips, from the top.</summary>
    public BlockScan Scan(Texture texture) => new(this, texture);

    /// <summary>
    /// Takes a texture's rows in strips, from the top, each of whole blocks but the last, and notes what they show once
    /// they are finished.
    /// </summary>
    public sealed class BlockScan
    {
        private readonly Opacity _opacity;
        private readonly Texture _texture;
        private readonly int _across;
        private readonly BitArray _opaque;
        private bool _edgesAreOpaque = true;
        private int _next;

        internal BlockScan(Opacity opacity, Texture texture)
        {
            (_opacity, _texture, _across) = (opacity, texture, texture.Width / Block);
            _opaque = new BitArray(_across * (texture.Height / Block));
        }

        /// <param name="rows">Premultiplied RGBA bytes of whole rows, the first of them <paramref name="firstRow"/>.</param>
        public void Take(ReadOnlySpan<byte> rows, int firstRow)
        {
            if (firstRow != _next || firstRow % Block != 0)
                throw new ArgumentException("Strips come in order, and each but the last holds whole blocks.");
            var width = _texture.Width;
            var pixels = MemoryMarshal.Cast<byte, uint>(rows);
            var count = pixels.Length / width;
            _next = firstRow + count;
            var (down, blocksHigh) = (_texture.Height / Block, _texture.Height / Block * Block);
            for (var y = firstRow / Block; y < Math.Min(down, _next / Block); y++)
            for (var x = 0; x < _across; x++)
                _opaque[y * _across + x] = IsOpaque(pixels, width, x * Block, y * Block - firstRow);
            // The columns to the right of the last whole block, and the rows below it.
            for (var row = 0; row < count && _edgesAreOpaque; row++)
            {
                var edge = pixels.Slice(row * width, width)[(firstRow + row < blocksHigh ? _across * Block : 0)..];
                _edgesAreOpaque = !edge.ContainsAnyInRange(0u, 0xFEFFFFFFu);
            }
        }

        public void Finish()
        {
            if (_next != _texture.Height)
                throw new InvalidOperationException("The scan has not had every row.");
            var allOpaque = _edgesAreOpaque && _opaque.HasAllSet();
            _opacity._byTexture.AddOrUpdate(_texture, new Blocks(_texture.Version, _across, _opaque, allOpaque));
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
        // Kept this far from the edges, filtering reads only the opaque blocks.
        var reach = Reach(texture, level);
        var opaque = new Rect(
            new Vector2(left * Block + reach, top * Block + reach) / size,
            new Vector2(right * Block - reach, bottom * Block - reach) / size
        );
        return opaque.IsEmpty ? null : opaque;
    }

    /// <summary>
    /// Whether every texel that filtering may read for a region of the texture, in texture coordinates, is opaque, so
    /// that a quad in an opaque colour paints the same pixels with blending as without; false where the texture's
    /// present pixels are not known.
    /// </summary>
    /// <param name="level">The deepest mipmap that filtering may read there.</param>
    public bool IsOpaqueThroughout(Texture texture, Rect region, int level)
    {
        if (!_byTexture.TryGetValue(texture, out var blocks) || blocks.Version != texture.Version)
            return false;
        // A texture opaque all over reads opaque however it repeats or is reduced.
        if (blocks.AllOpaque)
            return true;
        if (texture.Repeats)
            return false;
        // Coordinates beyond the edges read the edges, which the blocks at the edges hold, if they are whole.
        var reach = Reach(texture, level);
        var least = Vector2.Max(Vector2.Zero, region.Min * texture.Size - new Vector2(reach)) / Block;
        var most = Vector2.Min(texture.Size, region.Max * texture.Size + new Vector2(reach)) / Block;
        var (left, top) = ((int)least.X, (int)least.Y);
        var (right, bottom) = ((int)MathF.Ceiling(most.X), (int)MathF.Ceiling(most.Y));
        return right <= blocks.Across
            && bottom <= blocks.Down
            && right > left
            && bottom > top
            && blocks.AreOpaque(left, top, right, bottom);
    }

    /// <summary>
    /// How far from a point filtering reads, in texels: a filtered texel of a mipmap reads its neighbours, a texel of
    /// that mipmap across, and is itself an average of texels lined up with it.
    /// </summary>
    private static float Reach(Texture texture, int level) => 2.5f * (1 << (texture.HasMipmaps ? level : 0)) + 1;

    private sealed class Blocks(int version, int across, BitArray opaque, bool allOpaque)
    {
        public int Version => version;

        /// <summary>Whether every texel is opaque, those of the edges that make no whole block too.</summary>
        public bool AllOpaque => allOpaque;

        public int Across => across;

        public int Down => opaque.Length / Math.Max(1, across);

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
    }
}
