namespace OrbitSiege;

/// <summary>One of the prices at which a view sells something, with its button and its count of purchases.</summary>
public sealed class ViewPrice
{
    public required ShopPrice Price { get; init; }

    public Label? TxtPrice { get; init; }

    public required Button BuyButton { get; init; }

    public Label? TxtProgressBuy { get; init; }

    /// <summary>A composite format of the purchases made and those allowed.</summary>
    public string ProgressDisplayFormat { get; init; } = "{0}/{1}";

    /// <summary>Asks how many of a single product to buy.</summary>
    public bool WholeSale { get; init; }

    /// <summary>On while the price is in stock.</summary>
    public IReadOnlyList<ToggleBindingSetActive> OnAffordables { get; init; } = [];

    /// <summary>Counts gold or gems up, instead of showing the reward dialog.</summary>
    public bool AddCurrencyDialog { get; init; }

    public void SetUp(Product product)
    {
        if (TxtPrice is null)
            Run.Log.Error("TxtPrice cannot be null");
        BaseSetup(WholeSale ? () => AskHowMany(product) : () => Buy([product]));
    }

    public void SetUp(Product[] products) => BaseSetup(() => Buy(products));

    public void BaseSetup(Action onBuy)
    {
        TxtPrice?.Text = Price.GetPriceText();
        TxtProgressBuy?.Object.Active = Price.StockType != StockType.None;
        BuyButton.Clicked.Subscribe(_ => onBuy());
    }

    public void UpdateData()
    {
        var inStock = PlayerDataController.IsShopPriceStockOn(Price);
        BuyButton.Interactable = inStock;
        OnAffordables.OnChanged(inStock);
        if (Price.StockType != StockType.None)
            TxtProgressBuy?.Text =
                Price.StockType == StockType.Custom
                    ? "not handler yet"
                    : TextFormat.Fill(ProgressDisplayFormat, Price.GetProgress().Bought, Price.Stock);
    }

    private void Buy(Product[] products) =>
        PlayerDataController.TryToBuyWithDialog([Price], products, AddCurrencyDialog);

    private void AskHowMany(Product product) =>
        KernelRoot
            .Instance.DialogController.GetScreen<UI_Dialog_WholeSale>()
            .Show(new WholeSaleData(Price, product), AddCurrencyDialog);
}
