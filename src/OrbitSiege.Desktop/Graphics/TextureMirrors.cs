using System.Runtime.CompilerServices;

namespace OrbitSiege.Desktop;

/// <summary>
/// The device's copy of each texture, made when it is first drawn and kept for as long as it lives, or for baked art,
/// for as long as the pictures show it. Baked pixels are let go once they are copied, and read again if they return.
/// </summary>
internal sealed class TextureMirrors(Gpu.GraphicsDevice device) : IDisposable
{
    private readonly ConditionalWeakTable<Texture, Mirror> _byTexture = [];
    private readonly List<Mirror> _all = [];
    private double _now;
    private long _bakedBytes;

    /// <summary>
    /// Where mipmaps are made, taking turns: a level is made from the one before and copied at once, so two buffers of
    /// a quarter and a sixteenth of a texture serve all of a frame's textures.
    /// </summary>
    private readonly byte[][] _levels =
    [
        [],
        [],
    ];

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

    /// <summary>Makes the texture, as it is now, the one that the next quads are drawn with.</summary>
    public void Bind(Texture texture)
    {
        var mirror = MirrorOf(texture);
        _bakedBytes += mirror.Refresh(device, texture, _levels);
        device.Textures[0] = mirror.Copy;
        device.SamplerStates[0] = mirror.Sampler;
    }

    /// <summary>
    /// Ends a frame's copies, and lets go of the buffers of its mipmaps.
    /// </summary>
    /// <returns>The bytes of baked art, mipmaps included, copied to the device since the last call.</returns>
    public long FinishCopies()
    {
        var bytes = _bakedBytes;
        (_bakedBytes, _levels[0], _levels[1]) = (0, [], []);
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
    public void ReleaseUnseen(double since)
    {
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            var mirror = _all[i];
            if (mirror.SeenAt >= since || !mirror.Original.TryGetTarget(out var texture) || !texture.CanReload)
                continue;
            _byTexture.Remove(texture);
            mirror.Dispose();
            _all.RemoveAt(i);
        }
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

        /// <summary>Null until the texture is first drawn.</summary>
        public Gpu.Texture2D? Copy { get; private set; }

        public Gpu.SamplerState? Sampler { get; private set; }

        public bool IsOrphan => !Original.TryGetTarget(out _);

        /// <summary>Copies the pixels, if they have changed, or all mipmaps, if they are newly wanted.</summary>
        /// <param name="levels">The two buffers in which mipmaps are made, which grow as they need to.</param>
        /// <returns>The bytes copied of baked art, which was read from the disk for this.</returns>
        public long Refresh(Gpu.GraphicsDevice device, Texture texture, byte[][] levels)
        {
            if (Copy is null || WantsMipmaps && Copy.LevelCount == 1)
            {
                // Read again from the disk if they were let go.
                Dispose();
                (Copy, Sampler) = Make(device, texture, WantsMipmaps);
                _version = null;
            }
            if (_version == texture.Version)
                return 0;
            _version = texture.Version;
            var (pixels, width, height) = (texture.Pixels, texture.Width, texture.Height);
            Copy.SetData(0, null, pixels, 0, pixels.Length);
            var bytes = (long)pixels.Length;
            for (var level = 1; WantsMipmaps && level <= Mipmaps.DeepestOf(texture); level++)
            {
                var (halfWidth, halfHeight) = Mipmaps.HalfOf(width, height);
                var size = halfWidth * halfHeight * 4;
                ref var half = ref levels[level % 2];
                if (half.Length < size)
                    half = GC.AllocateUninitializedArray<byte>(size);
                Mipmaps.Halve(pixels.AsSpan(0, width * height * 4), width, height, half);
                Copy.SetData(level, null, half, 0, size);
                (pixels, width, height, bytes) = (half, halfWidth, halfHeight, bytes + size);
            }
            var baked = texture.CanReload;
            // The device has its own copy now; baked art would otherwise sit in memory twice.
            texture.Unload();
            return baked ? bytes : 0;
        }

        private static (Gpu.Texture2D, Gpu.SamplerState) Make(Gpu.GraphicsDevice device, Texture texture, bool mipmaps)
        {
            var copy = new Gpu.Texture2D(device, texture.Width, texture.Height, mipmaps, Gpu.SurfaceFormat.Color);
            var edges = texture.Repeats ? Gpu.TextureAddressMode.Wrap : Gpu.TextureAddressMode.Clamp;
            var sampler = new Gpu.SamplerState
            {
                AddressU = edges,
                AddressV = edges,
                // Reading one level instead of blending two is much cheaper for a software renderer.
                Filter = mipmaps ? Gpu.TextureFilter.LinearMipPoint : Gpu.TextureFilter.Linear,
                MipMapLevelOfDetailBias = mipmaps ? Texture.MipBias : 0,
                MaxMipLevel = Texture.MaxMipLevel,
            };
            return (copy, sampler);
        }

        public void Dispose()
        {
            Copy?.Dispose();
            Sampler?.Dispose();
        }
    }
}
