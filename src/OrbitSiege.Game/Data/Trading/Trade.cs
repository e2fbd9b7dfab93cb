using System.Diagnostics.CodeAnalysis;

namespace OrbitSiege;

/// <summary>Prices for products. It checks the player's means when it is made, so make it right before using it.</summary>
public sealed class Trade<TPrice, TProduct>
    where TPrice : Product
    where TProduct : Product
{
    public Trade(IReadOnlyList<TPrice> prices, IReadOnlyList<TProduct> products)
    {
        (Prices, Products) = (prices, products);
        Calculate();
    }

    public Trade(IReadOnlyList<TPrice> prices, TProduct product)
        : this(prices, [product]) { }

    public Trade(TPrice price, TProduct product)
        : this([price], [product]) { }

    /// <summary>Only for asking whether the price could be paid.</summary>
    public Trade(TPrice price)
        : this([price], []) { }

    public IReadOnlyList<TPrice> Prices { get; }

    public IReadOnlyList<TProduct> Products { get; }

    /// <summary>The prices that the player cannot pay, in their order.</summary>
    public IReadOnlyList<TPrice>? NotEnough { get; private set; }

    [MemberNotNullWhen(false, nameof(NotEnough))]
    public bool IsAffordable => NotEnough is null;

    public void Calculate()
    {
        var lacking = Prices.Where(price => !PlayerDataController.PlayerData.IsAffordable(price)).ToList();
        NotEnough = lacking.Count > 0 ? lacking : null;
    }

    /// <returns>What was granted, or null if the trade is not affordable.</returns>
    public List<ClaimedProduct>? SpendAndClaim()
    {
        if (!IsAffordable)
        {
            Run.Log.Error("It's not affordable to claimed");
            return null;
        }
        var player = PlayerDataController.PlayerData;
        foreach (var price in Prices)
            player.Claim(price.ReverseQuantity(), spend: true);
        CheckLogSpendMoney();
        return player.Claim(Products);
    }

    public bool IsSpendMoney() => Prices is [{ Quantity: Quantity.Gold or Quantity.Diamond }] && Products.Count > 0;

    public void CheckLogSpendMoney()
    {
        if (IsSpendMoney())
            AnalyticsController.EventSpendVirtualCurrency(
                $"{Products[0].Quantity}_{Products[0].Index}",
                Prices[0].Amount,
                Prices[0].Quantity.ToString().ToLowerInvariant()
            );
    }
}
