/*
 * Lays out the subscription's rewards once, at registration, and afterwards only switches the
 * toggles that say whether they are due. That is asked of PlayerDataController on enabling and
 * after each press of the button.
 */
namespace OrbitSiege;

/// <summary>Offers a subscription's daily reward outside its page.</summary>
public sealed class SubcriptionTakerView : ResetVelbo
{
    public required SubscriptionKey Key { get; init; }

    public required SceneObject Container { get; init; }

    public required ITemplate<RewardView> Prefab { get; init; }

    public required Button BtnGet { get; init; }

    /// <summary>On while the reward is due.</summary>
    public IReadOnlyList<BaseToggleBindingAction> ReceiveBindings { get; init; } = [];

    public override void ResetMono() { }

    protected override void Register()
    {
        new PrefabParent<RewardView>(Container, Prefab, viewFirst: true).SetRewardView(
            PlayerDataController.GetSubscriptionRewards(Key)
        );
        this.OnClick(BtnGet, Take);
    }

    protected override void OnEnable() => ShowWhetherDue();

    private void Take()
    {
        PlayerDataController.TryToTakeSubscriptionReward(Key);
        // Asked again rather than assumed, so the toggles are right whether or not the reward was
        // granted.
        ShowWhetherDue();
    }

    private void ShowWhetherDue() => ReceiveBindings.OnChanged(PlayerDataController.IsSubscriptionReceivable(Key));
}
