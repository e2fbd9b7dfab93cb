namespace OrbitSiege.Scenes;

/// <summary>The recipe for an ordinary enemy. Places on it are those of its drawing: 256 across, centred, y down.</summary>
/// <param name="Name">Of its drawing.</param>
/// <param name="Shape">What hits and is hit, in world units.</param>
/// <param name="Death">It brings its own sound.</param>
internal sealed partial record BugKind(string Name, Func<Collider> Shape, EffectEnum Death)
{
    private const float DrawingSize = 256;

    public string Key => $"enemies/{Name}";

    public Idle? Hull { get; init; }

    /// <summary>Moves a second drawing under the hull, whose name ends in "-limbs".</summary>
    public Idle? Limbs { get; init; }

    /// <summary>The mouths of the engines. One that is off the axis has a twin on the other side.</summary>
    public IReadOnlyList<(float X, float Y)> Engines { get; init; } = [];

    /// <summary>How far ahead of the middle its shots start.</summary>
    public float Muzzle { get; init; }

    /// <summary>It outlasts a burst of fire, so it shows its health, and flashes less.</summary>
    public bool IsTough { get; init; }

    private float Width => Run.Sprites[Key].WorldSize.X;

    public static Func<Collider> Round(float radius) => () => new CircleCollider(radius);

    public static Func<Collider> Box(float width, float height) => () => new BoxCollider(width, height);

    public SceneObject Build()
    {
        var hull = Picture("Hull", Key, Width);
        var limbs = Limbs is null ? null : Picture("Limbs", $"{Key}-limbs", Width);
        SceneObject[] flames = [.. Engines.Union(Engines.Select(at => (X: -at.X, at.Y))).Select(Flame)];
        var health = IsTough ? HealthBar() : null;
        return new SceneObject(
            Name,
            new SceneObject(
                "Content",
                Shape(),
                new ColliderHit().As(out var receiver),
                new SceneObject(
                    "Figure",
                    new SceneObject("Heart"),
                    new Nodes(flames),
                    limbs?.Object,
                    hull.Object,
                    new ClipPlayer { Default = IdleClip(hull.Object, limbs?.Object, flames) },
                    new CharacterAnimator().As(out var animator)
                ),
                Shield().As(out var shield).Object,
                new SceneObject("Muzzle") { LocalPosition = At(0, Muzzle) }.As(out var muzzle)
            )
            {
                Layer = BattleLayers.Enemies,
            },
            health?.Object,
            new BugEntityView
            {
                ColliderHit = receiver,
                ContentTransform = receiver.Object,
                CharacterAnimator = animator,
                ProjectileSpawnerTransform = muzzle,
                EnableShield = shield,
                HealthBinding = health,
                OnDeadEffect = Death,
            },
            new HitFlash(limbs is null ? [hull] : [hull, limbs]) { Strength = IsTough ? 0.4f : 0.7f }
        );
    }

    private static SpriteView Picture(string name, string sprite, float size) =>
        new SceneObject(name).Add(new SpriteView(Run.Sprites[sprite]) { Size = new(size) });

    private Vector3 At(float x, float y) => new Vector3(x, -y, 0) * Width / DrawingSize;

    private SceneObject Flame((float X, float Y) mouth) =>
        new(
            "Flame",
            new SpriteView(Run.Sprites["enemies/flame"])
            {
                Size = new Vector2(0.22f, 0.36f) * MathF.Sqrt(Width),
                Pivot = new(0.5f, 0.2f),
            }
        )
        {
            LocalPosition = At(mouth.X, mouth.Y),
        };

    private DeactiveAfter Shield()
    {
        var bubble = Picture("Shield", "enemies/shield", 1.25f * Width).Object;
        bubble.Active = false;
        bubble.Add(new ScaleToScript { From = new(0.8f), Duration = 0.08f });
        return bubble.Add(new DeactiveAfter { DestroyAfter = 0.3f });
    }

    private SpriteScaleBinding HealthBar()
    {
        var (size, rim) = (new Vector2(0.6f * Width, 0.06f), new Vector2(0.05f));
        var middle = new Vector3(0, 0.5f * Width + 0.05f, 0);
        var bar = new SceneObject(
            "Health",
            new SceneObject("Track", Strip(size + rim, Palette.SpaceDark, order: 0)) { LocalPosition = middle },
            new SceneObject("Fill", Strip(size, Palette.AmberLight, order: 1).As(out var fill))
            {
                LocalPosition = middle with { X = -size.X / 2 },
            },
            new Upright(),
            new DeactiveAfter { DestroyAfter = 2 }.As(out var timer)
        );
        fill.Pivot = new(0, 0.5f);
        return bar.Add(new SpriteScaleBinding { Target = fill.Object, DeactiveAfter = timer });

        static SpriteView Strip(Vector2 size, Color color, int order) =>
            new(Sprite.White)
            {
                Size = size,
                Color = color,
                SortingLayer = Layers.Markers,
                SortingOrder = order,
            };
    }

    /// <summary>Action paths turn the whole enemy, and its health bar must not go round with it.</summary>
    private sealed class Upright : Component
    {
        protected override void OnFrame() => Object.Rotation = Quaternion.Identity;
    }
}
