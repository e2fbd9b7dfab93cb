namespace OrbitSiege;

/// <summary>An offer of the shop.</summary>
public sealed class ShopItem
{
    public ShopPrice Price { get; set; } = new();

    [Entries]
    public ProductWithParameter[] Products { get; set; } = [];

    public string Description { get; set; } = "";

    public bool TakeRandom { get; set; }

    /// <summary>The product of an offer that has exactly one.</summary>
    public ProductWithParameter? Product => Products is [var only] ? only : null;

    /// <summary>Whether the offer is on sale, which no stock type brings about.</summary>
    public bool IsEnable() =>
        Enum.IsDefined(Price.StockType)
            ? false
            : throw new ArgumentOutOfRangeException(nameof(Price.StockType), Price.StockType, null);
}

/// <summary>The offers as the remote configuration replaces them.</summary>
public sealed class ShopItemCollection
{
    public ShopItem[] ShopItems { get; set; } = [];
}

/// <summary>One unit of what the wholesale dialog sells.</summary>
public sealed record WholeSaleData(ShopPrice Price, Product Product);

public sealed record Merchandise(Product Receive, Product Price);

public sealed record MerchandiseData(bool Sale, Merchandise Merchandise, Product[] OtherPrices);
