/*
 * Builds a steady load of sprites, tweens and collisions for timing frames. The constructor lays
 * out the targets and fires each shot once, and after that the shots keep themselves going. A shot
 * restarts through Recycle, called from its own frame check once it is outside the field, or from
 * the contact handler of a target, which also adds to Hits.
 */
namespace OrbitSiege.Benchmarks;

/// <summary>
/// Round and square shots that fly up the screen at a formation of swaying targets. One that hits or leaves is switched
/// off and fired again, as a pool would do it, so their number stays the same.
/// </summary>
internal sealed class ShootingGallery : TestRun
{
    private const int Targets = 150;
    /// <summary>
    /// One sway for each of the 150 targets, plus a turn for the first 50.
    /// </summary>
    private const int Tweens = 200;
    private const int Columns = 15;
    private const int ShotLayer = 1;
    private const int TargetLayer = 2;

    private readonly Sprite _sprite = new(
        "dot",
        new Texture(1, 1, [255, 255, 255, 255]),
        new(default, Vector2.One),
        new(20)
    );

    public ShootingGallery(int shots)
    {
        Run.Physics.EnableContacts(ShotLayer, TargetLayer);
        var (formation, pool) = (Spawn(), Spawn());
        for (var i = 0; i < Targets; i++)
        {
            var target = formation.Add(NewTarget(i));
            var sway = target.LocalPosition + new Vector3(0.4f, 0, 0);
            target.TweenLocalPosition(sway, Run.Random.Range(0.5f, 2f)).With(Ease.InOutSine).Loop(LoopType.Yoyo);
            if (i < Tweens - Targets)
                target.TweenTurn(360, 2).With(Ease.Linear).Loop(LoopType.Incremental);
        }
        for (var i = 0; i < shots; i++)
            pool.Add(NewShot(i)).Get<Shot>().Fire(Run.Random.Range(-8f, 0f));
    }

    /// <summary>
    /// Only ever grows, so the hits of a period are the difference of two readings.
    /// </summary>
    public long Hits { get; private set; }

    private static Collider NewCollider(int index, float size) =>
        index % 2 == 0 ? new CircleCollider(size / 2) : new BoxCollider(size, size);

    /// <summary>
    /// Integer division picks the row: index 149 is column 14 of row 9, at (3.7, 7.3).
    /// </summary>
    private SceneObject NewTarget(int index) =>
        new("Target", new SpriteView(_sprite), NewCollider(index, 0.4f), new Target(this))
        {
            Layer = TargetLayer,
            LocalPosition = new(index % Columns * 0.55f - 4, index / Columns * 0.7f + 1, 0),
        };

    /// <summary>
    /// The body must come before the shot in the arguments, since As assigns the variable that Shot
    /// takes.
    /// </summary>
    private SceneObject NewShot(int index) =>
        new(
            "Shot",
            new SpriteView(_sprite) { SortingOrder = 1 },
            NewCollider(index, 0.15f),
            new Body().As(out var body),
            new Shot(body)
        )
        {
            Layer = ShotLayer,
        };

    private sealed class Shot(Body body) : Component
    {
        private static readonly Rect Field = Rect.Around(Vector2.Zero, new Vector2(9, 16));

        /// <summary>
        /// The angle is set before the velocity, which is derived from the resulting Up direction.
        /// </summary>
        public void Fire(float y)
        {
            Object.Active = false;
            Object.Position = new Vector3(Run.Random.Range(-4f, 4f), y, 0);
            Object.Angle = Run.Random.Range(-10f, 10f);
            body.Velocity = Object.Up.XY * Run.Random.Range(8f, 20f);
            Object.Active = true;
        }

        public void Recycle() => Fire(Field.Min.Y);

        protected override void OnFrame()
        {
            if (!Field.Contains(Object.Position.XY))
                Recycle();
        }
    }

    private sealed class Target(ShootingGallery gallery) : Component, IContactListener
    {
        /// <summary>
        /// Expects the other side to carry a Shot, which holds while targets only meet the shot
        /// layer.
        /// </summary>
        public void OnContact(Contact contact)
        {
            gallery.Hits++;
            contact.Other.Object.Get<Shot>().Recycle();
        }
    }
}
