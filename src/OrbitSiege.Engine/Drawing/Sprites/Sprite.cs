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

    [return: NotNullIfNotNull(nameof(key))]
    public static implicit operator Sprite?(string? key) => key is null ? null : Run.Sprites[key];
}
