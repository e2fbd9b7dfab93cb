namespace OrbitSiege;

public static partial class PlayerDataController
{
    /// <summary>
    /// The place of today's gift in the calendar. Once the last gift is taken it is one past the end for the rest of
    /// that day, so that every gift shows as collected.
    /// </summary>
    public static int RealDailyGiftDay
    {
        get
        {
            var collected = PlayerData.DailyGiftChecker;
            if (collected.Value >= QuestDatabase.GiftDays)
                collected.Value = 0;
            if (!PlayerDailyData.DailyGiftChecked)
                return collected.Value;
            return collected.Value <= 0 ? QuestDatabase.GiftDays : collected.Value - 1;
        }
    }

    public static bool IsSubscriptionOn(SubscriptionKey key) =>
        HarloExtensions.GetEpochDate() < PlayerData.Subscriptions[key];

    public static bool IsSubscriptionReceivable(SubscriptionKey key) => GetSubscriptionStatus(key).IsReceivable;

    /// <summary>The start of the first day without it.</summary>
    public static DateTime GetSubscriptionExpiredDate(SubscriptionKey key) =>
        new DateTime(1970, 1, 1).AddDays(
            Math.Clamp(PlayerData.Subscriptions[key], 0, HarloExtensions.GetEpochDate(DateTime.MaxValue))
        );

    public static SubcriptionStatus GetSubscriptionStatus(SubscriptionKey key)
    {
        var (active, taken) = (IsSubscriptionOn(key), PlayerDailyData.SubscriptionChecked[key]);
        return new SubcriptionStatus(key, IsTaken: active && taken, IsReceivable: active && !taken, IsActive: active);
    }

    public static IReadOnlyList<Product> GetSubscriptionRewards(SubscriptionKey key) =>
        DatabaseLoader.ShopDatabase.GetItem(key)?.Rewards ?? [];

    /// <summary>Grants and shows today's reward of a subscription, if it is due.</summary>
    public static void TryToTakeSubscriptionReward(SubscriptionKey key)
    {
        // Just after midnight the mark would go into yesterday's record, and the reward be due again.
        OnNewDay();
        if (!IsSubscriptionReceivable(key))
            return;
        PlayerDailyData.SubscriptionChecked[key] = true;
        var claimed = PlayerData.Claim(GetSubscriptionRewards(key));
        OnNextSubscription(key);
        DialogController?.ShowReward(claimed, doubled: false);
    }

    public static void OnNextSubscription(SubscriptionKey key)
    {
        SubjectController.Subscription.OnNext(GetSubscriptionStatus(key));
        SubjectController.NotifyCheckerSubject.OnNext(NotifyEnum.DailyGem);
    }
}
