namespace OrbitSiege;

/// <summary>Sells one offer of the shop, and shows how much of its stock is left.</summary>
public sealed class ShopItemView : QuillView
{
    public required ShopItemKey Key { get; init; }

    public BindingToStringTextChange? PriceAmountText { get; init; }

    /// <summary>Shows the amount of an offer that has exactly one product.</summary>
    public BindingToStringTextChange? ProductAmountText { get; init; }

    /// <summary>Gets the price's own picture, which is none.</summary>
    public Image? CurrencyIcon { get; init; }

    /// <summary>Told the purchases left, of those that the stock allows.</summary>
    public BindingToStringTextChange? ProgressText { get; init; }

    public Button? BuyButton { get; init; }

    public IReadOnlyList<BaseToggleBindingAction> InStockBindings { get; init; } = [];

    public Button? PreviewButton { get; init; }

    /// <summary>Opens the offer's <see cref="PopupPack"/>.</summary>
    public Button? ShowPopupButton { get; init; }

    /// <summary>
    /// Looked up once, unless the scene gives the offer that it has drawn: a remote fetch must not change what a press
    /// costs behind the price that is shown.
    /// </summary>
    public ShopItem ShopItem
    {
        get => field ??= GetShopItem() ?? throw new InvalidOperationException($"The shop has no offer {Key}.");
        init;
    }

    public ShopItem? GetShopItem() => DatabaseLoader.ShopDatabase.GetItem(Key);

    protected override void OnKernelLoaded()
    {
        PriceAmountText?.OnChanged(ShopItem.Price.GetPriceText());
        if (ShopItem.Product is { } only)
            ProductAmountText?.OnChanged($"{only.Amount}");
        CurrencyIcon?.Sprite = ShopItem.Price.GetImageSprite();

        ShowStock();
        OnEvent<OnShopPriceStockChangedEvent>().Subscribe(_ => ShowStock()).DisposeWith(this);

        this.OnClick(BuyButton, Buy);
        this.OnClick(PreviewButton, () => PreviewShopItemPopup.Open(Key));
        this.OnClick(ShowPopupButton, () => ShopItemManagerPopup.Open(Key));
    }

    private void Buy() =>
        PlayerDataController.TryToBuyWithDialog([ShopItem.Price], ShopItem.Products, useAddCurrency: false);

    private void ShowStock()
    {
        var (bought, stock) = ShopItem.Price.GetProgress();
        ProgressText?.OnChanged($"{Math.Max(0, stock - bought)}/{stock}");
        InStockBindings.OnChanged(ShopItem.Price.IsInStock());
    }
}
