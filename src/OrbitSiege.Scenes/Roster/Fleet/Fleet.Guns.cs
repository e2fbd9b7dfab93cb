using static OrbitSiege.Scenes.Arms;

namespace OrbitSiege.Scenes;

/// <summary>What each aircraft fires at each power-up level, what each drone fires, and the parts they share.</summary>
internal static partial class Fleet
{
    /// <summary>
    /// A shot that turns after the nearest enemy ahead of it, once it has left its launcher; it flies straight on when
    /// it finds none, or after a while.
    /// </summary>
    private static readonly WeaponComponentData_Missile Homing = new()
    {
        TargetTo = TargetTo.EnemyOrDefault,
        RotateSpeed = 480,
        ReleaseRotateAfter = 2.5f,
        LimitAngleRange = 160,
        ReleaseCondtion = new(TargetTo.Undefined, MinTime: 0.12f),
    };

    /// <summary>The guns of a power-up level: each level adds a gun, a spread or a heavier shot that shows.</summary>
    /// <param name="shrapnel">What a shell bursts into.</param>
    private static IEnumerable<SceneObject> Guns(string aircraft, int level, WeaponView shrapnel) =>
        aircraft switch
        {
            "kestrel" => FanningCannons(level),
            "shrike" => OneLine(level),
            "magpie" => Beam(level),
            "osprey" => Missiles(level),
            "heron" => Rails(level),
            "petrel" => Waves(level),
            "condor" => Shells(level, shrapnel),
            "halcyon" => StarBeams(level),
            _ => throw new ArgumentOutOfRangeException(nameof(aircraft), aircraft, null),
        };

    /// <summary>Guns side by side, all firing straight ahead; the first carries the sound.</summary>
    private static IEnumerable<SceneObject> Row(int count, float gap, float y, ProjectileEnum shot, float speed) =>
        Enumerable
            .Range(0, count)
            .Select(gun => Gun(shot, speed, x: (gun - (count - 1) / 2f) * gap, y: y, sound: gun == 0));

    /// <summary>Guns in mirrored pairs, numbered from <paramref name="first"/> outwards; each side is -1 or 1.</summary>
    private static IEnumerable<SceneObject> Pairs(int count, Func<int, int, SceneObject> gun, int first = 0) =>
        from pair in Enumerable.Range(first, count)
        from side in new[] { -1, 1 }
        select gun(pair, side);

    private static SceneObject Gun(
        ProjectileEnum shot,
        float speed,
        float x,
        float y,
        float angle = 0,
        float every = 0.15f,
        bool sound = false
    ) =>
        Muzzle(
            new WeaponView
            {
                WeaponTimerComponentData = Every(every, sound ? SoundEnum.gun_shot : SoundEnum.None),
                RegularWeapon = new() { Key = shot, Speed = speed },
            },
            x,
            y,
            angle
        );

    /// <summary>A beam that burns from the muzzle and hurts what it meets first, once every <paramref name="bite"/> seconds.</summary>
    private static SceneObject EnergyBeam(
        ProjectileEnum width,
        float bite,
        float x = 0,
        float y = 0,
        float angle = 0,
        bool sound = true
    ) =>
        Muzzle(
            new WeaponView
            {
                // A new beam every burn takes over from the last without a gap; the rate is that of its hits.
                WeaponTimerComponentData = new()
                {
                    FireEachRound = 1,
                    FireRate = bite,
                    DelayAfter = Beams.Burn - bite,
                    SoundEnum = sound ? SoundEnum.gun_shot : SoundEnum.None,
                },
                RegularWeapon = new() { Key = width, MountOnWeapon = true },
            },
            x,
            y,
            angle
        );

    /// <summary>
    /// Wren fires quick tracers, Halo slow heavy orbs that fly on through armour, Swift pairs of darts that chase the
    /// nearest enemy, and Tempest a chain of lightning.
    /// </summary>
    private static IEnumerable<SceneObject> DroneGuns(string drone) =>
        drone switch
        {
            "wren" => [Gun(ProjectileEnum.PlayerBullet_Drone0, 17, x: 0, y: 0.35f, every: 0.2f, sound: true)],
            "halo" => [Gun(ProjectileEnum.PlayerBullet_Drone1, 9, x: 0, y: 0.35f, every: 0.55f, sound: true)],
            "swift" => new[] { -1, 1 }.Select(side => Dart(x: side * 0.15f, angle: -side * 25f, sound: side < 0)),
            "tempest" =>
            [
                Muzzle(
                    new WeaponView
                    {
                        WeaponTimerComponentData = Every(0.7f),
                        RegularWeapon = new() { Key = ProjectileEnum.PlayerBullet_BouncyLaser, MountOnWeapon = true },
                    },
                    y: 0.35f
                ),
            ],
            _ => throw new ArgumentOutOfRangeException(nameof(drone), drone, null),
        };

    private static SceneObject Dart(float x, float angle, bool sound) =>
        Muzzle(
            new WeaponView
            {
                WeaponTimerComponentData = Every(0.35f, sound ? SoundEnum.gun_shot : SoundEnum.None),
                RegularWeapon = new() { Key = ProjectileEnum.PlayerBullet_Drone3, Speed = 11 },
                Missiles = [Homing],
            },
            x,
            y: 0.35f,
            angle
        );

    /// <summary>The plain guns of the ultimate and the rockets.</summary>
    private static IEnumerable<SceneObject> Guns(int count) =>
        from gun in Enumerable.Range(0, count)
        let side = gun - (count - 1) / 2f
        select Gun(ProjectileEnum.PlayerBullet0, 18, x: side * 0.2f, y: 0.6f, angle: -side, sound: gun == 0);
}
