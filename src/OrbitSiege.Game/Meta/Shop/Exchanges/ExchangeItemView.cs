namespace OrbitSiege;

/// <summary>A button that makes one of the shop's exchanges: a box or gems for an opening, a ticket or gems for a spin.</summary>
public sealed class ExchangeItemView : DriftlightView
{
    public required ExchangeItemKey Key { get; set; }

    /// <summary>Which of the key's exchanges: the kind of box. Call <see cref="Setup"/> after a change.</summary>
    public int ExchangeIndex { get; set; }

    /// <summary>Which of the exchange's prices.</summary>
    public int StockBuyIndex { get; set; }

    /// <summary>How many a press buys.</summary>
    public int Number { get; set; } = 1;

    public BaseIndexBindingAction? BindingAmountReturn { get; set; }

    public BaseIndexBindingAction? BindingAmountPrice { get; init; }

    public required Button BtnBuy { get; init; }

    private DriftlightExchange Exchange =>
        DatabaseLoader.ShopDatabase.GetExchange(Key, ExchangeIndex)
        ?? throw new InvalidOperationException($"The shop has no exchange {Key}.");

    public void Setup()
    {
        BindingAmountReturn?.OnChanged(Number);
        BindingAmountPrice?.OnChanged(Exchange.GetPrice(Number, StockBuyIndex).Amount);
    }

    public void OnBuy() =>
        PlayerDataController.TryToExchange(Exchange.GetPrice(Number, StockBuyIndex), Exchange.GetReturn(Number));

    /// <summary>Has the label of the last child show how many a press buys.</summary>
    public void Add() => BindingAmountReturn = Object.Children[^1].Add(new IndexBindingTextChange());

    protected override void Register()
    {
        Setup();
        this.OnClick(BtnBuy, OnBuy);
    }
}
