namespace OrbitSiege;

/// <summary>An ordinary enemy.</summary>
public sealed class BugEntityView : BaseEnemyEntityView
{
    /// <summary>The muzzle.</summary>
    public SceneObject? ProjectileSpawnerTransform { get; init; }

    /// <summary>The small health bar, which the first hit shows.</summary>
    public SpriteScaleBinding? HealthBinding { get; init; }

    /// <summary>It bursts at the end of its entry, as if shot.</summary>
    public bool DestroyAfterAppear { get; init; }

    public override SceneObject ProjectileParent => ProjectileSpawnerTransform ?? Object;

    public override void OnRent()
    {
        base.OnRent();
        HealthBinding?.Object.Active = false;
    }

    protected override void UpdateHp(int current, int startHp)
    {
        HealthBinding?.Object.Active = true;
        HealthBinding?.OnChanged(Maths.Divide(current, startHp));
    }

    protected override void OnFinishAppearance()
    {
        if (DestroyAfterAppear)
            DestroyView();
    }
}
