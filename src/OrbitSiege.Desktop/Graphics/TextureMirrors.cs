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

    /// <summary>Makes the texture, as it is now, the one that the next quads are drawn with.</summary>
    public void Bind(Texture texture)
    {
        if (!_byTexture.TryGetValue(texture, out var mirror))
        {
            mirror = new Mirror(device, texture) { SeenAt = _now };
            _byTexture.Add(texture, mirror);
            _all.Add(mirror);
        }
        mirror.Refresh(texture);
        device.Textures[0] = mirror.Copy;
        device.SamplerStates[0] = mirror.Sampler;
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

        public Mirror(Gpu.GraphicsDevice device, Texture texture)
        {
            Original = new WeakReference<Texture>(texture);
            Copy = new Gpu.Texture2D(
                device,
                texture.Width,
                texture.Height,
                texture.HasMipmaps,
                Gpu.SurfaceFormat.Color
            );
            var edges = texture.Repeats ? Gpu.TextureAddressMode.Wrap : Gpu.TextureAddressMode.Clamp;
            Sampler = new Gpu.SamplerState
            {
                AddressU = edges,
                AddressV = edges,
                // Reading one level instead of blending two is much cheaper for a software renderer.
                Filter = Gpu.TextureFilter.LinearMipPoint,
                MipMapLevelOfDetailBias = texture.HasMipmaps ? Texture.MipBias : 0,
                MaxMipLevel = Texture.MaxMipLevel,
            };
        }

        public WeakReference<Texture> Original { get; }

        /// <summary>When a picture last showed it, in seconds.</summary>
        public double SeenAt { get; set; }

        public Gpu.Texture2D Copy { get; }

        public Gpu.SamplerState Sampler { get; }

        public bool IsOrphan => !Original.TryGetTarget(out _);

        public void Refresh(Texture texture)
        {
            if (_version == texture.Version)
                return;
            _version = texture.Version;
            foreach (var (level, picture) in Mipmaps.Of(texture).Index())
                Copy.SetData(level, null, picture.Pixels, 0, picture.Pixels.Length);
            // The device has its own copy now; baked art would otherwise sit in memory twice.
            texture.Unload();
        }

        public void Dispose()
        {
            Copy.Dispose();
            Sampler.Dispose();
        }
    }
}
