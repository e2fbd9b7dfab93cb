using System.Diagnostics.CodeAnalysis;

namespace OrbitSiege.Engine;

/// <summary>A named region of a texture. Wherever one is wanted, its key will do: <c>Sprite = "ui/panel"</c>.</summary>
/// <param name="Region">Texture coordinates from 0 to 1: <c>Min</c> is the top left corner and <c>Max</c> the bottom right.</param>
/// <param name="Size">The natural size in canvas units.</param>
/// <param name="Border">The margins, in canvas units, that nine-slicing does not stretch.</param>
public sealed record Sprite(string Key, Texture Texture, Rect Region, Vector2 Size, Edges Border = default)
{
    /// <summary>Plain white to its very edges, for bars, veils and lines of any colour.</summary>
    public static Sprite White => Run.Sprites["white"];

    /// <summary>The natural size in world units.</summary>
    public Vector2 WorldSize => Size / Display.UnitsPerWorldUnit;

    /// <summary>A copy of the sprite's own pixels, apart from its atlas.</summary>
    public Texture CutOut()
    {
        var corner = Vector2.Round(Region.Min * Texture.Size);
        var size = Vector2.Round(Region.Size * Texture.Size);
        var (left, top, width, height) = ((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            Array.Copy(Texture.Pixels, ((top + y) * Texture.Width + left) * 4, pixels, y * width * 4, width * 4);
        return new Texture(width, height, pixels) { HasMipmaps = true };
    }

    [return: NotNullIfNotNull(nameof(key))]
    public static implicit operator Sprite?(string? key) => key is null ? null : Run.Sprites[key];
}
