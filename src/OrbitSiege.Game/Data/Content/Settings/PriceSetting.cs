namespace OrbitSiege;

/// <summary>The rates between gold, gems and the unit in which fragments are priced.</summary>
public sealed class PriceSetting
{
    /// <summary>This many units are worth <see cref="DiamondPrice"/> gems, or <see cref="GoldPrice"/> gold.</summary>
    public const float UnitPrice = 100;

    public float DiamondPrice { get; set; } = 10;

    public float GoldPrice { get; set; } = 20000;

    public float LevelUpPriceIncrease { get; set; } = 1.4f;

    public float CardPriceRate { get; set; } = 0.6f;

    public int PlaneMultiCardPrice { get; set; } = 40;

    public int SupportMultiCardPrice { get; set; } = 40;

    /// <summary>The fragments that unlock an item, followed by those for each of its stars.</summary>
    [Entries(2)]
    public int[] EvolutionRequiredPieces { get; set; } = [];

    public float UnitPriceToDiamond => DiamondPrice / UnitPrice;

    public float GoldPriceToDiamond => DiamondPrice / GoldPrice;

    public float GoldToUniPrice => UnitPrice / GoldPrice;

    public float DiamondToUniPrice => UnitPrice / DiamondPrice;
}
