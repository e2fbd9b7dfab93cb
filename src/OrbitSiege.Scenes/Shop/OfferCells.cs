/*
 * Builds the cells for single offers on the shop's shelves: heaps of gold or gems, supplies,
 * fragments and the video chest. Heaps and supplies start from OffersOf, which picks a tab's
 * offers by the number range of their keys. Each cell is laid out with its picture, text and till,
 * then joined to its offer, mostly through Selling. That method finds the button by the name
 * "Buy", so it must come after the till is in the piece. PackWindows uses StockLine and Selling
 * too, for its banners and pages.
 */
namespace OrbitSiege.Scenes;

/// <summary>The tiles on the shop's shelves: one for each offer of the content, named after its key.</summary>
internal static class OfferCells
{
    /// <summary>
    /// The keys come in blocks of this size, one for each tab: the quotient picks the tab and the
    /// remainder the number in it. Key 203 belongs to the tab whose value is 1, and as a heap it
    /// takes picture 3.
    /// </summary>
    private const int KeysToATab = 100;

    /// <summary>
    /// Name and amount start empty, since the cell is a template with no offer of its own. The item
    /// shelf passes it on as a prefab, and the text binding is added to the price label's own
    /// object so that a number can be written there later. The gem icon is fixed.
    /// </summary>
    public static readonly Template<ExchangeItemView2> Fragment = new(() =>
        Tile(
                Text(TextStyles.Body).Named("Name").Expose(out Label name),
                FragmentExhibit(name).Flex().Expose(out RewardView view),
                PriceButton(ButtonLook.Other.Small, "rewards/gem", "").Expose(out Button buy).Expose(out Label price),
                new ExchangeItemView2
                {
                    RewardView = view,
                    BindingAmountPrice = price.Object.Add(new IndexBindingTextChange()),
                    BtnBuy = buy,
                }
            )
            .Spaced(4)
            .Named("Fragment")
    );

    /// <summary>Gold or gems, in heaps that grow with their keys.</summary>
    /// <param name="pictures">The start of the sprites' keys, which are numbered from 1.</param>
    public static SceneObject Heaps(ShopTab tab, string pictures, Color light) =>
        Grid(
            Metrics.LargeOfferSize,
            new Nodes(
                OffersOf(tab).Select(offer => Heap(offer, $"{pictures}_{(int)offer.Price.KeyItem % KeysToATab}", light))
            )
        );

    /// <summary>
    /// Supply makes each cell complete from its offer, so unlike the fragments this grid needs no
    /// prefab.
    /// </summary>
    public static SceneObject Supplies() => Grid(Metrics.OfferSize, new Nodes(OffersOf(ShopTab.Item).Select(Supply)));

    /// <summary>The chest that a video opens.</summary>
    public static SceneObject FreeGold() =>
        OfferBanner(
                Exhibit("rewards/gold_box", 104, Palette.WarmGlow),
                "FREE GOLD",
                Quiet("Watch a short video to open the chest."),
                Text(TextStyles.Caption, "Some chests are very full.").Tinted(Palette.Accent),
                VideoOffer(AdsItemKey.GoldBox, "WATCH")
            )
            .Named("FreeGold");

    /// <summary>Says how many purchases are left and for how long, if they are limited.</summary>
    public static SceneObject StockLine(StockType period, out BindingToStringTextChange left)
    {
        // The doubled braces leave a "{0}" for the number that is filled in later: a daily offer
        // gets "{0} left today".
        left = new() { DisplayFormat = $"{{0}} left{Within(period)}" };
        var line = Text(TextStyles.Caption, "", left).Tinted(Palette.Accent).Named("Stock");
        // An unlimited offer keeps its line, only hidden, so callers get a binding to pass on
        // whatever the period.
        return period == StockType.None ? line.Hidden() : line;
    }

    /// <summary>Makes a piece with a <see cref="Kit.Till"/> sell an offer, and names it after that offer.</summary>
    public static SceneObject Selling(
        this SceneObject piece,
        ShopItem offer,
        IReadOnlyList<BaseToggleBindingAction> inStock,
        BindingToStringTextChange? left = null,
        Button? preview = null,
        Button? page = null
    ) =>
        piece
            .Named($"{offer.Price.KeyItem}")
            .Expose("Buy", out Button buy)
            .With(
                new ShopItemView
                {
                    Key = offer.Price.KeyItem,
                    ShopItem = offer,
                    BuyButton = buy,
                    InStockBindings = inStock,
                    ProgressText = left,
                    PreviewButton = preview,
                    ShowPopupButton = page,
                }
            );

    /// <summary>
    /// Whole division drops the number within the tab, so 201 and 215 both give 2 and match tab
    /// value 1. Keys come in ascending order, which the growing heaps rely on. A key for which the
    /// database has no offer yields null, and OfType drops it.
    /// </summary>
    private static IEnumerable<ShopItem> OffersOf(ShopTab tab) =>
        Enum.GetValues<ShopItemKey>()
            .Where(key => (int)key / KeysToATab == (int)tab + 1)
            .Select(DatabaseLoader.ShopDatabase.GetItem)
            .OfType<ShopItem>();

    /// <summary>
    /// Shows the amount of the first product only, so the offer must have at least one. The picture
    /// is a button of its own, for the preview, apart from the one that buys.
    /// </summary>
    private static SceneObject Heap(ShopItem offer, Sprite picture, Color light) =>
        Tile(
                Text(TextStyles.SmallTriumph, $"{offer.Products[0].Amount}").Named("Amount").Tall(Metrics.SmallIcon),
                Pressable(Exhibit(picture, 148, light.WithAlpha(0.5f))).Flex().Expose(out Button preview),
                Text(TextStyles.Caption, offer.Description.TrimEnd('.')).Tinted(Palette.QuietText),
                StockLine(offer.Price.StockType, out var left),
                Till(ButtonLook.Other.Small, offer.Price, out var inStock)
            )
            .Spaced(4)
            .Selling(offer, inStock, left, preview);

    // A box is named by its kind, as in the boxes' window; there are several of each family.
    private static string Called(Product product) =>
        product.Quantity switch
        {
            Quantity.SpaceBox => BoxKind.Space[product.Index].Name,
            Quantity.GalaxyBox => BoxKind.Galaxy[product.Index].Name,
            _ => product.GetName(),
        };

    // Supplies are wanted several at a time, so their button asks how many.
    private static SceneObject Supply(ShopItem offer)
    {
        // Picture, name and amount come from the first product; an empty list would throw here.
        var product = offer.Products[0];
        // An amount of 1 is left out of the caption: 5 gives "5 × " and the name, 1 gives the name
        // alone.
        var cell = Tile(
                Text(
                    TextStyles.Caption,
                    product.Amount > 1 ? $"{product.Amount} × {Called(product)}" : Called(product)
                ),
                Pressable(Exhibit(PictureOf(product), 88, Palette.CoolGlow)).Flex().Expose(out Button preview),
                Text(TextStyles.Caption).Tinted(Palette.Accent).Named("Stock").Expose(out Label bought),
                Till(ButtonLook.Other.Small, offer.Price, out var inStock)
                    .Expose(out Button buy)
                    .Expose(out Label price)
            )
            .Spaced(4)
            .Named($"{offer.Price.KeyItem}");
        // Without a single Product there is nothing to sell by the number, so the cell gets the
        // plain purchase that heaps have.
        if (offer.Product is null)
            return cell.Selling(offer, inStock, preview: preview);
        // This takes over the buy button, the price label and the stock bindings, and counts
        // upwards: a weekly limit reads "{0}/{1} bought this week", where StockLine would say what
        // is left.
        var wholesale = new ViewPrice
        {
            Price = offer.Price,
            TxtPrice = price,
            BuyButton = buy,
            TxtProgressBuy = bought,
            ProgressDisplayFormat = $"{{0}}/{{1}} bought{Within(offer.Price.StockType)}",
            WholeSale = true,
            OnAffordables = inStock,
        };
        // ShopItemView gets no buy button here, because the wholesale price above already holds
        // it. It only adds the key, the offer and the preview.
        return cell.With(
            new StandaloneShopProductView(product) { ViewPrices = [wholesale] },
            new ShopItemView
            {
                Key = offer.Price.KeyItem,
                ShopItem = offer,
                PreviewButton = preview,
            }
        );
    }

    /// <summary>
    /// The leading space belongs to the result, so callers append it directly and an unlimited
    /// offer leaves no gap at the end.
    /// </summary>
    private static string Within(StockType period) =>
        period switch
        {
            StockType.Daily => " today",
            StockType.Weekly => " this week",
            _ => "",
        };
}
