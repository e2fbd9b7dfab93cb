/*
 * Keeps display values in step with the session, wave and player records that PlayerDataController
 * exposes. The constructor subscribes to those records, and each handler recalculates just the
 * values that depend on what changed, writing them to reactive properties that views can observe.
 * Views reach a property directly or through GetProperty with a ComputedDataEnum. Power is the
 * exception: apart from a change of difficulty, it is recalculated only when CaculatePower is
 * called.
 */
using static OrbitSiege.PlayerDataController;

namespace OrbitSiege;

/// <summary>Values for display that follow the other records.</summary>
public sealed class PlayerComputedData
{
    /// <summary>
    /// The subscriptions attach to the record objects present at this moment, so the controller's
    /// session, wave and player data must exist first. The property initialisers below run before
    /// this body, so the handlers have their targets ready.
    /// </summary>
    public PlayerComputedData()
    {
        SessionData.CurrentStage.Subscribe(_ =>
        {
            CalculateIsLastLevel();
            CalculateCurrentStageLocked();
            CalculateCurrentModeText();
        });
        SessionData.DifficultyMode.Subscribe(_ =>
        {
            CalculateCurrentStageLocked();
            CalculateCurrentModeText();
            CaculatePower();
        });
        SessionData.CurrentStar.Subscribe(_ => CalculateCurrentStageLocked());
        SessionData.PlayMode.Subscribe(_ =>
        {
            CalculateCurrentWaveText();
            CalculateCurrentModeText();
        });
        // Both halves of a text such as "3/10" can change on their own, so either one rebuilds it.
        WaveSessionData.CurrentWave.Merge(WaveSessionData.TotalWave).Subscribe(_ => CalculateCurrentWaveText());
        SessionData.CurrentChallenge.Subscribe(_ => CalculateCurrentModeText());
        PlayerData.StarHuntLevel.Subscribe(_ => CalculateProgressStarHuntText());
        PlayerData.LevelProgress.TotalStar.Subscribe(_ => CalculateProgressStarHuntText());
    }

    public ReactiveProperty<bool> IsLastLevel { get; } = new();

    /// <summary>A lower difficulty of the selected stage is still to be won.</summary>
    public ReactiveProperty<bool> CurrentStageLocked { get; } = new();

    public ReactiveProperty<string> CurrentWaveText { get; } = new("");

    public ReactiveProperty<string> CurrentModeText { get; } = new("");

    public ReactiveProperty<string> StarHuntProgressText { get; } = new("");

    /// <summary>
    /// The number of the selected PlayMode, refreshed together with the wave text.
    /// </summary>
    public ReactiveProperty<int> PlayModeIndex { get; } = new();

    public ReactiveProperty<int> CurrentRecommendPower { get; } = new();

    public ReactiveProperty<int> CurrentPower { get; } = new();

    /// <summary>From 0, far too weak, to 2, strong enough.</summary>
    public ReactiveProperty<int> CurrentPowerWarning { get; } = new();

    /// <summary>From 0, stronger than needed, to 4, far too weak.</summary>
    public ReactiveProperty<int> CurrentPowerColor { get; } = new();

    /// <summary>
    /// Returns the reactive property and not its value. DisplayLuckySpin is the one entry not
    /// computed here: it passes on the player's own Spin property.
    /// </summary>
    public object GetProperty(ComputedDataEnum computedDataEnum) =>
        computedDataEnum switch
        {
            ComputedDataEnum.MaxLevel => IsLastLevel,
            ComputedDataEnum.CurrentDifficulyModeLocked => CurrentStageLocked,
            ComputedDataEnum.CurrentWaveText => CurrentWaveText,
            ComputedDataEnum.PlayMode => PlayModeIndex,
            ComputedDataEnum.CurrentModeText => CurrentModeText,
            ComputedDataEnum.DisplayLuckySpin => PlayerData.Spin,
            ComputedDataEnum.StarHuntProgressText => StarHuntProgressText,
            ComputedDataEnum.RecommendPower => CurrentRecommendPower,
            ComputedDataEnum.CurrentPower => CurrentPower,
            ComputedDataEnum.CurrentPowerWarning => CurrentPowerWarning,
            ComputedDataEnum.CurrentPowerColor => CurrentPowerColor,
            _ => throw new ArgumentOutOfRangeException(nameof(computedDataEnum), computedDataEnum, null),
        };

    /// <summary>Weighs the equipped aircraft against the selected battle. Only a change of difficulty does so unasked.</summary>
    public void CaculatePower()
    {
        // A boss brings its own hit points, so there is nothing to weigh against.
        if (SessionData.PlayMode.Value == PlayMode.Boss)
            return;
        // The warning step divides the two values set before it, so it has to come last. Returning
        // early for a boss leaves the results of the previous weighing in place.
        CalculateCurrentRecommendPower();
        CalculateCurrentPower();
        CalculatePowerWarning();
    }

    private void CalculateCurrentRecommendPower() => CurrentRecommendPower.Value = GetCurrentBaseHp();

    private void CalculateCurrentPower() =>
        CurrentPower.Value = GetCurrentPlaneDamage() + GetSupport1Damage() + GetSupport2Damage();

    /// <summary>
    /// Turns power divided by recommended power into two separate scales. With 900 against 1000 the
    /// ratio is 0.9, which gives warning 1 and colour 1.
    /// </summary>
    private void CalculatePowerWarning()
    {
        // The cast forces a float division; dividing the ints would cut 0.9 down to 0. Positive
        // power against a recommendation of 0 gives infinity, which lands in the strongest step of
        // both scales.
        var ratio = (float)CurrentPower.Value / CurrentRecommendPower.Value;
        CurrentPowerWarning.Value = ratio switch
        {
            < 0.5f => 0,
            < 1 => 1,
            _ => 2,
        };
        // The arms are tried from the top, so each needs only its lower bound, and a bound itself
        // falls to the next arm. An exact match of power, ratio 1, is therefore colour 1 although
        // its warning is already 2, and a ratio of 0.5 is colour 4 with warning 1.
        CurrentPowerColor.Value = ratio switch
        {
            > 1 => 0,
            > 0.8f => 1,
            > 0.6f => 2,
            > 0.5f => 3,
            _ => 4,
        };
    }

    private void CalculateProgressStarHuntText() =>
        StarHuntProgressText.Value = $"{PlayerData.LevelProgress.TotalStar.Value}";

    /// <summary>
    /// CurrentStage counts from 0, so with 40 stages the last one is 39.
    /// </summary>
    private void CalculateIsLastLevel() =>
        IsLastLevel.Value = DataLoader.Stages.Count == SessionData.CurrentStage.Value + 1;

    /// <summary>
    /// Stars are earned in order of difficulty, so the star count is also the highest difficulty
    /// open. With 1 star, NORMAL (1) is open and HARD (2) is locked; EASY (0) needs none.
    /// </summary>
    private void CalculateCurrentStageLocked() =>
        CurrentStageLocked.Value = SessionData.CurrentStar.Value < SessionData.DifficultyMode.Value;

    /// <summary>
    /// The difficulty and the challenge index straight into the configured texts, so those lists
    /// need an entry for each value that can be selected.
    /// </summary>
    private void CalculateCurrentModeText()
    {
        var texts = DatabaseLoader.DriftlightSettings.ChanllengeConfigSettings;
        // For a boss the property is assigned its own value, which keeps the text it already
        // shows.
        CurrentModeText.Value = SessionData.PlayMode.Value switch
        {
            PlayMode.Campaign =>
                $"STAGE {SessionData.CurrentStage.Value + 1} - {texts.ChallengeDifficultyTexts[SessionData.DifficultyMode.Value]}",
            PlayMode.Endless => "ENDLESS",
            PlayMode.Challenge => texts.ChallengeNameTexts[SessionData.CurrentChallenge.Value],
            PlayMode.Boss => CurrentModeText.Value,
            PlayMode.TryIt => "TEST",
            _ => $"{WaveSessionData.CurrentWave.Value + 1}",
        };
    }

    private void CalculateCurrentWaveText()
    {
        var mode = SessionData.PlayMode.Value;
        // CurrentWave counts from 0 and is shown from 1.
        var (wave, total) = (WaveSessionData.CurrentWave.Value + 1, WaveSessionData.TotalWave.Value);
        PlayModeIndex.Value = (int)mode;
        // Modes shown with a total cap the wave at it: once CurrentWave reaches 10 of 10, the text
        // stays "10/10" instead of becoming "11/10". The other modes show the wave alone, without
        // a cap.
        CurrentWaveText.Value = mode is PlayMode.Campaign or PlayMode.Challenge or PlayMode.TryIt
            ? $"{Math.Min(wave, total)}/{total}"
            : $"{wave}";
    }
}

/// <summary>
/// Selects a property in GetProperty, where a value without an arm throws. Names and targets can
/// differ: MaxLevel yields the bool IsLastLevel, not a level number.
/// </summary>
public enum ComputedDataEnum
{
    MaxLevel = 2,
    CurrentDifficulyModeLocked = 3,
    CurrentWaveText = 4,
    PlayMode = 5,
    CurrentModeText = 6,
    DisplayLuckySpin = 7,
    StarHuntProgressText = 9,
    RecommendPower = 10,
    CurrentPower = 11,
    CurrentPowerWarning = 12,
    CurrentPowerColor = 13,
}
