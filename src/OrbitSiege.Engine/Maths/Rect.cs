namespace OrbitSiege.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect FromSize(Vector2 min, Vector2 size) => new(min, min + size);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The lower edges belong to the rectangle and the upper ones do not, so neighbours share no point.</summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inset(Edges edges) =>
        new(Min + new Vector2(edges.Left, edges.Bottom), Max - new Vector2(edges.Right, edges.Top));

    /// <summary>The point at a fraction of the way from <see cref="Min"/> to <see cref="Max"/> on each axis.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The smallest upright rectangle that holds this one after a transform.</summary>
    public Rect BoundsAfter(in Matrix3x2 transform)
    {
        var across = Vector2.Abs(new Vector2(transform.M11, transform.M12) * Width);
        var up = Vector2.Abs(new Vector2(transform.M21, transform.M22) * Height);
        return Around(Vector2.Transform(Center, transform), across + up);
    }
}

/// <summary>A distance at each side of a rectangle: a padding, a margin or a border.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>The width and height that the four sides take together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);
}
