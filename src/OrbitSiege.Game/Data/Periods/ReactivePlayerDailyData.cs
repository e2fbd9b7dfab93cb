namespace OrbitSiege;

/// <summary>What starts again each day. The members below are its file, in their order.</summary>
public sealed partial class ReactivePlayerDailyData
{
    public const string FileName = "PlayerDailyData.json";

    public bool DailyGiftChecked { get; set; }

    /// <summary>The tiers of the endless mode's reward that have been paid.</summary>
    public ReactiveProperty<int> EndlessRewardToday { get; set; } = new();

    /// <summary>Rewards taken, by <see cref="SubscriptionKey"/>.</summary>
    public BooleanSeriableDictionary SubscriptionChecked { get; set; } = new();

    /// <summary>Today's counters, by <see cref="QuestEnum"/>.</summary>
    public IntegerSeriableDictionary DailyQuestData { get; set; } = new();

    /// <summary>Rewards taken, by <see cref="QuestPlayerData.Id"/>.</summary>
    public BooleanSeriableDictionary DailyQuestChecker { get; set; } = new();

    /// <summary>Purchases, by <see cref="ShopItemKey"/>.</summary>
    public IntegerSeriableDictionary ShopPriceStock { get; set; } = new();

    /// <summary>Rewards paid, by challenge.</summary>
    public BooleanSeriableDictionary Challenges { get; set; } = new();

    public IntegerSeriableDictionary AdsRewardCounter { get; set; } = new();

    public IntegerSeriableDictionary AdsRewardTaken { get; set; } = new();

    public LongSeriableDictionary AdsTimeTick { get; set; } = new();

    /// <summary>Today's draw from <see cref="QuestDatabase.RandomDailyQuests"/>.</summary>
    public List<int> RandomQuestIds { get; set; } = [];

    public bool VisitEndlessMode { get; set; }

    public bool VisitChallengeMode { get; set; }

    public bool VisitStarterPack { get; set; }

    public bool VisitSuperSupplyPack { get; set; }

    public bool VisitDailyGift { get; set; }

    public bool VisitGemSaleOff { get; set; } = true;

    /// <summary>The gifts for time played that have been taken.</summary>
    public int OnlineGiftStep { get; set; }

    public static string FilePath => PeriodFile.Daily.Path;

    // Set from the load on, so that no change can miss the file.
    private bool Changed { get; set; }

    public static bool IsNewDay() => PeriodFile.Daily.IsOver;

    public static ReactivePlayerDailyData Load()
    {
        var record =
            PeriodFile.Daily.Load<ReactivePlayerDailyData>()
            ?? new ReactivePlayerDailyData { RandomQuestIds = DrawQuests() };
        record.Save();
        record.CheckSave();
        return record;
    }

    public void Save() => Changed = true;

    public void CheckSave()
    {
        if (Changed)
            PeriodFile.Daily.Write(this);
    }

    public bool FinishOnlineGift() => OnlineGiftStep >= DatabaseLoader.DriftlightSettings.OnlineRewards.Length;
}
