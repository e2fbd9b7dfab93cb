/*
 * Builds the three reward dialogs: one prize, a list of prizes, and a currency amount that counts
 * up. One and Several share the window made by Celebration and leave through a COLLECT button,
 * whereas CountUp is laid straight over a backdrop. Each method creates its visible parts first
 * and then passes them to the dialog's component, which is the last node because it needs the
 * references exposed above it.
 */
namespace OrbitSiege.Scenes;

/// <summary>The three ways in which a reward is celebrated.</summary>
internal static class RewardDialogs
{
    /// <summary>
    /// The prize is part of the window from the start, so the component fills this one view and
    /// needs no template.
    /// </summary>
    public static SceneObject One() =>
        Celebration(
                "REWARD",
                Prize().Expose(out RewardView view),
                MainButton("COLLECT").Expose(out Button collect),
                new UI_DialogReward
                {
                    RewardView = view,
                    BtnMessageOK = collect,
                    SoundIn = SoundEnum.popup_reward,
                }
            )
            .Named("RewardDialog");

    /// <summary>
    /// The number of prizes is open, so the component gets an empty list and a template that makes
    /// a PrizeCell for a reward.
    /// </summary>
    public static SceneObject Several() =>
        Celebration(
                "REWARDS",
                CellList(out var cells),
                MainButton("COLLECT").Expose(out Button collect),
                new UI_DialogRewards
                {
                    ParentViews = cells,
                    Prefab = new Template<RewardView>(PrizeCell),
                    BtnMessageOk = collect,
                    SoundIn = SoundEnum.popup_reward,
                }
            )
            .Named("RewardsDialog");

    /// <summary>It has no window: it passes by itself, and a click anywhere ends it sooner.</summary>
    public static SceneObject CountUp() =>
        Group(
                "CountUpDialog",
                Dimmer(new Button { ShowsState = false }.As(out var backdrop)).Named("Backdrop"),
                Column(
                        Windfall(out var pictures).With(Pop().As(out var prize)),
                        Space(),
                        Text(TextStyles.Figure, "", Counter().As(out var count), Pop(delay: 0.08f).As(out var number))
                            .Named("Amount"),
                        Text(TextStyles.Section, "ADDED TO YOUR BALANCE", Fade(delay: 0.3f).As(out var remark))
                    )
                    .Wide(Metrics.PopupWidth)
                    .At(Anchor.Center),
                new UI_Dialog_AddCurrency
                {
                    TextCountDown = count,
                    CountDownTime = 0.8f,
                    CountDownDelay = 0.7f,
                    CurrencyBindingActions = pictures,
                    StartAnimators = [prize, number, remark],
                    CloseButton = backdrop,
                    SoundIn = SoundEnum.AudioGetReward2,
                }
            )
            .Hidden();

    /// <summary>
    /// There is no close button, so COLLECT is the only button that these windows offer. Both
    /// reward windows take their look from here, and a change reaches the two together.
    /// </summary>
    private static SceneObject Celebration(string title, params Node?[] contents) =>
        Dialog(title, contents, hasCloseButton: false, WindowLook.Triumph);

    /// <summary>
    /// The number is formatted with N0 and then set into the pattern: 1500 reads +1,500 where the
    /// culture groups by commas. The label itself starts empty.
    /// </summary>
    private static TweenValueText Counter() =>
        new()
        {
            Key = "CountUp",
            DisplayFormat = "+{0}",
            ToStringFormat = "N0",
            Unscaled = true,
        };
}
