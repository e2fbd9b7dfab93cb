namespace OrbitSiege;

public sealed partial class ShopPrice
{
    /// <summary>Whether purchases count against <see cref="Stock"/>.</summary>
    public bool IsLimited => StockType is StockType.Daily or StockType.Weekly or StockType.LifeTime;

    /// <summary>How many more purchases this period allows.</summary>
    public int StockLeft => IsLimited ? Stock - BoughtCounts[KeyItem] : int.MaxValue;

    /// <summary>The purchases of every offer that is restocked with this one.</summary>
    internal IntegerSeriableDictionary BoughtCounts =>
        StockType switch
        {
            StockType.Daily => PlayerDataController.PlayerDailyData.ShopPriceStock,
            StockType.Weekly => PlayerDataController.PlayerWeeklyData.ShopPriceStock,
            StockType.LifeTime => PlayerDataController.PlayerData.ShopPriceStockLifeTime,
            _ => throw new ArgumentOutOfRangeException(nameof(StockType), StockType, null),
        };

    public bool IsInStock() => StockType == StockType.None || BoughtCounts[KeyItem] < Stock;

    public (int Bought, int Stock) GetProgress() => (StockType == StockType.None ? 0 : BoughtCounts[KeyItem], Stock);

    public string GetPriceText() => $"{Amount}";

    /// <summary>A shop price has no picture of its own.</summary>
    public Sprite? GetImageSprite() => null;
}
