/*
 * Adds the rewards, laid out once at registration, and a button that takes them to the status
 * toggles it inherits.
 */
namespace OrbitSiege;

/// <summary>The page of one subscription, on which its daily reward is taken.</summary>
public sealed class SubscriptionRewardPopup : SubcriptionBindings, IPopupPage
{
    public required Button BtnTake { get; init; }

    public required Button BtnClose { get; init; }

    public required SceneObject Container { get; init; }

    public required ITemplate<RewardView> Prefab { get; init; }

    /// <summary>
    /// Has to agree with the number that SubcriptionRewardManagerPopup passes to TurnTo.
    /// </summary>
    public int GetIndex() => (int)Key;

    public void Show()
    {
        Object.Active = true;
        Object.Find<RxAnimator>()?.Animator_In();
    }

    protected override void Register()
    {
        // Subscribes the toggles; without it they would be set only on enabling.
        base.Register();
        new PrefabParent<RewardView>(Container, Prefab, viewFirst: true).SetRewardView(
            PlayerDataController.GetSubscriptionRewards(Key)
        );
        this.OnClick(BtnTake, () => PlayerDataController.TryToTakeSubscriptionReward(Key));
    }
}
