/*
 * Draws one gift of the timed series and hands it over when pressed. The popup fills a cell
 * through SetData, SetCurrent and SetClaimed, while the seconds left come from the one count that
 * TimerController shares between the cells. A claim pays out first and then moves that count on,
 * and the notice this sends makes the popup redraw its list.
 */
namespace OrbitSiege;

/// <summary>One gift for time played.</summary>
public sealed class OnlineGiftItemView : DriftlightView
{
    private bool _isCurrent;

    public required Button BtnClaim { get; init; }

    public required RewardView RewardView { get; init; }

    public required CountDownOnlineGift CountDown { get; init; }

    /// <summary>On while this is the next gift.</summary>
    public IReadOnlyList<BaseToggleBindingAction> BindingCurrent { get; init; } = [];

    /// <summary>On while it can be taken.</summary>
    public IReadOnlyList<BaseToggleBindingAction> DueBindings { get; init; } = [];

    public IReadOnlyList<BaseToggleBindingAction> ClaimedBindings { get; init; } = [];

    private bool IsDue => _isCurrent && TimerController.OnlineGiftRemain.Value <= 0;

    public void SetData(Product item) => RewardView.SetData(item);

    public void SetCurrent(bool value)
    {
        _isCurrent = value;
        BtnClaim.Interactable = IsDue;
        CountDown.Object.Active = value && !IsDue;
        BindingCurrent.OnChanged(value);
        DueBindings.OnChanged(IsDue);
    }

    public void SetClaimed(bool claimed)
    {
        RewardView.SetClaimed(claimed);
        ClaimedBindings.OnChanged(claimed);
    }

    protected override void Register() => this.OnClick(BtnClaim, Claim);

    private void Claim()
    {
        if (!IsDue || RewardView.Product is not { } gift)
            return;
        DialogController.ShowReward(PlayerData.Claim(gift), doubled: false);
        // Comes before the step moves on: once the gifts are finished the remaining time stays at
        // 0, so it is this cleared flag that makes IsDue false.
        SetCurrent(false);
        ServiceManager.GetService<TimerController>().NextOnlineGift();
    }
}
