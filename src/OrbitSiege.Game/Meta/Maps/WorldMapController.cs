namespace OrbitSiege;

/// <summary>The map of the campaign.</summary>
public sealed class WorldMapController : BaseWorldMap
{
    /// <summary>Told the stage that the marker is on.</summary>
    public IReadOnlyList<BaseIndexBindingAction> IndicateLevelBindings { get; init; } = [];

    protected override ILevelProgress Progress => PlayerData.LevelProgress;

    protected override int StageCount => DataLoader.Stages.Count;

    protected override void OnIndicated(int stage) => IndicateLevelBindings.OnChanged(stage);
}

/// <summary>The map of the boss stages, which show no stars.</summary>
public sealed class WorldMapControllerForBoss : BaseWorldMap
{
    public ReactiveProperty<int> CurrentLevelIndicate { get; } = new();

    protected override ILevelProgress Progress => PlayerData.LevelProgressBoss;

    protected override int StageCount => DatabaseLoader.BossModeConfig.Configs.Count;

    protected override int StarsOn(int stage) => 0;

    protected override void Register()
    {
        SessionData.PlayMode.Value = PlayMode.Boss;
        base.Register();
    }
}
