namespace OrbitSiege.Scenes;

// The ways from one place to another, and the dots that say where something waits.
public static partial class Kit
{
    /// <summary>Has the button that it joins open a popup of the first level.</summary>
    public static ShowPopupButton Opens(InScreenPopupEnum popup) => new() { PopupEnum = popup };

    /// <summary>Has the button that it joins lead to another scene.</summary>
    public static LoadSceneButton GoesTo(SceneEnum scene) => new() { SceneEnum = scene };

    /// <summary>A <see cref="RedDot"/> that shows while any of its topics has something waiting.</summary>
    public static SceneObject DotFor(params IReadOnlyList<NotifyEnum> topics) =>
        RedDot(new NotifyChecker { Notifies = topics });

    /// <summary>A tile of the menu's rails, which opens a popup and has a dot for its topics.</summary>
    public static SceneObject SideTile(
        Sprite picture,
        string caption,
        InScreenPopupEnum popup,
        params IReadOnlyList<NotifyEnum> topics
    ) => TileButton(picture, caption, Opens(popup), topics.Count > 0 ? DotFor(topics) : null);

    /// <summary>A tile of the menu's rails with a line of status over its caption.</summary>
    public static SceneObject SideTile(
        Sprite picture,
        string caption,
        SceneObject status,
        InScreenPopupEnum popup,
        params IReadOnlyList<NotifyEnum> topics
    ) => StatusTileButton(picture, caption, status, Opens(popup), topics.Count > 0 ? DotFor(topics) : null);

    /// <summary>The menu's main action, with the stage to play next.</summary>
    public static SceneObject CampaignButton(params ReadOnlySpan<Node?> extras) =>
        Glossy("Campaign", ButtonLook.Main)
            .Sized(360, 86)
            .With(
                Column(
                        Text(TextStyles.MainButton with { Size = 30 }, "CAMPAIGN"),
                        Text(TextStyles.Quiet with { Color = Palette.TextOnAmber })
                            .Named("Status")
                            .Expose(out Label status)
                    )
                    .Spaced(0),
                new PlayModeStatus { Mode = PlayMode.Campaign, TxtStatus = status }
            )
            .With(extras);

    /// <summary>The way into one of the other play modes, with where the player stands in it or what opens it.</summary>
    public static SceneObject ModeTile(PlayMode mode, string caption, params ReadOnlySpan<Node?> extras) =>
        Pressable(
                Tile(
                    Text(TextStyles.Heading, caption),
                    Row(
                            Icon("icons/lock", 16).Tinted(Palette.Gold).Named("Lock").As(out var padlock),
                            Text(TextStyles.Quiet).Named("Status").Expose(out Label status)
                        )
                        .Spaced(4)
                )
            )
            .Spaced(6)
            .Aligned(Anchor.Center)
            .Tall(84)
            .Named(NameOf(caption))
            .With(
                new PlayModeStatus
                {
                    Mode = mode,
                    TxtStatus = status,
                    Lock = padlock,
                }
            )
            .With(extras);

    /// <summary>The name of a scene over a line about it, under the top bar. What follows lies at its right.</summary>
    public static SceneObject SceneHeader(string title, SceneObject remark, params ReadOnlySpan<Node?> atRight) =>
        TopBar(
                Column(
                        Text(TextStyles.Title with { Size = 26 }, title).Aligned(Anchor.Left),
                        remark.Aligned(Anchor.Left)
                    )
                    .Spaced(2)
                    .Flex()
            )
            .Tall(Metrics.HeaderHeight)
            .Along(Anchor.Top, new(0, Metrics.TopBarHeight))
            .Named("Header")
            .With(atRight);

    /// <summary>A row of <see cref="BarButton"/>s on a dark band along the bottom of the screen.</summary>
    public static SceneObject BottomBar(params ReadOnlySpan<Node?> buttons) =>
        EvenRow(buttons)
            .With(
                new Image(Palette.SpaceDark.WithAlpha(0.92f)),
                Decoration("Edge", Sprite.White).Tinted(Palette.PanelEdge).Tall(1.5f).Along(Anchor.Top)
            )
            .Spaced(0)
            .Tall(Metrics.BottomBarHeight)
            .Along(Anchor.Bottom)
            .Named("BottomBar");

    /// <param name="action">What the button does: <see cref="Opens"/> or <see cref="GoesTo"/>.</param>
    public static SceneObject BarButton(
        Sprite picture,
        string caption,
        Node action,
        params IReadOnlyList<NotifyEnum> topics
    ) =>
        Pressable(BarEntry(picture, caption, Color.Clear, Palette.QuietText, topics.Count > 0 ? DotFor(topics) : null))
            .With(action);

    /// <summary>The entry of the bottom bar for where the player is.</summary>
    public static SceneObject CurrentBarEntry(Sprite picture, string caption) =>
        BarEntry(picture, caption, Palette.Accent.WithAlpha(0.16f), Palette.Text, dot: null)
            .With(Decoration("Mark", Sprite.White).Tinted(Palette.Accent).Tall(3).Along(Anchor.Top));

    private static SceneObject BarEntry(Sprite picture, string caption, Color plate, Color ink, SceneObject? dot) =>
        Column(
                new Image(plate),
                Icon(picture, 58, dot?.At(Anchor.TopRight, 12, 2)),
                Text(TextStyles.Hint with { Color = ink, LetterSpacing = 0.06f }, caption)
            )
            .Spaced(4)
            .Aligned(Anchor.Center)
            .Tall(Metrics.BottomBarHeight)
            .Named(NameOf(caption));
}
