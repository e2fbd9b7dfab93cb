/*
 * Builds the captioned offers that share one row in HangarPanel, each returning its object and
 * giving out the script or binding that later fills and hides it. Priced is the common form behind
 * the gem offer, and it also serves the panel's level-up buttons and the gem window in
 * UnlockWindows. Nothing here decides which offer applies; whoever receives the out values does.
 */
namespace OrbitSiege.Scenes;

/// <summary>The row of purchases under the hangar's figures. Those that do not apply to the inspected item hide.</summary>
internal static class HangarOffers
{
    /// <summary>
    /// The button's height plus room for the caption above it. The panel fixes its row to this, so
    /// the row keeps its height whichever offers are hidden.
    /// </summary>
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
    public static SceneObject ForVideos(out BaseIndexBindingAction videosLeft)
    {
        var count = new IndexBindingTextChange { DisplayFormat = "{0} to go" };
        var offer = VideoOffer(AdsItemKey.UnlockAircraftByAds, "WATCH", Text(TextStyles.Body, "", count));
        // One number drives both parts: above 0 it shows the whole offer, and through Others it
        // goes on to the count, so 3 reads "3 to go".
        return Captioned("UNLOCK FOR FREE", offer.Tall(Metrics.MainButtonHeight))
            .Named("Videos")
            .With(videosLeft = new IndexBindingSetActive(MyEnumCondition.Greater, 0) { Others = [count] });
    }

    public static SceneObject AtMaxLevel(out BaseToggleBindingAction isShown) =>
        Captioned("MAX LEVEL", Well(Quiet("It has every level that its stars allow.")).Tall(Metrics.MainButtonHeight))
            .Named("MaxLevelNotice")
            .With(isShown = new ToggleBindingSetActive());
}
