namespace OrbitSiege.Engine;

/// <summary>
/// Moves its object in every fixed step. The colliders on and below the object touch whatever lies along the way,
/// however fast it goes; setting the position instead is a jump, which touches only what is at its end.
/// </summary>
public sealed class Body : Component
{
    private int? _seat;

    /// <summary>In world units a second.</summary>
    public Vector2 Velocity { get; set; }

    internal void Move()
    {
        var (target, travel) = (Object, Velocity * Clock.FixedStep);
        target.Travel = Vector2.Zero;
        if (
            travel == Vector2.Zero
            || !Matrix3x2.Invert(target.Parent?.PlaneToWorld ?? Matrix3x2.Identity, out var toLocal)
        )
            return;
        target.LocalPosition += Vector2.TransformNormal(travel, toLocal).WithZ();
        target.Travel = travel;
    }

    protected override void OnDestroy() => Run.Physics.Bodies.Release(_seat);

    private protected override void OnRunningChanged()
    {
        Object.Travel = Vector2.Zero;
        Run.Physics.Bodies.Update(this, ref _seat);
    }
}
