using System.Runtime.CompilerServices;

namespace OrbitSiege.Desktop;

/// <summary>
/// The device's copy of each texture, made when it is first drawn and kept for as long as it lives, or for baked art,
/// for as long as the pictures show it. Baked pixels are let go once they are copied, and read again if they return.
/// The opacity of each texture is learned as it is copied, while its pixels are at hand.
/// </summary>
/// <remarks>
/// A texture's reduced copies, once a quad shrinks it far enough to need them, go to a second texture of their own
/// rather than below the full-size one. A software renderer fills a quad whose texture has no mipmaps by its fast path,
/// and most quads of a texture that some quads shrink are not shrunk themselves: the device reads only the full size
/// for them anyway. Each of the two is made only once a quad reads it, so art that is only ever drawn small, such as
/// the backdrop's far sheets, takes a quarter of its full size.
/// </remarks>
internal sealed class TextureMirrors(Gpu.GraphicsDevice device, Opacity opacity) : IDisposable
{
    private readonly ConditionalWeakTable<Texture, Mirror> _byTexture = [];
    private readonly List<Mirror> _all = [];
    private double _now;
    private long _bakedBytes;

    /// <summary>
    /// Where pixels read from the disk and their mipmaps pass through on their way to the device, which all of a frame's
    /// textures share.
    /// </summary>
    private readonly CopyBuffers _buffers = new();

    /// <summary>
    /// Notes that the quads, in canvas units, are to be drawn with the texture. Noting all of a picture's quads before
    /// the first is drawn makes a copy with mipmaps at once, rather than one without that the next batch makes again.
    /// </summary>
    public void Expect(Texture texture, ReadOnlySpan<Vertex> quads, Vector2 pixelsPerUnit)
    {
        var mirror = MirrorOf(texture);
        if (texture.HasMipmaps && !mirror.WantsMipmaps)
            mirror.WantsMipmaps = MipmapNeed.AnyShrinks(quads, texture.Size, pixelsPerUnit);
    }

    /// <summary>
    /// While true, stored art that the device has no copy of is not copied, and its quads are not drawn. The device frees
    /// what it lets go only once a frame is shown, and this keeps art that has just gone from being held beside the art
    /// that takes its place.
    /// </summary>
    public bool HoldsNewArt { get; set; }

    /// <summary>Makes the texture, as it is now, the one that the next quads are drawn with, unless it is held back.</summary>
    /// <param name="reduced">Whether the device reads a reduced copy for the quads, as <see cref="MipmapNeed.ReadsReduced"/> tells.</param>
    /// <returns>False for art that is held back.</returns>
    public bool Bind(Texture texture, bool reduced)
    {
        var mirror = MirrorOf(texture);
        if (HoldsNewArt && mirror.IsEmpty && texture.IsStoredOnly)
            return false;
        reduced &= mirror.WantsMipmaps && Mipmaps.DeepestOf(texture) > 0;
        if (mirror.Refresh(device, texture, opacity, _buffers, reduced) && texture.CanReload)
            _bakedBytes += mirror.DeviceBytes;
        (device.Textures[0], device.SamplerStates[0]) = reduced
            ? (mirror.Reduced, mirror.ReducedSampler)
            : (mirror.Copy, mirror.Sampler);
        return true;
    }

    /// <summary>Ends a frame's copies, and lets go of the buffers that they passed through.</summary>
    /// <returns>The bytes of baked art, mipmaps included, copied to the device since the last call.</returns>
    public long FinishCopies()
    {
        _buffers.Clear();
        (var bytes, _bakedBytes) = (_bakedBytes, 0);
        return bytes;
    }

    private Mirror MirrorOf(Texture texture)
    {
        if (!_byTexture.TryGetValue(texture, out var mirror))
        {
            mirror = new Mirror(texture) { SeenAt = _now };
            _byTexture.Add(texture, mirror);
            _all.Add(mirror);
        }
        return mirror;
    }

    /// <summary>Notes which textures a picture shows, painted or not, at a time in seconds.</summary>
    public void Saw(DrawList picture, double now)
    {
        _now = now;
        foreach (var batch in picture.Batches)
        {
            if (_byTexture.TryGetValue(batch.Texture, out var mirror))
                mirror.SeenAt = now;
        }
    }

    /// <summary>Frees the copies of baked art that no picture has shown since a time, in seconds.</summary>
    /// <returns>The bytes that the device frees, mipmaps included.</returns>
    public long ReleaseUnseen(double since)
    {
        var bytes = 0L;
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            var mirror = _all[i];
            if (mirror.SeenAt >= since || !mirror.Original.TryGetTarget(out var texture) || !texture.CanReload)
                continue;
            _byTexture.Remove(texture);
            bytes += mirror.DeviceBytes;
            mirror.Dispose();
            _all.RemoveAt(i);
        }
        return bytes;
    }

    /// <summary>Frees the copies of textures that have been collected.</summary>
    public void ReleaseOrphans()
    {
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (!_all[i].IsOrphan)
                continue;
            _all[i].Dispose();
            _all.RemoveAt(i);
        }
    }

    public void Dispose() => _all.ForEach(mirror => mirror.Dispose());

    private sealed class Mirror : IDisposable
    {
        private int? _version;

        public Mirror(Texture texture) => Original = new WeakReference<Texture>(texture);

        public WeakReference<Texture> Original { get; }

        /// <summary>When a picture last showed it, in seconds.</summary>
        public double SeenAt { get; set; }

        /// <summary>
        /// Whether a quad shrinks the texture so far that the device would read its mipmaps. Until one does, the copy
        /// has none.
        /// </summary>
        public bool WantsMipmaps { get; set; }

        /// <summary>The texture at its full size alone; null until a quad reads it.</summary>
        public Gpu.Texture2D? Copy { get; private set; }

        public Gpu.SamplerState? Sampler { get; private set; }

        /// <summary>The texture's mipmaps below its full size, with the first as the largest; null until a quad reads them.</summary>
        public Gpu.Texture2D? Reduced { get; private set; }

        public Gpu.SamplerState? ReducedSampler { get; private set; }

        /// <summary>The deepest level that the reduced copy holds, counted from the full size.</summary>
        private int _deepest;

        public bool IsEmpty => Copy is null && Reduced is null;

        public bool IsOrphan => !Original.TryGetTarget(out _);

        /// <summary>What the copies take on the device, mipmaps included.</summary>
        public long DeviceBytes { get; private set; }

        /// <summary>
        /// Makes the copy that a quad reads, if there is none, and copies the pixels to every copy, if they have changed
        /// or a copy is new, and learns their opacity.
        /// </summary>
        /// <param name="reduced">Whether the quad reads the reduced copy, which the texture must want.</param>
        /// <returns>Whether it copied anything.</returns>
        public bool Refresh(
            Gpu.GraphicsDevice device,
            Texture texture,
            Opacity opacity,
            CopyBuffers buffers,
            bool reduced
        )
        {
            if ((reduced ? Reduced : Copy) is null)
            {
                // Both copies are made again from the pixels, which are read again from the disk if they were let go.
                var full = Copy is not null || !reduced;
                var deepest = reduced || Reduced is not null ? Mipmaps.DeepestOf(texture) : 0;
                Dispose();
                var (width, height) = (texture.Width, texture.Height);
                if (full)
                {
                    (Copy, Sampler) = Make(device, width, height, levels: 1);
                    DeviceBytes = width * height * 4L;
                }
                if (deepest > 0)
                {
                    var (halfWidth, halfHeight) = Mipmaps.HalfOf(width, height);
                    (Reduced, ReducedSampler) = Make(device, halfWidth, halfHeight, levels: deepest);
                }
                for (var level = 1; level <= deepest; level++)
                {
                    (width, height) = Mipmaps.HalfOf(width, height);
                    DeviceBytes += width * height * 4L;
                }
                _deepest = deepest;
                _version = null;
            }
            if (_version == texture.Version)
            {
                opacity.Learn(texture);
                return false;
            }
            _version = texture.Version;
            // Stored art passes in strips, unless it is too small for each of its mipmaps to take whole rows of a strip.
            if (texture.IsStoredOnly && Math.Min(texture.Width, texture.Height) >> _deepest > 0)
                CopyStrips(texture, _deepest, opacity.Knows(texture) ? null : opacity.Scan(texture), buffers);
            else
                CopyWhole(texture, _deepest, opacity, buffers);
            // The device has its own copy now; baked art would otherwise sit in memory twice.
            texture.Unload();
            return true;
        }

        // Level 0 goes to the full-size copy, if there is one, and each level below to the reduced copy's level above it.
        private void Upload(int level, int top, int width, ReadOnlySpan<byte> pixels)
        {
            if (level > 0)
                DeviceOrder.Upload(Reduced!, level - 1, top, width, pixels);
            else if (Copy is not null)
                DeviceOrder.Upload(Copy, 0, top, width, pixels);
        }

        private void CopyWhole(Texture texture, int deepest, Opacity opacity, CopyBuffers buffers)
        {
            opacity.Learn(texture);
            var (width, height) = (texture.Width, texture.Height);
            var pixels = buffers.Level(0, width * height * 4);
            DeviceOrder.Copy(texture.Pixels.AsSpan(0, width * height * 4), pixels);
            Upload(0, 0, width, pixels.AsSpan(0, width * height * 4));
            for (var level = 1; level <= deepest; level++)
            {
                var (halfWidth, halfHeight) = Mipmaps.HalfOf(width, height);
                var half = buffers.Level(level, halfWidth * halfHeight * 4);
                Mipmaps.Halve(pixels.AsSpan(0, width * height * 4), width, height, half);
                Upload(level, 0, halfWidth, half.AsSpan(0, halfWidth * halfHeight * 4));
                (pixels, width, height) = (half, halfWidth, halfHeight);
            }
        }

        /// <summary>
        /// Reads stored pixels a strip of rows at a time, each a whole number of the deepest mipmap's rows, and copies
        /// each strip and its reductions to the device at once: no buffer of the whole texture is made.
        /// </summary>
        private void CopyStrips(Texture texture, int deepest, Opacity.BlockScan? scan, CopyBuffers buffers)
        {
            var stride = texture.Width * 4;
            var strip = buffers.Strip(stride, rowsPerStep: Math.Max(8, 1 << deepest));
            texture.ReadStrips(
                strip,
                (first, count) =>
                {
                    scan?.Take(strip.AsSpan(0, count * stride), first);
                    DeviceOrder.Copy(strip.AsSpan(0, count * stride), strip);
                    Upload(0, first, texture.Width, strip.AsSpan(0, count * stride));
                    var (rows, width) = (strip, texture.Width);
                    for (var level = 1; level <= deepest; level++)
                    {
                        // A strip starts on a row of every level, so its reduction is the rows that it wholly covers.
                        var top = first >> level;
                        var down = (first + count >> level) - top;
                        if (down == 0)
                            break;
                        var halfWidth = width / 2;
                        var size = halfWidth * down * 4;
                        var half = buffers.Level(level, size);
                        Mipmaps.Halve(rows.AsSpan(0, width * down * 8), width, down * 2, half);
                        Upload(level, top, halfWidth, half.AsSpan(0, size));
                        (rows, width) = (half, halfWidth);
                    }
                }
            );
            scan?.Finish();
        }

        private static (Gpu.Texture2D, Gpu.SamplerState) Make(
            Gpu.GraphicsDevice device,
            int width,
            int height,
            int levels
        )
        {
            var copy = DeviceOrder.Texture(device, width, height, levels);
            var mipmaps = levels > 1;
            // No quad reads beyond a texture's edges, even one that repeats: it is drawn a tile at a time.
            var sampler = new Gpu.SamplerState
            {
                AddressU = Gpu.TextureAddressMode.Clamp,
                AddressV = Gpu.TextureAddressMode.Clamp,
                // Reading one level instead of blending two is much cheaper for a software renderer.
                Filter = mipmaps ? Gpu.TextureFilter.LinearMipPoint : Gpu.TextureFilter.Linear,
                MipMapLevelOfDetailBias = mipmaps ? Texture.MipBias : 0,
                MaxMipLevel = levels - 1,
            };
            return (copy, sampler);
        }

        public void Dispose()
        {
            Copy?.Dispose();
            Sampler?.Dispose();
            Reduced?.Dispose();
            ReducedSampler?.Dispose();
            (Copy, Sampler, Reduced, ReducedSampler, DeviceBytes, _deepest) = (null, null, null, null, 0, 0);
        }
    }
}

/// <summary>
/// The buffers that pixels pass through on their way to the device: a strip of stored rows, and the mipmaps made from a
/// strip or a texture, taking turns, since a level is made from the one before and copied at once.
/// </summary>
internal sealed class CopyBuffers
{
    /// <summary>About how much of a texture is read from the disk at a time.</summary>
    private const int StripBytes = 256 << 10;

    private readonly byte[][] _levels =
    [
        [],
        [],
    ];
    private byte[] _strip = [];

    /// <summary>A buffer of whole rows of a texture, as many as make about <see cref="StripBytes"/>, in steps of rows.</summary>
    public byte[] Strip(int stride, int rowsPerStep)
    {
        var rows = Math.Max(1, StripBytes / stride / rowsPerStep) * rowsPerStep;
        if (_strip.Length != rows * stride)
            _strip = GC.AllocateUninitializedArray<byte>(rows * stride);
        return _strip;
    }

    /// <summary>A buffer for a mipmap of at least so many bytes, which the one before and after it do not share.</summary>
    public byte[] Level(int level, int size)
    {
        ref var buffer = ref _levels[level % 2];
        if (buffer.Length < size)
            buffer = GC.AllocateUninitializedArray<byte>(size);
        return buffer;
    }

    /// <summary>Lets go of them all, for the collector, once a frame's copies are done.</summary>
    public void Clear() => (_strip, _levels[0], _levels[1]) = ([], [], []);
}
