using System.Runtime.CompilerServices;

namespace OrbitSiege.Engine;

/// <summary>White copies of sprites. A tint can only darken, so a flash draws one of these over its sprite.</summary>
internal static class Silhouettes
{
    // Facts about sprites, which are the same in every run.
    private static readonly ConditionalWeakTable<Sprite, Texture> Known = [];

    public static Texture Of(Sprite sprite) => Known.GetValue(sprite, static sprite => Whiten(sprite.CutOut()));

    private static Texture Whiten(Texture picture)
    {
        // Squared, so that the body flashes and the glow around it does not turn into fog.
        for (var rest = picture.Pixels.AsSpan(); !rest.IsEmpty; rest = rest[4..])
            rest[..4].Fill((byte)(rest[3] * rest[3] / 255));
        return picture;
    }
}
