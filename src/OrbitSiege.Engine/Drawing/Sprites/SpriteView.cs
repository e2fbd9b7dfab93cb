namespace OrbitSiege.Engine;

/// <summary>Shows a sprite in the world, at the pose of its object.</summary>
public sealed class SpriteView(Sprite? sprite = null) : SpriteDrawable(sprite)
{
    private Fade? _flash;

    /// <summary>In world units. Unless it is set, the sprite has its natural size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The fraction of the sprite that lies at the object's position.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Mirrors the sprite about its pivot.</summary>
    public bool FlipX { get; set; }

    /// <inheritdoc cref="FlipX"/>
    public bool FlipY { get; set; }

    /// <summary>Turns the sprite white, dark parts too, and lets it fade back over some game time.</summary>
    /// <param name="strength">How white it starts, from 0 to 1.</param>
    public void Flash(float strength = 0.8f, float seconds = 0.12f) =>
        _flash = new Fade(strength, Run.Clock.Time + seconds, seconds);

    protected override void OnDisable() => _flash = null;

    private protected override void Draw(DrawList list, Sprite sprite, in Matrix3x2 worldToScreen)
    {
        var size = (Size ?? sprite.WorldSize) * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
        var place = Rect.FromSize(-size * Pivot, size);
        var toScreen = Object.PlaneToWorld * worldToScreen;
        if (!place.BoundsAfter(toScreen).Overlaps(list.Clip))
            return;
        list.AddQuad(sprite.Texture, sprite.Region, place, toScreen, Color.Pack(Blend));

        if (_flash?.Level is > 0 and var whiteness)
        {
            var veil = Color.White.WithAlpha(whiteness * Color.A);
            list.AddQuad(
                Silhouettes.Of(sprite),
                new Rect(Vector2.Zero, Vector2.One),
                place,
                toScreen,
                veil.Pack(Blend)
            );
        }
        else
        {
            _flash = null;
        }
    }

    private readonly record struct Fade(float Strength, double End, float Seconds)
    {
        public float Level => Strength * Maths.Divide((float)(End - Run.Clock.Time), Seconds);
    }
}
