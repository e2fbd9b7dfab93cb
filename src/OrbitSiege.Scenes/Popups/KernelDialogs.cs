/*
 * Builds the layer that holds the message, preview, offer and reward dialogs, with a dimmer beside
 * them and the toast on a canvas of its own. Message and Preview each compose a window and hand
 * its labels, buttons or picture to the component that drives it, while the rest come from
 * OfferWindows and RewardDialogs. A single UI_DialogController ties the layer together through the
 * dialogs' group and the dimmer.
 */
namespace OrbitSiege.Scenes;

/// <summary>The dialogs and the toast, which serve every scene.</summary>
public static class KernelDialogs
{
    /// <summary>
    /// Arguments run from top to bottom, so the dimmer and the group are assigned before the
    /// controller at the end takes them. A new dialog belongs inside the group, which is the only
    /// container the controller receives.
    /// </summary>
    public static SceneObject Build() =>
        new(
            "DialogLayer",
            new Canvas { SortingLayer = Layers.Dialogs },
            LayerDimmer().As(out var dimmer),
            Group(
                    "Dialogs",
                    Message(),
                    Preview(),
                    OfferWindows.Wholesale(),
                    RewardDialogs.One(),
                    RewardDialogs.Several(),
                    RewardDialogs.CountUp()
                )
                .As(out var dialogs),
            new SceneObject("ToastLayer", new Canvas { SortingLayer = Layers.Overlay }, Toast()),
            new UI_DialogController { DialogContainer = dialogs, BlockUI = dimmer }
        );

    /// <summary>
    /// One window carries the buttons of both a question and a plain notice. OK is paired with its
    /// own label in a ButtonWithText, so its caption is within the component's reach, while YES and
    /// NO are passed as bare buttons.
    /// </summary>
    private static SceneObject Message() =>
        Dialog(
                "NOTICE",
                [
                    Passage("Message", out var message),
                    EvenRow(
                        OtherButton("NO").Tall(Metrics.MainButtonHeight).Expose(out Button no),
                        MainButton("YES").Expose(out Button yes),
                        MainButton("OK").Expose(out Button ok).Expose(out Label caption)
                    ),
                    new UI_Dialog_Message
                    {
                        TxtMessage = message,
                        BtnMessageOK = ok.Object.Add(new ButtonWithText { Button = ok, Text = caption }),
                        BtnMessageYes = yes,
                        BtnMessageNo = no,
                        SoundIn = SoundEnum.PopupShow,
                    },
                ]
            )
            .Named("MessageDialog");

    private static SceneObject Preview() =>
        Dialog(
                "DETAILS",
                [
                    RewardPicture().Expose(out RewardView view),
                    Passage("Description", out var description),
                    new UI_Dialog_QuantityPreview
                    {
                        RewardView = view,
                        TxtDescription = description,
                        SoundIn = SoundEnum.PopupShow,
                    },
                ]
            )
            .Named("PreviewDialog");
}
