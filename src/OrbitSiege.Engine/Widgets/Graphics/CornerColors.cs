namespace OrbitSiege.Engine;

/// <summary>A colour at each corner of a rectangle, blended across it.</summary>
public readonly record struct CornerColors(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    public static CornerColors Vertical(Color top, Color bottom) => new(top, top, bottom, bottom);

    public static CornerColors Horizontal(Color left, Color right) => new(left, right, left, right);

    /// <param name="fraction">From the bottom left corner.</param>
    public Color At(Vector2 fraction) =>
        Color.Lerp(
            Color.Lerp(BottomLeft, BottomRight, fraction.X),
            Color.Lerp(TopLeft, TopRight, fraction.X),
            fraction.Y
        );
}
