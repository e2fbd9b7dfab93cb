/*
 * Builds the shop window: a bar of balances, four tabs, and a shelf for each tab. The shelves lie
 * together in one group and start hidden, and each carries a tab content that its tab receives.
 * Gems, gold and packs share one kind of content, while the items have their own, which also takes
 * a prefab for the fragments.
 */
namespace OrbitSiege.Scenes;

/// <summary>The shop, which covers the scene that it is opened from.</summary>
public static class ShopWindow
{
    public static readonly Template<ShopPopup> Template = new(Build);

    /// <summary>
    /// Each shelf is made inside its Tab call and captured there, then placed in the "Shelves"
    /// group, so the tabs must come before the group. Get needs a RxTabContent on the shelf, which
    /// the Shelf helper adds. The balances have no width of their own and share what the back
    /// button leaves.
    /// </summary>
    private static SceneObject Build() =>
        Sheet(
                TopBar(
                    IconButton("icons/back").Expose(out Button back),
                    Balance("rewards/medal", PlayerDataEnum.Medal).Wide(0).Flex(),
                    GoldChip().Wide(0).Flex(),
                    GemChip().Wide(0).Flex()
                ),
                Tabs(
                        SessionDataEnum.CurrentShopTab,
                        Tab("GEMS", Gems().As(out var gems).Get<RxTabContent>()),
                        Tab("GOLD", Gold().As(out var gold).Get<RxTabContent>()),
                        Tab("ITEMS", Items().As(out var items).Get<RxTabContent>()),
                        Tab("PACKS", Packs().As(out var packs).Get<RxTabContent>())
                    )
                    .Expose(out IndexPropertyTab tabs),
                Group("Shelves", gems, gold, items, packs).Flex(),
                UntilMidnight("Daily offers are restocked in").Tall(Metrics.BarHeight),
                new ShopPopup { Tab = tabs, Close = back }
            )
            .Named(nameof(ShopPopup));

    /// <summary>
    /// The heaps take their pictures by number: a key that ends in 03 shows "shop/gem_3".
    /// </summary>
    private static SceneObject Gems() =>
        Shelf(
            ShopTab.Gem,
            GemPass.Banner(),
            Heading("TRADE FOR GEMS"),
            OfferCells.Heaps(ShopTab.Gem, "shop/gem", Palette.Gem)
        );

    /// <summary>
    /// The video chest is placed by hand, since it is tied to an ad item and not to an offer of
    /// this tab.
    /// </summary>
    private static SceneObject Gold() =>
        Shelf(
            ShopTab.Gold,
            OfferCells.FreeGold(),
            Heading("TRADE FOR GOLD"),
            OfferCells.Heaps(ShopTab.Gold, "shop/gold", Palette.AmberDark)
        );

    /// <summary>
    /// The fragments' grid is built empty and handed over with the prefab for its cells, whereas
    /// the supplies are complete at once. This needs a different tab content, hence the overload
    /// that takes a function.
    /// </summary>
    private static SceneObject Items() =>
        Shelf(
            "ItemShelf",
            [
                Heading("FRAGMENTS"),
                Grid(Metrics.SmallOfferSize).As(out var cells),
                Heading("SUPPLIES"),
                OfferCells.Supplies(),
            ],
            fade => new RxTabContentShopItem
            {
                Container = cells,
                Prefab = OfferCells.Fragment,
                RxAnimators = [fade],
            }
        );

    /// <summary>
    /// With no pack on offer the shelf is simply empty.
    /// </summary>
    private static SceneObject Packs() =>
        Shelf(ShopTab.Pack, new Nodes(Pack.OnOffer.Select(it => PackWindows.Banner(it.Pack, it.Offer))));

    /// <summary>
    /// For shelves whose content needs only its tab; the Gem tab gives "GemShelf".
    /// </summary>
    private static SceneObject Shelf(ShopTab tab, params Node?[] contents) =>
        Shelf($"{tab}Shelf", contents, fade => new RxTabContentShop { Tab = tab, RxAnimators = [fade] });

    /// <summary>
    /// The fade is made before the tab content, which must hold the same animator. It needs the
    /// CanvasGroup to fade the whole shelf, and it leaves the object switched on afterwards, so
    /// hiding a shelf is up to whoever shows it.
    /// </summary>
    private static SceneObject Shelf(string name, Node?[] contents, Func<RxAnimator, RxTabContent> tab) =>
        ScrollColumn(contents)
            .Filling()
            .Named(name)
            .With(new CanvasGroup(), Fade().As(out var fade), tab(fade))
            .Hidden();
}
