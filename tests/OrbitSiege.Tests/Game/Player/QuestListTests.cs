/*
 * Checks which daily quests are drawn and how the quest and achievement lists are filled and
 * ordered. Each test opens its own TestRun, replaces the lists in DatabaseLoader.QuestDatabase,
 * then compares what PlayerDailyData returns. Content is set before PlayerDailyData is first read,
 * since the day's draw is made from it.
 */
using static OrbitSiege.PlayerDataController;

namespace OrbitSiege.Tests;

public class QuestListTests
{
    [Theory]
    [InlineData(3, 3)]
    [InlineData(12, 10)]
    public void ADayDrawsDistinctQuests(int take, int drawn)
    {
        using var run = new TestRun();
        DatabaseLoader.QuestDatabase.RandomDailyQuestTake = take;
        DatabaseLoader.QuestDatabase.RandomDailyQuests = Kills([.. Enumerable.Range(0, 10)]);

        var ids = PlayerDailyData.RandomQuestIds;

        Assert.Equal((drawn, drawn), (ids.Count, ids.Intersect(Enumerable.Range(0, 10)).Count()));
    }

    [Fact]
    public void QuestsKeepTheirPlacesWhenOneIsLostAndThoseToCollectComeFirst()
    {
        using var run = new TestRun();
        Save.Empty.WithToday(daily => daily.RandomQuestIds.AddRange([2, 9, -1, 0, 1])).WriteTo(run.DataFolder.Path);
        DatabaseLoader.QuestDatabase.CertainDailyQuests = Kills(1, 5);
        DatabaseLoader.QuestDatabase.RandomDailyQuests = Kills(4, 70, 60);
        PlayerDailyData.DailyQuestChecker[0] = true;

        PlayerData.CountQuest(QuestEnum.KillEnemy, 5);

        // A random quest's Id is the number of certain quests plus its place in RandomQuestIds:
        // place 3 holds 0, so Id 2 + 3 = 5 with Condition 4. Places 1 and 2 (9 and -1) match no
        // quest and are left out, yet later Ids don't shift.
        Assert.Equal(
            [(5, 4, true), (1, 5, true), (2, 60, false), (6, 70, false), (0, 1, false)],
            PlayerDailyData
                .GetCurrentDailyQuest()
                .Select(quest => (quest.Id, quest.Descriptor.Condition, quest.Receivable))
        );
    }

    [Fact]
    public void AchievementsStandAtTheirNextStepAndFinishedOnesComeLast()
    {
        using var run = new TestRun();
        List<AchievementCondition> steps = [new() { Condition = 10 }, new() { Condition = 20 }];
        QuestEnum[] kinds = [QuestEnum.KillEnemy, QuestEnum.KillBoss, QuestEnum.OpenBox];
        DatabaseLoader.QuestDatabase.Achievements =
        [
            .. kinds.Select(kind => new AchievementDescirptor
            {
                Id = (int)kind,
                QuestEnum = kind,
                Conditions = steps,
            }),
        ];
        (PlayerData.AchievementChecker[QuestEnum.KillEnemy], PlayerData.AchievementChecker[QuestEnum.OpenBox]) = (2, 1);
        PlayerData.CountQuest(QuestEnum.OpenBox, 20);

        // OpenBox has one step taken, so it stands at 20, which its count has reached. KillEnemy
        // has taken both steps and stays on the last.
        Assert.Equal(
            [(16, 20, false), (4, 10, false), (1, 20, true)],
            PlayerDailyData
                .GetCurrentAchievement()
                .Select(quest => (quest.Id, quest.Descriptor.Condition, quest.Checked))
        );
    }

    private static List<QuestDescriptor> Kills(params int[] counts) =>
        [.. counts.Select(count => new QuestDescriptor { QuestEnum = QuestEnum.KillEnemy, Condition = count })];
}
