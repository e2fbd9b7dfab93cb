namespace OrbitSiege.Scenes;

/// <summary>
/// Draws an invisible speck of each texture that the scene may show, from its first frame, while it is still covered,
/// and for as long as it lives. A host loads a texture when it is first drawn, which would otherwise stall the frame of
/// the first explosion, and lets go of baked art that its pictures no longer show.
/// </summary>
/// <param name="drawsAhead">Made at the first frame: whether the scene may draw a sprite, by its key.</param>
internal sealed class TexturePreloader(Func<Predicate<string>> drawsAhead) : Drawable
{
    private static readonly Rect Speck = new(Vector2.Zero, Vector2.One);

    private Texture[]? _textures;

    protected override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        _textures ??=
        [
            .. Run
                .Sprites.Keys.Where(new Func<string, bool>(drawsAhead()))
                .Select(key => Run.Sprites[key].Texture)
                .Distinct(),
        ];
        foreach (var texture in _textures)
            list.AddQuad(texture, Speck, Speck, Matrix3x2.Identity, Color.Clear.Pack());
    }
}
