namespace OrbitSiege.Testing;

/// <summary>
/// Something seen that hurts on touch, and where it seems to be going: a sprite moves on as it moved between two
/// pictures; a line stays where it was seen.
/// </summary>
internal readonly record struct Threat(Vector2 Place, Vector2 Velocity, Vector2 Half, Vector2 End, float HalfWidth)
{
    public bool IsLine => HalfWidth > 0;

    /// <summary>Where it may be over the seconds that <see cref="Sweeping"/> was given, with the margin it was given.</summary>
    public Rect Bounds { get; init; }

    public static Threat Box(Vector2 place, Vector2 velocity, Vector2 half) => new(place, velocity, half, default, 0);

    public static Threat Line(Vector2 from, Vector2 to, float halfWidth) =>
        new(from, Vector2.Zero, Vector2.Zero, to, halfWidth);

    public Vector2 PlaceAt(float seconds) => Place + Velocity * seconds;

    /// <summary>With the bounds of all the places it takes between two times, and a margin.</summary>
    public Threat Sweeping(float from, float seconds, float margin)
    {
        var (start, end) = IsLine ? (Place, End) : (PlaceAt(from), PlaceAt(from + seconds));
        var reach = (IsLine ? new Vector2(HalfWidth) : Half) + new Vector2(margin);
        return this with { Bounds = new Rect(Vector2.Min(start, end) - reach, Vector2.Max(start, end) + reach) };
    }

    /// <summary>How far a point is from its edge, some seconds after it was seen; less than zero inside it.</summary>
    public float Clearance(Vector2 point, float seconds) =>
        IsLine ? DistanceToSegment(point, Place, End) - HalfWidth : BoxClearance(point - PlaceAt(seconds), Half);

    private static float BoxClearance(Vector2 offset, Vector2 half)
    {
        var outside = Vector2.Abs(offset) - half;
        var beyond = Vector2.Max(outside, Vector2.Zero).Length();
        return beyond > 0 ? beyond : MathF.Max(outside.X, outside.Y);
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = Math.Clamp(Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }
}
