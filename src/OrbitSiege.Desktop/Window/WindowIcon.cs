namespace OrbitSiege.Desktop;

internal static class WindowIcon
{
    public static unsafe void Set(nint window, Sprite icon)
    {
        var atlas = icon.Texture;
        var corner = Vector2.Round(icon.Region.Min * atlas.Size);
        var size = Vector2.Round(icon.Region.Size * atlas.Size);
        var (width, height) = ((int)size.X, (int)size.Y);

        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var start = (((int)corner.Y + y) * atlas.Width + (int)corner.X) * 4;
            Array.Copy(atlas.Pixels, start, pixels, y * width * 4, width * 4);
        }
        Unpremultiply(pixels);

        fixed (byte* first = pixels)
        {
            var surface = Sdl.CreateSurface(first, width, height, 32, width * 4, Sdl.RgbaBytes);
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }

    private static void Unpremultiply(Span<byte> pixels)
    {
        for (; !pixels.IsEmpty; pixels = pixels[4..])
        {
            foreach (ref var channel in pixels[..3])
                channel = byte.CreateSaturating(channel * 255 / Math.Max(1, (int)pixels[3]));
        }
    }
}
