/*
 * Tests the shop's offers, videos, exchanges, boxes, spin and card conversions, and reports to the
 * Place it is given. Check looks first at the keys of whole lists, then at each entry through a
 * private rule or ProductRules. Lookups by key and box counts use DatabaseLoader.ShopDatabase
 * rather than the argument of Check, so the two should be the same shop.
 */
namespace OrbitSiege.Testing;

internal static class ShopRules
{
    public static void Check(ShopDatabase shop, Place at)
    {
        at.Unique(shop.ShopItems, offer => offer.Price.KeyItem);
        at.Complete(shop.AdsItems, item => item.Key);
        at.Complete(shop.ExchangeItems, item => item.Key);
        at.Complete(shop.SubscriptionItems, item => item.Key);

        at.Each(shop.ShopItems, Offer);
        at.Each(shop.AdsItems, WatchAdItem);
        at.Each(shop.ExchangeItems, Exchanges);
        at.Each(shop.SubscriptionItems, (item, place) => place.Each(item.Rewards, ProductRules.Reward));
        at.Each(shop.GalaxyBoxData, ProductRules.Draw);
        at.Each(shop.SpaceBoxData, ProductRules.Draw);
        at.Each(shop.RevivalPrices, ProductRules.Price);
        ProductRules.Draw(shop.SpinData, at.Of(shop.SpinData));

        var hangar = DatabaseLoader.AircraftDictionary;
        Conversion(shop.ConvertPlaneCard, at.Of(shop.ConvertPlaneCard), hangar.PlaneData.Length, "aircraft");
        Conversion(shop.ConvertSupportCard, at.Of(shop.ConvertSupportCard), hangar.SupportData.Length, "drone");
    }

    /// <summary>Requires the key here to name an offer, and gives that offer.</summary>
    public static ShopItem? OfferOf(ShopItemKey key, Place at)
    {
        // The result can be null even after the report, so a caller has to allow for that, as
        // OfferPrice does.
        var offer = DatabaseLoader.ShopDatabase.GetItem(key);
        at.Require(offer is not null, $"The shop has no offer {key}.");
        return offer;
    }

    private static void Offer(ShopItem offer, Place at)
    {
        OfferPrice(offer.Price, at.Of(offer.Price));
        at.Each(
            offer.Products,
            (product, place) =>
            {
                // What can be sold is tested with Shown, and the rest by the rule for rewards.
                if (product.Quantity.IsSaleable)
                    ProductRules.Shown(product, place);
                else
                    ProductRules.Reward(product, place);
            }
        );
    }

    private static void OfferPrice(ShopPrice price, Place at)
    {
        ProductRules.Price(price, at);
        at.Of(price.KeyItem).Require(price.KeyItem != ShopItemKey.None, "An offer needs a key.");
        // Custom and subscription stocks are refused outright, None needs no amount, and each
        // other type needs a positive stock.
        if (price.StockType is StockType.Custom or StockType.Subcription)
            at.Of(price.StockType).Fault($"No record counts a {price.StockType} stock.");
        else if (price.StockType != StockType.None)
            at.Positive(price.Stock);

        // A trade tests each price alone, so two of one kind could take more than the player holds.
        HashSet<Quantity> kinds = [price.Quantity];
        // The set starts with the offer's own kind, so a gold offer with a further gold price
        // fails at that key. A key without an offer is reported by OfferOf and adds no kind.
        at.Each(
            price.AddtionalShopItemKeys,
            (key, place) =>
            {
                if (OfferOf(key, place)?.Price.Quantity is { } kind)
                    place.Require(kinds.Add(kind), $"The trade has two prices in {kind}.");
            }
        );
    }

    private static void WatchAdItem(AdsItem item, Place at)
    {
        at.Of(item.CountDownType)
            .Require(item.CountDownType != AdsItemCountDownType.Weekly, "No record counts videos by the week.");
        at.Positive(item.Target);
        at.Positive(item.MaxInDay);
        at.Each(item.Products, ProductRules.RewardOrEvent);
        // Weights matter only when one product is drawn, so a fixed list may leave them unset.
        if (item.TakeRandom)
            ProductRules.Weights(item.Products, at);
    }

    private static void Exchanges(ExchangeItem item, Place at)
    {
        var shop = DatabaseLoader.ShopDatabase;
        // A box exchange needs an entry for each kind of box, so 3 galaxy boxes need at least 3
        // exchanges. Other keys need one.
        var kinds = item.Key switch
        {
            ExchangeItemKey.OpenGalaxyBox or ExchangeItemKey.ByGemOpenGalaxyBox => shop.GalaxyBoxData.Length,
            ExchangeItemKey.OpenSpaceBox or ExchangeItemKey.ByGemOpenSpaceBox => shop.SpaceBoxData.Length,
            _ => 1,
        };
        at.AtLeast(item.Exchanges, kinds);
        at.Each(item.Exchanges, Exchange);
    }

    private static void Exchange(DriftlightExchange exchange, Place at)
    {
        // The rounded price is what counts. MathF.Round takes a half to the even number, so 0.5
        // becomes 0 and fails, while 0.6 becomes 1 and passes.
        at.Each(exchange.Prices, (price, place) => place.Require(MathF.Round(price) > 0, "One unit would be free."));
        // The key alone is tested here, with 1 as its quantity, since the real amounts are in
        // Prices.
        ProductRules.Price(new Product(exchange.PriceKey.Key, 1, exchange.PriceKey.Index), at.Of(exchange.PriceKey));
        ProductRules.RewardOrEvent(exchange.GetReturn(1), at.Of(exchange.Return));
    }

    private static void Conversion(ProductGroup group, Place at, int count, string what)
    {
        ProductRules.Weights(group.Products, at);
        // The caller pairs the group with the length of its own list, PlaneData or SupportData;
        // the index has no meaning without that pairing.
        at.Each(group.Products, (product, place) => place.Of(product.Index).Indexes(product.Index, count, what));
    }
}
