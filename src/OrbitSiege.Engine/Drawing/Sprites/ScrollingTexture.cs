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
        var (toScreen, color) = (Object.PlaneToWorld * worldToScreen, Color.Pack(Blend));
        // A quad for each tile that shows, so that no coordinate leaves the texture: a renderer reads a texture much
        // faster when it need not wrap the coordinates around.
        for (var top = region.Min.Y; top < region.Max.Y; top = MathF.Floor(top) + 1)
        {
            var bottom = MathF.Min(MathF.Floor(top) + 1, region.Max.Y);
            for (var left = region.Min.X; left < region.Max.X; left = MathF.Floor(left) + 1)
            {
                var right = MathF.Min(MathF.Floor(left) + 1, region.Max.X);
                var tile = new Vector2(MathF.Floor(left), MathF.Floor(top));
                // Texture coordinates grow downwards, the plane's upwards.
                var part = new Rect(
                    Across(place, region, new Vector2(left, bottom)),
                    Across(place, region, new Vector2(right, top))
                );
                list.AddQuad(
                    sprite.Texture,
                    new Rect(new Vector2(left, top) - tile, new Vector2(right, bottom) - tile),
                    part,
                    toScreen,
                    color
                );
            }
        }
    }

    // Where a point of the texture's coordinates falls in the rectangle.
    private static Vector2 Across(Rect place, Rect region, Vector2 uv) =>
        new(
            place.Min.X + (uv.X - region.Min.X) / region.Width * place.Width,
            place.Max.Y - (uv.Y - region.Min.Y) / region.Height * place.Height
        );

    // Large coordinates lose their fractions, and the picture would start to judder.
    private static Vector2 WithinOneTile(Vector2 offset) => new(Maths.Wrap(offset.X, 1), Maths.Wrap(offset.Y, 1));
}
