namespace OrbitSiege;

/// <summary>
/// Shows the graphic on its object in ten bands, white and clear by turns. It only recolours vertices, so the graphic
/// needs many along the axis, as a line of text has.
/// </summary>
public sealed class Dash : Widget, IVertexEffect
{
    private const float BandShare = 0.1f;

    public enum Type
    {
        Vertical = 0,
        Horizontal = 1,
    }

    public Type GradientType { get; set; }

    /// <summary>A note only: the bands are always tenths.</summary>
    public float Interval { get; set; } = BandShare;

    /// <inheritdoc cref="Interval"/>
    public float Offset { get; set; } = BandShare;

    void IVertexEffect.Rewrite(Span<Vertex> vertices)
    {
        var (min, max) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var vertex in vertices)
        {
            var place = PlaceOf(vertex);
            (min, max) = (MathF.Min(min, place), MathF.Max(max, place));
        }
        foreach (ref var vertex in vertices)
        {
            var band = (int)MathF.Ceiling(Maths.Divide(PlaceOf(vertex) - min, max - min) / BandShare);
            vertex.Color = Color.White.Fade(band % 2).Pack();
        }
    }

    // Rounded, because the way to the screen and back parts vertices that share an edge.
    private float PlaceOf(Vertex vertex)
    {
        var own = Rect.FromScreen(vertex.Position) ?? Vector2.Zero;
        return MathF.Round(GradientType == Type.Vertical ? own.Y : own.X, 2);
    }
}
