using static OrbitSiege.Scenes.Arms;

namespace OrbitSiege.Scenes;

/// <summary>The player's aircraft and drones.</summary>
internal static class Fleet
{
    private const int PowerLevels = 5;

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
            .Select(name => ($"aircraft/{name}", (ITemplate<Component>)Aircraft($"aircraft/{name}")))
            .Concat(DroneKeys.Select(name => ($"drones/{name}", (ITemplate<Component>)Drone($"drones/{name}"))))
            .ToDictionary();

    private static Template<PlayerView> Aircraft(string sprite) =>
        new(() =>
        {
            var levels = new WeaponGroup[PowerLevels];
            return new SceneObject(
                "Aircraft",
                Figure(sprite, 1.6f, out var animator),
                new Nodes(
                    Enumerable.Range(0, PowerLevels).Select(level => Battery(out levels[level], Guns(level + 1)))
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

    private static Template<SupportEntityView> Drone(string sprite) =>
        new(() =>
            new SceneObject(
                "Drone",
                Figure(sprite, 0.8f, out var animator),
                Battery(out var weapon, Guns(1)),
                new SupportEntityView
                {
                    TranformAnimator = animator,
                    Weapon = weapon,
                    OnDeadEffect = EffectEnum.ExplosionEnemy1,
                }
            )
        );

    private static IEnumerable<SceneObject> Guns(int count) =>
        from gun in Enumerable.Range(0, count)
        let side = gun - (count - 1) / 2f
        select Muzzle(
            new WeaponView
            {
                WeaponTimerComponentData = Every(0.15f, gun == 0 ? SoundEnum.gun_shot : SoundEnum.None),
                RegularWeapon = new() { Key = ProjectileEnum.PlayerBullet0, Speed = 18 },
            },
            x: side * 0.2f,
            y: 0.6f,
            angle: -side
        );

    /// <param name="size">The side of the square picture, in world units.</param>
    private static SceneObject Figure(string sprite, float size, out CharacterAnimator animator) =>
        new(
            "Figure",
            new SceneObject(
                "Hull",
                new SpriteView(Run.Sprites[sprite]) { SortingLayer = Layers.Player, Size = new(size) }
            ),
            new ClipPlayer(),
            new CharacterAnimator().As(out animator)
        );
}
