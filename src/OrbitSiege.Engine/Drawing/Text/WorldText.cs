namespace OrbitSiege.Engine;

/// <summary>Rich text at a point of the world. Unscaled, it is as large as the same style is on a canvas.</summary>
public sealed class WorldText(TextStyle style, string text = "") : Drawable, IHasColor, IHasText
{
    private readonly TextLayout _layout = new();
    private readonly TextPainter _painter = new();

    public string Text { get; set; } = text;

    public Color Color { get; set; } = style.Color;

    /// <summary>The <see cref="Anchor"/> of the text that lies on the object's position.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var toScreen = Matrix3x2.CreateScale(1 / Display.UnitsPerWorldUnit) * Object.PlaneToWorld * worldToScreen;
        var layout = _layout.Update(Text, style, isRich: true, Vector2.PositiveInfinity);
        _painter.Draw(list, layout, style, box: default, Alignment, toScreen, Color);
    }
}
