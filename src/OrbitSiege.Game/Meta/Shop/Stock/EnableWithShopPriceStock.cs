namespace OrbitSiege;

/// <summary>Shows its object while an offer is in stock.</summary>
public sealed class EnableWithShopPriceStock : DriftlightView
{
    public required ShopPrice ShopPrice { get; init; }

    protected override void Register()
    {
        OnEvent<OnShopPriceStockChangedEvent>().Subscribe(_ => CheckActive()).DisposeWith(this);
        CheckActive();
    }

    private void CheckActive() => Object.Active = PlayerDataController.IsShopPriceStockOn(ShopPrice);
}
