/*
 * Turns quest records into the text and numbers that a quest row shows. The isAchievement flag
 * picks the achievement side or the daily side, both for the list and for the counter, so one row
 * needs the same flag throughout. With a counter of 5 and a condition of 20, the row reads 5/20
 * and its progress is 0.25, since the cast to float comes before the division.
 */
namespace OrbitSiege;

public static class DriftlightExtensions
{
    extension(QuestPlayerData quest)
    {
        public string GetDescription() =>
            TextFormat.Fill(FormatOf(quest.Descriptor.QuestEnum), quest.Descriptor.Condition);

        public string GetProgressString(bool isAchievement) =>
            TextFormat.Fill("{0}/{1}", quest.Counter(isAchievement), quest.Descriptor.Condition);

        /// <summary>The share that is done, which may be more than 1.</summary>
        public float GetProgress(bool isAchievement) =>
            (float)quest.Counter(isAchievement) / quest.Descriptor.Condition;

        // Both stores are keyed by the quest's kind and not by its Id, so two quests of one kind
        // in the same list share a counter.
        private int Counter(bool isAchievement) =>
            isAchievement
                ? PlayerDataController.PlayerData.AchievementData[quest.Descriptor.QuestEnum]
                : PlayerDataController.PlayerDailyData.DailyQuestData[quest.Descriptor.QuestEnum];
    }

    public static MyVector2 Clone(this MyVector2 vector) => vector;

    public static IEnumerable<MyVector2> Clone(this IEnumerable<MyVector2> vectors) => vectors.Select(Clone);

    internal static List<QuestPlayerData> GetQuests(this ReactivePlayerDailyData today, bool isAchievement) =>
        isAchievement ? today.GetCurrentAchievement() : today.GetCurrentDailyQuest();

    /// <summary>
    /// Each format has one {0}, which GetDescription fills with the condition: KillBoss with 3
    /// gives "Kill boss 3 times". A new QuestEnum member needs an arm here, or filling its row
    /// throws.
    /// </summary>
    private static string FormatOf(QuestEnum quest) =>
        quest switch
        {
            QuestEnum.WatchAds => "Watch Ads {0} times",
            QuestEnum.KillEnemy => "Kill {0} enemies",
            QuestEnum.SpendGold => "Use {0} gold",
            QuestEnum.SpendGem => "Use {0} gems",
            QuestEnum.KillBoss => "Kill boss {0} times",
            QuestEnum.CompleteStage => "Complete stage {0} EASY",
            QuestEnum.PickupOrPowerUp => "Pickup {0} items in game",
            QuestEnum.KillBigEnemy => "Kill {0} big enemies",
            QuestEnum.GetStar => "collect {0} stars in campagin mode",
            QuestEnum.BestEndlessWave => "Finish wave {0} in Endless mode",
            QuestEnum.CompletedChallenge => "Completed challenges {0} times",
            QuestEnum.UnlockAircraft => "Unlock {0} aircrafts",
            QuestEnum.UnlockDrone => "Unlock {0} drones",
            QuestEnum.TotalAircraftLevelUpgraded => "Total level of {0} aircraft upgraded",
            QuestEnum.TotalDroneLevelUpgraded => "Total level of {0} drone upgraded",
            QuestEnum.SpinLuckyWheel => "Spin lucky spin {0} times",
            QuestEnum.OpenBox => "Open box {0} times",
            QuestEnum.CompleteStageNormal => "Complete stage {0} NORMAL",
            QuestEnum.CompleteStageHard => "Complete stage {0} HARD",
            _ => throw new ArgumentOutOfRangeException(nameof(quest), quest, null),
        };
}
