using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace OrbitSiege.Engine;

/// <summary>A named region of a texture. Wherever one is wanted, its key will do: <c>Sprite = "ui/panel"</c>.</summary>
/// <param name="Region">Texture coordinates from 0 to 1: <c>Min</c> is the top left corner and <c>Max</c> the bottom right.</param>
/// <param name="Size">The natural size in canvas units.</param>
/// <param name="Border">The margins, in canvas units, that nine-slicing does not stretch.</param>
[JsonConverter(typeof(SpriteConverter))]
public sealed record Sprite(string Key, Texture Texture, Rect Region, Vector2 Size, Edges Border = default)
{
    /// <summary>Plain white to its very edges, for bars, veils and lines of any colour.</summary>
    public static Sprite White => Run.Sprites["white"];

    /// <summary>The natural size in world units.</summary>
    public Vector2 WorldSize => Size / Display.UnitsPerWorldUnit;

    /// <summary>A copy of the sprite's own pixels, apart from its atlas.</summary>
    public Texture CutOut()
    {
        var (left, top, width, height) = PixelBounds;
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            Array.Copy(Texture.Pixels, ((top + y) * Texture.Width + left) * 4, pixels, y * width * 4, width * 4);
        return new Texture(width, height, pixels) { HasMipmaps = true };
    }

    /// <summary>Where the sprite lies in its texture, in whole pixels.</summary>
    internal (int Left, int Top, int Width, int Height) PixelBounds
    {
        get
        {
            var corner = Vector2.Round(Region.Min * Texture.Size);
            var size = Vector2.Round(Region.Size * Texture.Size);
            return ((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        }
    }

    [return: NotNullIfNotNull(nameof(key))]
    public static implicit operator Sprite?(string? key) => key is null ? null : Run.Sprites[key];
}
