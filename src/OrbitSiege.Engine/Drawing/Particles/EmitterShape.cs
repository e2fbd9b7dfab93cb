namespace OrbitSiege.Engine;

/// <summary>Where particles start and which way they leave, in the emitter's own plane.</summary>
public readonly record struct EmitterShape
{
    private Vector2 Area { get; init; }

    private float InnerRadius { get; init; }

    private float OuterRadius { get; init; }

    private float Arc { get; init; }

    /// <summary>From the object's position, in every direction.</summary>
    public static EmitterShape Point => Circle(0);

    /// <summary>From anywhere in a circle, outwards.</summary>
    public static EmitterShape Circle(float radius) => new() { OuterRadius = radius, Arc = 360 };

    /// <summary>From the rim of a circle, outwards; a negative speed gathers the particles in.</summary>
    public static EmitterShape Ring(float radius) => Circle(radius) with { InnerRadius = radius };

    /// <summary>Upwards in a fan that opens by <paramref name="degrees"/>, from a mouth of some width.</summary>
    public static EmitterShape Cone(float degrees, float width = 0) => Box(width, 0) with { Arc = degrees };

    /// <summary>From anywhere in a rectangle, straight up; a negative speed makes the particles fall.</summary>
    public static EmitterShape Box(float width, float height) => new() { Area = new Vector2(width, height) };

    internal (Vector2 Position, Vector2 Direction) Pick(RandomSource random)
    {
        var direction = Vector2.FromAngle(90 + Arc * random.Range(-0.5f, 0.5f));
        // The root spreads the particles evenly over the area, where a plain draw would crowd the centre.
        var radius = MathF.Sqrt(random.Range(InnerRadius * InnerRadius, OuterRadius * OuterRadius));
        var inArea = Area * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
        return (inArea + direction * radius, direction);
    }
}
