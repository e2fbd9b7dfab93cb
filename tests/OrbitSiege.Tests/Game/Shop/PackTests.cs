/*
 * Plays the pack offers by tapping views by name, then checks balances, stock and what is visible.
 * Each test starts its own TestGame; the taps, the reward dialog and the balance readings come
 * from the Shopping extensions, which wait after every press. The rotation test works on the menu
 * tile alone and takes its timings from the tile, so it follows changes to them.
 */
namespace OrbitSiege.Tests;

/// <summary>The packs: their pages, their price, and their tile on the menu.</summary>
public sealed class PackTests
{
    [Fact]
    public void APackThatIsTooDearChangesNothingAndMakesWayForTheShop()
    {
        using var game = TestGame.Start(Save.Empty);
        var offer = Shopping.OfferOf(ShopItemKey.StarterPack);

        game.Tap("StarterPackTile");
        game.Tap("StarterPackPage/Till/Buy");
        game.Tap("Ok");

        game.PlaceOf("Gem1/Till/Buy");
        // The price's currency is read along with the contents, so neither a charge nor a partial
        // grant can slip through.
        Assert.All(game.Holdings([offer.Price, .. offer.Products]), held => Assert.Equal(0, held));
        Assert.Equal(offer.Price.Stock, offer.Price.StockLeft);

        // The page was closed for it, and must not take the shop with it when its pack is bought there.
        game.Player.Diamond.Value = offer.Price.Amount;
        game.Tap("Tabs/Packs");
        game.Tap("StarterPack/Till/Buy");
        game.AcceptReward();
        Assert.True(game.IsVisible("StarterPack/Till/SoldOut"));
    }

    [Fact]
    public void APacksPageShowsItsContentsAndClosesOnceItIsBought()
    {
        using var game = TestGame.Start(Shopping.RichPlayer);
        game.OpenShop("Packs");
        game.Tap("DailyPack");
        game.Tap("DailyPackPage/Close");

        game.Tap("WeeklyPack");
        Assert.False(game.IsVisible("DailyPackPage"));
        Assert.Equal(
            Shopping.OfferOf(ShopItemKey.WeeklyPack).Products.Select(product => ($"{product}", product.GetName())),
            game.Find("WeeklyPackPage").FindAllInTree<RewardView>().Select(it => ($"{it.Product}", it.OtherText!.Text))
        );
        game.Tap("WeeklyPackPage/Till/Buy");
        game.AcceptReward();

        game.PlaceOf("WeeklyPack/Till/SoldOut");
    }

    [Fact]
    public void TheMenusPackTileTurnsThroughWhatIsInStockAndAStockChangeEndsTheOldRotation()
    {
        using var game = TestGame.Start();
        var tile = game.Find("Rail/Packs").Get<ToggleGroupEnableShopPrice>();
        var period = tile.TimeShow + 2 * tile.TimeTween;
        // Single throws unless exactly one target is active, so two tiles shown at once fail the
        // test.
        int Shown() => tile.Targets.Index().Single(target => target.Item.Active).Index;
        // Stops one second short of the first turn, so that the stock changes while the old
        // rotation is still pending.
        game.Seconds(tile.TimeShow - 1);

        // Using up the whole stock leaves only indices 1, 2 and 4 to be shown.
        foreach (var price in tile.ShopPrices.Where((_, i) => i is not (1 or 2 or 4)))
            PlayerDataController.FillShopPriceStock(price, price.Stock);

        List<int> turns = [];
        // Three and a half periods hold the first tile and three turns, 1, 2, 4 and 1 again; a
        // surviving old rotation would add turns.
        for (var t = 0.0; t < 3.5 * period; t += 0.25)
        {
            if (turns.LastOrDefault(-1) != Shown())
                turns.Add(Shown());
            game.Seconds(0.25);
        }
        Assert.Equal([1, 2, 4, 1], turns);
    }
}
