using static OrbitSiege.EffectEnum;
using static OrbitSiege.ProjectileEnum;
using static OrbitSiege.Scenes.EnemyFire;

namespace OrbitSiege.Scenes;

// The weapons of bosses and mini-bosses, and where they sit.
internal static partial class BossKit
{
    /// <summary>A weapon at a place on the figure, in world units; at angle 0 it fires down the screen.</summary>
    public static SceneObject Gun(WeaponView weapon, float x = 0, float y = 0, float angle = 0) =>
        Arms.Muzzle(weapon, x, y, 180 + angle);

    /// <summary>A group of weapons, wherever on the figure they sit.</summary>
    public static WeaponGroup Guns(string name, params IEnumerable<WeaponView> weapons)
    {
        var group = new WeaponGroup { Weapons = [.. weapons] };
        _ = new SceneObject(name, group);
        return group;
    }

    public static WeaponGroup Battery(string name, params SceneObject[] guns)
    {
        var battery = Arms.Battery(out var group, guns);
        battery.Name = name;
        return group;
    }

    public static WeaponComponentData_Regular Aimed(ProjectileEnum shot, float speed, int count = 1, float arc = 0) =>
        Volley(shot, speed, count, arc) with
        {
            TargetTo = TargetTo.Player,
        };

    public static WeaponComponentData_Timer Every(float seconds, EffectEnum flash = EffectEnum.None) =>
        new()
        {
            FireEachRound = 1,
            FireRate = seconds,
            ChargingEffect = flash,
            SoundEnum = SoundEnum.bullet_enemy,
        };

    /// <summary>For a shot that gives its own warning.</summary>
    public static WeaponComponentData_Timer Once() => new() { FireEachRound = 1 };

    /// <summary>A volley that glows for <see cref="ChargeSeconds"/> before it leaves, so that the player sees it coming.</summary>
    /// <param name="rounds">Volleys in one firing, <paramref name="gap"/> seconds apart.</param>
    /// <param name="arc">Over which several shots spread; 360 makes a ring.</param>
    public static WeaponView Charged(
        ProjectileEnum shot,
        float speed,
        int count = 1,
        float arc = 0,
        int rounds = 1,
        float gap = 0.15f,
        bool aimed = false,
        float rest = 0.4f,
        EffectEnum charge = ChargingEnemyBullet0
    ) =>
        new()
        {
            WeaponTimerComponentData = new()
            {
                ChargingEffect = charge,
                ChargingTime = ChargeSeconds,
                FireEachRound = rounds,
                FireRate = gap,
                DelayAfter = rest,
                SoundEnum = SoundEnum.bullet_enemy,
            },
            RegularWeapon = new()
            {
                Key = shot,
                Speed = speed,
                TotalShotEachFire = count,
                ShotDirection = ShotDirection.EqualInArc,
                AngleOfArc = arc,
                TargetTo = aimed ? TargetTo.Player : TargetTo.Undefined,
            },
        };

    /// <summary>Homing missiles, slow to turn and short of fuel, so that a sidestep late enough shakes them off.</summary>
    public static WeaponView Missiles(int count, float arc) =>
        new()
        {
            WeaponTimerComponentData = new()
            {
                ChargingEffect = ChargingEnemyBullet4,
                ChargingTime = 1,
                FireEachRound = 1,
                DelayAfter = 0.6f,
                SoundEnum = SoundEnum.rocket_missile,
            },
            RegularWeapon = new()
            {
                Key = projectile_missile_pink,
                Speed = 4,
                TotalShotEachFire = count,
                ShotDirection = ShotDirection.EqualInArc,
                AngleOfArc = arc,
            },
            Missiles =
            [
                new()
                {
                    TargetTo = TargetTo.Player,
                    RotateSpeed = 70,
                    ReleaseRotateAfter = 1.4f,
                },
            ],
        };

    /// <summary>A beam that shows its thin line first. Fired once, it burns once.</summary>
    public static WeaponView Beam(ProjectileEnum key = BossLaser0, bool aimed = false, float sweep = 0) =>
        Beams.Projector(key, every: 3, aim: aimed ? TargetTo.Player : TargetTo.Undefined, sweep: sweep);

    /// <summary>A beam or laser fan that warns by itself, aimed at the player or straight ahead.</summary>
    public static WeaponComponentData_Regular MountedBeam(ProjectileEnum beam, bool aimed) =>
        new()
        {
            Key = beam,
            MountOnWeapon = true,
            TargetTo = aimed ? TargetTo.Player : TargetTo.Undefined,
        };
}
