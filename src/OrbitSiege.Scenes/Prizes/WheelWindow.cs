/*
 * Lays out the lucky wheel popup and wires it to the SpinPopup that runs it. Contents builds the
 * wheel with two prize overlays, one for a single spin and one for ten, and Controls builds the
 * buttons. SpinPopup is then given components taken from these nodes, so they have to be built
 * before it. The number of spins held decides which spin buttons show.
 */
namespace OrbitSiege.Scenes;

public static class WheelWindow
{
    /// <summary>
    /// Static fields are set in textual order, so Coasting is still null while this one is made.
    /// Contents reads it and so must not run until later.
    /// </summary>
    public static readonly Template<SpinPopup> Template = Popup<SpinPopup>("LUCKY WHEEL", Contents);

    /// <summary>A brisk start, and a long creep over the last sectors.</summary>
    private static readonly Curve Coasting = new()
    {
        Keys = [new(0, 0), new(0.08f, 0.13f, 2.9f, 2.9f), new(0.55f, 0.9f, 0.66f, 0.66f), new(1, 1)],
    };

    private static Node?[] Contents()
    {
        var one = OverWheel(OnePrize());
        var ten = OverWheel(TenPrizes(SmallPrize, out var tenViews));
        // By the keys of Coasting the face has covered 90% of its way after 55% of the time, which
        // leaves the last 10% to fill the other 45%.
        return
        [
            Space(),
            Wheel(out var face, out var tick, one, ten),
            Controls().With(new CanvasGroup().As(out var controls)),
            new SpinPopup
            {
                SpinContainer = face,
                Prefab = new Template<RewardView>(WheelSector),
                SpinCurve = Coasting,
                RestTime = 0.6f,
                TickScripts = [tick],
                CanvasGroup = controls,
                RewardView = one.Get<RewardView>(),
                RewardAnim = one.Get<RxAnimator>(),
                RewardViews10 = tenViews,
                Reward10Anim = ten.Get<ListActionScriptInvoker>(),
                DismissButtons = [one.Get<Button>(), ten.Get<Button>()],
            },
        ];
    }

    // Spins that the player holds are used before gems are asked for.
    private static SceneObject Controls()
    {
        var (once, buyOnce) = (
            Spin(ButtonLook.Main, "SPIN", 1, byGem: false),
            Spin(ButtonLook.Main, "SPIN", 1, byGem: true)
        );
        var (ten, buyTen) = (
            Spin(ButtonLook.Other, "SPIN 10", 10, byGem: false),
            Spin(ButtonLook.Other, "SPIN 10", 10, byGem: true)
        );
        // The two triggers of a pair split at the same number, so one button of each pair shows:
        // with 7 spins held these are once and buyTen, with 10 they are once and ten.
        return Column(
                Row(
                    Balance("rewards/spin", PlayerDataEnum.Spin).Named("Spins"),
                    GemChip(),
                    Spacer(),
                    OddsButton(Quantity.EventSpin)
                ),
                EvenRow(VideoOffer(AdsItemKey.Spin, "FREE"), once, buyOnce, ten, buyTen),
                new PlayerDataIndexBinding(PlayerDataEnum.Spin)
                {
                    Triggers =
                    [
                        WhileAtLeast(1, once),
                        WhileUnder(1, buyOnce),
                        WhileAtLeast(10, ten),
                        WhileUnder(10, buyTen),
                    ],
                }
            )
            .Spaced(Metrics.Margin)
            .Named("Controls");
    }

    private static SceneObject Spin(ButtonLook look, string caption, int number, bool byGem) =>
        byGem
            ? ExchangeButton(look, caption, "rewards/gem", ExchangeItemKey.ByGemSpin, number: number)
            : ExchangeButton(look, caption, "rewards/spin", ExchangeItemKey.Spin, number: number);

    /// <summary>
    /// The cell's width serves as its height too, which keeps the tile square.
    /// </summary>
    private static SceneObject SmallPrize() =>
        Tile(RewardIcon(Metrics.MinPressable, TextStyles.Outlined))
            .Padded(default)
            .Sized(Metrics.SmallCellSize.X, Metrics.SmallCellSize.X);
}
