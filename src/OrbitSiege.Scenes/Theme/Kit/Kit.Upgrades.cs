namespace OrbitSiege.Scenes;

// The pieces that tell how far an aircraft or a drone has come, and what its next step brings.
public static partial class Kit
{
    private const float FigureWidth = 64;

    /// <summary>The name of an aircraft or a drone, which a component writes in the colour of its tier.</summary>
    public static SceneObject ItemName(out Label name) =>
        Text(TextStyles.TintedTitle).Named("Name").Tall(36).Expose(out name);

    /// <summary>As many <see cref="Stars"/> as an aircraft or a drone can earn.</summary>
    public static SceneObject EvolutionStars(out IReadOnlyList<SceneObject> full, float size = 26) =>
        Stars(DatabaseLoader.PriceSetting.EvolutionRequiredPieces.Length, size, out full);

    /// <summary>A well for <see cref="StatRow"/>s.</summary>
    public static SceneObject Facts(params ReadOnlySpan<Node?> rows) =>
        Well(rows).Padded(new(Metrics.Margin, 12)).Spaced(4);

    /// <summary>The name of a value at the left, and what is said about it at the right.</summary>
    public static SceneObject StatRow(string caption, params ReadOnlySpan<Node?> values) =>
        Row(Text(TextStyles.Quiet, caption), Spacer()).Tall(Metrics.BarHeight).Named(NameOf(caption)).With(values);

    /// <summary>A value of a <see cref="StatRow"/>, as it is now.</summary>
    public static SceneObject Figure(params ReadOnlySpan<Node?> extras) =>
        Number("", extras).Aligned(Anchor.Right).Wide(FigureWidth).Named("Now");

    /// <summary>An arrow, and what the <see cref="Figure"/> before it will become.</summary>
    public static SceneObject NextFigure(params ReadOnlySpan<Node?> onFigure) =>
        Row(GainArrow(14), Figure(onFigure).Tinted(Palette.GreenLight).Wide(FigureWidth - 12).Named("Next"))
            .Padded(new(Metrics.Gap, 0, 0, 0));

    public static SceneObject GainArrow(float size) => Icon("icons/play", size).Tinted(Palette.GreenLight);

    /// <summary>A bar that an item's own fragments fill, and special ones take further.</summary>
    public static SceneObject FragmentBar(out Image own, out Image usable, out Label count) =>
        Bar(
            BarHue.Amber,
            out usable,
            Decoration("Own", "ui/bar_violet").Filling(3).Expose(out own),
            BarText().Named("Count").Expose(out count)
        );

    /// <summary>A small line over an action, which says what it is for.</summary>
    public static SceneObject Captioned(string caption, SceneObject action) =>
        Column(Text(TextStyles.Hint, caption).Tall(Metrics.Margin), action).Spaced(4);

    /// <summary>A word on a small bright plate.</summary>
    public static SceneObject Ribbon(string text) =>
        Row(new Image(ButtonLook.Free.Face), Text(TextStyles.Tag, text)).Sized(60, 22).Named(NameOf(text));

    /// <summary>A flash, a ring and a rising word, which are invisible until the clip "Flare" is triggered.</summary>
    public static SceneObject Flare(string word, out ClipPlayer player)
    {
        var flash = Glow(Palette.Accent.WithAlpha(0), 460);
        var ring = Light("Ring", "ui/pad", Color.White.WithAlpha(0)).Sized(360, 90).At(Anchor.Bottom);
        var text = Text(TextStyles.Cheer, word, new CanvasGroup { Alpha = 0 }.As(out var opacity)).At(Anchor.Center);
        var clip = new MotionClip("Flare")
            .Fade(flash.Get<Image>(), (0, 0.9f), (0.5f, 0, Ease.OutQuad))
            .Move(ring, (0, Vector2.Zero), (0.6f, new Vector2(0, 220), Ease.OutCubic))
            .Fade(ring.Get<Image>(), (0, 1), (0.6f, 0, Ease.InQuad))
            .Move(text, (0, Vector2.Zero), (0.8f, new Vector2(0, 70), Ease.OutCubic))
            .Fade(opacity, (0, 1), (0.5f, 1), (0.8f, 0));
        return Group("Flare", flash, ring, text, player = new ClipPlayer { Clips = [clip], Unscaled = true });
    }

    /// <summary>A large picture among rays and sparks, as the subject of a celebration.</summary>
    public static SceneObject Trophy(params ReadOnlySpan<Node?> onPicture) =>
        Splendour(
                reach: PrizeSize * 1.3f,
                Burst("backgrounds/sparkle", 34, PrizeSize * 1.3f),
                Icon(null, 220, onPicture).At(Anchor.Center).With(new PopInTurn())
            )
            .Tall(236);
}
