/*
 * Keeps a battle's running counters in reactive properties, so that observers can follow them
 * across levels. ResetData changes values inside those properties and leaves the property objects
 * in place, but swaps the three ads dictionaries for new ones. GetProperty picks a counter by enum
 * value and hands back the live property, not its current number.
 */
namespace OrbitSiege;

/// <summary>The counters of the battle being played. They are never saved.</summary>
public sealed class ReactiveWaveSessionData
{
    /// <summary>Counted from 0.</summary>
    public ReactiveProperty<int> CurrentWave { get; } = new();

    public ReactiveProperty<int> TotalWave { get; } = new();

    public ReactiveProperty<int> CurrentPowerUp { get; } = new();

    public ReactiveProperty<int> CurrentScore { get; } = new();

    public ReactiveProperty<int> CurrentMedal { get; } = new();

    public ReactiveProperty<int> CurrentGold { get; } = new();

    /// <summary>The revivals used.</summary>
    public ReactiveProperty<int> ReviveTime { get; } = new();

    public ReactiveProperty<bool> VictoryRewardDoubled { get; } = new();

    /// <summary>
    /// ResetData replaces this dictionary, so read it through the property each time; a kept
    /// reference goes on showing the previous level's entries.
    /// </summary>
    public IntegerSeriableDictionary AdsRewardCounter { get; private set; } = new();

    public LongSeriableDictionary AdsTimeTick { get; private set; } = new();

    public IntegerSeriableDictionary AdsRewardTaken { get; private set; } = new();

    /// <summary>For the start of a level. The wave total, power-up and earnings are the battle's own to set.</summary>
    public void ResetData()
    {
        CurrentWave.Value = 0;
        ReviveTime.Value = 0;
        VictoryRewardDoubled.Value = false;
        (AdsRewardCounter, AdsTimeTick, AdsRewardTaken) = (new(), new(), new());
    }

    /// <summary>
    /// Each arm returns a ReactiveProperty of int typed as object, so a caller must cast it to read
    /// the value. An enum member without an arm here throws when asked for.
    /// </summary>
    public object GetProperty(WaveSessionDataEnum sessionDataEnum) =>
        sessionDataEnum switch
        {
            WaveSessionDataEnum.CurrentScore => CurrentScore,
            WaveSessionDataEnum.CurrentRevivalTime => ReviveTime,
            WaveSessionDataEnum.CurrentMedal => CurrentMedal,
            WaveSessionDataEnum.CurrentWave => CurrentWave,
            WaveSessionDataEnum.TotalWave => TotalWave,
            WaveSessionDataEnum.CurrentPowerUp => CurrentPowerUp,
            WaveSessionDataEnum.CurrentGold => CurrentGold,
            _ => throw new ArgumentOutOfRangeException(nameof(sessionDataEnum), sessionDataEnum, null),
        };
}

public enum WaveSessionDataEnum
{
    CurrentScore = 0,
    CurrentRevivalTime = 1,
    CurrentMedal = 2,
    CurrentWave = 3,
    TotalWave = 4,
    CurrentPowerUp = 5,
    CurrentGold = 6,
}
