namespace OrbitSiege;

/// <summary>What the player has selected in this run. It outlives scenes, and is never saved.</summary>
public sealed partial class ReactiveSessionData
{
    /// <summary>Counted from 0.</summary>
    public ReactiveProperty<int> CurrentStage { get; } = new();

    /// <summary>The number of an <see cref="OrbitSiege.DifficultyMode"/>.</summary>
    public ReactiveProperty<int> DifficultyMode { get; } = new();

    /// <summary>The stars earned on <see cref="CurrentStage"/>.</summary>
    public ReactiveProperty<int> CurrentStar { get; } = new();

    /// <summary>The plane of a trial battle.</summary>
    public ReactiveProperty<int> CurrentTestPlane { get; } = new();

    /// <summary>The drone of a trial battle.</summary>
    public ReactiveProperty<int> CurrentTestSupport { get; } = new(ReactivePlayerData.NoSupport);

    /// <summary>The plane that the switcher shows.</summary>
    public ReactiveProperty<int> CurrentSwitchPlane { get; } = new();

    public ReactiveProperty<int> CurrentUpgradeTab { get; } = new((int)UpgradeTabEnum.Plane);

    public ReactiveProperty<int> CurrentQuestTab { get; } = new();

    public ReactiveProperty<int> CurrentShopTab { get; } = new(1);

    public ReactiveProperty<int> CurrentGiftTab { get; } = new();

    public ReactiveProperty<int> CurrentBoxTab { get; } = new();

    public ReactiveProperty<int> CurrentSpinTab { get; } = new();

    public ReactiveProperty<int> CurrentUpgradeSupport { get; } = new();

    public ReactiveProperty<int> CurrentUpgradePlane { get; } = new();

    public ReactiveProperty<int> CurrentUpgradeSkill { get; } = new();

    public ReactiveProperty<PlayMode> PlayMode { get; } = new();

    public ReactiveProperty<int> CurrentChallenge { get; } = new();

    public ReactiveProperty<int> CurrentBox { get; } = new();

    /// <summary>Whose popup has offered itself in this run, by <see cref="SubscriptionKey"/>.</summary>
    public BooleanSeriableDictionary SubscriptionRewardShowed { get; } = new();

    /// <summary>Wires the record for the rest of the run, once it is the controller's.</summary>
    public void Register()
    {
        CurrentStage.Subscribe(stage =>
            CurrentStar.Value = PlayerDataController.PlayerData.LevelProgress.GetStar(stage)
        );
        CurrentUpgradePlane.Merge(CurrentUpgradeSupport).Subscribe(_ => UpdateCurrentUpgradeSubject());
    }

    public object GetProperty(SessionDataEnum sessionDataEnum) =>
        sessionDataEnum switch
        {
            SessionDataEnum.CurrentStage => CurrentStage,
            SessionDataEnum.CurrentStar => CurrentStar,
            SessionDataEnum.DifficultyMode => DifficultyMode,
            SessionDataEnum.IsEndless => PlayMode,
            SessionDataEnum.CurrentChallenge => CurrentChallenge,
            SessionDataEnum.CurrentSwitchPlane => CurrentSwitchPlane,
            SessionDataEnum.CurrentUpgradeTab => CurrentUpgradeTab,
            SessionDataEnum.CurrentQuestTab => CurrentQuestTab,
            SessionDataEnum.CurrentShopTab => CurrentShopTab,
            SessionDataEnum.CurrentGiftTab => CurrentGiftTab,
            SessionDataEnum.CurrentBoxTab => CurrentBoxTab,
            SessionDataEnum.CurrentSpinTab => CurrentSpinTab,
            _ => throw new ArgumentOutOfRangeException(nameof(sessionDataEnum), sessionDataEnum, null),
        };
}

public enum SessionDataEnum
{
    CurrentStage = 0,
    CurrentStar = 1,
    DifficultyMode = 2,
    TimeToGetEnergy = 3,
    IsEndless = 4,
    CurrentChallenge = 5,
    CurrentSwitchPlane = 6,
    CurrentUpgradeTab = 7,
    CurrentQuestTab = 8,
    CurrentShopTab = 9,
    CurrentGiftTab = 10,
    CurrentBoxTab = 11,
    CurrentSpinTab = 12,
}
