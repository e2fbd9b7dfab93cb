namespace OrbitSiege;

/// <summary>
/// What each play mode pays when its battle ends. Every method grants what it returns. The wage joins the loot's entry
/// of its kind; a stage's, a challenge's or a boss's own rewards and each milestone keep entries of their own, so that the
/// result shows what each of them paid.
/// </summary>
internal static class BattleRewards
{
    private static ReactivePlayerData Player => PlayerDataController.PlayerData;

    private static ReactivePlayerDailyData Today => PlayerDataController.PlayerDailyData;

    private static ReactiveSessionData Session => PlayerDataController.SessionData;

    private static ReactiveWaveSessionData Battle => PlayerDataController.WaveSessionData;

    private static DriftlightSettings Settings => DatabaseLoader.DriftlightSettings;

    /// <param name="isNew">Whether the stage has gained a star, which is what its own rewards are paid for.</param>
    public static List<ClaimedProduct> PayCampaignVictory(out bool isNew)
    {
        var rewards = Loot(Settings.CampaginWaveDefaultRewards);
        if (isNew = Player.LevelProgress.AddStar())
        {
            rewards.AddRange(
                DatabaseLoader.RewardDatabase.FirstVictory(Session.CurrentStage.Value, Session.DifficultyMode.Value)
            );
            CountStars(Player.LevelProgress);
        }
        return Player.Claim(rewards);
    }

    /// <summary>A challenge's own rewards are paid once a day.</summary>
    public static List<ClaimedProduct> PayChallengeVictory()
    {
        var (rewards, challenge) = (Loot(Settings.ChallengeWaveDefaultRewards), Session.CurrentChallenge.Value);
        if (!Today.Challenges[challenge])
        {
            Today.Challenges[challenge] = true;
            rewards.AddRange(Settings.ChanllengeConfigSettings.Rewards[challenge].Products);
            Player.CountQuest(QuestEnum.CompletedChallenge);
        }
        return Player.Claim(rewards);
    }

    public static List<ClaimedProduct> PayBossVictory(out bool isNew)
    {
        var mode = DatabaseLoader.BossModeConfig;
        var rewards = Loot(mode.DefaultReward);
        if (isNew = Player.LevelProgressBoss.AddStar())
            rewards.AddRange(mode.Configs[Session.CurrentStage.Value].Rewards.Products);
        return Player.Claim(rewards);
    }

    /// <summary>The gold picked up; a fight that picked up none has nothing to show.</summary>
    public static List<Product> PayBossDefeat() =>
        Battle.CurrentGold.Value > 0 ? [Player.Claim(new Product(Quantity.Gold, Battle.CurrentGold.Value))] : [];

    /// <summary>The loot, a wage for each wave cleared, and the milestones that have not been paid today.</summary>
    public static List<Product> PayEndlessRun()
    {
        var (waves, milestones) = (Battle.CurrentWave.Value, Settings.EndlessConfigSettings.Rewards);
        var rewards = Loot([]);
        rewards.Reverse();
        if (waves > 0)
            rewards.Merge(Settings.EndlessWaveDefaultRewards.Select(wage => wage.Multiple(waves)));

        var (paid, reached) = (Today.EndlessRewardToday.Value, milestones.Count(reward => reward.Parameter <= waves));
        rewards.AddRange(milestones.Take(reached).Skip(paid));
        Today.EndlessRewardToday.Value = Math.Max(paid, reached);

        var best = Player.BestEndlessWave = Math.Max(Player.BestEndlessWave, waves);
        SetQuest(QuestEnum.BestEndlessWave, best);
        return [.. Player.Claim(rewards)];
    }

    private static List<Product> Loot(IEnumerable<Product> wage)
    {
        List<Product> loot =
        [
            new(Quantity.Gold, Battle.CurrentGold.Value),
            new(Quantity.Medal, Battle.CurrentMedal.Value),
        ];
        loot.RemoveAll(product => product.Amount <= 0);
        loot.Merge(wage);
        return loot;
    }

    private static void CountStars(LevelProgress progress)
    {
        SetQuest(QuestEnum.CompleteStage, progress.LevelStarList.Count);
        SetQuest(QuestEnum.CompleteStageNormal, progress.LevelStarList.Count(stars => stars >= 2));
        SetQuest(QuestEnum.CompleteStageHard, progress.LevelStarList.Count(stars => stars >= 3));
        SetQuest(QuestEnum.GetStar, progress.TotalStar.Value);
    }

    private static void SetQuest(QuestEnum quest, int total) =>
        Player.AchievementData[quest] = Today.DailyQuestData[quest] = total;
}
