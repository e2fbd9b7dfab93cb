namespace OrbitSiege.Scenes;

public static partial class Kit
{
    /// <summary>The frame of a popup or a dialog: a title over a column, in the middle of the screen and as tall as its content.</summary>
    public static SceneObject Window(string title, params ReadOnlySpan<Node?> body) =>
        Plate(
                "Window",
                "ui/popup",
                new(Metrics.PopupPadding, Metrics.Margin, Metrics.PopupPadding, Metrics.PopupPadding)
            )
            .Spaced(Metrics.Margin)
            .Wide(Metrics.PopupWidth)
            .At(Anchor.Center)
            .With(TitleBand(title))
            .With(body);

    /// <summary>The way out of a window, in its corner.</summary>
    public static SceneObject CloseButton(params ReadOnlySpan<Node?> extras) =>
        IconButton("icons/close", extras).At(Anchor.TopRight, -Metrics.Margin, -Metrics.Margin);

    /// <summary>Darkens the scene behind a window, and keeps the pointer from it.</summary>
    public static SceneObject Dimmer(params ReadOnlySpan<Node?> extras) =>
        new SceneObject("Dimmer", new Image(Palette.Dim)).Filling().With(extras);

    /// <summary>A short notice below the top bar, which the pointer passes through.</summary>
    public static SceneObject Toast(params ReadOnlySpan<Node?> extras) =>
        Column(
                Light("Halo", "ui/halo", Palette.Accent.WithAlpha(0.35f)).Filling(-20),
                Decoration("Face", "ui/panel").Filling(),
                Body(),
                new CanvasGroup { TakesPointer = false }
            )
            .Padded(Metrics.Margin)
            .Wide(400)
            .At(Anchor.Top, y: -Metrics.TopBarHeight - Metrics.Margin * 2)
            .Named("Toast")
            .With(extras);

    // The padding keeps a long title centred and clear of the close button.
    private static SceneObject TitleBand(string title) =>
        Row(Title(title)).Padded(new(Metrics.MinPressable, 0)).Tall(Metrics.MinPressable).Named("TitleBand");
}
