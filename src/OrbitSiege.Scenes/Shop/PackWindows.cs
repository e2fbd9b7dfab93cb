/*
 * Presents each pack that has an offer in three ways: a banner on the shelf, a page in a paged
 * window, and a tile for the menu. All three start from Pack.OnOffer, so a pack without an offer
 * appears in none of them. The pack's key ties them together: the menu tile's button carries it,
 * and so does the page.
 */
namespace OrbitSiege.Scenes;

/// <summary>A pack on the shop's shelf, on its own page, and on the menu.</summary>
internal static class PackWindows
{
    /// <summary>
    /// Each pack on offer gets a template of its own, whose page is built from that pack and offer.
    /// </summary>
    public static readonly Template<ShopItemManagerPopup> Pages = PagedWindow(parent => new ShopItemManagerPopup
    {
        PackParent = parent,
        Prefabs = [.. Pack.OnOffer.Select(it => new Template<PopupPack>(() => Page(it.Pack, it.Offer)))],
    });

    /// <summary>
    /// Two buttons are nested here: the whole banner, exposed as page, and the till's, which
    /// Selling finds by the name "Buy".
    /// </summary>
    public static SceneObject Banner(Pack pack, ShopItem offer) =>
        Pressable(
                OfferBanner(
                    Exhibit(pack.Picture, 152, pack.Light),
                    pack.Title,
                    Row(new Nodes(offer.Products.Select(Sample))),
                    OfferCells.StockLine(offer.Price.StockType, out var left),
                    Till(ButtonLook.Other.Small, offer.Price, out var inStock)
                )
            )
            .Expose(out Button page)
            .Selling(offer, inStock, left, page: page);

    /// <summary>A tile that shows, in turn, the packs that are in stock.</summary>
    public static SceneObject Entry()
    {
        // OnOffer asks the database again at each pass, so one list is kept for both the prices
        // and the tiles.
        var packs = Pack.OnOffer.ToList();
        // Keeps the order of the packs, so that tile 2 belongs to price 2 in the toggle group.
        var tiles = packs.ConvertAll(it => EntryTile(it.Pack));
        // The tiles are both children of the group and its targets, so it switches the very
        // objects that it holds.
        return Group(
                "Packs",
                new Nodes(tiles),
                new ToggleGroupEnableShopPrice
                {
                    ShopPrices = packs.ConvertAll(it => it.Offer.Price),
                    Targets = tiles,
                    TimeTween = 0.15f,
                }
            )
            .Sized(80, 82);
    }

    /// <summary>
    /// The tiles are all centred, one over the other, and start hidden; showing one is left to the
    /// toggle group.
    /// </summary>
    private static SceneObject EntryTile(Pack pack)
    {
        // TileButton puts the picture before the caption, which is why child 0 is widened below. A
        // piece put in front of it would be widened instead.
        var tile = TileButton(pack.Picture, "PACKS", new ShowShopItemPopupButton { Key = pack.Key });
        // A pack's picture is wider than it is tall.
        tile.Children[0].Wide(Metrics.MediumIcon);
        // TileButton names every tile "Packs" after its caption; the key tells them apart, as in
        // "DailyPackTile".
        return tile.At(Anchor.Center).Named($"{pack.Key}Tile").Hidden();
    }

    /// <summary>
    /// The last name wins: Selling names the page after the offer's key, then it becomes, for
    /// example, "WeeklyPackPage".
    /// </summary>
    private static SceneObject Page(Pack pack, ShopItem offer)
    {
        // One cell for each product. The list must be filled here, since the same cells are laid
        // out in the row and then searched for their reward views.
        var cells = offer.Products.Select(_ => CaptionedCell()).ToList();
        return Window(
                pack.Title,
                Showcase(pack.Picture),
                Body(offer.Description),
                Row(new Nodes(cells)).Padded(new(0, 0, 0, Metrics.BarHeight)),
                OfferCells.StockLine(offer.Price.StockType, out var left),
                Till(ButtonLook.Main, offer.Price, out var inStock),
                CloseButton().Expose(out Button close),
                Pop(WindowLook.Plain.PopFrom),
                new PopupPack
                {
                    Key = pack.Key,
                    BtnClose = close,
                    RewardViews = cells.ConvertAll(cell => cell.Get<RewardView>()),
                }
            )
            .Selling(offer, inStock, left)
            .Named($"{pack.Key}Page");
    }
}
