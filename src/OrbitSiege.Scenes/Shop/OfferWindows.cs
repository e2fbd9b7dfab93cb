/*
 * Builds two windows that go with the shop's cells: one that lists what an offer contains, and one
 * that asks how many to buy. Both lay out their pieces first and end with the view that receives
 * them, since the out variables must be set before the view reads them.
 */
namespace OrbitSiege.Scenes;

/// <summary>The small windows that a cell of the shop opens.</summary>
internal static class OfferWindows
{
    /// <summary>
    /// The list is made without cells. The popup gets it as container, together with a template for
    /// one cell, because the number of rewards differs between offers.
    /// </summary>
    public static readonly Template<PreviewShopItemPopup> Preview = Popup<PreviewShopItemPopup>(
        "CONTENTS",
        () =>
            [
                CellList(out var cells),
                Passage("Description", out var description),
                new PreviewShopItemPopup
                {
                    TxtDescription = description,
                    Container = cells,
                    Prefab = new Template<RewardView>(() => RewardCell()),
                },
            ]
    );

    /// <summary>
    /// The price starts with an empty amount and the gold icon. The icon is exposed by its name,
    /// "Currency", so that the sprite binding can change it to gems or medals.
    /// </summary>
    public static SceneObject Wholesale()
    {
        // The view comes with the picture, but its amount is shown elsewhere: it is given the
        // label between the steppers.
        var picture = RewardPicture().Expose(out RewardView view);
        // The set width does not follow the number of digits.
        var count = Text(TextStyles.Figure).Named("Count").Wide(Metrics.LargeIcon).Expose(out Label amount);
        view.TxtAmount = amount;
        // The button view is captured as till while the price button is built, and the dialog's
        // view takes it further down, so their order matters.
        return Dialog(
                "HOW MANY?",
                [
                    picture,
                    Row(Stepper("icons/minus", out var minus), count, Stepper("icons/plus", out var plus)),
                    PriceButton(ButtonLook.Main, "rewards/gold", "")
                        .Expose(out Button buy)
                        .Expose(out Label price)
                        .Expose("Currency", out Image currency)
                        .With(
                            new ExchangeButtonView { Text = price, Button = buy }.As(out var till),
                            new CurrencySpriteBinding
                            {
                                Image = currency,
                                GoldSprite = "rewards/gold",
                                DiamondSprite = "rewards/gem",
                                MedalSprite = "rewards/medal",
                            }
                        ),
                    new UI_Dialog_WholeSale
                    {
                        MinusButton = minus,
                        AddButton = plus,
                        BuyButtonView = till,
                        RewardView = view,
                        SoundIn = SoundEnum.PopupShow,
                    },
                ]
            )
            .Named("WholesaleDialog");
    }

    /// <summary>
    /// The second size replaces the smaller square that IconButton sets, which makes the steppers
    /// as tall as a main button.
    /// </summary>
    private static SceneObject Stepper(Sprite icon, out Button button) =>
        IconButton(icon).Sized(Metrics.MainButtonHeight, Metrics.MainButtonHeight).Expose(out button);
}
