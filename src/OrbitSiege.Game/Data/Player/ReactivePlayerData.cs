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
        set;
    }

    public ReactiveProperty<int> Gold { get; set; } = new();

    /// <summary>Shown as gems.</summary>
    public ReactiveProperty<int> Diamond { get; set; } = new();

    public ReactiveProperty<int> Medal { get; set; } = new();

    public ReactiveProperty<int> Spin
    {
        get => field ??= new(Settings.StartSpin);
        set;
    }

    public ReactiveProperty<int> CurrentPlane { get; set; } = new();

    public ReactiveProperty<int> CurrentSupport1 { get; set; } = new(NoSupport);

    public ReactiveProperty<int> CurrentSupport2 { get; set; } = new(NoSupport);

    /// <summary>The tiers of the star hunt that have been collected.</summary>
    public ReactiveProperty<int> StarHuntLevel { get; set; } = new();

    public ReactiveProperty<bool> MusicEnable { get; set; } = new(true);

    public ReactiveProperty<bool> SoundEnable { get; set; } = new(true);

    public LevelProgress LevelProgress
    {
        get => field ??= new() { LevelStarList = Settings.UnlockAllLevel ? [.. DataLoader.Stages.Select(_ => 3)] : [] };
        set;
    }

    public LevelProgress LevelProgressBoss { get; set; } = new();

    public PlayerAirshipData PlayerAirshipData { get; set; } = new();

    public PlayerInventory PlayerInventory { get; set; } = new();

    public BooleanSeriableDictionary GiveAwayChecker { get; set; } = new();

    /// <summary>The lifetime counters, by <see cref="QuestEnum"/>.</summary>
    public IntegerSeriableDictionary AchievementData { get; set; } = new();

    /// <summary>The steps collected of each achievement, by <see cref="QuestEnum"/>.</summary>
    public IntegerSeriableDictionary AchievementChecker { get; set; } = new();

    /// <summary>Purchases, by <see cref="ShopItemKey"/>.</summary>
    public IntegerSeriableDictionary ShopPriceStockLifeTime { get; set; } = new();

    public IntegerSeriableDictionary GalaxyBoxes { get; set; } = new();

    public IntegerSeriableDictionary SpaceBoxes { get; set; } = new();

    /// <summary>Videos watched towards each plane.</summary>
    public IntegerSeriableDictionary AdsUnlockPlane { get; set; } = new();

    /// <summary>Videos watched towards each drone.</summary>
    public IntegerSeriableDictionary AdsUnlockSupport { get; set; } = new();

    /// <summary>The daily gifts collected in this cycle of the calendar.</summary>
    public ReactiveProperty<int> DailyGiftChecker { get; set; } = new();

    public List<EventPlayerData> EventData { get; set; } = [];

    public IntegerSeriableDictionary AdsRewardCounter { get; set; } = new();

    public IntegerSeriableDictionary AdsRewardTaken { get; set; } = new();

    public LongSeriableDictionary AdsTimeTick { get; set; } = new();

    /// <summary>The first day without each subscription, by <see cref="SubscriptionKey"/>.</summary>
    public IntegerSeriableDictionary Subscriptions { get; set; } = new();

    public int BestEndlessWave { get; set; }

    /// <summary>When free energy began to accrue, in seconds since 1970.</summary>
    public double FreeEnergyTimeTick { get; set; }

    /// <summary>The day of the last load.</summary>
    public int EpochDate { get; set; }

    public bool IsEnergyFull { get; set; }

    /// <summary>By <see cref="TutorialAction"/>.</summary>
    public BooleanSeriableDictionary TutorialFinished { get; set; } = new();

    /// <summary>The step in progress. It is not saved: the tutorial finds it again from the finished ones.</summary>
    public ReactiveProperty<TutorialAction> CurrentTutorial { get; } = new(TutorialAction.Done);

    private static DriftlightSettings Settings => DatabaseLoader.DriftlightSettings;
}
