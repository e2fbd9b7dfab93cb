/*
 * Lists the shots that the player's side fires, each made by Arms.Shot from a sprite, a size and
 * the effect that marks its end. The entries differ in a few options: the orb, rail, wave and
 * shell pass through what they hit, the wave sets a width of its own, and the shell adds a burst.
 */
namespace OrbitSiege.Scenes;

/// <summary>
/// A key matches its sprite in all but one case: shots/rail draws the lance's sprite, at 0.12 where
/// the lance has 0.16, and passes through. A change to that picture therefore shows in both.
/// </summary>
internal static class PlayerShots
{
    /// <summary>
    /// Builds a new dictionary on each read. The indexer form lets a repeated key replace the
    /// earlier entry without an error.
    /// </summary>
    public static Dictionary<string, ITemplate<Component>> Templates =>
        new()
        {
            ["shots/bolt"] = Arms.Shot("shots/bolt", 0.14f, EffectEnum.ExplosionProjectilePlayer0, isEnemy: false),
            ["shots/needle"] = Arms.Shot("shots/needle", 0.1f, EffectEnum.ExplosionProjectilePlayer1, isEnemy: false),
            ["shots/lance"] = Arms.Shot("shots/lance", 0.16f, EffectEnum.ExplosionProjectilePlayer3, isEnemy: false),
            ["shots/tracer"] = Arms.Shot("shots/tracer", 0.1f, EffectEnum.ExplosionProjectilePlayer0, isEnemy: false),
            ["shots/orb"] = Arms.Shot(
                "shots/orb",
                0.22f,
                EffectEnum.ExplosionProjectilePlayer2,
                isEnemy: false,
                isThrough: true
            ),
            ["shots/rail"] = Arms.Shot(
                "shots/lance",
                0.12f,
                EffectEnum.ExplosionProjectilePlayer3,
                isEnemy: false,
                isThrough: true
            ),
            ["shots/wave"] = Arms.Shot(
                "shots/wave",
                0.2f,
                EffectEnum.ExplosionProjectilePlayer0,
                isEnemy: false,
                isThrough: true,
                width: 1.6f
            ),
            ["shots/rocket"] = Arms.Shot(
                "shots/rocket",
                0.14f,
                EffectEnum.ExplosionProjectilePlayerRocket,
                isEnemy: false
            ),
            ["shots/dart"] = Arms.Shot(
                "shots/dart",
                0.1f,
                EffectEnum.ExplosionProjectilePlayer2_missile,
                isEnemy: false
            ),
            // A shell flies on through the first ranks and bursts behind them, where its life runs out.
            ["shots/shell"] = Arms.Shot(
                "shots/shell",
                0.18f,
                EffectEnum.ExplosionProjectilePlayer4,
                isEnemy: false,
                burst: EffectEnum.ExplosionProjectilePlayerRocket,
                isThrough: true
            ),
            ["shots/shard"] = Arms.Shot("shots/shard", 0.1f, EffectEnum.ExplosionProjectilePlayer1, isEnemy: false),
        };
}
