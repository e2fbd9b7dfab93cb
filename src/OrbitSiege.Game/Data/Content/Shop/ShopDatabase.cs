namespace OrbitSiege;

public sealed partial class ShopDatabase
{
    public ShopItem[] ShopItems { get; set; } = [];

    [Entries]
    public AdsItem[] AdsItems { get; set; } = [];

    [Entries]
    public ExchangeItem[] ExchangeItems { get; set; } = [];

    [Entries]
    public SubsciptionItem[] SubscriptionItems { get; set; } = [];

    /// <summary>The contents of each kind of galaxy box.</summary>
    [Entries]
    public ProductGroup[] GalaxyBoxData { get; set; } = [];

    /// <summary>The contents of each kind of space box.</summary>
    [Entries]
    public ProductGroup[] SpaceBoxData { get; set; } = [];

    /// <summary>The sectors of the wheel.</summary>
    [Entries(Of = nameof(ProductGroup.Products))]
    public ProductGroup SpinData { get; set; } = new();

    /// <summary>Which aircraft a random fragment turns out to belong to.</summary>
    [Entries(Of = nameof(ProductGroup.Products))]
    public ProductGroup ConvertPlaneCard { get; set; } = new();

    /// <summary>Which drone a random fragment turns out to belong to.</summary>
    [Entries(Of = nameof(ProductGroup.Products))]
    public ProductGroup ConvertSupportCard { get; set; } = new();

    /// <summary>The price of each revival that one battle allows.</summary>
    public Product[] RevivalPrices { get; set; } = [];

    /// <summary>While the remote configuration holds offers, only those are found.</summary>
    public ShopItem? GetItem(ShopItemKey key) =>
        Array.Find(
            RemoteConfigController.RemoteShopItemCollection?.ShopItems ?? ShopItems,
            item => item.Price.KeyItem == key
        );

    public SubsciptionItem? GetItem(SubscriptionKey key) => Array.Find(SubscriptionItems, item => item.Key == key);

    public AdsItem? GetItem(AdsItemKey key) => Array.Find(AdsItems, item => item.Key == key);

    public DriftlightExchange? GetExchange(ExchangeItemKey key, int index) =>
        Array.Find(ExchangeItems, item => item.Key == key)?.Exchanges[index];

    public ShopItemCollection GetShopItemCollection() => new() { ShopItems = ShopItems };
}
