namespace OrbitSiege.Engine;

/// <summary>A band through a list of points: a beam, a bolt or a path.</summary>
public sealed class LineView(Sprite? sprite = null) : RibbonView(sprite)
{
    /// <summary>Starts as two points at the origin, so that a beam only has to move the second.</summary>
    public List<Vector2> Points { get; set; } = [Vector2.Zero, Vector2.Zero];

    /// <summary>Whether the points are in the world instead of in the object's own plane.</summary>
    public bool InWorldSpace { get; set; }

    private protected override void TracePath()
    {
        var toWorld = InWorldSpace ? Matrix3x2.Identity : Object.PlaneToWorld;
        foreach (var point in Points)
            AddKnot(Vector2.Transform(point, toWorld));
    }
}
