/*
 * Builds the popup that offers a fallen player another life for a price, for a video, or not at
 * all. RevialPopup.Prices drives it: its length gives the number of attempts, and each price
 * supplies a currency picture. The popup component receives the attempt text and the currency
 * picture as one set of index bindings, and the buy button as a ButtonWithText.
 */
namespace OrbitSiege.Scenes;

internal static class RevivalWindow
{
    public static readonly Template<RevialPopup> Template = Popup<RevialPopup>(
        "REVIVE?",
        () =>
            [
                Group(
                        "Portrait",
                        Glow(Palette.CoolGlow, 300),
                        Scenery.Hovering(Icon(null, 150, EquippedAircraft()).At(Anchor.Center), rise: 6)
                    )
                    .Tall(150),
                Body("Fight on, with your power-ups and a shield."),
                Well(
                        StatRow("Reached", Number("", new WaveCounter { DisplayFormat = "Wave {0}" })),
                        StatRow("Revival", Number("", Attempt().As(out var attempt))),
                        StatRow("Your gems", Number("", Digits(PlayerDataEnum.Diamond)))
                    )
                    .Padded(new(Metrics.Margin, Metrics.Gap))
                    .Spaced(4),
                Column(
                    BuyButton().Expose(out ButtonWithText buy).Expose(out IndexBindingSpriteChange currency),
                    SingleVideoButton(AdsItemKey.Revival, "FREE REVIVAL").Named("WatchRevival"),
                    QuietButton("GIVE UP").Named("Surrender").Publishing(BuiltInEventEnum.Surrender)
                ),
                new RevialPopup { ButtonWithText = buy, RevivalIndexBindings = [attempt, currency] },
            ],
        hasCloseButton: false
    );

    /// <summary>
    /// The doubled braces leave a literal {0} for the binding, while the count is filled in now.
    /// With three prices the format is "{0} of 3", and NumberAdd turns index 0 into "1 of 3".
    /// </summary>
    private static IndexBindingTextChange Attempt() =>
        new() { DisplayFormat = $"{{0}} of {RevialPopup.Prices.Count}", NumberAdd = 1 };

    private static SceneObject BuyButton()
    {
        // One picture for each price, in the same order, so that an index into Prices also picks
        // the right sprite.
        var currencies = RevialPopup.Prices.Select(price =>
            DatabaseLoader.GameAssets.GetRewardImage(price.Quantity, price.Index)
        );
        // The icon and the price label start empty: the sprite comes from the index binding, the
        // text through ButtonWithText.
        var button = MainButton(
            "REVIVE",
            Icon(null).With(new IndexBindingSpriteChange { Sprites = [.. currencies] }),
            Text(ButtonLook.Main.Caption).Named("Price").Expose(out Label price)
        );
        // The toggle sits on the button itself and is listed in InteractableBindings, so
        // ButtonWithText can govern whether it may be pressed.
        return button.With(
            new ToggleBindingSetInteracable().As(out var affordable),
            new ButtonWithText
            {
                Button = button.Get<Button>(),
                Text = price,
                InteractableBindings = [affordable],
            }
        );
    }
}
