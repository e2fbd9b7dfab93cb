namespace OrbitSiege.Scenes;

/// <summary>
/// Draws an invisible speck of each texture once, while the scene is still covered. A host loads a texture when it is
/// first drawn, which would otherwise stall the frame of the first explosion.
/// </summary>
/// <param name="drawsAhead">Made at the first frame: whether the scene may draw a sprite, by its key.</param>
internal sealed class TexturePreloader(Func<Predicate<string>> drawsAhead) : Drawable
{
    private static readonly Rect Speck = new(Vector2.Zero, Vector2.One);

    private bool _isDone;

    protected override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (!_isDone)
            AddSpecks(list);
        _isDone = true;
    }

    private void AddSpecks(DrawList list)
    {
        var keys = Run.Sprites.Keys.Where(new Func<string, bool>(drawsAhead()));
        foreach (var texture in keys.Select(key => Run.Sprites[key].Texture).Distinct())
            list.AddQuad(texture, Speck, Speck, Matrix3x2.Identity, Color.Clear.Pack());
    }
}
