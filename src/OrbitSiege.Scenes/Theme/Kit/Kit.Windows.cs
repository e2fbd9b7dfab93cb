namespace OrbitSiege.Scenes;

public static partial class Kit
{
    private const float ToastSeconds = 1.6f;

    /// <inheritdoc cref="Window(WindowLook, string, ReadOnlySpan{Node})"/>
    public static SceneObject Window(string title, params ReadOnlySpan<Node?> body) =>
        Window(WindowLook.Plain, title, body);

    /// <summary>A title over a column, in the middle of the screen and as tall as its content.</summary>
    public static SceneObject Window(WindowLook look, string title, params ReadOnlySpan<Node?> body) =>
        Plate(
                "Window",
                "ui/popup",
                new(Metrics.PopupPadding, Metrics.Margin, Metrics.PopupPadding, Metrics.PopupPadding)
            )
            .Spaced(Metrics.Margin)
            .Wide(Metrics.PopupWidth)
            .At(Anchor.Center)
            .With(TitleBand(look, title))
            .With(body);

    /// <summary>For a window whose title is left empty: one in its place that a component writes.</summary>
    public static SceneObject LiveTitle(params ReadOnlySpan<Node?> extras) =>
        Text(TextStyles.Title, "", extras)
            .Named("LiveTitle")
            .Tall(Metrics.MinPressable)
            .Along(Anchor.Top, new(Metrics.PopupPadding + Metrics.MinPressable, Metrics.Margin));

    /// <summary>The way out of a window, in its corner.</summary>
    public static SceneObject CloseButton(params ReadOnlySpan<Node?> extras) =>
        IconButton("icons/close", extras).At(Anchor.TopRight, -Metrics.Margin, -Metrics.Margin);

    /// <summary>Running text with room to breathe, as the main content of a window.</summary>
    public static SceneObject Passage(string name, out Label text) =>
        Well(Body().Named(name).Expose(out text)).Padded(new(Metrics.Margin, Metrics.PopupPadding));

    /// <summary>Darkens the scene behind a window, and keeps the pointer from it.</summary>
    public static SceneObject Dimmer(params ReadOnlySpan<Node?> extras) =>
        new SceneObject("Dimmer", new Image(Palette.Dim)).Filling().With(extras);

    /// <summary>A hidden <see cref="Dimmer"/> that deepens by itself, for a layer that only switches it on and off.</summary>
    public static SceneObject LayerDimmer(params ReadOnlySpan<Node?> extras) =>
        Dimmer(
                new CanvasGroup().As(out var dark),
                new ClipPlayer { Default = new MotionClip("Dim").Fade(dark, (0, 0.4f), (0.15f, 1)), Unscaled = true }
            )
            .Hidden()
            .With(extras);

    /// <summary>The short notice of a <see cref="HUDMessage"/>, below the top bar. The pointer passes through it.</summary>
    public static SceneObject Toast()
    {
        var slide = Slide(from: new(0, -Metrics.TopBarHeight / 2));
        slide.DeactiveAfterOut = true;
        slide.AfterFadeInDelay = ToastSeconds;
        slide.AnimInSound = SoundEnum.ItemMoveFail;
        return Row(
                Light("Halo", "ui/halo", Palette.Alert.WithAlpha(0.6f)).Filling(-20),
                Decoration("Face", "ui/panel").Filling(),
                Icon("ui/alert"),
                Body().Expose(out Label text),
                new CanvasGroup { TakesPointer = false },
                slide,
                new HUDMessage { RxAnimator = slide, Text = text }
            )
            .Padded(Metrics.Margin)
            .Wide(Metrics.PopupWidth)
            .At(Anchor.Top, y: -Metrics.TopBarHeight - Metrics.Margin)
            .Named("Toast");
    }

    // The padding keeps a long title centred and clear of the close button.
    private static SceneObject TitleBand(WindowLook look, string title) =>
        Row(Text(look.Title, title).Named("Title"))
            .Padded(new(Metrics.MinPressable, 0))
            .Tall(look.TitleHeight)
            .Named("TitleBand");
}
