namespace OrbitSiege;

/// <summary>Says in a few words where the player stands in a play mode, or what opens it.</summary>
public sealed class PlayModeStatus : DriftlightView
{
    public required PlayMode Mode { get; init; }

    public required Label TxtStatus { get; init; }

    /// <summary>Shown while the mode is locked.</summary>
    public SceneObject? Lock { get; init; }

    protected override void Register()
    {
        PlayerDataController.DayChanged.Subscribe(_ => Show()).DisposeWith(this);
        // A win is usually recorded on another screen, but the developer's panel records one beside this button.
        PlayerData.LevelProgress.TotalStar.Subscribe(_ => Show()).DisposeWith(this);
        PlayerData.LevelProgressBoss.TotalStar.Subscribe(_ => Show()).DisposeWith(this);
    }

    protected override void OnEnable() => Show();

    /// <summary>Whether there is anything to play in the boss mode yet.</summary>
    public static bool HasBosses => DatabaseLoader.BossModeConfig.Configs.Count > 0;

    private static string NextStage(LevelProgress progress, int stages, string stage) =>
        progress.LastUnlockedLevel() is var won && won < stages ? $"{stage} {won + 1}" : "All cleared";

    private static string ChallengesLeft() =>
        Enumerable.Range(0, DataLoader.Challenges.Count).Count(i => !PlayerDailyData.Challenges[i]) is > 0 and var left
            ? $"{left} left today"
            : "Done for today";

    private void Show()
    {
        int? openingStage = Mode switch
        {
            PlayMode.Endless when !PlayerData.IsEndlessUnlocked() => DriftlightSettings
                .EndlessConfigSettings
                .UnlockEndless,
            PlayMode.Challenge when !PlayerData.IsChallengeUnlocked() => DriftlightSettings
                .ChanllengeConfigSettings
                .UnlockChallenge,
            _ => null,
        };
        var isEmpty = Mode == PlayMode.Boss && !HasBosses;
        Lock?.Active = openingStage is not null || isEmpty;
        TxtStatus.Text = Mode switch
        {
            _ when openingStage is not null => $"Win stage {openingStage}",
            _ when isEmpty => "Coming soon",
            PlayMode.Campaign => NextStage(PlayerData.LevelProgress, DataLoader.Stages.Count, "Stage"),
            PlayMode.Boss => NextStage(
                PlayerData.LevelProgressBoss,
                DatabaseLoader.BossModeConfig.Configs.Count,
                "Boss"
            ),
            PlayMode.Endless => $"Best wave {PlayerData.BestEndlessWave}",
            PlayMode.Challenge => ChallengesLeft(),
            _ => throw new ArgumentOutOfRangeException(nameof(Mode), Mode, null),
        };
    }
}
