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
                Body("Fight on from here, with all your power and a shield."),
                Well(
                        StatRow("Reached", Number("", new WaveCounter { DisplayFormat = "Wave {0}" })),
                        StatRow("Revival", Number("", Attempt().As(out var attempt))),
                        StatRow("You have", Icon(Currency, Metrics.BarHeight), Holding())
                    )
                    .Padded(new(Metrics.Margin, Metrics.Gap))
                    .Spaced(4),
                Column(
                    BuyButton().Expose(out ButtonWithText buy),
                    SingleVideoButton(AdsItemKey.Revival, "FREE REVIVAL").Named("WatchRevival"),
                    QuietButton("GIVE UP").Named("Surrender").Publishing(BuiltInEventEnum.Surrender)
                ),
                new RevialPopup { ButtonWithText = buy, RevivalIndexBindings = [attempt] },
            ],
        hasCloseButton: false
    );

    private static Sprite? Currency => DatabaseLoader.GameAssets.GetRewardImage(Quantity.Diamond, 0);

    private static IndexBindingTextChange Attempt() =>
        new() { DisplayFormat = $"{{0}} of {RevialPopup.Prices.Count}", NumberAdd = 1 };

    private static SceneObject Holding() =>
        Number(
            "",
            new IndexBindingTextChange { ToStringFormat = "N0" }.As(out var digits),
            new PlayerDataIndexBinding(PlayerDataEnum.Diamond) { Triggers = [digits] }
        );

    private static SceneObject BuyButton()
    {
        var button = MainButton(
            "REVIVE",
            Icon(Currency),
            Text(ButtonLook.Main.Caption).Named("Price").Expose(out Label price)
        );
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
