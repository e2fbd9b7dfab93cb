namespace OrbitSiege.Scenes;

/// <summary>The row of purchases under the hangar's figures. Those that do not apply to the inspected item hide.</summary>
internal static class HangarOffers
{
    public const float Height = Metrics.MainButtonHeight + Metrics.Margin + Metrics.Gap;

    /// <summary>A price under a caption, which the script shows and hides together.</summary>
    public static SceneObject Priced(
        string caption,
        ButtonLook look,
        Sprite currency,
        string name,
        out RxButtonScript script
    ) =>
        Captioned(
                caption,
                PriceButton(look, currency, "", RedDot(new ToggleBindingSetActive().As(out var dot)).Hidden())
                    .Tall(Metrics.MainButtonHeight)
                    .Named(name)
                    .Expose(out Button button)
                    .Expose("Amount", out Label amount)
            )
            .With(
                script = new()
                {
                    Button = button,
                    TxtValueText = amount.Object.Add(new IndexBindingTextChange { ToStringFormat = "N0" }),
                    Indicates = [dot],
                }
            );

    public static SceneObject ForGems(out RxButtonScript script) =>
        Priced("UNLOCK NOW", ButtonLook.Other, "rewards/gem", "BuyNow", out script);

    /// <param name="videosLeft">Hides the offer at 0.</param>
    public static SceneObject ForVideos(out BaseIndexBindingAction videosLeft) =>
        Captioned(
                "",
                Column(
                    IconTextButton(ButtonLook.Free, "icons/video", "WATCH")
                        .Tall(Metrics.MainButtonHeight)
                        .Expose(out Button watch)
                        .With(While(MyEnumCondition.Less, AdsRewardItemState.Wait).As(out var ready)),
                    Notice(Icon("icons/clock", 24), Number("", new CountDownView().As(out var clock)).Named("Clock"))
                        .With(While(MyEnumCondition.Equal, AdsRewardItemState.Wait).As(out var waiting)),
                    Notice(Quiet("More videos tomorrow"))
                        .With(While(MyEnumCondition.Equal, AdsRewardItemState.Complete).As(out var spent))
                ),
                new IndexBindingTextChange { DisplayFormat = "VIDEOS TO GO: {0}" }.As(out var count)
            )
            .Named("Videos")
            .With(
                videosLeft = new IndexBindingSetActive(MyEnumCondition.Greater, 0) { Others = [count] },
                new AdsItemView
                {
                    Key = AdsItemKey.UnlockAircraftByAds,
                    WatchAdsButton = watch,
                    AutoTakeReward = true,
                    CountDownView = clock,
                    RewardStateBindings = [ready, waiting, spent],
                }
            );

    public static SceneObject AtMaxLevel(out BaseToggleBindingAction isShown) =>
        Captioned("MAX LEVEL", Notice(Quiet("It has every level that its stars allow.")))
            .Named("MaxLevelNotice")
            .With(isShown = new ToggleBindingSetActive());

    private static IndexBindingSetActive While(MyEnumCondition condition, AdsRewardItemState state) =>
        new(condition, (int)state);
}
