namespace OrbitSiege.Engine;

/// <summary>A named region of a texture.</summary>
/// <param name="Region">Texture coordinates from 0 to 1: <c>Min</c> is the top left corner and <c>Max</c> the bottom right.</param>
/// <param name="Size">The natural size in canvas units.</param>
/// <param name="Border">The margins, in canvas units, that nine-slicing does not stretch.</param>
public sealed record Sprite(string Key, Texture Texture, Rect Region, Vector2 Size, Edges Border = default);
