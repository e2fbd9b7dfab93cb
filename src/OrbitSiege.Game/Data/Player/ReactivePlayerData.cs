namespace OrbitSiege;

/// <summary>All of the player that outlives a day. The members below are the save file, in their order.</summary>
/// <remarks>
/// Defaults that come from the content are made on first use: reading a save must not depend on the content, or a
/// fault there would pass for damage to the save.
/// </remarks>
public sealed partial class ReactivePlayerData
{
    /// <summary>The id in a drone slot that holds none.</summary>
    public const int NoSupport = -1;

    public ReactiveProperty<int> Energy
    {
        get => field ??= new(Settings.StartEnergy);
        init;
    }

    public ReactiveProperty<int> Gold { get; init; } = new();

    /// <summary>Shown as gems.</summary>
    public ReactiveProperty<int> Diamond { get; init; } = new();

    public ReactiveProperty<int> Medal { get; init; } = new();

    public ReactiveProperty<int> Spin
    {
        get => field ??= new(Settings.StartSpin);
        init;
    }

    public ReactiveProperty<int> CurrentPlane { get; init; } = new();

    public ReactiveProperty<int> CurrentSupport1 { get; init; } = new(NoSupport);

    public ReactiveProperty<int> CurrentSupport2 { get; init; } = new(NoSupport);

    /// <summary>The tiers of the star hunt that have been collected.</summary>
    public ReactiveProperty<int> StarHuntLevel { get; init; } = new();

    public ReactiveProperty<bool> MusicEnable { get; init; } = new(true);

    public ReactiveProperty<bool> SoundEnable { get; init; } = new(true);

    public LevelProgress LevelProgress
    {
        get => field ??= new() { LevelStarList = Settings.UnlockAllLevel ? [.. DataLoader.Stages.Select(_ => 3)] : [] };
        init;
    }

    public LevelProgress LevelProgressBoss { get; init; } = new();

    public PlayerAirshipData PlayerAirshipData { get; init; } = new();

    public PlayerInventory PlayerInventory { get; init; } = new();

    public BooleanSeriableDictionary GiveAwayChecker { get; init; } = new();

    /// <summary>The lifetime counters, by <see cref="QuestEnum"/>.</summary>
    public IntegerSeriableDictionary AchievementData { get; init; } = new();

    /// <summary>The steps collected of each achievement, by <see cref="QuestEnum"/>.</summary>
    public IntegerSeriableDictionary AchievementChecker { get; init; } = new();

    /// <summary>Purchases, by <see cref="ShopItemKey"/>.</summary>
    public IntegerSeriableDictionary ShopPriceStockLifeTime { get; init; } = new();

    public IntegerSeriableDictionary GalaxyBoxes { get; init; } = new();

    public IntegerSeriableDictionary SpaceBoxes { get; init; } = new();

    /// <summary>Videos watched towards each plane.</summary>
    public IntegerSeriableDictionary AdsUnlockPlane { get; init; } = new();

    /// <summary>Videos watched towards each drone.</summary>
    public IntegerSeriableDictionary AdsUnlockSupport { get; init; } = new();

    /// <summary>The daily gifts collected in this cycle of the calendar.</summary>
    public ReactiveProperty<int> DailyGiftChecker { get; init; } = new();

    public List<EventPlayerData> EventData { get; init; } = [];

    public IntegerSeriableDictionary AdsRewardCounter { get; init; } = new();

    public IntegerSeriableDictionary AdsRewardTaken { get; init; } = new();

    public LongSeriableDictionary AdsTimeTick { get; init; } = new();

    /// <summary>The first day without each subscription, by <see cref="SubscriptionKey"/>.</summary>
    public IntegerSeriableDictionary Subscriptions { get; init; } = new();

    public int BestEndlessWave { get; set; }

    /// <summary>When free energy began to accrue, in seconds since 1970.</summary>
    public double FreeEnergyTimeTick { get; set; }

    /// <summary>The day of the last load.</summary>
    public int EpochDate { get; set; }

    public bool IsEnergyFull { get; set; }

    /// <summary>By <see cref="TutorialAction"/>.</summary>
    public BooleanSeriableDictionary TutorialFinished { get; init; } = new();

    /// <summary>The step in progress. It is not saved: the tutorial finds it again from the finished ones.</summary>
    public ReactiveProperty<TutorialAction> CurrentTutorial { get; } = new(TutorialAction.Done);

    private static DriftlightSettings Settings => DatabaseLoader.DriftlightSettings;
}
