namespace OrbitSiege;

/// <summary>Sells the product that the scene gives it, at any of several prices.</summary>
public sealed class StandaloneShopProductView(Product product) : DriftlightView
{
    public ReactiveProperty<Product> Product { get; } = new(product);

    public Label? TxtAmount { get; init; }

    public required IReadOnlyList<ViewPrice> ViewPrices { get; init; }

    public void UpdatePrice()
    {
        foreach (var price in ViewPrices)
            price.UpdateData();
    }

    /// <summary>The price of a view that has exactly one.</summary>
    public ShopPrice? GetShopPrice()
    {
        if (ViewPrices is [var only])
            return only.Price;
        Run.Log.Error("Eroor StandaloneShopProductView", Object);
        return null;
    }

    protected override void Register()
    {
        TxtAmount?.Text = $"{Product.Value.Amount}";
        foreach (var price in ViewPrices)
            price.SetUp(Product.Value);
        UpdatePrice();
        OnEvent<OnShopPriceStockChangedEvent>().Subscribe(_ => UpdatePrice()).DisposeWith(this);
    }
}
