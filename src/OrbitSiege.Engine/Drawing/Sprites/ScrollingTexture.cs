namespace OrbitSiege.Engine;

/// <summary>A rectangle around its object, tiled with a repeating sprite that can slide through it without end.</summary>
public sealed class ScrollingTexture(Sprite? sprite = null) : SpriteDrawable(sprite)
{
    /// <summary>In world units. Unless it is set, the rectangle covers the view of the camera at rest.</summary>
    public Vector2 Size { get; set; } = Display.PortraitSize / Display.UnitsPerWorldUnit;

    /// <summary>In world units. Unless it is set, a tile has the sprite's natural size.</summary>
    public Vector2? TileSize { get; set; }

    /// <summary>How far the view has travelled over the picture, in tiles: as y grows, the picture slides down.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The change of <see cref="Offset"/> in a second of game time.</summary>
    public Vector2 Velocity { get; set; }

    protected override void OnFrame()
    {
        if (Velocity != Vector2.Zero)
            Offset = WithinOneTile(Offset + Velocity * Run.Clock.Delta);
    }

    private protected override void Draw(DrawList list, Sprite sprite, in Matrix3x2 worldToScreen)
    {
        if (!sprite.Texture.Repeats)
            throw new InvalidOperationException($"The sprite \"{sprite.Key}\" needs data-repeat to be scrolled.");
        var (start, tiles) = (WithinOneTile(Offset), Size / (TileSize ?? sprite.WorldSize));
        var region = Rect.FromSize(new Vector2(start.X, 1 - start.Y - tiles.Y), tiles);
        var place = Rect.Around(Vector2.Zero, Size);
        list.AddQuad(sprite.Texture, region, place, Object.PlaneToWorld * worldToScreen, Color.Pack(Blend));
    }

    // Large coordinates lose their fractions, and the picture would start to judder.
    private static Vector2 WithinOneTile(Vector2 offset) => new(Maths.Wrap(offset.X, 1), Maths.Wrap(offset.Y, 1));
}
