namespace OrbitSiege;

/// <summary>The way into a campaign stage: what its first victory pays, and the stars that its difficulties ask for.</summary>
public sealed class CampaignScreenPopup : InScreenPopup
{
    public IReadOnlyList<RewardView> RewardViews { get; init; } = [];

    /// <summary>Over the rewards, and hidden with them for a stage that has none yet.</summary>
    public SceneObject? RewardsHeading { get; init; }

    /// <summary>Shown, like <see cref="TxtHardStarCondition"/>, only while the player has too few stars.</summary>
    public Label? TxtNormalStarCondition { get; init; }

    public Label? TxtHardStarCondition { get; init; }

    private static int Stage => SessionData.CurrentStage.Value;

    private bool IsLaidOut => TxtNormalStarCondition is not null && TxtHardStarCondition is not null;

    protected override void Register()
    {
        base.Register();
        SessionData.OnSelectionChanged(this, Prepare);
    }

    protected override void BeforeAnimIn()
    {
        // A boss's victory leaves its own stars here, and picking the stage of the same number is no change.
        SessionData.CurrentStar.Value = PlayerData.LevelProgress.GetStar(Stage);
        if (!IsLaidOut)
            return;
        PlayerDataController.ComputedData.CaculatePower();
        Prepare();
        var condition = DatabaseLoader.LevelConfigSettings.ConditionOf(Stage);
        ShowCondition(TxtNormalStarCondition, condition.Normal);
        ShowCondition(TxtHardStarCondition, condition.Hard);
    }

    protected override void Prepare()
    {
        if (!IsLaidOut)
            return;
        var difficulty = SessionData.DifficultyMode.Value;
        var rewards = DatabaseLoader.RewardDatabase.FirstVictory(Stage, difficulty);
        RewardViews.Fill(rewards, claimed: difficulty < SessionData.CurrentStar.Value);
        RewardsHeading?.Active = rewards.Count > 0;
    }

    private static void ShowCondition(Label? label, int stars)
    {
        label?.Object.Active = PlayerData.LevelProgress.TotalStar.Value < stars;
        label?.Text = $"{stars}";
    }
}
