namespace OrbitSiege;

/// <summary>A reward for watching videos, with its waiting times and its cap.</summary>
public sealed partial class AdsItem
{
    public AdsItemKey Key { get; set; }

    public AdsItemCountDownType CountDownType { get; set; }

    /// <summary>Videos for one reward.</summary>
    public int Target { get; set; } = 1;

    /// <summary>Rewards in one period of <see cref="CountDownType"/>.</summary>
    public int MaxInDay { get; set; } = 1;

    [Entries]
    public ProductWithParameter[] Products { get; set; } = [];

    /// <summary>Pays one product, drawn by weight, instead of all.</summary>
    public bool TakeRandom { get; set; }

    /// <summary>Seconds between videos.</summary>
    public int AdsTimeGap { get; set; }

    /// <summary>Seconds between a reward and the next video.</summary>
    public int AdsRewardGap { get; set; }
}

/// <summary>How long the counters of an <see cref="AdsItem"/> last.</summary>
public enum AdsItemCountDownType
{
    Unlimited = 0,
    Daily = 1,
    Weekly = 2,
    WaveSession = 3,
}

/// <summary>Saves keep each item's counters under these numbers.</summary>
public enum AdsItemKey
{
    SpaceBox0 = 0,
    SpaceBox1 = 1,
    SpaceBox2 = 2,
    GalaxyBox0 = 3,
    GalaxyBox1 = 4,
    GalaxyBox2 = 5,
    Spin = 6,
    GoldBox = 7,
    DailyQuest = 8,
    DoubleDailyGift = 9,
    MultipleVictoryReward = 10,
    MultipleEndlessReward = 11,
    Revival = 12,
    UnlockAircraftByAds = 13,
}
