namespace OrbitSiege.Scenes;

/// <summary>The dialogs and the toast, which serve every scene.</summary>
public static class KernelDialogs
{
    private const float ToastSeconds = 1.6f;

    public static SceneObject Build()
    {
        var dialogs = Group(
            "Dialogs",
            Message(),
            Preview(),
            RewardDialogs.One(),
            RewardDialogs.Several(),
            RewardDialogs.CountUp()
        );
        return new SceneObject(
            "DialogLayer",
            new Canvas { SortingLayer = Layers.Dialogs },
            Dimming().Hidden().As(out var dimmer),
            dialogs,
            new SceneObject("ToastLayer", new Canvas { SortingLayer = Layers.Overlay }, Notice()),
            new UI_DialogController { DialogContainer = dialogs, BlockUI = dimmer }
        );
    }

    private static SceneObject Dimming() =>
        Dimmer(
            new CanvasGroup().As(out var dark),
            new ClipPlayer { Default = new MotionClip("Dim").Fade(dark, (0, 0.4f), (0.15f, 1)), Unscaled = true }
        );

    private static SceneObject Message() =>
        Group(
                "MessageDialog",
                Window(
                    "NOTICE",
                    Well(Body().Named("Message").Expose(out Label message))
                        .Padded(new(Metrics.Margin, Metrics.PopupPadding)),
                    EvenRow(
                        OtherButton("NO").Tall(Metrics.MainButtonHeight).Expose(out Button no),
                        MainButton("YES").Expose(out Button yes),
                        MainButton("OK")
                            .Expose(out Button ok)
                            .Expose(out Label caption)
                            .With(new ButtonWithText { Button = ok, Text = caption }.As(out var action))
                    ),
                    CloseButton().Expose(out Button close),
                    Pop(from: 0.8f).As(out var pop)
                ),
                new UI_Dialog_Message
                {
                    TxtMessage = message,
                    BtnMessageOK = action,
                    BtnMessageYes = yes,
                    BtnMessageNo = no,
                    CloseButton = close,
                    Anims = [pop],
                    SoundIn = SoundEnum.PopupShow,
                }
            )
            .Hidden();

    private static SceneObject Preview() =>
        Group(
                "PreviewDialog",
                Window(
                    "DETAILS",
                    Group(
                            "Picture",
                            Glow(Palette.BlueLight.WithAlpha(0.6f), Metrics.LargeIcon * 2),
                            Icon(null, Metrics.LargeIcon, FragmentBadge().As(out var badge)).Expose(out Image picture),
                            new RewardView { Image = picture, FragmentIcon = badge }.As(out var view)
                        )
                        .Tall(Metrics.LargeIcon + 2 * Metrics.Margin),
                    Well(Body().Named("Description").Expose(out Label description)).Padded(Metrics.Margin),
                    CloseButton().Expose(out Button close),
                    Pop(from: 0.8f).As(out var pop)
                ),
                new UI_Dialog_QuantityPreview
                {
                    RewardView = view,
                    TxtDescription = description,
                    CloseButton = close,
                    Anims = [pop],
                    SoundIn = SoundEnum.PopupShow,
                }
            )
            .Hidden();

    private static SceneObject Notice()
    {
        var slide = Slide(from: new(0, -Metrics.TopBarHeight));
        (slide.DeactiveAfterOut, slide.AfterFadeInDelay, slide.AnimInSound) = (
            true,
            ToastSeconds,
            SoundEnum.ItemMoveFail
        );
        return Toast(slide).Expose(out Label text).With(new HUDMessage { RxAnimator = slide, Text = text });
    }

    internal static SceneObject FragmentBadge() =>
        Icon("ui/fragment_badge", 40).Named("Fragment").At(Anchor.TopLeft, -Metrics.Gap, Metrics.Gap).Hidden();
}
