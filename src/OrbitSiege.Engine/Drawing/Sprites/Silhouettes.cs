using System.Runtime.CompilerServices;

namespace OrbitSiege.Engine;

/// <summary>White copies of sprites. A tint can only darken, so a flash draws one of these over its sprite.</summary>
internal static class Silhouettes
{
    // Facts about sprites, which are the same in every run.
    private static readonly ConditionalWeakTable<Sprite, Texture> Known = [];

    public static Texture Of(Sprite sprite) => Known.GetValue(sprite, static sprite => Cut(sprite));

    private static Texture Cut(Sprite sprite)
    {
        var (sheet, source) = (sprite.Texture, sprite.Texture.Pixels);
        var corner = Vector2.Round(sprite.Region.Min * sheet.Size);
        var size = Vector2.Round(sprite.Region.Size * sheet.Size);
        var (left, top, width, height) = ((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Squared, so that the body flashes and the glow around it does not turn into fog.
                var alpha = source[((top + y) * sheet.Width + left + x) * 4 + 3];
                pixels.AsSpan((y * width + x) * 4, 4).Fill((byte)(alpha * alpha / 255));
            }
        }
        return new Texture(width, height, pixels) { HasMipmaps = true };
    }
}
