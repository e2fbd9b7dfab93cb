/*
 * Lists the ordinary enemies as data and turns each entry into a template that the rest of the
 * game finds by key. An entry names a drawing, a collider, a death effect and the idle motions,
 * engines and muzzle that differ from the defaults; BugKind.Build makes the scene object from it.
 * Nothing is built while the table is read, as both the collider and the enemy are passed on as
 * functions.
 */
using static OrbitSiege.EffectEnum;
using static OrbitSiege.Scenes.BugKind;

namespace OrbitSiege.Scenes;

/// <summary>The ordinary enemies. Their colour tells their trade, and their size how tough they are.</summary>
internal static class Enemies
{
    /// <summary>
    /// Colliders are in world units, but engines and muzzles are in drawing units with y down: a
    /// negative y puts a flame behind, and a positive muzzle puts shots ahead, towards the bottom.
    /// An engine at (30, -76) gets a twin at (-30, -76), so the cruiser's two entries make four
    /// flames. An entry with Limbs also needs a "-limbs" drawing.
    /// </summary>
    private static readonly BugKind[] Kinds =
    [
        // Violet swarmers
        new("gnat", Round(0.33f), ExplosionEnemy1)
        {
            // Closes to 55 % of the width in half a lap and opens in the other half. The pace
            // varies by 12 %, so a lap takes about 0.14 to 0.18 seconds, and the engine flame
            // flickers on that same lap.
            Limbs = Beat(0.55f, 0.16f),
            Engines = [(0, -92)],
            Muzzle = 84,
        },
        new("moth", Box(1, 0.55f), ExplosionEnemy2)
        {
            Limbs = Beat(0.72f, 0.55f),
            Engines = [(0, -84)],
            Muzzle = 76,
        },
        new("grub", Round(0.34f), ExplosionEnemy1) { Limbs = Scuttle(9, 0.3f), Muzzle = 96 },
        new("jelly", Round(0.42f), ExplosionEnemy2) { Limbs = Swim(1.1f), Muzzle = 62 },
        // Amber divers
        new("dart", Round(0.33f), ExplosionEnemy1) { Engines = [(0, -92)], Muzzle = 118 },
        new("mantis", Round(0.5f), ExplosionEnemy3)
        {
            Limbs = Beat(0.84f, 0.9f),
            Engines = [(0, -100)],
            Muzzle = 84,
            IsTough = true,
        },
        new("mine", Round(0.38f), ExplosionEnemy3) { Limbs = Spin(5) },
        // Red gunners
        new("wasp", Round(0.42f), ExplosionEnemy2) { Engines = [(30, -76)], Muzzle = 72 },
        new("needler", Round(0.42f), ExplosionEnemy2) { Engines = [(17, -104)], Muzzle = 124 },
        new("crab", Box(1.15f, 0.7f), ExplosionEnemy3)
        {
            Limbs = Beat(0.9f, 0.8f),
            Engines = [(24, -80)],
            Muzzle = 72,
        },
        new("spinner", Round(0.5f), ExplosionEnemy3) { Limbs = Spin(-1.1f), IsTough = true },
        new("manta", Box(1.3f, 0.62f), ExplosionEnemy4)
        {
            Limbs = Beat(0.88f, 1.3f),
            Engines = [(22, -76)],
            Muzzle = 86,
            IsTough = true,
        },
        new("lancer", Box(1.35f, 0.8f), ExplosionEnemy4)
        {
            Engines = [(80, -92)],
            Muzzle = 84,
            IsTough = true,
        },
        // Green armour
        new("beetle", Round(0.46f), ExplosionEnemy3)
        {
            Limbs = Scuttle(6, 0.5f),
            Engines = [(26, -106)],
            Muzzle = 96,
            IsTough = true,
        },
        new("spider", Round(0.55f), ExplosionEnemy4)
        {
            Limbs = Scuttle(5, 0.8f),
            Muzzle = 88,
            IsTough = true,
        },
        new("bulwark", Box(1.45f, 0.85f), ExplosionEnemy4)
        {
            Engines = [(48, -78)],
            Muzzle = 96,
            IsTough = true,
        },
        // White capital ships
        new("cruiser", Round(0.78f), ExplosionEnemy5)
        {
            Engines = [(20, -112), (68, -88)],
            Muzzle = 116,
            IsTough = true,
        },
        new("hive", Box(1.9f, 1.3f), ExplosionEnemy5)
        {
            Engines = [(24, -112), (62, -98)],
            Muzzle = 100,
            IsTough = true,
        },
        // Rocks
        new("meteor-small", Round(0.31f), Explosion_meteo_small) { Hull = Tumble(2.5f) },
        new("meteor-medium", Round(0.5f), Explosion_meteo_medium) { Hull = Tumble(5), IsTough = true },
        new("meteor-large", Round(0.76f), Explosion_meteo_big) { Hull = Tumble(9), IsTough = true },
    ];

    /// <summary>
    /// Each read makes a new dictionary, and two kinds of one name would make it throw. The lambda
    /// states its return type so that the values are typed as the interface, which a dictionary of
    /// the concrete template could not stand in for.
    /// </summary>
    public static Dictionary<string, ITemplate<Component>> Templates =>
        Kinds.ToDictionary(kind => kind.Key, ITemplate<Component> (kind) => new Template<BugEntityView>(kind.Build));
}
