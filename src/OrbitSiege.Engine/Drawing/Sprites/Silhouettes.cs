namespace OrbitSiege.Engine;

/// <summary>White copies of sprites. A tint can only darken, so a flash draws one of these over its sprite.</summary>
internal static class Silhouettes
{
    // Facts about sprites, which are the same in every run.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Sprite, Texture> Known = [];

    public static Texture Of(Sprite sprite) => Known.GetValue(sprite, Whiten);

    // Only the opacity of the atlas is read, which a host that has let the atlas's pixels go still has.
    private static Texture Whiten(Sprite sprite)
    {
        var (left, top, width, height) = sprite.PixelBounds;
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Squared, so that the body flashes and the glow around it does not turn into fog.
                var alpha = sprite.Texture.AlphaAt(left + x, top + y);
                pixels.AsSpan((y * width + x) * 4, 4).Fill((byte)(alpha * alpha / 255));
            }
        }
        return new Texture(width, height, pixels) { HasMipmaps = true };
    }
}
