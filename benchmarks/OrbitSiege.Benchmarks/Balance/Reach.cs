namespace OrbitSiege.Benchmarks;

/// <summary>Whether every goal that the content sets can be met at all: the stars of the harder difficulties, and quests.</summary>
internal static class Reach
{
    /// <summary>The difficulty of a stage that its stars never open.</summary>
    public sealed record ClosedDifficulty(int Stage, DifficultyMode Difficulty, int Needs);

    /// <summary>
    /// Plays the campaign on paper: EASY of each stage in turn, and after each victory every harder difficulty of a stage
    /// already won that the stars open, until none opens. Gives the difficulties that stay closed, and for each stage
    /// the EASY stage after whose victory its NORMAL opened.
    /// </summary>
    public static (List<ClosedDifficulty> Closed, List<int> NormalOpensAfter) Stars()
    {
        var conditions = DatabaseLoader.LevelConfigSettings;
        var stages = DataLoader.Stages.Count;
        var stars = new int[stages];
        var normalOpensAfter = Enumerable.Repeat(-1, stages).ToList();
        for (var easy = 0; easy < stages; easy++)
        {
            stars[easy] = 1;
            for (var opened = true; opened; )
            {
                opened = false;
                for (var stage = 0; stage <= easy; stage++)
                    if (
                        stars[stage] < LevelProgress.StarsPerStage
                        && stars.Sum() >= conditions.ConditionStar(stage, stars[stage])
                    )
                    {
                        if (stars[stage] == 1)
                            normalOpensAfter[stage] = easy;
                        stars[stage]++;
                        opened = true;
                    }
            }
        }
        List<ClosedDifficulty> closed =
        [
            .. Enumerable
                .Range(0, stages)
                .Where(stage => stars[stage] < LevelProgress.StarsPerStage)
                .Select(stage => new ClosedDifficulty(
                    stage,
                    (DifficultyMode)stars[stage],
                    conditions.ConditionStar(stage, stars[stage])
                )),
        ];
        return (closed, normalOpensAfter);
    }

    /// <summary>The quests and the tiers of achievements whose counts the game can never reach, or not in one day.</summary>
    public static List<string> Quests()
    {
        var quests = DatabaseLoader.QuestDatabase;
        List<string> beyond = [];
        foreach (var quest in quests.CertainDailyQuests.Concat(quests.RandomDailyQuests))
            if (quest.Condition > MostInADay(quest.QuestEnum))
                beyond.Add(
                    $"the daily quest {quest.QuestEnum} {quest.Condition}, of at most {MostInADay(quest.QuestEnum)} a day"
                );
        foreach (var achievement in quests.Achievements)
        foreach (var tier in achievement.Conditions)
            if (tier.Condition > Most(achievement.QuestEnum))
                beyond.Add(
                    $"the achievement {achievement.QuestDescription} at {tier.Condition}, of at most {Most(achievement.QuestEnum)}"
                );
        return beyond;
    }

    /// <summary>How far a counter can go in a lifetime; what can be done again and again has no end.</summary>
    private static long Most(QuestEnum quest)
    {
        var hangar = DatabaseLoader.AircraftDictionary;
        var stages = DataLoader.Stages.Count;
        // An item's level 0 counts as one, and its last level is one below what its last star allows.
        var levels =
            (DatabaseLoader.PriceSetting.EvolutionRequiredPieces.Length)
            * DatabaseLoader.DriftlightSettings.LevelEachStar;
        return quest switch
        {
            QuestEnum.CompleteStage or QuestEnum.CompleteStageNormal or QuestEnum.CompleteStageHard => stages,
            QuestEnum.GetStar => stages * LevelProgress.StarsPerStage,
            QuestEnum.UnlockAircraft => hangar.PlaneData.Count(plane => !plane.Descriptor.IsUnavailable),
            QuestEnum.UnlockDrone => hangar.SupportData.Count(drone => !drone.Descriptor.IsUnavailable),
            QuestEnum.TotalAircraftLevelUpgraded => levels
                * (long)hangar.PlaneData.Count(plane => !plane.Descriptor.IsUnavailable),
            QuestEnum.TotalDroneLevelUpgraded => levels
                * (long)hangar.SupportData.Count(drone => !drone.Descriptor.IsUnavailable),
            QuestEnum.WatchAds => DatabaseLoader.ShopDatabase.AdsItems.Length > 0 ? long.MaxValue : 0,
            _ => long.MaxValue,
        };
    }

    /// <summary>A challenge counts once a day; counts that follow the hangar or the campaign stand at their totals.</summary>
    private static long MostInADay(QuestEnum quest) =>
        quest == QuestEnum.CompletedChallenge ? DataLoader.Challenges.Count : Most(quest);
}
