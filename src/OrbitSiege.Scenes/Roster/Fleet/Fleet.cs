/*
 * Builds the player's aircraft and drones as templates keyed by sprite path. Aircraft hangs one
 * battery for each power level and three for the special weapons under a figure, and hands their
 * weapon groups to a PlayerView; Drone does the same with a single battery and a
 * SupportEntityView. Both get their body from Figure, which sets an Exhaust at each nozzle of the
 * sprite. Parts reach the view through out variables, so the argument that sets one must stand
 * before the argument that reads it.
 */
using static OrbitSiege.Scenes.Arms;

namespace OrbitSiege.Scenes;

/// <summary>The player's aircraft and drones.</summary>
internal static partial class Fleet
{
    /// <summary>From no power-up to the most that a battle allows.</summary>
    private const int PowerLevels = 11;

    /// <summary>
    /// A name here serves three lookups: the sprite, its nozzles and its guns. A sprite without an
    /// entry in Nozzles still builds, but with no exhaust.
    /// </summary>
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

    /// <summary>
    /// Builds a new dictionary on each read, and throws if two names give the same key.
    /// </summary>
    public static Dictionary<string, ITemplate<Component>> Templates =>
        AircraftKeys
            .Select(name => ($"aircraft/{name}", (ITemplate<Component>)Aircraft(name)))
            .Concat(DroneKeys.Select(name => ($"drones/{name}", (ITemplate<Component>)Drone(name))))
            .ToDictionary();

    private static Template<PlayerView> Aircraft(string name) =>
        new(() =>
        {
            var levels = new WeaponGroup[PowerLevels];
            // What the condor's shells burst into hangs outside every battery, which would fire it as a gun.
            var bursts = Muzzle(Shrapnel().As(out var shrapnel));
            // Building a battery also writes its group into levels, so ToList must stay: left
            // lazy, the slots would be null until something walked the sequence, and a second walk
            // would build the batteries again.
            var guns = Enumerable
                .Range(0, PowerLevels)
                .Select(level => Battery(out levels[level], Guns(name, level, shrapnel)))
                .ToList();
            return new SceneObject(
                "Aircraft",
                Figure($"aircraft/{name}", 1.6f, out var animator),
                new Nodes(guns),
                name == "condor" ? bursts : null,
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
                Battery(out var weapon, DroneGuns(name)),
                new SupportEntityView
                {
                    TranformAnimator = animator,
                    Weapon = weapon,
                    OnDeadEffect = EffectEnum.ExplosionEnemy1,
                }
            )
        );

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
        // World units for one unit of the drawing: 1.6 / 256 = 0.00625 for an aircraft, and 0.8 /
        // 128 gives a drone the same.
        var unit = size / side;
        // A nozzle off the centre line is mirrored, while one at X = 0 gets a single plume, as two
        // would lie on each other and add their light. The kestrel's (20, 207) becomes x = ±0.125
        // and y = (128 - 207) * 0.00625, about -0.49.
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
        // Drawn anew for each exhaust, so that the plumes of one craft do not flicker in step; a
        // loop of eight beats lasts 0.36 to 0.56 seconds.
        var beat = Run.VisualRandom.Range(0.045f, 0.07f);
        var keys = Enumerable
            .Range(0, 8)
            .Select(step => new ClipKey<Vector2>(step * beat, new Vector2(1, Run.VisualRandom.Range(0.75f, 1.25f))))
            .Append(new(8 * beat, Vector2.One));
        // The stretch acts on this outer object, whose origin is the nozzle, so the flame
        // lengthens away from the engine and not about its own middle.
        var exhaust = new SceneObject("Exhaust", plume) { LocalPosition = nozzle.WithZ() };
        return exhaust.With(
            new ClipPlayer { Default = new MotionClip("Flicker").Stretch(exhaust, [.. keys]).Looping() }
        );
    }
}
