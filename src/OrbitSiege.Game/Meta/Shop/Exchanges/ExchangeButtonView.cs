/*
 * Joins a label, a set of affordability toggles and a replaceable press action, so that one button
 * can serve one purchase after another. Register subscribes to the button, and each press runs
 * whatever action _onClick holds at that moment, so the setters only swap that field.
 * SetBuyWithDialog sets up a whole purchase and goes through SetPrice for the price side.
 */
namespace OrbitSiege;

/// <summary>A button whose price and purchase its owner sets, and may set again.</summary>
public sealed class ExchangeButtonView : DriftlightView
{
    private Action? _onClick;

    public required Label Text { get; init; }

    public required Button Button { get; init; }

    public IReadOnlyList<Product> Prices { get; private set; } = [];

    public IReadOnlyList<Product> Returns { get; private set; } = [];

    /// <summary>On while the player can pay.</summary>
    public IReadOnlyList<BaseToggleBindingAction> AffordableBindings { get; init; } = [];

    public ReactiveProperty<Quantity> Currency { get; } = new(Quantity.NONE);

    public void SetText(string text) => Text.Text = text;

    public void SetOnclick(Action? onClick) => _onClick = onClick;

    public void SetAffordable(bool affordable) => AffordableBindings.OnChanged(affordable);

    public void SetAffordable(IEnumerable<Product> prices) => SetAffordable(PlayerData.IsAffordable(prices));

    /// <summary>
    /// Leaves Returns and the press action as they were, so calling it alone keeps an earlier
    /// purchase on the button.
    /// </summary>
    public void SetPrice(Product price)
    {
        (Prices, Currency.Value) = ([price], price.Quantity);
        SetText($"{price.Amount}");
        SetAffordable(Prices);
    }

    public void SetClear()
    {
        (Prices, Returns, Currency.Value) = ([], [], Quantity.NONE);
        SetText("");
        SetOnclick(null);
    }

    public void SetBuyWithDialog(ShopPrice price, Product product, bool useAddCurrency, int count = 1) =>
        SetBuyWithDialog(price, [product], useAddCurrency, count);

    /// <param name="count">How many times over a press buys the offer.</param>
    public void SetBuyWithDialog(ShopPrice price, IReadOnlyList<Product> products, bool useAddCurrency, int count = 1)
    {
        SetPrice(price.Multiple(count));
        Returns = [.. products.Select(product => product.Multiple(count))];
        // The shown price and returns are already multiplied, but the purchase gets the single
        // price and products with the count beside them.
        SetOnclick(() => PlayerDataController.TryToBuyWithDialog([price], products, useAddCurrency, count));
    }

    protected override void Register() => this.OnClick(Button, () => _onClick?.Invoke());
}
