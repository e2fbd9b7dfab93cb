namespace OrbitSiege;

public abstract class VictoryScreenModeScript : ResultModeScript;

public sealed class VictoryScreen_CampaignMode : VictoryScreenModeScript
{
    private const int Hardest = (int)DifficultyMode.HARD;

    public override PlayMode Mode => PlayMode.Campaign;

    /// <summary>Announces the stage's next difficulty, and holds <see cref="BtnGoToNewMode"/>.</summary>
    public required SceneObject NewModeUnlocked { get; init; }

    public required Button BtnGoToNewMode { get; init; }

    public required Button BtnGoToNext { get; init; }

    public IReadOnlyList<IndexBindingSetActive> BindingCurrentStars { get; init; } = [];

    private static ReactiveProperty<int> Difficulty => SessionData.DifficultyMode;

    /// <param name="isNew">Whether the victory has earned a star.</param>
    public void SetupForNewMode(bool isNew) =>
        NewModeUnlocked.Active = isNew && IsCurrent && Difficulty.Value < Hardest && HasStarsForNextDifficulty();

    // The stage's next difficulty may still ask for more stars than the player has, and then it is not open.
    private static bool HasStarsForNextDifficulty() =>
        PlayerData.LevelProgress.TotalStar.Value
        >= DatabaseLoader.LevelConfigSettings.ConditionStar(SessionData.CurrentStage.Value, Difficulty.Value + 1);

    public override void OnShow()
    {
        BindingCurrentStars.OnChanged(SessionData.CurrentStar.Value);
        BtnGoToNext.Object.Active = SessionData.CurrentStage.Value + 1 < DataLoader.Stages.Count;
        base.OnShow();
    }

    protected override void Register()
    {
        BtnGoToNext.Clicked.Subscribe(_ => GoToNextStage()).DisposeWith(this);
        BtnGoToNewMode.Clicked.Subscribe(_ => GoToStage(Math.Min(Difficulty.Value + 1, Hardest))).DisposeWith(this);
    }

    /// <summary>
    /// Chooses the next stage. A difficulty is open once the stage has a star for each one below it. A new player who
    /// has just won the first battle is taken to the menu instead, where the tutorial shows the way to the first
    /// level-up: the next stage asks for more power than the aircraft has before it.
    /// </summary>
    private static void GoToNextStage()
    {
        var difficulty = Math.Min(Difficulty.Value, PlayerData.LevelProgress.GetStar(++SessionData.CurrentStage.Value));
        if (!TutorialController.IsFirstLevelUpDue)
        {
            GoToStage(difficulty);
            return;
        }
        Difficulty.Value = difficulty;
        SceneSwicher.Instance.ObservableLoadScene(SceneEnum.MenuScene).Subscribe();
    }

    private static void GoToStage(int difficulty)
    {
        Difficulty.Value = difficulty;
        SceneSwicher.Instance.ObservableLoadSceneWithPopup<CampaignScreenPopup>(SceneEnum.WorldMapScene).Subscribe();
    }
}

public sealed class VictoryScreen_BossMode : VictoryScreenModeScript
{
    public override PlayMode Mode => PlayMode.Boss;

    public required Button BtnGoToNext { get; init; }

    public override void OnShow()
    {
        BtnGoToNext.Object.Active = SessionData.CurrentStage.Value + 1 < DatabaseLoader.BossModeConfig.Configs.Count;
        base.OnShow();
    }

    protected override void Register() => BtnGoToNext.Clicked.Subscribe(_ => GoToNextBoss()).DisposeWith(this);

    private static void GoToNextBoss()
    {
        SessionData.CurrentStage.Value++;
        SceneSwicher.Instance.ObservableLoadSceneWithPopup<BossScreenPopup>(SceneEnum.BossWorldMapScene).Subscribe();
    }
}

public sealed class VictoryScreen_ChallengeMode : VictoryScreenModeScript
{
    public override PlayMode Mode => PlayMode.Challenge;

    public required Label TextChallenge { get; init; }

    public override void OnShow()
    {
        base.OnShow();
        TextChallenge.Text = DriftlightSettings.ChanllengeConfigSettings.ChallengeNameTexts[
            SessionData.CurrentChallenge.Value
        ];
    }
}

public sealed class VictoryScreen_TryItMode : VictoryScreenModeScript
{
    public override PlayMode Mode => PlayMode.TryIt;
}
