/*
 * Builds the templates of the weapons under the keys that start with "weapons/". Most pair one of
 * the shared charge timers with a volley and, where the shots must turn, a steering step, all
 * joined by Lent. The shell is put together by hand, because it carries a second weapon that goes
 * off when it is destroyed.
 */
using static OrbitSiege.EffectEnum;
using static OrbitSiege.ProjectileEnum;
using static OrbitSiege.Scenes.EnemyFire;

namespace OrbitSiege.Scenes;

/// <summary>The weapons that wave actions lend to enemies. Each is announced by a charge, the longer the worse it is.</summary>
internal static class EnemyWeapons
{
    /// <summary>
    /// Shared by the slow aimed shot and the fan, so a change here alters both.
    /// </summary>
    private static readonly WeaponComponentData_Timer Light = Warned(ChargingEnemyBullet0, 0.7f);
    private static readonly WeaponComponentData_Timer Hot = Warned(ChargingEnemyBullet2, 0.7f);
    /// <summary>
    /// Shared by the snipe and the ring.
    /// </summary>
    private static readonly WeaponComponentData_Timer Heavy = Warned(ChargingEnemyBullet3, 1);
    /// <summary>
    /// The shell uses it as it is; the missile takes a copy with another sound, which leaves this
    /// one unchanged.
    /// </summary>
    private static readonly WeaponComponentData_Timer HeavyHot = Warned(ChargingEnemyBullet4, 1);

    /// <summary>A lent weapon always fires down the screen, so its shot takes aim itself, in its first frame.</summary>
    private static readonly WeaponComponentData_Missile TakeAim = Homing(degreesPerSecond: 1e6f, seconds: 1e-3f);

    /// <summary>
    /// TakeAim allows 1e6 degrees a second for a thousandth of a second, 1000 degrees in all,
    /// enough for any direction. The missile gets 70 for 1.6 seconds, so it turns by 112 at most
    /// and can be outflown.
    /// </summary>
    public static Dictionary<string, ITemplate<Component>> Templates =>
        new()
        {
            ["weapons/aimed-slow"] = Lent(Light, Volley(EnemyBullet0, speed: 4), TakeAim),
            ["weapons/aimed-fast"] = Lent(Hot, Volley(EnemyBullet2, speed: 8), TakeAim),
            ["weapons/aimed-snipe"] = Lent(Heavy, Volley(EnemyBullet3, speed: 12), TakeAim),
            ["weapons/fan"] = Lent(Light, Volley(EnemyBullet5, speed: 4, count: 5, arc: 64)),
            ["weapons/ring"] = Lent(Heavy, Volley(EnemyBullet1, speed: 3, count: 12)),
            ["weapons/missile"] = Lent(
                HeavyHot with
                {
                    SoundEnum = SoundEnum.rocket_missile,
                },
                Volley(projectile_missile_pink, speed: 4),
                Homing(degreesPerSecond: 70, seconds: 1.6f)
            ),
            ["weapons/shell"] = new Template<WeaponView>(Shell),
        };

    /// <summary>
    /// Without steering the list is empty, and the volley keeps the directions it was fired in.
    /// </summary>
    private static Template<WeaponView> Lent(
        WeaponComponentData_Timer charge,
        WeaponComponentData_Regular volley,
        params WeaponComponentData_Missile[] steering
    ) => new(() => Arms.Muzzle(Weapon(volley, charge, steering)));

    /// <summary>The shell all but stops before it bursts, which is the player's warning.</summary>
    private static SceneObject Shell()
    {
        // Serves as both the length of the slowdown and the life of the shell, so that it bursts
        // just as its speed reaches a twentieth, 0.25 from 5.
        const float fuse = 1.6f;
        // The shards come first because the shell's weapon below needs the view they hand out.
        // They have no timer set here, as the shell's end is what fires them.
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
}
