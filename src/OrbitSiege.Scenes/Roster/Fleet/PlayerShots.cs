namespace OrbitSiege.Scenes;

internal static class PlayerShots
{
    public static Dictionary<string, ITemplate<Component>> Templates =>
        new()
        {
            ["shots/bolt"] = Arms.Shot("shots/bolt", 0.14f, EffectEnum.ExplosionProjectilePlayer0, isEnemy: false),
            ["shots/needle"] = Arms.Shot("shots/needle", 0.1f, EffectEnum.ExplosionProjectilePlayer1, isEnemy: false),
            ["shots/lance"] = Arms.Shot("shots/lance", 0.16f, EffectEnum.ExplosionProjectilePlayer3, isEnemy: false),
            ["shots/tracer"] = Arms.Shot("shots/tracer", 0.1f, EffectEnum.ExplosionProjectilePlayer0, isEnemy: false),
            ["shots/orb"] = Arms.Shot("shots/orb", 0.22f, EffectEnum.ExplosionProjectilePlayer2, isEnemy: false),
        };
}
