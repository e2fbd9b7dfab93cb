namespace OrbitSiege.Engine;

/// <summary>A turned box or a circle in the world. A point is either, with no size.</summary>
/// <param name="Across">The direction of a box's own x axis, of length 1.</param>
internal readonly record struct Shape(Vector2 Center, Vector2 Across, Vector2 HalfSize, float Radius)
{
    public bool IsRound => HalfSize == Vector2.Zero;

    public static Shape Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, default, MathF.Abs(radius));

    public static Shape Box(Vector2 center, Vector2 size, Vector2 across) =>
        new(center, across.Normalized is var unit && unit != default ? unit : Vector2.UnitX, Vector2.Abs(size) / 2, 0);

    public Shape Moved(Vector2 offset) => this with { Center = Center + offset };

    /// <summary>The upright rectangle that holds the shape all along a move.</summary>
    public Rect BoundsAlong(Vector2 travel)
    {
        var across = Vector2.Abs(Across);
        var reach = across * HalfSize.X + new Vector2(across.Y, across.X) * HalfSize.Y + new Vector2(Radius);
        var (middle, spread) = (Center + travel / 2, reach + Vector2.Abs(travel) / 2);
        return new Rect(middle - spread, middle + spread);
    }

    /// <summary>Half the length of a box's shadow on a direction.</summary>
    public float ReachAlong(Vector2 direction) => Vector2.Dot(Vector2.Abs(ToLocal(direction)), HalfSize);

    /// <summary>The point of the shape that is nearest to another; inside the shape, that point itself.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        var offset = point - Center;
        return IsRound
            ? Center + offset.Normalized * MathF.Min(Radius, offset.Length())
            : Center + ToWorld(Vector2.Clamp(ToLocal(offset), -HalfSize, HalfSize));
    }

    /// <summary>A box's corner, from its centre and in its own axes; any whole number names one, in turn around it.</summary>
    public Vector2 Corner(int index) => HalfSize * new Vector2((index + 1 & 2) - 1, (index & 2) - 1);

    /// <summary>An offset or a direction in the shape's own axes.</summary>
    public Vector2 ToLocal(Vector2 vector) =>
        new(Vector2.Dot(vector, Across), Vector2.Dot(vector, Across.Perpendicular));

    public Vector2 ToWorld(Vector2 vector) => Across * vector.X + Across.Perpendicular * vector.Y;
}
