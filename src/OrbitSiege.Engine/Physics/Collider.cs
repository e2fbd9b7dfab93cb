namespace OrbitSiege.Engine;

/// <summary>
/// An area that follows its object's pose and scale, on its object's own <see cref="SceneObject.Layer"/>. It stops
/// nothing: it is found by queries, and its contacts are told to each <see cref="IContactListener"/> on its object.
/// </summary>
public abstract class Collider : Component
{
    private int? _seat;

    private protected Collider() { }

    /// <summary>The centre, in the object's own space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A new number each time it is enabled, and 0 while it is not: a pooled collider returns a stranger.</summary>
    internal long Ticket { get; private set; }

    /// <summary>Where it is in the world now.</summary>
    internal abstract Shape Shape { get; }

    protected override void OnDestroy() => Run.Physics.Colliders.Release(_seat);

    private protected override void OnRunningChanged()
    {
        var physics = Run.Physics;
        Ticket = IsRunning ? physics.NextTicket() : 0;
        physics.Colliders.Update(this, ref _seat);
    }
}

public sealed class CircleCollider(float radius) : Collider
{
    /// <summary>In the object's own units. An uneven scale counts by its larger axis.</summary>
    public float Radius { get; set; } = radius;

    internal override Shape Shape
    {
        get
        {
            var pose = Object.PlaneToWorld;
            var scale = MathF.Sqrt(MathF.Max(pose.X.LengthSquared(), pose.Y.LengthSquared()));
            return Shape.Circle(Vector2.Transform(Offset, pose), Radius * scale);
        }
    }
}

public sealed class BoxCollider(float width, float height) : Collider
{
    /// <summary>In the object's own units.</summary>
    public Vector2 Size { get; set; } = new(width, height);

    internal override Shape Shape
    {
        get
        {
            var pose = Object.PlaneToWorld;
            var scale = new Vector2(pose.X.Length(), pose.Y.Length());
            var across = scale.X >= scale.Y ? pose.X : pose.Y.Perpendicular;
            return Shape.Box(Vector2.Transform(Offset, pose), Size * scale, across);
        }
    }
}
