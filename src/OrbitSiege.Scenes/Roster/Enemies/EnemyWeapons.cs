using static OrbitSiege.EffectEnum;
using static OrbitSiege.ProjectileEnum;

namespace OrbitSiege.Scenes;

/// <summary>The weapons that wave actions lend to enemies. Each is announced by a charge, the longer the worse it is.</summary>
internal static class EnemyWeapons
{
    private static readonly WeaponComponentData_Timer Light = Charge(ChargingEnemyBullet0, 0.7f);
    private static readonly WeaponComponentData_Timer Hot = Charge(ChargingEnemyBullet2, 0.7f);
    private static readonly WeaponComponentData_Timer Heavy = Charge(ChargingEnemyBullet3, 1);
    private static readonly WeaponComponentData_Timer HeavyHot = Charge(ChargingEnemyBullet4, 1);

    /// <summary>A lent weapon always fires down the screen, so its shot takes aim itself, in its first frame.</summary>
    private static readonly WeaponComponentData_Missile TakeAim = Chase(degreesPerSecond: 1e6f, seconds: 1e-3f);

    public static Dictionary<string, ITemplate<Component>> Templates =>
        new()
        {
            ["weapons/aimed-slow"] = Weapon(Light, Volley(EnemyBullet0, speed: 4), TakeAim),
            ["weapons/aimed-fast"] = Weapon(Hot, Volley(EnemyBullet2, speed: 8), TakeAim),
            ["weapons/aimed-snipe"] = Weapon(Heavy, Volley(EnemyBullet3, speed: 12), TakeAim),
            ["weapons/fan"] = Weapon(Light, Volley(EnemyBullet5, speed: 4, count: 5, arc: 64)),
            ["weapons/ring"] = Weapon(Heavy, Volley(EnemyBullet1, speed: 3, count: 12)),
            ["weapons/missile"] = Weapon(
                HeavyHot with
                {
                    SoundEnum = SoundEnum.rocket_missile,
                },
                Volley(projectile_missile_pink, speed: 4),
                Chase(degreesPerSecond: 70, seconds: 1.6f)
            ),
            ["weapons/shell"] = new Template<WeaponView>(Shell),
        };

    private static Template<WeaponView> Weapon(
        WeaponComponentData_Timer charge,
        WeaponComponentData_Regular volley,
        params WeaponComponentData_Missile[] steering
    ) =>
        new(() =>
            Arms.Muzzle(
                new()
                {
                    WeaponTimerComponentData = charge,
                    RegularWeapon = volley,
                    Missiles = steering,
                }
            )
        );

    /// <summary>The shell all but stops before it bursts, which is the player's warning.</summary>
    private static SceneObject Shell()
    {
        const float fuse = 1.6f;
        return new SceneObject(
            "Mortar",
            Arms.Muzzle(
                new WeaponView { RegularWeapon = Volley(EnemyBullet4, speed: 3.5f, count: 10) }.As(out var shards)
            ),
            new WeaponView
            {
                WeaponTimerComponentData = HeavyHot,
                RegularWeapon = Volley(EnemyBullet8, speed: 5) with
                {
                    SpeedCurves = [new(Curve.Smooth((0, 1), (1, 0.05f)), fuse)],
                    DestroyAfter = fuse,
                },
                FireOnDestroyWeapon = shards,
            }
        );
    }

    /// <param name="seconds">As long as the effect lasts.</param>
    private static WeaponComponentData_Timer Charge(EffectEnum effect, float seconds) =>
        new()
        {
            ChargingEffect = effect,
            ChargingTime = seconds,
            FireEachRound = 1,
            SoundEnum = SoundEnum.bullet_enemy,
        };

    /// <param name="arc">Over which several shots spread; without one they make a ring.</param>
    private static WeaponComponentData_Regular Volley(ProjectileEnum shot, float speed, int count = 1, float arc = 0) =>
        new()
        {
            Key = shot,
            Speed = speed,
            TotalShotEachFire = count,
            ShotDirection = ShotDirection.EqualInArc,
            AngleOfArc = arc,
        };

    private static WeaponComponentData_Missile Chase(float degreesPerSecond, float seconds) =>
        new()
        {
            TargetTo = TargetTo.Player,
            RotateSpeed = degreesPerSecond,
            ReleaseRotateAfter = seconds,
        };
}
