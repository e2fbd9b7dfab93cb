namespace OrbitSiege.Scenes;

internal static class PlayerShots
{
    public static Dictionary<string, ITemplate<Component>> Templates =>
        new()
        {
            ["shots/bolt"] = Arms.Shot("shots/bolt", 0.14f, EffectEnum.ExplosionProjectilePlayer0, isEnemy: false),
        };
}
