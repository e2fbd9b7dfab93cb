/*
 * Answers, for one topic at a time, whether a red dot should show. IsDue maps the topic to a test
 * on the saved player data, the shop or the online timer, and the helpers below it hold the tests
 * that scan a table or compare stars. NotifyChecker calls it each time a dot is refreshed, so the
 * answer follows the data at that moment, and code that changes the data has to announce the topic
 * for a dot to notice.
 */
using static OrbitSiege.PlayerDataController;

namespace OrbitSiege;

/// <summary>When each topic of the red dots has something waiting. Nothing is cached.</summary>
internal static class NotifyRules
{
    private static ShopDatabase Shop => DatabaseLoader.ShopDatabase;

    /// <summary>
    /// DailyQuestWatchAds is never due. Spin counts only a receivable item, whereas a NotifyChecker
    /// given the same item as a key also shows for one that waits for an ad. The online gift tests
    /// Started first, so the remaining time is not read before the timer runs. A new topic needs an
    /// arm, or it throws.
    /// </summary>
    public static bool IsDue(this NotifyEnum topic) =>
        topic switch
        {
            NotifyEnum.SupportUnlockOrUpgrade or NotifyEnum.SupportUnlockOrUpgrade2 => CanImproveAny(
                UpgradeTabEnum.Support,
                DatabaseLoader.AircraftDictionary.SupportData.Length
            ),
            NotifyEnum.PlaneUnlockOrUpgrade => CanImproveAny(
                UpgradeTabEnum.Plane,
                DatabaseLoader.AircraftDictionary.PlaneData.Length
            ),
            NotifyEnum.DailyGift => !PlayerDailyData.DailyGiftChecked,
            NotifyEnum.DailyGem => IsSubscriptionReceivable(SubscriptionKey.DailyGem),
            NotifyEnum.DailyQuest => PlayerDailyData.GetCurrentDailyQuest().Exists(row => row.Receivable),
            NotifyEnum.Achievement => PlayerDailyData.GetCurrentAchievement().Exists(row => row.Receivable),
            NotifyEnum.Endless => !PlayerDailyData.VisitEndlessMode && PlayerData.IsEndlessUnlocked(),
            NotifyEnum.Challenge => !PlayerDailyData.VisitChallengeMode && PlayerData.IsChallengeUnlocked(),
            NotifyEnum.DailyQuestWatchAds => false,
            NotifyEnum.Spin => Shop.GetItem(AdsItemKey.Spin)?.GetState() == AdsRewardItemState.Receivable,
            NotifyEnum.StarHunt => IsStarHuntDue(),
            NotifyEnum.GalaxyBox => HoldsAny(PlayerData.GalaxyBoxes, Shop.GalaxyBoxData)
                || Shop.IsAnyGalaxyBoxReceiable(),
            NotifyEnum.SpaceBox => HoldsAny(PlayerData.SpaceBoxes, Shop.SpaceBoxData) || Shop.IsAnySpaceBoxReceiable(),
            NotifyEnum.OnlineGift => TimerController.Started
                && TimerController.OnlineGiftRemain.Value <= 0
                && !PlayerDailyData.FinishOnlineGift(),
            _ => throw NoTopic(topic),
        };

    /// <summary>
    /// Stops at the first index with something to unlock or upgrade; a count of 0 gives false.
    /// </summary>
    private static bool CanImproveAny(UpgradeTabEnum kind, int count) =>
        Enumerable.Range(0, count).Any(index => new UpgradeSubject(kind, index).HasNotify());

    /// <param name="kinds">One draw table for each kind of box there is.</param>
    private static bool HoldsAny(IntegerSeriableDictionary boxes, ProductGroup[] kinds) =>
        Enumerable.Range(0, kinds.Length).Any(kind => boxes[kind] > 0);

    /// <summary>
    /// Once the level index has passed the last step, the right side is null and the comparison is
    /// false, so a finished hunt shows no dot.
    /// </summary>
    private static bool IsStarHuntDue() =>
        PlayerData.LevelProgress.TotalStar.Value
        >= DatabaseLoader
            .DriftlightSettings.StarCollectRewards.ElementAtOrDefault(PlayerData.StarHuntLevel.Value)
            ?.Level;

    /// <summary>
    /// Builds the exception and leaves the throwing to the switch arm. All is logged as well, since
    /// it is meant for announcing and not for asking.
    /// </summary>
    private static ArgumentOutOfRangeException NoTopic(NotifyEnum topic)
    {
        if (topic == NotifyEnum.All)
            Run.Log.Error("cannot notify all");
        return new(nameof(topic), topic, null);
    }
}
