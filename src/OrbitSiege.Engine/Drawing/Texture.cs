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

    /// <summary>Null for pixels that were handed over, which cannot be read again.</summary>
    private readonly Func<Stream>? _open;

    private Lazy<byte[]> _pixels;

    /// <summary>The opacity of each pixel, kept when the pixels themselves are let go.</summary>
    private byte[]? _alpha;

    /// <param name="open">
    /// Opens the stored pixels, in the order of <see cref="Pixels"/>, when they are wanted, on whichever thread that is.
    /// </param>
    public Texture(int width, int height, Func<Stream> open)
    {
        (Width, Height, _open) = (width, height, open);
        _pixels = new(ReadAll);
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

    /// <summary>
    /// Whether the picture tiles seamlessly, for a <see cref="ScrollingTexture"/>. Its quads, like all others, keep to
    /// coordinates within 0..1, a tile each: beyond them, a device smears the edge.
    /// </summary>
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
    public bool CanReload => _open is not null && Version == 0;

    /// <summary>Whether the pixels are only where they are stored, and not in memory, as they are until first asked for.</summary>
    public bool IsStoredOnly => CanReload && !_pixels.IsValueCreated;

    /// <summary>The opacity of the pixel in column <paramref name="x"/> of row <paramref name="y"/>.</summary>
    public byte AlphaAt(int x, int y) => _alpha?[y * Width + x] ?? Pixels[(y * Width + x) * 4 + 3];

    /// <summary>
    /// Lets the pixels go, for a host that has copied them to its device, if they can be read again as they are; only
    /// their opacity stays, if it <see cref="KeepsOpacity"/>. They are read again only if they are asked for.
    /// </summary>
    public void Unload()
    {
        if (_open is null || Version != 0 || !_pixels.IsValueCreated)
            return;
        if (KeepsOpacity && _alpha is null)
        {
            _alpha = GC.AllocateUninitializedArray<byte>(Width * Height);
            WriteOpacity(MemoryMarshal.Cast<byte, uint>(_pixels.Value), _alpha);
        }
        _pixels = new(ReadAll);
    }

    /// <summary>
    /// Reads pixels that are <see cref="IsStoredOnly"/> into a buffer, some whole rows at a time from the top, for a host
    /// that copies them to its device piece by piece: no copy of them all is made, nor kept. Only their opacity stays, if
    /// it <see cref="KeepsOpacity"/>.
    /// </summary>
    /// <param name="strip">Holds at least a row; as many whole rows as it holds are read at a time.</param>
    /// <param name="take">Called after each read with the first row that the buffer now holds, and how many it holds.</param>
    public void ReadStrips(byte[] strip, Action<int, int> take)
    {
        if (!IsStoredOnly)
            throw new InvalidOperationException("Only stored pixels are read in strips.");
        var stride = Width * 4;
        var rows = strip.Length / stride;
        ArgumentOutOfRangeException.ThrowIfZero(rows, nameof(strip));
        var alpha = KeepsOpacity && _alpha is null ? GC.AllocateUninitializedArray<byte>(Width * Height) : null;
        using var stored = _open!();
        for (var first = 0; first < Height; first += rows)
        {
            var count = Math.Min(rows, Height - first);
            stored.ReadExactly(strip, 0, count * stride);
            if (alpha is not null)
                WriteOpacity(
                    MemoryMarshal.Cast<byte, uint>(strip.AsSpan(0, count * stride)),
                    alpha.AsSpan(first * Width)
                );
            take(first, count);
        }
        _alpha ??= alpha;
    }

    private byte[] ReadAll()
    {
        var pixels = GC.AllocateUninitializedArray<byte>(Width * Height * 4);
        using var stored = _open!();
        stored.ReadExactly(pixels);
        return pixels;
    }

    // A host lets every atlas go in the frame that first shows it, so this takes the top bytes 32 pixels at a time.
    private static void WriteOpacity(ReadOnlySpan<uint> pixels, Span<byte> alpha)
    {
        var i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            for (; i + 32 <= pixels.Length; i += 32)
            {
                var rest = pixels[i..];
                var low = Vector256.Narrow(Vector256.Create(rest) >> 24, Vector256.Create(rest[8..]) >> 24);
                var high = Vector256.Narrow(Vector256.Create(rest[16..]) >> 24, Vector256.Create(rest[24..]) >> 24);
                Vector256.Narrow(low, high).CopyTo(alpha[i..]);
            }
        }
        for (; i < pixels.Length; i++)
            alpha[i] = (byte)(pixels[i] >> 24);
    }
}
