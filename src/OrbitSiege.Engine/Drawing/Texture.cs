namespace OrbitSiege.Engine;

/// <summary>A picture in main memory, which a host mirrors on its device.</summary>
/// <param name="load">Makes the pixels when they are first wanted, on whichever thread that is.</param>
public sealed class Texture(int width, int height, Func<byte[]> load)
{
    /// <summary>The deepest mipmap in which the sprites of an atlas stay apart: an eighth of the size.</summary>
    public const int MaxMipLevel = 3;

    /// <summary>Leans the choice of a mipmap to the larger one, so that nothing is drawn enlarged and soft.</summary>
    public const float MipBias = -0.6f;

    private readonly Lazy<byte[]> _pixels = new(load);

    public Texture(int width, int height, byte[] pixels)
        : this(width, height, () => pixels) { }

    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);

    /// <summary>Premultiplied RGBA bytes, row by row from the top.</summary>
    public byte[] Pixels => _pixels.Value;

    /// <summary>Whether coordinates outside 0..1 tile the picture instead of smearing its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether the picture is also drawn much smaller than it is, and so needs reduced copies.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Rises with every change of the pixels, so that a host knows when its mirror is stale.</summary>
    public int Version { get; internal set; }
}
