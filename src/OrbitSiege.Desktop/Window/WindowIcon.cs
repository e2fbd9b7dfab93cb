/*
 * Gives a window its icon from a sprite, dividing the colours by their alpha first.
 */
namespace OrbitSiege.Desktop;

internal static class WindowIcon
{
    public static unsafe void Set(nint window, Sprite icon)
    {
        var picture = icon.CutOut();
        Unpremultiply(picture.Pixels);
        // The surface borrows these pixels, so they stay pinned until it is freed.
        fixed (byte* first = picture.Pixels)
        {
            var surface = Sdl.CreateSurface(first, picture.Width, picture.Height, 32, picture.Width * 4, Sdl.RgbaBytes);
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }

    private static void Unpremultiply(Span<byte> pixels)
    {
        for (; !pixels.IsEmpty; pixels = pixels[4..])
        {
            // At alpha 128 a channel of 64 becomes 127; alpha 0 divides by 1.
            foreach (ref var channel in pixels[..3])
                channel = byte.CreateSaturating(channel * 255 / Math.Max(1, (int)pixels[3]));
        }
    }
}
