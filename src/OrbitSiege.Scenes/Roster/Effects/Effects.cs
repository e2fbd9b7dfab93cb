/*
 * Gives each battle effect its name and its settings of hue, size, sound and time. Templates maps
 * the names to templates made by the factory methods of this class, and those for explosions,
 * shots and warnings end in Effect, which wraps their parts in an object with a limited life. The
 * pick-up and the gold text build their own objects instead, as one needs a list of actions and
 * the other a different component. Nothing is built when the table is made; a template holds a
 * function that creates the object when it is wanted.
 */
namespace OrbitSiege.Scenes;

/// <summary>The battle's effects. All are drawn under the enemy's shots.</summary>
internal static partial class Effects
{
    /// <summary>
    /// Each read makes a new dictionary with new templates, so a caller should read it once and
    /// keep the result. The names are the keys by which effects are looked up, so renaming one
    /// breaks whoever asks for it. A name entered twice raises no error: the later entry replaces
    /// the earlier.
    /// </summary>
    public static Dictionary<string, ITemplate<Component>> Templates =>
        new()
        {
            ["effects/explosion-1"] = Explosion(Hue.Fire, 0.9f, SoundEnum.Explosion_enemy),
            ["effects/explosion-2"] = Explosion(Hue.Fire, 1.15f, SoundEnum.Explosion_enemy),
            ["effects/explosion-3"] = Explosion(Hue.Fire, 1.4f, SoundEnum.Explosion_enemy),
            ["effects/explosion-4"] = Explosion(Hue.Fire, 1.75f, SoundEnum.Explosion_enemy),
            ["effects/explosion-5"] = Explosion(Hue.Fire, 2.2f, SoundEnum.Explosion_minimonster),
            ["effects/rubble-small"] = Rubble(0.8f),
            ["effects/rubble-medium"] = Rubble(1.3f),
            ["effects/rubble-big"] = Rubble(2),
            ["effects/chain-small"] = Chain(Hue.Gold, 2, bursts: 2, SoundEnum.Explosion_minimonster),
            ["effects/chain-medium"] = Chain(Hue.Gold, 2.4f, bursts: 3, SoundEnum.Explosion_minimonster),
            ["effects/chain-big"] = Chain(Hue.Gold, 2.9f, bursts: 5, SoundEnum.Explosion_minimonster),
            ["effects/boss-fire"] = BossDeath(Hue.Fire),
            ["effects/boss-cyan"] = BossDeath(Hue.Cyan),
            ["effects/boss-violet"] = BossDeath(Hue.Violet),
            ["effects/boss-green"] = BossDeath(Hue.Green),
            ["effects/boss-gold"] = BossDeath(Hue.Gold),
            ["effects/boss-ice"] = BossDeath(Hue.Ice),
            ["effects/aircraft-lost"] = AircraftLost(),

            ["effects/hit-cyan"] = Hit(Hue.Cyan),
            ["effects/hit-blue"] = Hit(Hue.Blue),
            ["effects/hit-green"] = Hit(Hue.Green),
            ["effects/hit-violet"] = Hit(Hue.Violet),
            ["effects/hit-teal"] = Hit(Hue.Teal),
            ["effects/hit-ice"] = Hit(Hue.Ice),
            ["effects/hit-gold"] = Hit(Hue.Gold),
            ["effects/hit-electric"] = Hit(Hue.Ice, SoundEnum.electric_impact),
            ["effects/impact-rocket"] = Impact(Hue.Gold, 1.1f, SoundEnum.Explosion_rocket_missile),
            ["effects/impact-cyan"] = Impact(Hue.Cyan, 0.8f, SoundEnum.Explosion_bullet_player),
            ["effects/impact-violet"] = Impact(Hue.Violet, 0.9f, SoundEnum.Explosion_bullet_player),
            ["effects/impact-enemy"] = Impact(Hue.Fire, 0.8f, SoundEnum.Explosion_bullet_player),
            ["effects/fizzle-red-small"] = Fizzle(Hue.Danger, 0.6f),
            ["effects/fizzle-red"] = Fizzle(Hue.Danger, 0.9f),
            ["effects/fizzle-red-big"] = Fizzle(Hue.Danger, 1.4f),
            ["effects/fizzle-blue-small"] = Fizzle(Hue.Cyan, 0.6f),
            ["effects/fizzle-blue"] = Fizzle(Hue.Cyan, 0.9f),
            ["effects/fizzle-blue-big"] = Fizzle(Hue.Cyan, 1.4f),

            ["effects/charge"] = Charge(Hue.Danger, 1.2f, seconds: 0.7f),
            ["effects/charge-quick"] = Charge(Hue.Danger, 1, seconds: 0.4f),
            ["effects/charge-fire"] = Charge(Hue.Fire, 1.4f, seconds: 0.7f),
            ["effects/charge-heavy"] = Charge(Hue.Danger, 1.9f, seconds: 1),
            ["effects/charge-heavy-fire"] = Charge(Hue.Fire, 2.2f, seconds: 1),
            ["effects/charge-huge"] = Charge(Hue.Danger, 3, seconds: 1.5f),
            ["effects/charge-beam"] = Charge(Hue.Danger, 2.4f, seconds: 1.2f),
            ["effects/charge-friendly"] = Charge(Hue.Cyan, 0.9f, seconds: 0.3f),
            ["effects/muzzle-cyan"] = Muzzle(Hue.Cyan, 0.55f),
            ["effects/muzzle-green"] = Muzzle(Hue.Green, 0.55f),
            ["effects/muzzle-violet"] = Muzzle(Hue.Violet, 0.55f),
            ["effects/muzzle-red"] = Muzzle(Hue.Danger, 0.8f),
            ["effects/muzzle-fire"] = Muzzle(Hue.Fire, 1.2f),

            ["effects/warning"] = Warning(showsLane: false),
            ["effects/warning-lane"] = Warning(showsLane: true),
            ["effects/pick-up"] = PickUp(),
            ["effects/floating-text"] = GoldText(),
        };

    /// <summary>
    /// The largest chain, where only the hue varies. Nine bursts put the finale at 0.2 + 0.99 =
    /// 1.19 s, and the wreckage of size 4.2 lives 1.374 s, so the whole lasts about 2.56 s. Bursts
    /// 3, 6 and 9 take the boss's hue.
    /// </summary>
    private static Template<EffectEntityView> BossDeath(Hue core) =>
        Chain(core, 4.2f, bursts: 9, SoundEnum.black_hole_blast);

    /// <summary>
    /// The parts come as a function, called inside the template's own, so each object built gets
    /// fresh emitters and clips instead of sharing them. The time is not checked against the parts:
    /// the caller has to pass at least the end of the longest one, counting its delay.
    /// </summary>
    private static Template<EffectEntityView> Effect(float seconds, SoundEnum sound, Func<Nodes> parts) =>
        new(() =>
            new SceneObject("Effect", parts(), new EffectEntityView { DestroyAfter = seconds, SoundEnum = sound })
        );
}
