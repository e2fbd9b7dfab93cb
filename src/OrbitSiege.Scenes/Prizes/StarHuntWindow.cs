/*
 * Builds the star hunt popup as a tree of nodes and hands it to ModalPopup as a template. Contents
 * makes the views first, then gives those that change to a PopupStarHuntHanlder that sits in the
 * same tree. Bindings that know the handler's properties by name fill the bar, swap the rewards
 * for a closing line when the hunt is finished, and switch the triple offer.
 */
namespace OrbitSiege.Scenes;

public static class StarHuntWindow
{
    private const int Cells = 4;

    public static readonly Template<PopupItem> Template = ModalPopup(
        PopupStarHuntHanlder.EnumPopup,
        "STAR HUNT",
        Contents
    );

    private static Node?[] Contents()
    {
        var cells = Row(new Nodes(Enumerable.Range(0, Cells).Select(_ => ChanceCell())));
        var (collect, triple) = (MainButton("COLLECT").Flex(3), Triple().Flex(2));
        var bar = Bar(BarHue.Amber, out var fill, BarText().Named("Progress").Expose(out Label progress));
        var hunt = new PopupStarHuntHanlder
        {
            RewardViews = [.. cells.GetComponentsInFirstBornChildren<RewardView>()],
            TxtProgress = progress,
            BtnCollect = collect.Get<Button>(),
        };
        // The binding gets the property's name and not the hunt itself; nameof keeps the two in
        // step through a rename.
        fill.Object.Add(new ImageFillBinding(nameof(hunt.Progress)));
        // IsFinish drives both open and over, and only open is reversed, so the column with the
        // buttons and the closing well take turns.
        return
        [
            Group(
                    "Star",
                    Glow(Palette.WarmGlow, Metrics.LargeIcon * 2),
                    Icon("ui/star_full", Metrics.LargeIcon).At(Anchor.Center)
                )
                .Tall(Metrics.LargeIcon),
            bar,
            Column(
                    Quiet("Win stages on higher difficulties for more stars. Each step pays one of these."),
                    cells,
                    Row(triple, collect),
                    new ToggleBindingSetActive { Reverse = true }.As(out var open)
                )
                .Spaced(Metrics.Margin),
            Well(Body("Every reward of the hunt is yours."), new ToggleBindingSetActive().As(out var over))
                .Tall(Metrics.MainButtonHeight),
            hunt,
            new ViewPropertyToggleBinding(new ViewPropertyToggle(nameof(hunt.IsFinish))) { Triggers = [open, over] },
            new ViewPropertyToggleBinding(new ViewPropertyToggle(nameof(hunt.Receivable)))
            {
                // Add hands back the new trigger, so Receivable switches the triple button alone
                // and leaves the collect button beside it.
                Triggers = [triple.Add(new ToggleBindingSetActive())],
            },
        ];
    }

    private static SceneObject Triple() =>
        OfferButton(ButtonLook.Other, "TRIPLE IT", ShopItemKey.StarHuntTriple).Tall(Metrics.MainButtonHeight);
}
