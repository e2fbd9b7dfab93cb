using static OrbitSiege.EffectEnum;

namespace OrbitSiege.Scenes;

/// <summary>The shots of enemies and bosses. Each hits with about its white core, so that a graze is forgiven.</summary>
internal static class EnemyShots
{
    public static Dictionary<string, ITemplate<Component>> Templates =>
        new([
            Shot("orb", 0.11f, ExplosionProjectileEnemy0),
            Shot("ember", 0.09f, ExplosionProjectileEnemy1),
            Shot("bolt", 0.08f, ExplosionProjectileEnemy1),
            Shot("needle", 0.06f, ExplosionProjectileEnemy1),
            Shot("shard", 0.08f, ExplosionProjectileEnemy1),
            Shot("crescent", 0.12f, ExplosionProjectileEnemy0),
            Shot("star", 0.11f, ExplosionProjectileEnemy0, spin: 300),
            Shot("orb-large", 0.22f, ExplosionProjectileEnemy2),
            Shot("shell", 0.18f, ExplosionProjectileEnemy3, spin: 150),
            Shot("fireball", 0.13f, ExplosionProjectileEnemy3),
            Shot("saw", 0.19f, ExplosionProjectileEnemy2, spin: -600),
            Shot("missile", 0.1f, ExplosionProjectileEnemy4),
        ]);

    /// <param name="end">Shown where it is blocked, and where its life runs out.</param>
    /// <param name="spin">Degrees a second.</param>
    private static KeyValuePair<string, ITemplate<Component>> Shot(
        string name,
        float radius,
        EffectEnum end,
        float spin = 0
    )
    {
        var key = $"shots/enemy-{name}";
        var plain = Arms.Shot(key, radius, spark: end, isEnemy: true, burst: end);
        return new(key, spin == 0 ? plain : new Template<ProjectileView>(Spinning));

        SceneObject Spinning()
        {
            var shot = plain.Build();
            shot.RotateTransform.Add(new RotateScript { zForceDirection = spin * Clock.FixedStep });
            return shot.Object;
        }
    }
}
