/*
 * Fills a list of reward views from the boss configuration at the session's current stage, and
 * does so again when the selection changes.
 */
namespace OrbitSiege;

/// <summary>The way into a boss stage, with what its first victory pays.</summary>
public sealed class BossScreenPopup : InScreenPopup
{
    public required SceneObject Container { get; init; }

    public required ITemplate<RewardView> Prefab { get; init; }

    private PrefabParent<RewardView> Rewards => field ??= new(Container, Prefab, viewFirst: true);

    protected override void Register()
    {
        base.Register();
        SessionData.OnSelectionChanged(this, Prepare);
    }

    /// <summary>
    /// CurrentStage must be a valid index into the boss configurations here.
    /// </summary>
    protected override void Prepare() =>
        Rewards.SetRewardView(DatabaseLoader.BossModeConfig.Configs[SessionData.CurrentStage.Value].Rewards.Products);
}
