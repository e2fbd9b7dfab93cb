namespace OrbitSiege;

public static partial class PlayerDataController
{
    /// <summary>Adds to the number of times that an offer has been bought.</summary>
    public static void FillShopPriceStock(ShopPrice shopPrice, int amount)
    {
        if (shopPrice.StockType is StockType.None or StockType.Custom)
            return;
        shopPrice.BoughtCounts.Add(shopPrice.KeyItem, amount);
        EventAggregator.Publish(new OnShopPriceStockChangedEvent());
    }

    public static bool IsShopPriceStockOn(ShopPrice shopPrice) =>
        shopPrice.StockType != StockType.Custom && shopPrice.IsInStock();

    public static bool IsShopPriceStockOn(PackEnum pack) =>
        throw new ArgumentOutOfRangeException(nameof(pack), pack, "Packs have no stock.");

    /// <summary>
    /// Buys an offer that is in stock and can be paid for, and shows the outcome. Everything is granted at once, before
    /// any dialog: those only display.
    /// </summary>
    /// <param name="useAddCurrency">Shows the first product counting up, instead of the reward dialog.</param>
    /// <param name="count">How many times over the offer is bought.</param>
    public static void TryToBuyWithDialog(
        IReadOnlyList<ShopPrice> prices,
        IReadOnlyList<Product> products,
        bool useAddCurrency,
        int count = 1
    )
    {
        var limited = prices
            .Where(price => price.IsLimited)
            .DistinctBy(price => (price.StockType, price.KeyItem))
            .ToList();
        var trade = new Trade<Product, Product>(TimesCount(prices), TimesCount(products));
        var inStock = limited.All(price => price.StockLeft >= count);
        if (inStock && trade.IsAffordable && trade.SpendAndClaim() is { } claimed)
        {
            limited.ForEach(price => FillShopPriceStock(price, count));
            EventPlayerData.CountPurchase(prices[0].KeyItem, count);
            if (useAddCurrency)
                DialogController?.ShowAddCurrency(claimed);
            else
                DialogController?.ShowReward(claimed, doubled: false);
            EventAggregator.Publish(new BuySuccessEvent { Prices = trade.Prices, Returns = claimed });
            SubjectController.OnShopItemBought.OnNext(prices[0].KeyItem);
            return;
        }
        if (inStock && trade.NotEnough is [var lacking, ..])
            DialogController?.ShowNotEnough(lacking);
        EventAggregator.Publish(new BuyFailedEvent { Prices = trade.Prices, Returns = trade.Products });

        IReadOnlyList<Product> TimesCount(IReadOnlyList<Product> units) =>
            count == 1 ? units : [.. units.Select(unit => unit.Multiple(count))];
    }

    /// <summary>Buys something that has no stock. A box to open or a spin goes to its popup, and shows no dialog.</summary>
    public static void TryToExchange(Product price, Product product)
    {
        var trade = new Trade<Product, Product>(price, product);
        if (!trade.IsAffordable)
        {
            DialogController?.ShowNotEnough(price);
            EventAggregator.Publish(new BuyFailedEvent { Prices = [price], Returns = [product] });
            return;
        }
        var hasPopup = PlayerData.ClaimNonPhysicReward(product);
        if (trade.SpendAndClaim() is { } claimed && !hasPopup)
            DialogController?.ShowReward(claimed, doubled: false);
    }
}

/// <summary>The packs that are sold outside the shop's offers, of which there are none.</summary>
public enum PackEnum;
