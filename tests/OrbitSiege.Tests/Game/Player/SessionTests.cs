/*
 * Checks what the game derives from the chosen stage, mode, difficulty and power: stars, open
 * stages, enemy hit points, the level to play and the power warning. Every case starts from a save
 * with stars 3, 1, 1, 1 on stages 0 to 3, six in total, which the constructor writes before
 * PlayerData is first read. The tests then set SessionData or the remote settings and read the
 * results, in part through ComputedData, whose values must follow those changes.
 */
using static OrbitSiege.PlayerDataController;

namespace OrbitSiege.Tests;

public sealed class SessionTests : IDisposable
{
    private readonly TestRun _run = new();

    public SessionTests() => Save.WithStars(3, 1, 1, 1).WriteTo(_run.DataFolder.Path);

    private static RemoteConfigSettings Remote => RemoteConfigController.RemoteGameSettings;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Stage 0 already has 3 stars, so winning it on NORMAL changes nothing and reports nothing.
    /// Stage 1 rises from 1 to 2 or 3. Stage 4 has not been won before, and its first win gives one
    /// star even on HARD.
    /// </summary>
    [Theory]
    [InlineData(0, DifficultyMode.NORMAL, 3, 6, "")]
    [InlineData(1, DifficultyMode.NORMAL, 2, 7, "level_up character=\"campaign_normal\" level=1")]
    [InlineData(1, DifficultyMode.HARD, 3, 8, "level_up character=\"campaign_hard\" level=1")]
    [InlineData(4, DifficultyMode.HARD, 1, 7, "level_up character=\"campaign_easy\" level=5; hit_level_5")]
    public void AVictoryEarnsStarsThatOnlyRise(
        int stage,
        DifficultyMode difficulty,
        int stars,
        int total,
        string events
    )
    {
        (SessionData.CurrentStage.Value, SessionData.DifficultyMode.Value) = (stage, (int)difficulty);
        // Taken before AddStar, so the assertion below shows that the text updates itself.
        var shownTotal = ComputedData.StarHuntProgressText;

        Assert.Equal(total > 6, PlayerData.LevelProgress.AddStar());

        Assert.Equal((stars, $"{total}"), (SessionData.CurrentStar.Value, shownTotal.Value));
        Assert.Equal(events, string.Join("; ", _run.ReportedEvents));
    }

    /// <summary>
    /// Stages 0 to 3 are won, so 4 is the next and the last open one. On a map of only 4 stages
    /// there is no stage 4, and the last stage, 3, is pointed at instead.
    /// </summary>
    [Theory]
    [InlineData(3, 20, true, false)]
    [InlineData(4, 20, true, true)]
    [InlineData(5, 20, false, false)]
    [InlineData(3, 4, true, true)]
    public void AMapOpensAndPointsAtTheNextStage(int stage, int stages, bool open, bool pointedAt) =>
        Assert.Equal(
            (open, pointedAt),
            (PlayerData.LevelProgress.IsUnlocked(stage), PlayerData.LevelProgress.IsIndicated(stage, stages))
        );

    [Theory]
    [InlineData(PlayMode.Campaign, 280, "STAGE 5 - Hard", "7/7")]
    [InlineData(PlayMode.Endless, 146, "ENDLESS", "8")]
    [InlineData(PlayMode.Challenge, 400, "Second", "7/7")]
    [InlineData(PlayMode.TryIt, 220, "TEST", "7/7")]
    public void EachModeHasItsHitPointsAndTexts(PlayMode mode, int hitPoints, string modeText, string waveText)
    {
        (Remote.enemy_start_hp, Remote.enemy_hp_add_unit, Remote.endless_hp_scale) = (100, 20, 0.335f);
        (Remote.hp_mode_add_levels, Remote.challenge_mode_add_level) = ([0, 2, 5], [6, 15]);
        var texts = DatabaseLoader.DriftlightSettings.ChanllengeConfigSettings;
        (texts.ChallengeDifficultyTexts, texts.ChallengeNameTexts) = (["Easy", "Normal", "Hard"], ["First", "Second"]);
        var computed = ComputedData;

        (SessionData.CurrentStage.Value, SessionData.DifficultyMode.Value, SessionData.CurrentChallenge.Value) = (
            4,
            2,
            1
        );
        (WaveSessionData.CurrentWave.Value, WaveSessionData.TotalWave.Value) = (7, 7);
        SessionData.PlayMode.Value = mode;

        // Campaign adds the stage and the HARD levels: 100 + 20 * (4 + 5) = 280. Endless scales by
        // wave and drops the fraction: 100 + 20 * 7 * 0.335 = 146.9, so 146. Challenge uses only
        // its own entry: 100 + 20 * 15 = 400.
        Assert.Equal(
            (hitPoints, modeText, waveText),
            (GetCurrentBaseHp(), computed.CurrentModeText.Value, computed.CurrentWaveText.Value)
        );
        Assert.True(computed.CurrentStageLocked.Value);
    }

    [Theory]
    [InlineData(PlayMode.Campaign, 0)]
    [InlineData(PlayMode.TryIt, 1)]
    public void TheModeChoosesAmongTheFirstStagesLevelsWhateverTheDifficulty(PlayMode mode, int entry)
    {
        (SessionData.PlayMode.Value, SessionData.DifficultyMode.Value) = (mode, (int)DifficultyMode.HARD);

        Assert.Same(DataLoader.GetLevel(DataLoader.Stages[0].LevelIds[entry].LevelId), CurrentLevel);
    }

    [Fact]
    public void ARemoteReplacementStandsInForItsStage()
    {
        var replacement = new DriftlightLevelReplace { ReplacedStageId = 1, WaveIds = [new()] };
        RemoteConfigController.LevelReplaceCollection = new() { Levels = [replacement] };

        // The stage is still 0 here, so a replacement for stage 1 must not apply yet.
        Assert.NotSame(replacement, CurrentLevel);
        SessionData.CurrentStage.Value = 1;
        Assert.Same(replacement, CurrentLevel);
    }

    /// <summary>
    /// The warning is 2 at the full recommendation, still 1 at exactly half, and 0 just below it
    /// (249 of 500). With a recommendation of 0 there is no ratio to take, and a grade must still
    /// come out.
    /// </summary>
    [Theory]
    [InlineData(600, 500, 2, 0)]
    [InlineData(500, 500, 2, 1)]
    [InlineData(400, 500, 1, 2)]
    [InlineData(300, 500, 1, 3)]
    [InlineData(250, 500, 1, 4)]
    [InlineData(249, 500, 0, 4)]
    [InlineData(0, 0, 2, 4)]
    public void PowerIsGradedAgainstTheRecommendation(int power, int recommended, int warning, int color)
    {
        (Remote.enemy_start_hp, Remote.enemy_hp_add_unit, Remote.aircraft_unlock_bonus_power) = (recommended, 0, 0);
        Remote.plane_override_base_power[0] = power;

        Assert.Equal((warning, color), (ComputedData.CurrentPowerWarning.Value, ComputedData.CurrentPowerColor.Value));
    }
}
