namespace OrbitSiege;

/// <summary>The price of an offer, with the limit on how often it may be paid.</summary>
public sealed partial class ShopPrice : Product
{
    /// <summary>Identifies the offer, and its count of purchases in the player's records.</summary>
    public ShopItemKey KeyItem { get; set; }

    public StockType StockType { get; set; }

    /// <summary>How many purchases one stock period allows.</summary>
    public int Stock { get; set; }

    public ShopItemKey[] AddtionalShopItemKeys { get; set; } = [];
}

/// <summary>The period after which an offer is restocked.</summary>
public enum StockType
{
    None = 0,
    Daily = 1,
    LifeTime = 2,
    Custom = 3,
    Subcription = 4,
    Weekly = 5,
}

/// <summary>A number of purchases of one offer.</summary>
public sealed class ShopKeyPriceStock
{
    public ShopItemKey Key { get; set; }

    public int Quantity { get; set; }
}
