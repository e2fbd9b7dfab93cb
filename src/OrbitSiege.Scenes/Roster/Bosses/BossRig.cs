using OrbitSiege.CurveKit;

namespace OrbitSiege.Scenes;

/// <summary>
/// Assembles a boss or mini-boss from the sprites of its parts: each part turns about its pivot, which sits at its mount
/// on the hull or on the part that it rides on. Poses of the script's clips go on a part's holder, and idle motions on
/// the part itself, so that the two never fight over one property.
/// </summary>
internal sealed class BossRig
{
    private int _order;

    public BossRig(string name)
    {
        Name = name;
        Figure = new SceneObject("Figure");
        Animator = new CharacterAnimator();
    }

    public string Name { get; }

    /// <summary>Holds every part; the script's clips play on it.</summary>
    public SceneObject Figure { get; }

    public CharacterAnimator Animator { get; }

    public List<SpriteView> Pictures { get; } = [];

    /// <summary>A part: its holder at the mount, and in it the picture, whose pivot is the holder's origin.</summary>
    /// <param name="on">The part it rides on; the figure if none.</param>
    /// <param name="flip">The left one of a pair: mirrored, and at the mirrored mount.</param>
    public SceneObject Part(
        string sprite,
        (float X, float Y) pivot,
        (float X, float Y) mount,
        SceneObject? on = null,
        bool flip = false,
        float scale = 1,
        float angle = 0
    )
    {
        var art = Run.Sprites[sprite];
        var picture = new SpriteView(art)
        {
            Pivot = new(pivot.X, pivot.Y),
            FlipX = flip,
            Size = art.WorldSize * scale,
            SortingLayer = Layers.Enemies,
            SortingOrder = _order++,
        };
        Pictures.Add(picture);
        var part = new SceneObject(sprite[(sprite.IndexOf('/') + 1)..], picture);
        var holder = new SceneObject($"{part.Name} mount", part)
        {
            LocalPosition = new(flip ? -mount.X : mount.X, mount.Y, 0),
            LocalAngle = flip ? -angle : angle,
        };
        (on ?? Figure).Add(holder);
        return part;
    }

    /// <summary>The holder of a part, to pose it without touching its idle motion.</summary>
    public static SceneObject Holder(SceneObject part) => part.Parent!;

    /// <summary>A weapon at a place on the figure, in world units; at angle 0 it fires down the screen.</summary>
    public static SceneObject Gun(WeaponView weapon, float x = 0, float y = 0, float angle = 0) =>
        Arms.Muzzle(weapon, x, y, 180 + angle);

    /// <summary>A group of weapons, wherever on the figure they sit.</summary>
    public static WeaponGroup Guns(string name, params IEnumerable<WeaponView> weapons)
    {
        var group = new WeaponGroup { Weapons = [.. weapons] };
        _ = new SceneObject(name, group);
        return group;
    }

    /// <summary>A spline through these offsets from the boss's place; the main points are those at which a move ends.</summary>
    public static BezierSpline Spline(string name, params (float X, float Y, bool Main)[] points) =>
        BezierSpline
            .Build(name, points.Select(point => CurveKit.BezierPoint.At(point.X, point.Y, point.Main)))
            .Get<BezierSpline>();

    /// <summary>The bubble that shows while hits do nothing.</summary>
    public static SceneObject Shield(float size, out ToggleBindingSetActive toggle)
    {
        var bubble = new SceneObject(
            "Shield",
            new SpriteView(Run.Sprites["enemies/shield"])
            {
                Size = new(size),
                SortingLayer = Layers.Effects,
                Color = Color.White.WithAlpha(0.85f),
            },
            new ToggleBindingSetActive().As(out toggle)
        )
        {
            Active = false,
        };
        return bubble;
    }

    /// <summary>The small bar over a mini-boss, hidden until it is hit.</summary>
    public static SceneObject HealthBar(float width, float over, out SpriteScaleBinding binding)
    {
        var (size, rim) = (new Vector2(width, 0.08f), new Vector2(0.05f));
        var middle = new Vector3(0, over, 0);
        var bar = new SceneObject(
            "Health",
            new SceneObject("Track", Strip(size + rim, Palette.SpaceDark, order: 0)) { LocalPosition = middle },
            new SceneObject("Fill", Strip(size, Palette.AmberLight, order: 1).As(out var fill))
            {
                LocalPosition = middle with { X = -size.X / 2 },
            },
            new DeactiveAfter { DestroyAfter = 2 }.As(out var timer)
        );
        fill.Pivot = new(0, 0.5f);
        binding = bar.Add(new SpriteScaleBinding { Target = fill.Object, DeactiveAfter = timer });
        return bar;

        static SpriteView Strip(Vector2 size, Color color, int order) =>
            new(Sprite.White)
            {
                Size = size,
                Color = color,
                SortingLayer = Layers.Markers,
                SortingOrder = order,
            };
    }
}
