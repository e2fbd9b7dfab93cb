namespace OrbitSiege;

// The player's standing with the item, which lies in the record of its scope.
public sealed partial class AdsItem
{
    public static ReactivePlayerData PlayerData => PlayerDataController.PlayerData;

    /// <summary>Videos watched towards the next reward, by item.</summary>
    public IntegerSeriableDictionary AdsRewardCounter => Scope.Watched;

    public IntegerSeriableDictionary AdsRewardTaken => Scope.Taken;

    /// <summary>The binary form of <see cref="NextVideoTime"/>, by item.</summary>
    public LongSeriableDictionary AdsTimeTick => Scope.Times;

    /// <summary>A saved number that is no date counts as long past.</summary>
    public DateTime NextVideoTime
    {
        get
        {
            try
            {
                return DateTime.FromBinary(AdsTimeTick[Key]);
            }
            catch (ArgumentException)
            {
                return DateTime.MinValue;
            }
        }
    }

    private (IntegerSeriableDictionary Watched, IntegerSeriableDictionary Taken, LongSeriableDictionary Times) Scope =>
        CountDownType switch
        {
            AdsItemCountDownType.Unlimited when PlayerData is var record => (
                record.AdsRewardCounter,
                record.AdsRewardTaken,
                record.AdsTimeTick
            ),
            AdsItemCountDownType.Daily when PlayerDataController.PlayerDailyData is var record => (
                record.AdsRewardCounter,
                record.AdsRewardTaken,
                record.AdsTimeTick
            ),
            AdsItemCountDownType.WaveSession when PlayerDataController.WaveSessionData is var record => (
                record.AdsRewardCounter,
                record.AdsRewardTaken,
                record.AdsTimeTick
            ),
            _ => throw new ArgumentOutOfRangeException(
                nameof(CountDownType),
                CountDownType,
                "No record counts for it."
            ),
        };

    public AdsRewardItemState GetState() =>
        CountDownType != AdsItemCountDownType.Unlimited && AdsRewardTaken[Key] >= MaxInDay ? AdsRewardItemState.Complete
        : AdsRewardCounter[Key] >= Target ? AdsRewardItemState.Receivable
        : Run.Calendar.Now >= NextVideoTime ? AdsRewardItemState.WatchAds
        : AdsRewardItemState.Wait;

    public void CountVideo()
    {
        AdsRewardCounter.Add(Key, 1);
        StartWait(AdsTimeGap);
    }

    public void CountReward()
    {
        AdsRewardCounter[Key] = 0;
        AdsRewardTaken.Add(Key, 1);
        StartWait(AdsRewardGap);
    }

    /// <summary>The products to grant. Those that are events are raised instead, as the sequence is read.</summary>
    public IEnumerable<Product> TakeReward()
    {
        IEnumerable<Product> products = TakeRandom ? [Products.TakeByWeight()] : Products;
        return products
            .Select(product => product.ConvertRandom())
            .Where(product => !PlayerData.ClaimNonPhysicReward(product));
    }

    private void StartWait(int seconds)
    {
        AdsTimeTick[Key] = DateTime.SpecifyKind(Run.Calendar.Now, DateTimeKind.Local).AddSeconds(seconds).ToBinary();
        PlayerDataController.Save();
    }
}

public enum AdsRewardItemState
{
    /// <summary>A video may be watched now.</summary>
    WatchAds = 0,

    Receivable = 1,

    /// <summary>It is too early for the next video.</summary>
    Wait = 2,

    /// <summary>Every reward of the period has been taken.</summary>
    Complete = 3,
}
