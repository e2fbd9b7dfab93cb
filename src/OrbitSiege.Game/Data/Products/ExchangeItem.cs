namespace OrbitSiege;

/// <summary>The exchanges behind one kind of button, one for each kind of box.</summary>
public sealed class ExchangeItem
{
    public ExchangeItemKey Key { get; set; }

    [Entries]
    public DriftlightExchange[] Exchanges { get; set; } = [];
}

public enum ExchangeItemKey
{
    OpenGalaxyBox = 0,
    OpenSpaceBox = 1,
    ByGemOpenGalaxyBox = 2,
    ByGemOpenSpaceBox = 3,
    ByGemSpin = 4,
    Spin = 5,
}

public sealed class DriftlightExchange
{
    /// <summary>The price of one unit at each stock step.</summary>
    [Entries]
    public float[] Prices { get; set; } = [];

    public ProductKey PriceKey { get; set; }

    public ProductKey Return { get; set; }

    public Product GetPrice(int number, int stockBuy) =>
        new(PriceKey.Key, (int)MathF.Round(Prices[stockBuy] * number, MidpointRounding.ToEven), PriceKey.Index);

    public Product GetReturn(int number) => new(Return.Key, number, Return.Index);
}
