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
        mirror.Refresh(device, texture);
        device.Textures[0] = mirror.Copy;
        device.SamplerStates[0] = mirror.Sampler;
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
        public void Refresh(Gpu.GraphicsDevice device, Texture texture)
        {
            if (Copy is null || WantsMipmaps && Copy.LevelCount == 1)
            {
                // Read again from the disk if they were let go.
                Dispose();
                (Copy, Sampler) = Make(device, texture, WantsMipmaps);
                _version = null;
            }
            if (_version == texture.Version)
                return;
            _version = texture.Version;
            var levels = WantsMipmaps ? Mipmaps.Of(texture) : [texture];
            foreach (var (level, picture) in levels.Index())
                Copy.SetData(level, null, picture.Pixels, 0, picture.Pixels.Length);
            // The device has its own copy now; baked art would otherwise sit in memory twice.
            texture.Unload();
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
