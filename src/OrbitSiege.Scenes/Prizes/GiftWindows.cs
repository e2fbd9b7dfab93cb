/*
 * Declares the windows of the daily and the online gifts, and the clock that a tile shows for the
 * next online gift. Each window passes its popup component an empty grid and a template, Day or
 * TimedGift, from which the cells are made. What a cell or window shows in each state is settled
 * by toggle bindings, some of them reversed, so that a single value shows one part and hides
 * another.
 */
namespace OrbitSiege.Scenes;

public static class GiftWindows
{
    /// <summary>
    /// The row with COLLECT and the well with the countdown take turns. Both bindings are in
    /// BindingReceviables, and the one on the well is reversed, so true shows the row and false
    /// shows the time to the next gift. The video offer sits in the same row and therefore comes
    /// and goes with COLLECT.
    /// </summary>
    public static readonly Template<GiftPopup> Daily = Popup<GiftPopup>(
        "DAILY GIFTS",
        () =>
            [
                Grid(Metrics.SmallCellSize).Named("Days").As(out var days),
                Row(
                        VideoOffer(AdsItemKey.DoubleDailyGift, "DOUBLE IT").Tall(Metrics.MainButtonHeight).Flex(2),
                        MainButton("COLLECT").Flex(3).Expose(out Button collect),
                        new ToggleBindingSetActive().As(out var due)
                    )
                    .Named("Due"),
                Well(UntilMidnight("Next gift in"), new ToggleBindingSetActive { Reverse = true }.As(out var taken))
                    .Tall(Metrics.MainButtonHeight),
                new GiftPopup
                {
                    Locator = days,
                    Prefab = new Template<DailyGiftItem>(Day),
                    BtnCollect = collect,
                    BindingReceviables = [due, taken],
                },
            ]
    );

    /// <summary>
    /// The clock to midnight stands outside the grid and has no toggle, so it remains whatever the
    /// state of the gifts. The clocks of the single gifts are in their cells.
    /// </summary>
    public static readonly Template<OnlineGiftPopup> Online = Popup<OnlineGiftPopup>(
        "ONLINE GIFTS",
        () =>
            [
                Quiet("Time in battle counts too. Take each gift to start the clock of the next."),
                Grid(Metrics.GiftCellSize).Named("Gifts").As(out var gifts),
                UntilMidnight("New gifts in"),
                new OnlineGiftPopup { SpinContainer = gifts, Prefab = new Template<OnlineGiftItemView>(TimedGift) },
            ]
    );

    /// <summary>The time to the next online gift, for the line of its tile.</summary>
    public static SceneObject TileClock() =>
        Text(TextStyles.Caption, "", new CountDownOnlineGift { StartAutomatically = true })
            .Tinted(Palette.Accent)
            .Named("Clock")
            .Tall(Metrics.TileLine);

    /// <summary>
    /// The claimed mark and the frame of the current day are handed over as objects, not as toggle
    /// bindings, so DailyGiftItem itself switches them. Padding and spacing are set to zero, which
    /// lets the well fill the pressable area around it.
    /// </summary>
    private static SceneObject Day() =>
        Previewing(
                Well(
                    Text(TextStyles.Caption).Tinted(Palette.QuietText).Expose(out Label day),
                    RewardIcon(Metrics.MinPressable, TextStyles.Outlined).Expose(out RewardView view),
                    ClaimedMark().As(out var claimed),
                    Selection().As(out var today),
                    new DailyGiftItem
                    {
                        RewardView = view,
                        TxtDay = day,
                        Claimed = claimed,
                        Indicated = today,
                    }
                )
            )
            .Padded(default)
            .Spaced(0)
            .Named("Day");

    /// <summary>
    /// Three values decide the look. The current one shows the frame and, reversed, hides the lock;
    /// the due one shows CLAIM; the claimed one hides the whole State group and shows "Taken". A
    /// gift that is current but not yet due thus has the frame and no lock or CLAIM. The State
    /// group and "Taken" have the same height, so the cell keeps its size when they swap. The
    /// countdown does not start by itself, unlike that of TileClock, but is given to the item view.
    /// </summary>
    private static SceneObject TimedGift() =>
        Tile(
                RewardCell().Sized(0, Metrics.CellSize.Y).Expose(out RewardView view),
                Group(
                        "State",
                        Icon("icons/lock", 24, new ToggleBindingSetActive { Reverse = true }.As(out var locked))
                            .Tinted(Palette.QuietText)
                            .At(Anchor.Center),
                        FreeButton("CLAIM", new ToggleBindingSetActive().As(out var ready))
                            .Filling()
                            .Expose(out Button claim),
                        Number("", new CountDownOnlineGift().As(out var countDown)).Tinted(Palette.Accent).Filling(),
                        new ToggleBindingSetActive { Reverse = true }.As(out var waiting)
                    )
                    .Tall(Metrics.MinPressable),
                Text(TextStyles.Quiet, "Taken", new ToggleBindingSetActive().As(out var taken))
                    .Tall(Metrics.MinPressable),
                Selection(new ToggleBindingSetActive().As(out var next)),
                new OnlineGiftItemView
                {
                    RewardView = view,
                    BtnClaim = claim,
                    CountDown = countDown,
                    BindingCurrent = [next, locked],
                    DueBindings = [ready],
                    ClaimedBindings = [waiting, taken],
                }
            )
            .Named("Gift");
}
