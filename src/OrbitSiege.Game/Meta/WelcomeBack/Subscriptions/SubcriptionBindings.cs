/*
 * Turns one subscription's status into three sets of toggles. The status is read afresh when the
 * view is enabled and when the day changes, and is pushed by the subscription stream in between;
 * each route ends in Binding.
 */
namespace OrbitSiege;

/// <summary>Shows where a subscription stands.</summary>
public class SubcriptionBindings : ResetVelbo
{
    public required SubscriptionKey Key { get; init; }

    public IReadOnlyList<BaseToggleBindingAction> ActiveBindings { get; init; } = [];

    public IReadOnlyList<BaseToggleBindingAction> ReceivableBindings { get; init; } = [];

    public IReadOnlyList<BaseToggleBindingAction> TakenBindings { get; init; } = [];

    public void Binding(SubcriptionStatus status)
    {
        ActiveBindings.OnChanged(status.IsActive);
        ReceivableBindings.OnChanged(status.IsReceivable);
        TakenBindings.OnChanged(status.IsTaken);
    }

    public override void ResetMono() { }

    protected override void Register()
    {
        // Without the filter, a status sent for another key would overwrite these toggles.
        SubjectController.Subscription.Where(status => status.Key == Key).Subscribe(Binding).DisposeWith(this);
        PlayerDataController.DayChanged.Subscribe(_ => Refresh()).DisposeWith(this);
    }

    protected override void OnEnable() => Refresh();

    private void Refresh() => Binding(PlayerDataController.GetSubscriptionStatus(Key));
}
