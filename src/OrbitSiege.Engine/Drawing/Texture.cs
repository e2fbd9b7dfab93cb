using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace OrbitSiege.Engine;

/// <summary>A picture in main memory, which a host mirrors on its device.</summary>
public sealed class Texture
{
    /// <summary>The deepest mipmap in which the sprites of an atlas stay apart: an eighth of the size.</summary>
    public const int MaxMipLevel = 3;

    /// <summary>Leans the choice of a mipmap to the larger one, so that nothing is drawn enlarged and soft.</summary>
    public const float MipBias = -0.6f;

    /// <summary>Null for pixels that were handed over, which cannot be made again.</summary>
    private readonly Func<byte[]>? _load;

    private Lazy<byte[]> _pixels;

    /// <summary>The opacity of each pixel, kept when the pixels themselves are let go.</summary>
    private byte[]? _alpha;

    /// <param name="load">Makes the pixels when they are first wanted, on whichever thread that is.</param>
    public Texture(int width, int height, Func<byte[]> load)
    {
        (Width, Height, _load) = (width, height, load);
        _pixels = new(load);
    }

    public Texture(int width, int height, byte[] pixels)
    {
        (Width, Height) = (width, height);
        _pixels = new(pixels);
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Premultiplied RGBA bytes, row by row from the top.</summary>
    public byte[] Pixels => _pixels.Value;

    /// <summary>Whether coordinates outside 0..1 tile the picture instead of smearing its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether the picture is also drawn much smaller than it is, and so needs reduced copies.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>
    /// Whether the opacity outlives the pixels when a host lets them go, for the white copies of sprites that flash
    /// when hit. Other textures keep nothing, and are read again from the disk in the rare case that they are asked.
    /// </summary>
    public bool KeepsOpacity { get; set; }

    /// <summary>Rises with every change of the pixels, so that a host knows when its mirror is stale.</summary>
    public int Version { get; internal set; }

    /// <summary>Whether its pixels can be read again as they were first made, so that a host may let its copy go.</summary>
    public bool CanReload => _load is not null && Version == 0;

    /// <summary>The opacity of the pixel in column <paramref name="x"/> of row <paramref name="y"/>.</summary>
    public byte AlphaAt(int x, int y) => _alpha?[y * Width + x] ?? Pixels[(y * Width + x) * 4 + 3];

    /// <summary>
    /// Lets the pixels go, for a host that has copied them to its device, if they can be read again as they are; only
    /// their opacity stays, if it <see cref="KeepsOpacity"/>. They are read again only if they are asked for.
    /// </summary>
    public void Unload()
    {
        if (_load is null || Version != 0 || !_pixels.IsValueCreated)
            return;
        if (KeepsOpacity)
            _alpha ??= Opacity(MemoryMarshal.Cast<byte, uint>(_pixels.Value));
        _pixels = new(_load);
    }

    // A host lets every atlas go in the frame that first shows it, so this takes the top bytes 32 pixels at a time.
    private static byte[] Opacity(ReadOnlySpan<uint> pixels)
    {
        var alpha = GC.AllocateUninitializedArray<byte>(pixels.Length);
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            for (; i + 32 <= pixels.Length; i += 32)
            {
                var rest = pixels[i..];
                var low = Vector256.Narrow(Vector256.Create(rest) >> 24, Vector256.Create(rest[8..]) >> 24);
                var high = Vector256.Narrow(Vector256.Create(rest[16..]) >> 24, Vector256.Create(rest[24..]) >> 24);
                Vector256.Narrow(low, high).CopyTo(alpha.AsSpan(i));
            }
        }
        for (; i < pixels.Length; i++)
            alpha[i] = (byte)(pixels[i] >> 24);
        return alpha;
    }
}
