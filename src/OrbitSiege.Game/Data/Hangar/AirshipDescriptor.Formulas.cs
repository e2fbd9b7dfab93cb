namespace OrbitSiege;

// Power and prices. Remote overrides go by id alone, so one applies to the plane and the drone that share it.
public sealed partial class AirshipDescriptor
{
    private const int LastDearerLevel = 50;
    private const int GemPriceStep = 50;

    public PriceSetting PriceSetting => DatabaseLoader.PriceSetting;

    public TierColor TierColor => DatabaseLoader.AircraftDictionary.TierColors[Tier];

    /// <summary>The worth of the fragments that would unlock it, rounded down to a round number.</summary>
    public int UnlockGemPrice
    {
        get
        {
            var gems = PriceSetting.UnitPriceToDiamond * (PriceSetting.EvolutionRequiredPieces[0] * UnitPrice);
            return GemPriceStep * (int)MathF.Floor(gems / GemPriceStep);
        }
    }

    private static RemoteConfigSettings Remote => RemoteConfigController.RemoteGameSettings;

    public int GetBaseDamage() => Remote.plane_override_base_power.GetValueOrDefault(Id, BaseDamage);

    public int GetDamage(int level, int star)
    {
        var damage = GetBaseDamage();
        return (int)
            MathF.Floor(
                Remote.start_up_damage_rate * damage * star + damage + Remote.level_up_damage_rate * (damage * level)
            );
    }

    public int GetNextDamage(int level, int star) => GetDamage(level + 1, star);

    public int GetUnitPrice() => Remote.plane_override_unit_price.GetValueOrDefault(Id, UnitPrice);

    public int GetLevelUpGoldPrice(int level)
    {
        var unit = GetUnitPrice();
        return unit + (int)MathF.Ceiling(PriceSetting.LevelUpPriceIncrease * unit * Math.Min(level, LastDearerLevel));
    }

    public int GetLevelUpGemPrice(int level) =>
        (int)MathF.Ceiling(PriceSetting.GoldPriceToDiamond * GetLevelUpGoldPrice(level));
}
