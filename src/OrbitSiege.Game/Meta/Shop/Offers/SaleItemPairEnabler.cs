namespace OrbitSiege;

/// <summary>An offer's plain cell, and the one that takes its place during a sale.</summary>
public sealed record ProductPair(ShopItemView Product, ShopItemView ProductSale)
{
    public bool CheckCustomConditionKeyOfSale() => ProductSale.ShopItem.IsEnable();

    public void SetActive()
    {
        var onSale = CheckCustomConditionKeyOfSale();
        (ProductSale.Object.Active, Product.Object.Active) = (onSale, !onSale);
    }
}

public sealed class SaleItemPairEnabler : QuillComponent
{
    public IReadOnlyList<ProductPair> ProductPairs { get; init; } = [];

    protected override void Register()
    {
        foreach (var pair in ProductPairs)
            pair.SetActive();
    }
}

/// <summary>Shows its target while gems are on sale, which they never are.</summary>
public sealed class AnyGemSaleOff : QuillComponent
{
    public required SceneObject Target { get; init; }

    public static bool AnySaleOff() => false;

    protected override void Register() => Target.Active = AnySaleOff();
}
