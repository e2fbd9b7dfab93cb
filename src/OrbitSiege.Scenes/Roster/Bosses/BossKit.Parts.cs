namespace OrbitSiege.Scenes;

// The parts of bosses and mini-bosses beyond their rig: switched pictures, shields, bars and pieces thrown off.
internal static partial class BossKit
{
    private static readonly EffectEnum[] Blasts =
    [
        EffectEnum.ExplosionBoss0,
        EffectEnum.ExplosionEnemy4,
        EffectEnum.ExplosionEnemy5,
        EffectEnum.Explosionmini_monster_big,
    ];

    /// <summary>The right one of a pair, then the left.</summary>
    public static SceneObject[] Pair(Func<int, SceneObject> part) => [part(1), part(-1)];

    /// <summary>Pairs in a row, each with the sign of its side.</summary>
    public static IEnumerable<(int Side, SceneObject Part)> Sides(IEnumerable<SceneObject> pairs) =>
        pairs.Select((part, i) => (i % 2 == 0 ? 1 : -1, part));

    /// <summary>The holder of a part, to pose it without touching its idle motion.</summary>
    public static SceneObject Holder(SceneObject part) => part.Parent!;

    /// <summary>A part at its natural size, turning about its pivot, which sits at the mount; a flipped one is mirrored about it.</summary>
    public static SpriteView Part(
        string name,
        string sprite,
        (float X, float Y) pivot,
        (float X, float Y) mount,
        int order,
        bool flip = false,
        float scale = 1
    )
    {
        var view = new SpriteView(Run.Sprites[sprite])
        {
            Pivot = new(pivot.X, pivot.Y),
            FlipX = flip,
            SortingOrder = order,
        };
        if (scale != 1)
            view.Size = Run.Sprites[sprite].WorldSize * scale;
        _ = new SceneObject(name, view) { LocalPosition = new(flip ? -mount.X : mount.X, mount.Y, 0) };
        return view;
    }

    /// <summary>A picture that the script switches on and off: inactive until it is shown.</summary>
    public static ToggleBindingSetActive Switch(SpriteView picture, bool shown)
    {
        picture.Object.Active = shown;
        return picture.Object.Add(new ToggleBindingSetActive());
    }

    /// <summary>A piece that is thrown off spinning and fades, from where it sits on the figure.</summary>
    public static SceneObject Fling(
        BossRig rig,
        string sprite,
        (float X, float Y) from,
        (float X, float Y) toward,
        float scale = 1,
        bool flip = false,
        SceneObject? on = null
    )
    {
        var piece = rig.Part(sprite, (0.5f, 0.5f), from, on: on, flip: flip, scale: scale);
        var holder = Holder(piece);
        holder.Name = "Debris";
        piece.Active = false;
        var picture = piece.Get<SpriteView>();
        var fly = new MotionClip("Fly")
            .Show(piece, (0, true), (1.2f, false))
            .Move(piece, (0, Vector2.Zero), (1.2f, new Vector2(toward.X, toward.Y), Ease.OutQuad))
            .Turn(piece, (0, 0), (1.2f, Run.VisualRandom.Range(-540f, 540f)))
            .Fade(picture, (0, 1), (0.8f, 1), (1.2f, 0));
        holder.Add(new ClipPlayer { Clips = [fly] });
        return holder;
    }

    /// <summary>Throws off the pieces that a <see cref="Fling"/> made.</summary>
    public static void Throw(SceneObject debris) => debris.Get<ClipPlayer>().Trigger("Fly");

    public static void Blast(SceneObject at, int kind = 0) =>
        StaticGameConfigs.PoolManager.RentEffect(Blasts[kind % Blasts.Length], at.Position);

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
    }

    /// <summary>A bar over the body, whose parent the boss keeps upright above it; the fill is scaled from its left end.</summary>
    private static SceneObject OverBar(float width, float over, out SpriteView fill)
    {
        var (size, rim) = (new Vector2(width, 0.1f), new Vector2(0.06f));
        var bar = new SceneObject(
            "Bar",
            new SceneObject("Track", Strip(size + rim, Palette.SpaceDark, order: 0)),
            new SceneObject("Fill", Strip(size, Palette.AmberLight, order: 1).As(out fill))
            {
                LocalPosition = new(-size.X / 2, 0, 0),
            }
        )
        {
            LocalPosition = new(0, over, 0),
        };
        fill.Pivot = new(0, 0.5f);
        return bar;
    }

    /// <summary>The track or fill of a bar, over everything of the battle.</summary>
    private static SpriteView Strip(Vector2 size, Color color, int order) =>
        new(Sprite.White)
        {
            Size = size,
            Color = color,
            SortingLayer = Layers.Markers,
            SortingOrder = order,
        };
}
