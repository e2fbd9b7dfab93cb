namespace OrbitSiege;

public sealed class DriftlightSettings
{
    public EndlessConfigSettings EndlessConfigSettings { get; set; } = new();

    public ChanllengeConfigSettings ChanllengeConfigSettings { get; set; } = new();

    public TryItConfigSettings TryItConfigSettings { get; set; } = new();

    public ExchangeItem[] InventoryItems { get; set; } = [];

    public int MaxEnergy { get; set; } = 250;

    public int SecondsToFreeEnergy { get; set; } = 300;

    public int TimeEnergyAdded { get; set; } = 5;

    /// <summary>The player's hit points at the start of a battle.</summary>
    public int StartHp { get; set; } = 1;

    /// <summary>The levels that each star opens to an aircraft or a drone.</summary>
    public int LevelEachStar { get; set; } = 20;

    public int EnergyCost { get; set; } = 3;

    public int StartEnergy { get; set; } = 100;

    public int StartSpin { get; set; }

    /// <summary>Gives a new campaign three stars on every stage.</summary>
    public bool UnlockAllLevel { get; set; }

    /// <summary>Paid for every campaign victory.</summary>
    public Product[] CampaginWaveDefaultRewards { get; set; } = [];

    /// <summary>Paid for every challenge victory.</summary>
    public Product[] ChallengeWaveDefaultRewards { get; set; } = [];

    /// <summary>Paid for every endless wave that is cleared.</summary>
    public Product[] EndlessWaveDefaultRewards { get; set; } = [];

    /// <summary>The steps of the star hunt.</summary>
    [Entries]
    public StarCollectRewards[] StarCollectRewards { get; set; } = [];

    /// <summary>The day's online gifts, each with the seconds of play that earn it.</summary>
    public ProductWithParameter[] OnlineRewards { get; set; } = [];

    public ItemSettings ItemSettings { get; set; } = new();

    /// <summary>The gold in one dropped coin.</summary>
    public int GoldItemAmount { get; set; } = 100;

    public int MaxPowerUp { get; set; } = 10;

    public int MaxRevival => DatabaseLoader.ShopDatabase.RevivalPrices.Length;

    /// <summary>A setting for a label to show.</summary>
    public object GetStringFrom(SettingsDataEnum settingsDataEnum) =>
        settingsDataEnum switch
        {
            SettingsDataEnum.MaxRevival => MaxRevival,
            SettingsDataEnum.MaxEnergy => MaxEnergy,
            SettingsDataEnum.AddedEnergy => TimeEnergyAdded,
            _ => throw new ArgumentOutOfRangeException(nameof(settingsDataEnum), settingsDataEnum, null),
        };
}

public enum SettingsDataEnum
{
    MaxRevival = 0,
    MaxEnergy = 1,
    AddedEnergy = 2,
}

/// <summary>A step of the star hunt, which pays one of its products.</summary>
public sealed class StarCollectRewards : ProductGroup
{
    /// <summary>The total of campaign stars that earns it.</summary>
    public int Level { get; set; }
}
