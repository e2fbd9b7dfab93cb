/*
 * Builds the two windows that HangarScene registers among its own popups. Each factory makes the
 * visible parts first, collects them through out variables and then assigns them to the popup's
 * script, which fills them in when it has an item to show. Both draw the item with Card; the
 * fragment window uses it twice, to set the present state beside the evolved one. The prices, the
 * fragments and the outcome of a purchase are left to the scripts.
 */
namespace OrbitSiege.Scenes;

/// <summary>The hangar's two deals: an unlock or an evolution for fragments, and an unlock for gems.</summary>
internal static class UnlockWindows
{
    /// <summary>
    /// The script has to stay last in the list, since the items are evaluated in order and it uses
    /// what the earlier ones give out. The arrow and the second card go together into NextActives,
    /// so the comparison can be switched as one and leave a single card. The third reward cell
    /// carries a dimmer with a lock and is passed as MultiFragmentDisable. "UNLOCK" is only the
    /// first caption, as the button's script also receives the label.
    /// </summary>
    public static readonly Template<InScreenPopupUnlock> Fragments = Popup<InScreenPopupUnlock>(
        "FRAGMENTS",
        () =>
            [
                ItemName(out var name),
                Row(
                    Card(out var avatar, out var stars, out var power, out var maxLevel).Named("Current").Flex(),
                    GainArrow(20).As(out var arrow),
                    Card(out var nextAvatar, out var nextStars, out var nextPower, out var nextMaxLevel)
                        .With(Selection())
                        .Named("Evolved")
                        .Flex()
                        .As(out var next)
                ),
                Row(
                    RewardCell().Expose(out RewardView own),
                    Icon("icons/plus", 20).Tinted(Palette.QuietText),
                    RewardCell().Expose(out RewardView special),
                    RewardCell(Dimmer(Icon("icons/lock")).Filling(2)).Expose(out RewardView refused)
                ),
                FragmentBar(out var ownFill, out var usableFill, out var count),
                MainButton("UNLOCK")
                    .Named("Confirm")
                    .With(Guided(ButtonAction.UnlockAircraft))
                    .Expose(out Label caption)
                    .With(new RxButtonScript { Text = caption }.As(out var confirm)),
                new InScreenPopupUnlock
                {
                    TxtName = name,
                    ImgAvatar = avatar,
                    ObjectStars = stars,
                    TxtPower = power,
                    TxtMaxLevel = maxLevel,
                    NextActives = [arrow, next],
                    NextImgAvatar = nextAvatar,
                    NextObjectStars = nextStars,
                    NextTxtPower = nextPower,
                    NextTxtMaxLevel = nextMaxLevel,
                    CurrentFragment = own,
                    MultiFragment = special,
                    MultiFragmentDisable = refused,
                    TxtFragmentProgress = count,
                    ImgFillProgress1 = ownFill,
                    ImgFillProgress2 = usableFill,
                    BtnUnlockOrUpgrade = confirm,
                },
            ]
    );

    /// <summary>
    /// Needs a single card and no maximum level, so it uses the shorter Card. The price button is
    /// the same one that the hangar's row uses, and its script is what the popup receives as
    /// BtnBuyNowGem.
    /// </summary>
    public static readonly Template<InScreenPopupUnlockGem> Gems = Popup<InScreenPopupUnlockGem>(
        "UNLOCK NOW",
        () =>
            [
                ItemName(out var name),
                Card(out var avatar, out var stars, out var power),
                HangarOffers.Priced("NO FRAGMENTS NEEDED", ButtonLook.Main, "rewards/gem", "Confirm", out var buy),
                new InScreenPopupUnlockGem
                {
                    TxtName = name,
                    ImgAvatar = avatar,
                    ObjectStars = stars,
                    TxtPower = power,
                    BtnBuyNowGem = buy,
                },
            ]
    );

    /// <summary>The item at one number of stars.</summary>
    private static SceneObject Card(
        out Image avatar,
        out IReadOnlyList<SceneObject> stars,
        out BindingToStringTextChange power
    ) =>
        Facts(
            Group(
                    "Picture",
                    Glow(Palette.CoolGlow, Metrics.LargeIcon * 1.5f),
                    Icon(null, Metrics.LargeIcon).Expose(out avatar)
                )
                .Tall(Metrics.LargeIcon + Metrics.Gap),
            EvolutionStars(out stars, size: 22),
            Space(0),
            StatRow("Power", Figure(power = new()))
        );

    /// <summary>
    /// Adds a row to the shorter card, so the maximum level comes below the power, and any change
    /// to that card appears here too. Which of the two is called depends only on the number of out
    /// arguments.
    /// </summary>
    private static SceneObject Card(
        out Image avatar,
        out IReadOnlyList<SceneObject> stars,
        out BindingToStringTextChange power,
        out Label maxLevel
    ) => Card(out avatar, out stars, out power).With(StatRow("Max level", Figure().Expose(out maxLevel)));
}
