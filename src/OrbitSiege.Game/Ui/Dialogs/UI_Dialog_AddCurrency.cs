namespace OrbitSiege;

/// <summary>
/// Counts up an amount of gold or gems and then closes. It pays nothing: the player has the amount already, so
/// quitting or another dialog can cut the count short.
/// </summary>
public sealed class UI_Dialog_AddCurrency : UI_Dialog
{
    private const float ClosingSeconds = 0.5f;

    /// <summary>By <see cref="Quantity"/>; the currency's own plays in and then out.</summary>
    public IReadOnlyList<BaseRxAnimator> CurrencyAnimators { get; init; } = [];

    /// <summary>Told the <see cref="Quantity"/>.</summary>
    public IReadOnlyList<BaseIndexBindingAction> CurrencyBindingActions { get; init; } = [];

    public float CountDownTime { get; init; } = 1;

    /// <summary>How long the whole amount rests after the count.</summary>
    public float CountDownDelay { get; init; } = 1;

    public required TweenValueText TextCountDown { get; init; }

    public IReadOnlyList<BaseRxAnimator> StartAnimators { get; init; } = [];

    public int TestGold { get; init; } = 10000;

    /// <summary>What the dialog is showing, or showed last.</summary>
    public Product? Shown => _product;

    private Product? _product;

    public void Show(Product product)
    {
        Show();
        _product = product;
        TextCountDown.Apply(TextChangeAction.Set, 0);
        TextCountDown.Apply(TextChangeAction.SwayTo, product.Amount, CountDownTime);
        // The routine ends when the dialog is hidden, so it never closes a later showing.
        StartRoutine(Wait.RealSeconds(CountDownTime + CountDownDelay + ClosingSeconds).Then(Close));
        StartAnimators.MoveIn();
        CurrencyBindingActions.OnChanged((int)product.Quantity);
        CurrencyAnimators.ElementAtOrDefault((int)product.Quantity)?.Animator_InThenOut();
    }

    public void Test() => Show(new Product(Quantity.Gold, TestGold));
}
