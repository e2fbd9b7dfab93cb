/*
 * Shows a product with its price and exchanges one for the other on a press. SetData replaces the
 * stored purchase as well as the display, so a refilled cell sells what it shows; before that a
 * press does nothing.
 */
namespace OrbitSiege;

/// <summary>A cell that sells whatever its owner gives it, without a limit.</summary>
public sealed class ExchangeItemView2 : DriftlightView
{
    private Action? _buy;

    public required RewardView RewardView { get; init; }

    public required BaseIndexBindingAction BindingAmountPrice { get; init; }

    public required Button BtnBuy { get; init; }

    public void SetData(Product returnProduct, Product price)
    {
        RewardView.SetData(returnProduct);
        BindingAmountPrice.OnChanged(price.Amount);
        _buy = () => PlayerDataController.TryToExchange(price, returnProduct);
    }

    protected override void Register() => this.OnClick(BtnBuy, () => _buy?.Invoke());

    protected override void OnEnable() => Object.LocalPosition = Object.LocalPosition with { Z = 0 };
}
