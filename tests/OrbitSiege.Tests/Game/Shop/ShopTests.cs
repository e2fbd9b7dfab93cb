/*
 * Buys, previews and counts offers in the shop by pressing views named after the offer's key.
 * Expected balances are worked out from the prices and products in the shop database, so they
 * follow changes to the data. Holdings answers in the order of the products it is given, and the
 * expected arrays must keep that order. The last test presses nothing; it starts a game and then
 * compares the exchange rates alone.
 */
namespace OrbitSiege.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// The last value is the number of days until the stock returns; null marks an offer that never
    /// comes back.
    /// </summary>
    [Theory]
    [InlineData("Gems", ShopItemKey.Gem2, 1)]
    [InlineData("Gems", ShopItemKey.Gem5, 7)]
    [InlineData("Items", ShopItemKey.SpaceBox1, 1)]
    [InlineData("Packs", ShopItemKey.DailyPack, 1)]
    [InlineData("Packs", ShopItemKey.StarterPack, null)]
    public void AnOfferSellsOutAndStaysSoUntilItIsRestocked(string tab, ShopItemKey key, int? restockDays)
    {
        using var game = TestGame.Start(Shopping.RichPlayer);
        var (price, products) = (Shopping.OfferOf(key).Price, Shopping.OfferOf(key).Products);
        // The price is negated and put first, so that one purchase is simply the sum of all
        // changes. Holdings looks only at quantity and index, so the sign doesn't disturb the
        // reading.
        Product[] changes = [price.ReverseQuantity(), .. products];
        var before = game.Holdings(changes);
        // For a price of 100 and a product of 5, three purchases give the old balances with -300
        // and +15.
        int[] After(int purchases) => [.. before.Zip(changes, (held, change) => held + purchases * change.Amount)];
        void Visit()
        {
            game.OpenShop(tab);
            game.ScrollTo($"{key}/Till");
        }
        void Buy()
        {
            game.Tap($"{key}/Till/Buy");
            // Some offers ask for a count first. It is left as it opens, and After counts each Buy
            // as one purchase, so the dialog must open on 1.
            if (game.IsVisible("WholesaleDialog"))
                game.Tap("WholesaleDialog/Window/Buy");
            game.AcceptReward();
        }

        Visit();
        for (var bought = 0; bought < price.Stock; bought++)
        {
            // The Items tab counts up what was bought, the others count down what is left. With a
            // stock of 5 and two bought, the label starts with 2/5 or 3/5.
            var count = tab == "Items" ? bought : price.Stock - bought;
            // The trailing space ends the number, so a stock of 5 can't match a label that reads
            // 50.
            Assert.StartsWith($"{count}/{price.Stock} ", StockOf(game, key));
            Buy();
        }
        Assert.True(game.IsVisible($"{key}/Till/SoldOut") && !game.IsVisible($"{key}/Till/Buy"));

        // The sold out state and the balances must both survive a reload from the save.
        game.Restart();
        Visit();
        Assert.Equal(After(price.Stock), game.Holdings(changes));
        Assert.False(game.IsVisible($"{key}/Till/Buy"));

        game.StayUp(days: 1);
        Assert.Equal(restockDays == 1, game.IsVisible($"{key}/Till/Buy"));
        // Together with the day before, this makes seven days, when weekly stock is back and only
        // the offer without a restock stays sold out.
        game.StayUp(days: 6);
        Assert.Equal(restockDays is null, game.IsVisible($"{key}/Till/SoldOut"));
        if (restockDays is null)
            return;
        // The shop has stayed open since the restart, so this buys from a view that was restocked
        // while on screen.
        Buy();
        Assert.Equal(After(price.Stock + 1), game.Holdings(changes));
    }

    [Fact]
    public void GoldIsSoldUntilTheGemsRunOutAndThenTheDialogLeadsToTheGems()
    {
        using var game = TestGame.Start(Save.Empty);
        var offer = Shopping.OfferOf(ShopItemKey.Gold1);
        // One gem short of three purchases: at a price of 100, 299 gems pay for two and leave 99.
        game.Player.Diamond.Value = 3 * offer.Price.Amount - 1;
        game.OpenShop("Gold");

        for (var press = 0; press < 2; press++)
        {
            game.Tap("Gold1/Till/Buy");
            game.AcceptReward();
        }
        game.Tap("Gold1/Till/Buy");
        Assert.Contains("enough Diamond", game.Reading("Message"));
        game.Tap("Ok");

        Assert.True(game.IsVisible("GemShelf") && !game.IsVisible("GoldShelf"));
        Assert.Equal([offer.Price.Amount - 1, 2 * offer.Product!.Amount], game.Holdings(offer.Price, offer.Product));
    }

    /// <summary>
    /// The second value is the highest count the dialog allows, with null for the full stock.
    /// Without funds the count still stands at 1, and buying then brings up the message.
    /// </summary>
    [Theory]
    [InlineData(100, null)]
    [InlineData(2, 2)]
    [InlineData(0, 1)]
    public void WholesaleCountsFromOneToWhatStockAndFundsAllow(int affordable, int? most)
    {
        using var game = TestGame.Start(Save.Empty);
        var offer = Shopping.OfferOf(ShopItemKey.SpaceBox0);
        var (price, count) = (offer.Price, most ?? offer.Price.Stock);
        game.Player.Gold.Value = affordable * price.Amount;
        game.OpenShop("Items");
        game.ScrollTo("SpaceBox0/Till");
        game.Tap("SpaceBox0/Till/Buy");

        // The count opens at 1, and Minus must not take it lower.
        game.Press("Minus");
        Assert.Equal("1", game.Reading("Count"));
        // Presses Plus Stock + 1 times, more than the way from 1 to the full stock needs, so the
        // upper limit is really hit.
        for (var press = 0; press <= price.Stock; press++)
            game.Press("Row/Plus");
        Assert.Equal($"{count * price.Amount}", game.Reading("WholesaleDialog/Window/Buy/Amount"));
        game.Tap("WholesaleDialog/Window/Buy");

        // Count and purchase differ only without funds, where the count is 1 but nothing is
        // bought.
        var bought = Math.Min(count, affordable);
        Assert.Equal(bought == 0, game.IsVisible("MessageDialog"));
        Assert.Equal([(affordable - bought) * price.Amount, bought], game.Holdings(price, offer.Product!));
        Assert.Equal(price.Stock - bought, price.StockLeft);
    }

    [Fact]
    public void AFragmentOfEveryAircraftAndDroneIsSoldAtItsWorth()
    {
        using var game = TestGame.Start(Shopping.RichPlayer);
        var hangar = DatabaseLoader.AircraftDictionary;
        var gems = game.Player.Diamond.Value;
        game.OpenShop("Items");

        // ToList fixes the cells before the first purchase, so a shelf that changes during the
        // loop can't upset the enumeration.
        foreach (var cell in game.Find("ItemShelf").FindAllInTree<ExchangeItemView2>().ToList())
        {
            game.Press(cell.BtnBuy.Object);
            game.Seconds(0.25);
            game.Press("Collect");
        }

        var held = game.Player.PlayerInventory;
        Assert.All(hangar.PlaneData, (_, id) => Assert.Equal(1, held.GetPlaneFragment(id)));
        Assert.All(hangar.SupportData, (_, id) => Assert.Equal(1, held.GetSupportFragment(id)));
        // Each item's tenth is rounded up by itself: two items worth 25 cost 3 + 3 = 6 gems, not
        // 5. Dividing by 10.0 keeps the fraction that Ceiling needs.
        Assert.Equal(
            hangar
                .PlaneData.Concat(hangar.SupportData)
                .Sum(item => Math.Ceiling(item.Descriptor.GetUnitPrice() / 10.0)),
            gems - game.Player.Diamond.Value
        );
    }

    [Fact]
    public void APicturePreviewsItsOfferAndAVideoOpensTheFreeChest()
    {
        using var game = TestGame.Start(Save.Empty);
        game.OpenShop("Gold");

        game.Tap("Gold3/Picture");
        Assert.Equal(Shopping.OfferOf(ShopItemKey.Gold3).Description, game.Reading("Description"));
        game.Tap("Close");
        game.Until(() => AdsManager.Instance.VideoAdsReady.Value);
        game.WatchVideo("Watch");

        var prizes = DatabaseLoader.ShopDatabase.GetItem(AdsItemKey.GoldBox)!.Products;
        // The player started without gold, so the whole balance is the prize and must equal one of
        // the chest's amounts.
        Assert.Contains(game.Player.Gold.Value, prizes.Select(prize => prize.Amount));
        Assert.False(game.IsVisible("Watch"));
    }

    [Theory]
    [InlineData(SceneEnum.MenuScene)]
    [InlineData(SceneEnum.UpgradeScene)]
    [InlineData(SceneEnum.WorldMapScene)]
    [InlineData(SceneEnum.BossWorldMapScene)]
    [InlineData(SceneEnum.ChallengeMapScene)]
    public void TheTopBarAndTheOfferOfMoreLeadToTheRightTab(SceneEnum scene)
    {
        using var game = TestGame.Start(Save.WithStagesCleared(1));
        if (scene != game.Scene)
            SceneSwicher.Instance.ObservableLoadScene(scene).Subscribe();
        // The scene alone isn't enough, since the overlay may still cover the buttons after it has
        // changed.
        game.Until(() => game.Scene == scene && !game.IsVisible("LoadingOverlay"));
        // Each visit ends with Back, so the next one starts from the scene again, and the final
        // check shows that no visit left it.
        void Visits(string button, string shelf)
        {
            game.Seconds(0.3);
            game.Tap(button);
            Assert.True(game.IsVisible(shelf));
            game.Tap("ShopPopup/TopBar/Back");
        }

        Visits("Gem", "GemShelf");
        Visits("TopBar/Gold", "GoldShelf");
        // The last visit starts from a dialog over an open popup, so the shop must open from there
        // too.
        StaticGameConfigs.PopupManager!.ShowPopup(PopupStarHuntHanlder.EnumPopup);
        KernelRoot.Instance.DialogController.ShowNotEnough(Quantity.PlaneFragment);
        Visits("Ok", "ItemShelf");
        Assert.Equal(scene, game.Scene);
    }

    [Fact]
    public void TheShelvesHoldOnlyTheRemoteOffersWhileThereAreAny()
    {
        using var server = new LoopbackServer();
        const string Offers = """
            { "shop_items": { "ShopItems": [{
                "Price": { "KeyItem": "Gold2", "Quantity": "Medal", "Amount": 7 },
                "Products": [{ "Quantity": "Gold", "Amount": 77 }]
            }] } }
            """;
        using var game = RemoteGame.Keeping(Offers, server);

        game.OpenShop("Gold");

        // Comparing the whole list shows that no built-in gold offer remains beside the remote
        // one.
        Assert.Equal(["Gold2"], game.Find("GoldShelf").FindAllInTree<ShopItemView>().Select(it => it.Object.Name));
        Assert.Equal(("77", "7"), (game.Reading("Gold2/Amount"), game.Reading("Gold2/Till/Buy/Amount")));
        game.Tap("Tabs/Gems");
        game.Tap("View");
        // The remote data has no gem offer, so the gem shelf must be without a till.
        Assert.False(game.IsVisible("Till"));
    }

    [Fact]
    public void NoRoundOfTradesBetweenTheCurrenciesMakesAProfit()
    {
        using var game = TestGame.Start();
        var trades = (
            from offer in DatabaseLoader.ShopDatabase.ShopItems
            from product in offer.Products
            select (Paid: offer.Price, Got: product.Quantity, Rate: (double)product.Amount / offer.Price.Amount)
        ).ToList();
        // Max throws on an empty sequence of doubles, so at least one trade must exist in each
        // direction.
        double BestRate(Quantity paid, Quantity got) =>
            trades.Where(trade => trade.Paid.Quantity == paid && trade.Got == got).Max(trade => trade.Rate);

        // The product is what one unit of gold becomes after a trip to gems and back: rates of
        // 0.05 and 10 give 0.5, a loss of half.
        Assert.InRange(BestRate(Quantity.Gold, Quantity.Diamond) * BestRate(Quantity.Diamond, Quantity.Gold), 0, 0.99);
        Assert.DoesNotContain(trades, trade => trade.Got == Quantity.Medal);
        Assert.All(trades.Where(trade => trade.Got == Quantity.Diamond), trade => Assert.True(trade.Paid.IsLimited));
    }

    /// <summary>
    /// Single throws if the offer has no Stock label or more than one.
    /// </summary>
    private static string StockOf(TestGame game, ShopItemKey key) =>
        game.Find($"{key}").FindAllInTree<Label>().Single(label => label.Object.Name == "Stock").Text;
}
