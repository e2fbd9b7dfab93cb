namespace OrbitSiege.Scenes;

/// <summary>
/// The pieces of a map that scrolls upwards under a <see cref="Kit.SceneHeader"/>. Places on it are measured from the
/// middle of its bottom edge.
/// </summary>
internal static class StarChart
{
    private const float LaneWidth = 20;

    /// <summary>Bright up to the last open stage.</summary>
    public static readonly Template<Image> Lane = new(() =>
        Decoration("Lane", "maps/lane")
            .Sized(LaneWidth, LaneWidth)
            .With(
                new ToggleBindingColorChange { ColorOn = Palette.Starlight, ColorOff = Palette.Locked.WithAlpha(0.5f) }
            )
    );

    public static ViewPropertyToggle Unlocked => new(nameof(LevelView.IsUnlocked));

    public static ViewPropertyToggle Locked => new(nameof(LevelView.IsUnlocked), MyEnumCondition.False);

    /// <param name="lanes">The parent for the lines, between the scenery and the nodes.</param>
    /// <param name="content">The parent of the nodes, which scrolls.</param>
    public static SceneObject Build(
        IEnumerable<SceneObject> scenery,
        IEnumerable<SceneObject> nodes,
        SceneObject marker,
        out SceneObject lanes,
        out ScrollContentResizer content
    )
    {
        content = new ScrollContentResizer { Headroom = 240, Focus = -120 };
        var sheet = new SceneObject(
            "Content",
            AnchoredRect.Along(Anchor.Bottom).As(out var rect),
            content,
            Layer("Scenery").With(new Nodes(scenery)),
            lanes = Layer("Lanes"),
            marker,
            new Nodes(nodes)
        );
        return new SceneObject("Map", sheet, new ScrollView { Content = rect }).Filling(
            new(0, Metrics.TopBarHeight + Metrics.HeaderHeight, 0, 0)
        );
    }

    /// <summary>The button of a stage, named after its position from 0.</summary>
    public static SceneObject Node(int stage, Vector2 place, float size, params ReadOnlySpan<Node?> look) =>
        Pressable(new SceneObject($"Stage{stage}", new Image(Color.Clear)))
            .With(new LevelView().As(out var view), new LevelViewContainer { LevelView = view })
            .With(look)
            .Sized(size, size)
            .On(place);

    /// <summary>Turning sights around a node of that size, with whatever else comes along.</summary>
    public static SceneObject Marker(float size, params ReadOnlySpan<Node?> extras)
    {
        var sights = Icon("maps/reticle", size).Tinted(Palette.AmberLight).At(Anchor.Center);
        var turn = new MotionClip("Turn").Turn(sights, (0, 0), (9, -360)).Looping();
        return Group("Marker", Glow(Palette.WarmGlow, size * 2), sights.With(new ClipPlayer { Default = turn }))
            .With(extras)
            .Sized(size, size)
            .On(Vector2.Zero);
    }

    public static SceneObject Nebula(Color hue, Vector2 place, float size = 1000) =>
        Light("Nebula", "backgrounds/nebula", hue.WithAlpha(0.55f)).Sized(size, size).On(place);

    /// <summary>A frame that has its hue while the stage of its node is open.</summary>
    public static SceneObject Frame(Sprite sprite, float size, Color hue) =>
        Icon(sprite, size, Driven(new ToggleBindingColorChange { ColorOn = hue, ColorOff = Palette.Locked }, Unlocked))
            .At(Anchor.Center);

    /// <summary>Centres a piece on a place of the map.</summary>
    public static SceneObject On(this SceneObject piece, Vector2 place)
    {
        piece.At(Anchor.Bottom, place.X, place.Y).Get<AnchoredRect>().Pivot = Anchor.Center;
        return piece;
    }

    // It has no height, so that what it holds stays put when the map finds its own.
    private static SceneObject Layer(string name) => new(name, AnchoredRect.Along(Anchor.Bottom));
}
