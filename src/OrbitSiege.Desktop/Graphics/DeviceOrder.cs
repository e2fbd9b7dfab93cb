using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop;

/// <summary>
/// The device's copies of textures hold their channels in the order blue, green, red, alpha: the order of the window's
/// own pixels. A software renderer has a fast path for quads that keep to the window's axes, and takes it only for
/// textures in this order; with any other, each of their pixels goes through its general shading code.
/// </summary>
/// <remarks>
/// The framework makes textures in the order red, green, blue, alpha only, so their storage is made again here, in the
/// graphics library's own terms, and their pixels are copied to it in the same way. The storage is asked for by kind
/// alone, with no size of channel, and so takes the order of the pixels given; asked for with eight bits a channel,
/// it would be red first whatever they were.
/// </remarks>
internal static unsafe class DeviceOrder
{
    private const int Texture2D = 0x0DE1;
    private const int TextureBinding2D = 0x8069;
    private const int Rgba = 0x1908;
    private const int Bgra = 0x80E1;
    private const int UnsignedByte = 0x1401;

    /// <summary>A texture of the size and number of levels, whose pixels are not yet given.</summary>
    public static Gpu.Texture2D Texture(Gpu.GraphicsDevice device, int width, int height, int levels)
    {
        var texture = new Gpu.Texture2D(device, width, height, levels > 1, Gpu.SurfaceFormat.Color);
        var before = Bind(texture);
        // Every level the framework made, so that all are of one kind.
        for (var level = 0; level < texture.LevelCount; level++)
        {
            var (levelWidth, levelHeight) = (Math.Max(1, width >> level), Math.Max(1, height >> level));
            Library.TexImage(Texture2D, level, Rgba, levelWidth, levelHeight, 0, Bgra, UnsignedByte, null);
        }
        Library.BindTexture(Texture2D, before);
        return texture;
    }

    /// <summary>Copies pixels in this order, whole rows of a mipmap from the given row down, to the texture.</summary>
    public static void Upload(Gpu.Texture2D texture, int level, int top, int width, ReadOnlySpan<byte> pixels)
    {
        var before = Bind(texture);
        fixed (byte* start = pixels)
            Library.TexSubImage(
                Texture2D,
                level,
                0,
                top,
                width,
                pixels.Length / (width * 4),
                Bgra,
                UnsignedByte,
                start
            );
        Library.BindTexture(Texture2D, before);
    }

    /// <summary>Copies pixels in the order red, green, blue, alpha into this order; the two may be one buffer.</summary>
    public static void Copy(ReadOnlySpan<byte> rgba, Span<byte> target)
    {
        var from = MemoryMarshal.Cast<byte, uint>(rgba);
        var to = MemoryMarshal.Cast<byte, uint>(target);
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var fromMany = MemoryMarshal.Cast<uint, Vector<uint>>(from);
            var toMany = MemoryMarshal.Cast<uint, Vector<uint>>(to);
            for (; i < fromMany.Length; i++)
                toMany[i] = Swapped(fromMany[i]);
            i *= Vector<uint>.Count;
        }
        for (; i < from.Length; i++)
            to[i] = Swapped(from[i]);
    }

    // Red is the lowest byte of a little-endian pixel, and blue the third: they change places.
    private static uint Swapped(uint pixel) => pixel & 0xFF00FF00 | pixel >> 16 & 0xFF | (pixel & 0xFF) << 16;

    private static Vector<uint> Swapped(Vector<uint> pixels) =>
        pixels & new Vector<uint>(0xFF00FF00)
        | Vector.ShiftRightLogical(pixels, 16) & new Vector<uint>(0xFF)
        | Vector.ShiftLeft(pixels & new Vector<uint>(0xFF), 16);

    // The framework keeps track of what is bound, so what this returns is bound again once the work is done.
    private static int Bind(Gpu.Texture2D texture)
    {
        int before;
        Library.GetIntegers(TextureBinding2D, &before);
        Library.BindTexture(Texture2D, NameOf(texture));
        return before;
    }

    // Looked up once a texture is first made, when the window's graphics library is current.
    private static class Library
    {
        public static readonly delegate* unmanaged<int, int, void> BindTexture = (delegate* unmanaged<
            int,
            int,
            void>)Function("glBindTexture");
        public static readonly delegate* unmanaged<int, int*, void> GetIntegers = (delegate* unmanaged<
            int,
            int*,
            void>)Function("glGetIntegerv");
        public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage =
            (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Function("glTexImage2D");
        public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage =
            (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Function("glTexSubImage2D");
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "glTexture")]
    private static extern ref int NameOf(Gpu.Texture texture);

    private static nint Function(string name) =>
        Sdl.GetGraphicsFunction(name) is not 0 and var function
            ? function
            : throw new InvalidOperationException($"The graphics library has no {name}.");
}
