namespace OrbitSiege.Scenes;

internal static class Enemies
{
    public static Dictionary<string, ITemplate<Component>> Templates =>
        new() { ["enemies/wasp"] = Bug("enemies/wasp", size: 1.15f, radius: 0.42f) };

    private static Template<BugEntityView> Bug(string sprite, float size, float radius) =>
        new(() =>
            new SceneObject(
                "Bug",
                new SceneObject(
                    "Content",
                    new CircleCollider(radius),
                    new ColliderHit().As(out var receiver),
                    new SceneObject(
                        "Figure",
                        new SceneObject(
                            "Hull",
                            new SpriteView(Run.Sprites[sprite]) { Size = new(size) }.As(out var hull)
                        ),
                        new ClipPlayer(),
                        new CharacterAnimator().As(out var animator)
                    ),
                    new SceneObject("Muzzle") { LocalPosition = new(0, -radius, 0) }.As(out var muzzle)
                )
                {
                    Layer = BattleLayers.Enemies,
                },
                new BugEntityView
                {
                    ColliderHit = receiver,
                    ContentTransform = receiver.Object,
                    CharacterAnimator = animator,
                    ProjectileSpawnerTransform = muzzle,
                    OnDeadEffect = EffectEnum.ExplosionEnemy2,
                    SoundEnum = SoundEnum.Explosion_enemy,
                },
                new HitFlash(hull)
            )
        );
}
