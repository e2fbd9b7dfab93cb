/*
 * Lets the player step a purchase count up or down before buying. Show stores the offer and starts
 * at one; each step changes _multiple and calls UpdateByQuantity, which clamps it and redraws the
 * buttons, the reward and the purchase from it.
 */
namespace OrbitSiege;

/// <summary>Asks how many of something to buy: at least one, and no more than the stock and the player's means allow.</summary>
public sealed class UI_Dialog_WholeSale : UI_Dialog
{
    private WholeSaleData? _data;
    private int _multiple;
    private bool _useAddCurrency;

    public required Button MinusButton { get; init; }

    public required Button AddButton { get; init; }

    public required ExchangeButtonView BuyButtonView { get; init; }

    public required RewardView RewardView { get; init; }

    public void Show(WholeSaleData data, bool useAddCurrency)
    {
        Show();
        (_data, _useAddCurrency, _multiple) = (data, useAddCurrency, 1);
        UpdateByQuantity();
    }

    public void UpdateByQuantity()
    {
        // Nothing can be drawn until Show has supplied an offer.
        if (_data is not var (price, product))
            return;
        // Stays at one even when stock or means allow none, because Math.Clamp throws if its
        // maximum is below its minimum.
        var most = Math.Max(1, MostAt(price));
        _multiple = Math.Clamp(_multiple, 1, most);
        (MinusButton.Interactable, AddButton.Interactable) = (_multiple > 1, _multiple < most);
        RewardView.SetData(product.Multiple(_multiple));
        BuyButtonView.SetBuyWithDialog(price, product, _useAddCurrency, _multiple);
    }

    protected override void Register()
    {
        base.Register();
        OnClick(MinusButton, () => Step(-1));
        OnClick(AddButton, () => Step(1));
    }

    private static int MostAt(ShopPrice price)
    {
        var held = PlayerDataController.PlayerData.GetInventory(price.Quantity, price.Index);
        // With 250 held, a price of 100 and 5 left, 250 / 100 gives 2, so two is the most. The
        // divisor is at least 1, so a free offer cannot divide by zero.
        return Math.Min(price.StockLeft, held / Math.Max(1, price.Amount));
    }

    private void Step(int by)
    {
        _multiple += by;
        UpdateByQuantity();
    }
}

/// <summary>The parts of <see cref="UI_Dialog_WholeSale"/> as an in-screen popup, which cannot be shown.</summary>
public sealed class WholeSalePopup : InScreenPopup
{
    public Button? MinusButton { get; init; }

    public Button? AddButton { get; init; }

    public ExchangeButtonView? BuyButtonView { get; init; }

    public RewardView? RewardView { get; init; }

    protected override void Prepare() => throw new NotImplementedException();
}
