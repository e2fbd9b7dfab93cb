namespace OrbitSiege.Engine;

/// <summary>A drawable that is made of one sprite, tinted.</summary>
public abstract class SpriteDrawable(Sprite? sprite) : Drawable, IHasColor, IHasSprite
{
    /// <summary>With none, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    protected internal sealed override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Sprite is { } shown && Color.A > 0)
            Draw(list, shown, worldToScreen);
    }

    private protected abstract void Draw(DrawList list, Sprite sprite, in Matrix3x2 worldToScreen);
}
