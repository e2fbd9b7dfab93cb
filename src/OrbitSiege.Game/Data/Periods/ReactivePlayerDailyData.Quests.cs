namespace OrbitSiege;

public sealed partial class ReactivePlayerDailyData
{
    private static QuestDatabase Quests => DatabaseLoader.QuestDatabase;

    /// <summary>Today's quests: those that can be collected, then those under way, then those done.</summary>
    public List<QuestPlayerData> GetCurrentDailyQuest()
    {
        // A drawn quest that the content has lost since keeps its place, because rewards are ticked off by place.
        var quests = Quests.CertainDailyQuests.Concat(
            RandomQuestIds.Select(Quests.RandomDailyQuests.ElementAtOrDefault)
        );
        List<QuestPlayerData> today = [];
        foreach (var (place, quest) in quests.Index())
            if (quest is not null)
                today.Add(new QuestPlayerData(place, quest, DailyQuestData[quest.QuestEnum], DailyQuestChecker[place]));
        return InDisplayOrder(today);
    }

    /// <summary>Each achievement at its current step, in the same order as the quests.</summary>
    public List<QuestPlayerData> GetCurrentAchievement()
    {
        var player = PlayerDataController.PlayerData;
        return InDisplayOrder(
            Quests.Achievements.ConvertAll(achievement =>
            {
                var step = Math.Max(0, player.AchievementChecker[achievement.QuestEnum]);
                return new QuestPlayerData(
                    achievement.Id,
                    achievement.GetQuestDescriptor(step),
                    player.AchievementData[achievement.QuestEnum],
                    Checked: step >= achievement.Conditions.Count
                );
            })
        );
    }

    private static List<int> DrawQuests() =>
        [.. Quests.RandomDailyQuests.ShuffledIndexList().Take(Quests.RandomDailyQuestTake)];

    private static List<QuestPlayerData> InDisplayOrder(List<QuestPlayerData> quests) =>
        [
            .. quests.Where(quest => quest.Receivable).Reverse(),
            .. quests.Where(quest => !quest.Receivable).OrderBy(quest => quest.Checked),
        ];
}

/// <summary>A quest or an achievement as it stands, for display.</summary>
/// <param name="Id">A quest's place in today's list, or an achievement's own id.</param>
/// <param name="Checked">The reward has been taken; for an achievement, that of every step.</param>
public sealed record QuestPlayerData(int Id, QuestDescriptor Descriptor, int Current, bool Checked)
{
    public bool Receivable => !Checked && Current >= Descriptor.Condition;
}
