namespace OrbitSiege;

/// <summary>One laser of a fan, along its object's own x axis. It hurts by the touch of its collider.</summary>
public sealed class LaserScript : Component
{
    public const string StartTrigger = "Start";

    public required ClipPlayer Animator { get; init; }

    public required BoxCollider BoxCollider { get; init; }

    public required IReadOnlyList<LineView> Renderers { get; init; }

    /// <summary>Its length when nothing is in its way.</summary>
    public float MaxLength { get; init; } = 10;

    /// <summary>The spark at its far end.</summary>
    public SceneObject? OnHitLaser { get; init; }

    public bool IsEnemy { get; init; }

    /// <summary>For its clip to call: ends the lines and the collider at the centre of the first target.</summary>
    public void Cast()
    {
        var thickness = BoxCollider.Size.Y;
        var target = BeamCast.FirstTarget(Object, thickness, IsEnemy);
        var end = new Vector2(target is null ? MaxLength : Object.Position.magnitude2(target.Position), 0);
        for (var i = 0; i < Renderers.Count; i++)
            Renderers[i].Points[1] = end;
        (BoxCollider.Size, BoxCollider.Offset) = (end with { Y = thickness }, end / 2);
        OnHitLaser?.LocalPosition = end.WithZ();
    }
}
