namespace OrbitSiege;

/// <summary>Shows a limited-time event's conditions and the time left, and pays its reward once they are all met.</summary>
public class BaseEvent : QuillView
{
    public required EventEnum Key { get; init; }

    /// <summary>One row for each condition.</summary>
    public IReadOnlyList<ShopPriceKeyProgressView> ConditionView { get; init; } = [];

    /// <summary>The rows that are finished.</summary>
    public ReactiveProperty<int> ConditionProgress { get; } = new();

    public IReadOnlyList<BaseToggleBindingAction> ReadyToTakes { get; init; } = [];

    public required Button BtnTake { get; init; }

    /// <summary>Whether the reward has been taken.</summary>
    public ReactiveProperty<bool> Finish { get; } = new();

    public required CountDownScript CountDownScript { get; init; }

    /// <summary>Without one, the view shows no progress and no button.</summary>
    public EventPlayerData? EventPlayerData => EventPlayerData.Of(Key);

    public void UpdateData()
    {
        var entry = EventPlayerData;
        foreach (var (i, row) in ConditionView.Index())
        {
            row.Progress.Value = entry?.ShopKeyPriceStocks.ElementAtOrDefault(i)?.Quantity ?? 0;
            row.Finish.Value = entry?.IsFinish(i) == true;
        }
        ConditionProgress.Value = ConditionView.Count(row => row.Finish.Value);
        Finish.Value = entry is { Claimed: true };
        ReadyToTakes.OnChanged(entry?.IsRewardDue() == true);
        BtnTake.Object.Active = entry is { Claimed: false };
    }

    protected override void Register()
    {
        this.OnEventsChanged(UpdateData);
        UpdateData();
        this.OnClick(BtnTake, Take);
    }

    protected override void OnEnable()
    {
        if (EventPlayerData?.GetRemoteConfigEvent() is { } remote)
            CountDownScript.CountDownToEpochDate(remote.EndEpochDate(), UpdateData, "This event ended!");
    }

    private void Take()
    {
        if (EventPlayerData is not { } entry || !entry.IsRewardDue() || entry.GetDesctiptor() is not { } descriptor)
            return;
        entry.Claimed = true;
        var claimed = PlayerDataController.PlayerData.Claim(descriptor.Rewards);
        PlayerDataController.DialogController?.ShowReward(claimed, doubled: false);
        Publish(new EventStockChangedEvent());
    }
}

public sealed class FatherDayEventView : BaseEvent;

/// <summary>The cells behind the row of one of an event's conditions.</summary>
public sealed class ShopPriceKeyProgressView : QuillView
{
    /// <summary>The purchases so far.</summary>
    public ReactiveProperty<int> Progress { get; } = new();

    public ReactiveProperty<bool> Finish { get; } = new();
}
