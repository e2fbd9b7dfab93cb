namespace OrbitSiege.Engine;

/// <summary>A widget that its canvas draws.</summary>
public abstract class Graphic : Widget, IHasColor, IPointerTarget
{
    // A graphic may reach beyond its rectangle, as overflowing text does, so it is skipped only well out of view.
    private const float Overhang = 120;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the rectangle stops the pointer, however transparent the graphic is.</summary>
    public bool TakesPointer { get; set; } = true;

    internal void Draw(DrawList list, in Branch branch)
    {
        var toScreen = Object.PlaneToWorld * branch.WorldToScreen;
        if (!Rect.Bounds.BoundsAfter(toScreen).Inset(-Overhang).Overlaps(branch.Clip))
            return;
        list.Clip = branch.Clip;
        PaintTinted(list, toScreen, branch.Tint);
        if (branch.Glow > 0)
            PaintTinted(list, toScreen, (branch.Tint * branch.Glow) with { W = 0 });
    }

    /// <summary>
    /// Adds the quads that show the graphic in <c>Rect.Bounds</c>, in its own <see cref="Color"/>. The canvas sees to
    /// clipping, vertex effects and the alpha of groups.
    /// </summary>
    /// <param name="toScreen">From the object's own plane to the screen.</param>
    protected abstract void Paint(DrawList list, in Matrix3x2 toScreen);

    private protected override void OnRunningChanged() => InvalidateLayout();

    private static uint Multiply(uint color, Vector4 tint)
    {
        var bytes = new Vector4(color & 0xFF, color >> 8 & 0xFF, color >> 16 & 0xFF, color >> 24) * tint;
        bytes += new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private void PaintTinted(DrawList list, in Matrix3x2 toScreen, Vector4 tint)
    {
        var first = list.QuadCount;
        Paint(list, toScreen);
        var vertices = list.VerticesSince(first);
        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is IVertexEffect effect and Component { IsRunning: true })
                effect.Rewrite(vertices);
        }
        if (tint == Vector4.One)
            return;
        foreach (ref var vertex in vertices)
            vertex.Color = Multiply(vertex.Color, tint);
    }
}

/// <summary>A component that rewrites the vertices of the graphic on its object whenever that is drawn.</summary>
public interface IVertexEffect
{
    /// <param name="vertices">Four to a quad, in screen units, before any group has faded them.</param>
    void Rewrite(Span<Vertex> vertices);
}
