namespace OrbitSiege.Scenes;

internal static class EnemyShots
{
    public static Dictionary<string, ITemplate<Component>> Templates =>
        new()
        {
            ["shots/enemy-orb"] = Arms.Shot(
                "shots/enemy-orb",
                0.11f,
                EffectEnum.ExplosionProjectileEnemy0,
                isEnemy: true
            ),
        };
}
