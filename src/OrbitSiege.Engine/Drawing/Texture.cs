namespace OrbitSiege.Engine;

/// <summary>A picture in main memory, which a host mirrors on its device.</summary>
/// <param name="pixels">Premultiplied RGBA bytes, row by row from the top.</param>
public sealed class Texture(int width, int height, byte[] pixels)
{
    public int Width => width;

    public int Height => height;

    public byte[] Pixels => pixels;

    /// <summary>Whether coordinates outside 0..1 tile the picture instead of smearing its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether the picture is also drawn much smaller than it is, and so needs reduced copies.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Rises with every change of the pixels, so that a host knows when its mirror is stale.</summary>
    public int Version { get; internal set; }
}
