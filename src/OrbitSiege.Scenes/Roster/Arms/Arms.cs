namespace OrbitSiege.Scenes;

/// <summary>The recipes for weapons and shots that both sides share.</summary>
internal static class Arms
{
    /// <summary>The player's own fire stays a little dimmer than the enemy's, whose every shot can kill.</summary>
    private static readonly Color PlayerShotTint = Color.White.WithAlpha(0.8f);

    /// <summary>A weapon at a place on its craft, in world units. At angle 0 it fires up the screen.</summary>
    public static SceneObject Muzzle(WeaponView weapon, float x = 0, float y = 0, float angle = 0) =>
        new("Muzzle", weapon) { LocalPosition = new(x, y, 0), LocalAngle = angle };

    /// <summary>A group of the weapons on some muzzles.</summary>
    public static SceneObject Battery(out WeaponGroup group, params IEnumerable<SceneObject> muzzles)
    {
        var battery = new SceneObject("Battery", new Nodes(muzzles));
        group = battery.Add(new WeaponGroup());
        group.LoadChildren();
        return battery;
    }

    /// <summary>One shot after another, with no pause between cycles.</summary>
    public static WeaponComponentData_Timer Every(float seconds, SoundEnum sound = SoundEnum.None) =>
        new()
        {
            FireEachRound = 1,
            FireRate = seconds,
            SoundEnum = sound,
        };

    /// <param name="radius">Of what hits, in world units.</param>
    /// <param name="spark">Shown where it hits.</param>
    /// <param name="burst">Shown where its life runs out.</param>
    /// <param name="isThrough">It flies on through what it hits.</param>
    /// <param name="width">Makes what hits a bar this wide, and <paramref name="radius"/> half its depth.</param>
    public static Template<ProjectileView> Shot(
        string sprite,
        float radius,
        EffectEnum spark,
        bool isEnemy,
        EffectEnum burst = EffectEnum.None,
        bool isThrough = false,
        float width = 0
    ) =>
        new(() =>
            new SceneObject(
                "Shot",
                new SceneObject(
                    "Picture",
                    new SpriteView(Run.Sprites[sprite])
                    {
                        SortingLayer = isEnemy ? Layers.EnemyShots : Layers.PlayerShots,
                        Color = isEnemy ? Color.White : PlayerShotTint,
                    }.As(out var picture)
                ),
                width > 0 ? new BoxCollider(width, 2 * radius) : (Collider)new CircleCollider(radius),
                new Body().As(out var body),
                new ProjectileView
                {
                    IsEnemy = isEnemy,
                    IsThrough = isThrough,
                    Body2D = body,
                    RotateTransform = picture.Object,
                    Sprite = picture,
                    OnDeadEffect = spark,
                    DestroyEffect = burst,
                }
            )
            {
                Layer = isEnemy ? BattleLayers.EnemyShots : BattleLayers.PlayerShots,
            }
        );
}
