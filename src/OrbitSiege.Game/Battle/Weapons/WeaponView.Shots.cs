/*
 * Turns one shot of a weapon into projectiles. The firing cycle calls the parameterless Fire,
 * which aims once, fires this weapon's shot and then passes the call on to the linked weapons. For
 * each projectile, the other Fire overload turns the aim by a spread angle, rents from the pool
 * and has Launch configure what it gets. Damage, Owner and BulletSpeedScale are read at that
 * moment, so set-up and scaling must come before the shot.
 */
namespace OrbitSiege;

public sealed partial class WeaponView
{
    /// <summary>Projectiles take the weapon's own scale, and not <see cref="SizeScale"/>.</summary>
    public bool UseWeaponScale { get; init; }

    public Vector2 SizeScale { get; init; } = Vector2.One;

    public bool Reskin => ReskinSprite is not null;

    /// <summary>Takes the place of the projectiles' own picture.</summary>
    public Sprite? ReskinSprite { get; init; }

    /// <summary>Takes the place of the projectiles' own spark.</summary>
    public EffectEnum OverrideOnDeadEffect { get; init; }

    /// <summary>The stages in which the projectiles steer; with none they fly straight.</summary>
    public IReadOnlyList<WeaponComponentData_Missile> Missiles { get; init; } = [];

    /// <summary>What a projectile fires where its life runs out.</summary>
    public WeaponView? FireOnDestroyWeapon { get; init; }

    public static float GetProjectileAngle(int i, float angleOfArc, int nShots) =>
        MathematicsExtensions.GetProjectileAngle(i, angleOfArc, nShots);

    /// <summary>One shot at the target, and one from each linked weapon.</summary>
    public void Fire()
    {
        // The aim is taken once per shot, so its projectiles share one base direction. Each linked
        // weapon aims from its own position.
        Fire(GetRotationToTarget(), Object.Position);
        for (var i = 0; i < Others.Count; i++)
            Others[i].Fire();
    }

    /// <summary>One shot from anywhere. The weapon need not be in a scene.</summary>
    public void Fire(Quaternion rotation, Vector3 position)
    {
        var shot = RegularWeapon;
        for (var i = 0; i < shot.TotalShotEachFire; i++)
        {
            // The spread is drawn anew for each projectile. When the pool gives none, only that
            // projectile is skipped.
            var heading = rotation * Quaternion.FromAngle(Spread(shot, i));
            if (StaticGameConfigs.PoolManager.RentProjectile(shot.Key, position, heading, Damage) is { } projectile)
                Launch(projectile, shot);
        }
    }

    /// <summary>
    /// Leaves the timer and the linked weapons alone. The charge effect appears on the weapon's
    /// object, even if the shot starts elsewhere.
    /// </summary>
    public void FireInstant(Quaternion rotation, Vector3 position)
    {
        ShowCharge();
        FireInstantNoEffect(rotation, position);
    }

    public void FireInstantNoEffect(Quaternion rotation, Vector3 position)
    {
        Fire(rotation, position);
        PlayShotSound();
    }

    public void TestFireOneShot()
    {
        // Stays in force for later shots until the weapon is set up again.
        Damage = 1;
        Fire(GetRotationToTarget(), Object.Position);
    }

    public Quaternion GetRotationToTarget()
    {
        var (shot, muzzle) = (RegularWeapon, Object.Position);
        var target = shot.TargetTo switch
        {
            TargetTo.Undefined or TargetTo.Projectile => null,
            TargetTo.Player => StaticGameConfigs.Player.Object.Position,
            TargetTo.OffsetPosition => muzzle + shot.TargetPosition.WithZ(),
            TargetTo.Enemy => NearestEnemy(shot.LimitAngleRange),
            TargetTo.Boss => NearestEnemy(limitAngle: 0),
            TargetTo.WorldPosition => shot.TargetPosition.WithZ(),
            var other => throw new ArgumentOutOfRangeException(nameof(TargetTo), other, null),
        };
        // With no target, including when no enemy is found, the shot follows the weapon's own
        // rotation.
        return target is null ? Object.Rotation : muzzle.GetRotateQuaternion(target.Value, HarloExtensions.NoseUp);
    }

    private static float Spread(in WeaponComponentData_Regular shot, int i)
    {
        var angle = shot.ShotDirection switch
        {
            ShotDirection.RandomInArc => Run.Random.Range(-shot.AngleOfArc / 2, shot.AngleOfArc / 2),
            ShotDirection.EqualInArc => GetProjectileAngle(i, shot.AngleOfArc, shot.TotalShotEachFire),
            _ => 0,
        };
        // Noise comes on top of every direction: an arc of 90 with a noise of 5 can stray up to 50
        // degrees to either side.
        return shot.NoiseAngle > 0 ? angle + Run.Random.Range(-shot.NoiseAngle, shot.NoiseAngle) : angle;
    }

    private Vector3? NearestEnemy(float limitAngle) =>
        StaticGameConfigs.WaveController.NearestEnemy(Object, limitAngle)?.Object.Position;

    private void Launch(ProjectileView projectile, in WeaponComponentData_Regular shot)
    {
        // Only FireConstant works out isLaser, from the pool's prefab.
        if (isLaser && projectile is EnergyBeamProjectileView beam)
            beam.SetTimer(WeaponTimerComponentData.FireRate);
        if (OverrideOnDeadEffect != EffectEnum.None)
            projectile.OnDeadEffect = OverrideOnDeadEffect;
        if (Reskin)
            projectile.Sprite?.Sprite = ReskinSprite;
        projectile.SetSize(UseWeaponScale ? Object.LocalScale.XY : SizeScale);
        projectile.SetParent(this);
        projectile.SetOwner(Owner);
        projectile.SetFireOnDestroy(FireOnDestroyWeapon);

        // A mounted projectile gets neither speed nor missile stages. Otherwise each draws its own
        // speed: 10 with a random range of 2, scaled by 1.5, gives 15 to 18.
        if (shot.MountOnWeapon)
            projectile.MountOn(Object);
        else
            projectile.SetMoving(new(shot.GetSpeed() * BulletSpeedScale, shot.SpeedCurves), Missiles);
        if (shot.RotateOverTime)
            projectile.SetRotateOverTime(shot.RotateOverTimeData);
        projectile.SetAction(shot.Actions);
        projectile.SetDestroyAfter(shot.DestroyAfter);
    }
}
