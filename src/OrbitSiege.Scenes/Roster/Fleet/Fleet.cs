using static OrbitSiege.Scenes.Arms;

namespace OrbitSiege.Scenes;

/// <summary>The player's aircraft and drones.</summary>
internal static class Fleet
{
    /// <summary>From no power-up to the most that a battle allows.</summary>
    private const int PowerLevels = 11;

    private static readonly string[] AircraftKeys =
    [
        "kestrel",
        "shrike",
        "magpie",
        "osprey",
        "heron",
        "petrel",
        "condor",
        "halcyon",
    ];
    private static readonly string[] DroneKeys = ["wren", "halo", "swift", "tempest"];

    public static Dictionary<string, ITemplate<Component>> Templates =>
        AircraftKeys
            .Select(name => ($"aircraft/{name}", (ITemplate<Component>)Aircraft(name)))
            .Concat(DroneKeys.Select(name => ($"drones/{name}", (ITemplate<Component>)Drone(name))))
            .ToDictionary();

    private static Template<PlayerView> Aircraft(string name) =>
        new(() =>
        {
            var levels = new WeaponGroup[PowerLevels];
            return new SceneObject(
                "Aircraft",
                Figure($"aircraft/{name}", 1.6f, out var animator),
                new Nodes(
                    Enumerable.Range(0, PowerLevels).Select(level => Battery(out levels[level], Guns(name, level)))
                ),
                Battery(out var ultimate, Guns(9)),
                Battery(out var rockets, Guns(3)),
                Battery(out var blades, Guns(7)),
                new PlayerView
                {
                    CharacterAnimator = animator,
                    OnDeadEffect = EffectEnum.ExplosionAircraftDie,
                    LevelWeapon = levels,
                    UltimateWeapon = ultimate,
                    RocketWeapon1 = rockets,
                    RocketWeapon2 = blades,
                }
            );
        });

    private static Template<SupportEntityView> Drone(string name) =>
        new(() =>
            new SceneObject(
                "Drone",
                Figure($"drones/{name}", 0.8f, out var animator),
                Battery(out var weapon, DroneGun(name)),
                new SupportEntityView
                {
                    TranformAnimator = animator,
                    Weapon = weapon,
                    OnDeadEffect = EffectEnum.ExplosionEnemy1,
                }
            )
        );

    /// <summary>The guns of a power-up level: each level adds a gun, a spread or a heavier shot that shows.</summary>
    private static IEnumerable<SceneObject> Guns(string aircraft, int level) =>
        aircraft switch
        {
            "kestrel" => FanningCannons(level),
            "shrike" => OneLine(level),
            "magpie" => Beam(level),
            _ => Guns(Math.Min(level + 1, 7)).Concat(Fan(Math.Max(0, level - 6))),
        };

    /// <summary>Parallel bolts ahead, pairs that fan out ever wider, and at the top cannons on the wings.</summary>
    private static IEnumerable<SceneObject> FanningCannons(int level)
    {
        int[] ahead = [1, 2, 3, 3, 3, 4, 4, 5, 5, 5, 6];
        int[] pairs = [0, 0, 0, 1, 2, 2, 3, 3, 3, 4, 4];
        int[] wings = [0, 0, 0, 0, 0, 0, 0, 0, 1, 1, 2];
        var wing =
            from pair in Enumerable.Range(0, wings[level])
            from side in new[] { -1, 1 }
            select Gun(ProjectileEnum.PlayerBullet0, 18, x: side * (0.62f + 0.16f * pair), y: 0);
        return Row(ahead[level], 0.2f, 0.6f, ProjectileEnum.PlayerBullet0, 18).Concat(Fan(pairs[level])).Concat(wing);
    }

    /// <summary>Pairs of bolts from the wing roots, each pair wider than the last.</summary>
    private static IEnumerable<SceneObject> Fan(int pairs) =>
        from pair in Enumerable.Range(1, pairs)
        from side in new[] { -1, 1 }
        select Gun(ProjectileEnum.PlayerBullet0, 18, x: side * 0.38f, y: 0.3f, angle: side * 7f * pair);

    /// <summary>Needles packed side by side, lances down the middle, and at the top needles that close in on it.</summary>
    private static IEnumerable<SceneObject> OneLine(int level)
    {
        int[] needles = [1, 2, 2, 3, 3, 4, 4, 5, 6, 6, 7];
        int[] lances = [0, 0, 1, 1, 2, 2, 3, 3, 3, 3, 3];
        int[] closing = [0, 0, 0, 0, 0, 0, 0, 1, 1, 2, 2];
        var inward =
            from pair in Enumerable.Range(0, closing[level])
            from side in new[] { -1, 1 }
            select Gun(ProjectileEnum.PlayerBullet1, 22, x: side * (0.6f + 0.15f * pair), y: 0.1f, angle: side * 3f);
        return Row(lances[level], 0.16f, 0.9f, ProjectileEnum.PlayerBullet2, 20)
            .Concat(Row(needles[level], 0.14f, 0.5f, ProjectileEnum.PlayerBullet1, 22))
            .Concat(inward);
    }

    /// <summary>
    /// One energy beam from the nose that widens and bites faster with the levels, and from the sixth level needles
    /// from the wings beside it.
    /// </summary>
    private static IEnumerable<SceneObject> Beam(int level)
    {
        ProjectileEnum[] widths =
        [
            ProjectileEnum.new_projectile_player_2_ernegy_beam_lv1,
            ProjectileEnum.new_projectile_player_2_ernegy_beam_lv2,
            ProjectileEnum.new_projectile_player_2_ernegy_beam_lv3,
            ProjectileEnum.new_projectile_player_2_ernegy_beam_lv4,
            ProjectileEnum.new_projectile_player_2_ernegy_beam_lv5,
        ];
        var bite = 0.2f - 0.01f * level;
        var beam = Muzzle(
            new WeaponView
            {
                // A new beam every burn takes over from the last without a gap; the rate is that of its hits.
                WeaponTimerComponentData = new()
                {
                    FireEachRound = 1,
                    FireRate = bite,
                    DelayAfter = Beams.Burn - bite,
                    SoundEnum = SoundEnum.gun_shot,
                },
                RegularWeapon = new() { Key = widths[Math.Min(level / 2, widths.Length - 1)], MountOnWeapon = true },
            },
            y: 0.7f
        );
        var needles =
            from pair in Enumerable.Range(0, Math.Max(0, level - 5) / 2 + (level > 5 ? 1 : 0))
            from side in new[] { -1, 1 }
            select Gun(ProjectileEnum.PlayerBullet1, 22, x: side * (0.45f + 0.15f * pair), y: 0.2f, angle: side * 2f);
        return needles.Prepend(beam);
    }

    /// <summary>Guns side by side, all firing straight ahead; the first carries the sound.</summary>
    private static IEnumerable<SceneObject> Row(int count, float gap, float y, ProjectileEnum shot, float speed) =>
        Enumerable
            .Range(0, count)
            .Select(gun => Gun(shot, speed, x: (gun - (count - 1) / 2f) * gap, y: y, sound: gun == 0));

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

    /// <summary>Wren fires quick tracers, Halo slow heavy orbs, Tempest a chain of lightning; the others a plain bolt.</summary>
    private static SceneObject DroneGun(string drone) =>
        drone switch
        {
            "wren" => Gun(ProjectileEnum.PlayerBullet_Drone0, 17, x: 0, y: 0.35f, every: 0.2f, sound: true),
            "halo" => Gun(ProjectileEnum.PlayerBullet_Drone1, 9, x: 0, y: 0.35f, every: 0.55f, sound: true),
            "tempest" => Muzzle(
                new WeaponView
                {
                    WeaponTimerComponentData = Every(0.7f),
                    RegularWeapon = new() { Key = ProjectileEnum.PlayerBullet_BouncyLaser, MountOnWeapon = true },
                },
                y: 0.35f
            ),
            _ => Gun(ProjectileEnum.PlayerBullet0, 18, x: 0, y: 0.35f, sound: true),
        };

    private static IEnumerable<SceneObject> Guns(int count) =>
        from gun in Enumerable.Range(0, count)
        let side = gun - (count - 1) / 2f
        select Gun(ProjectileEnum.PlayerBullet0, 18, x: side * 0.2f, y: 0.6f, angle: -side, sound: gun == 0);

    /// <summary>
    /// Where each sprite's engines are, in the units of its drawing from the middle of its top edge: an aircraft is
    /// drawn 256 units wide, and a drone 128.
    /// </summary>
    private static readonly Dictionary<string, Vector2[]> Nozzles = new()
    {
        ["aircraft/kestrel"] = [new(20, 207)],
        ["aircraft/shrike"] = [new(35, 195), new(0, 209)],
        ["aircraft/magpie"] = [new(66, 202), new(0, 214)],
        ["aircraft/osprey"] = [new(41, 224)],
        ["aircraft/heron"] = [new(29, 220), new(0, 228)],
        ["aircraft/petrel"] = [new(22, 200)],
        ["aircraft/condor"] = [new(58, 196), new(37, 204)],
        ["aircraft/halcyon"] = [new(36, 188), new(0, 222)],
        ["drones/wren"] = [new(0, 97)],
        ["drones/halo"] = [new(22, 103)],
        ["drones/swift"] = [new(0, 102)],
        ["drones/tempest"] = [new(0, 106)],
    };

    /// <param name="size">The side of the square picture, in world units.</param>
    private static SceneObject Figure(string sprite, float size, out CharacterAnimator animator)
    {
        var picture = Run.Sprites[sprite];
        var side = sprite.StartsWith("drones/", StringComparison.Ordinal) ? 128 : 256;
        var unit = size / side;
        var exhausts =
            from nozzle in Nozzles.GetValueOrDefault(sprite, [])
            from mirror in nozzle.X == 0 ? [1] : new[] { -1, 1 }
            select Exhaust(new Vector2(mirror * nozzle.X, side / 2f - nozzle.Y) * unit, size);
        return new(
            "Figure",
            new Nodes(exhausts),
            new SceneObject("Hull", new SpriteView(picture) { SortingLayer = Layers.Player, Size = new(size) }),
            new ClipPlayer(),
            new CharacterAnimator().As(out animator)
        );
    }

    /// <summary>A plume that hangs from a nozzle and flickers at a pace of its own.</summary>
    private static SceneObject Exhaust(Vector2 nozzle, float craftSize)
    {
        var (width, length) = (craftSize * 0.12f, craftSize * 0.3f);
        var plume = new SceneObject(
            "Plume",
            new SpriteView("aircraft/gear/flame")
            {
                SortingLayer = Layers.Player,
                SortingOrder = -1,
                Size = new(width, length),
                Color = Palette.Accent,
                Blend = Blend.Additive,
            }
        )
        {
            // The nozzle is a ninth of the way down the flame.
            LocalPosition = new(0, -length * (0.5f - 1 / 9f), 0),
        };
        var beat = Run.VisualRandom.Range(0.045f, 0.07f);
        var keys = Enumerable
            .Range(0, 8)
            .Select(step => new ClipKey<Vector2>(step * beat, new Vector2(1, Run.VisualRandom.Range(0.75f, 1.25f))))
            .Append(new(8 * beat, Vector2.One));
        var exhaust = new SceneObject("Exhaust", plume) { LocalPosition = nozzle.WithZ() };
        return exhaust.With(
            new ClipPlayer { Default = new MotionClip("Flicker").Stretch(exhaust, [.. keys]).Looping() }
        );
    }
}
