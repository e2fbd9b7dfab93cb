namespace OrbitSiege;

/// <summary>Watches, counts, waits and pays for one <see cref="AdsItem"/>. Its state bindings decide which button shows.</summary>
public sealed class AdsItemView : BaseAdsRewardButton
{
    private bool _renew = true;

    public required AdsItemKey Key { get; init; }

    /// <summary>Not needed with <see cref="AutoTakeReward"/>.</summary>
    public Button? BtnTakeReward { get; init; }

    /// <summary>Shows the product of an item that has exactly one, and <see cref="AmountBinding"/> its amount.</summary>
    public RewardView? RewardView { get; set; }

    public BaseIndexBindingAction? AmountBinding { get; init; }

    public CountDownView? CountDownView { get; init; }

    /// <summary>Told the videos watched towards the next reward.</summary>
    public IReadOnlyList<BaseIndexBindingAction> AdsCounterBindings { get; init; } = [];

    /// <summary>Told the number of the <see cref="AdsRewardItemState"/>.</summary>
    public IReadOnlyList<BaseIndexBindingAction> RewardStateBindings { get; init; } = [];

    public BindingToStringTextChange? ProgressText { get; init; }

    public AdsProgressType ProgressType { get; init; }

    /// <summary>Pays as soon as the last video has been watched.</summary>
    public bool AutoTakeReward { get; init; }

    public AdsItem Data =>
        field ??=
            DatabaseLoader.ShopDatabase.GetItem(Key)
            ?? throw new InvalidOperationException($"The shop database has no watch-ad item {Key}.");

    public void UpdateState()
    {
        var state = Data.GetState();
        AdsCounterBindings.OnChanged(Data.AdsRewardCounter[Key]);
        RewardStateBindings.OnChanged((int)state);
        ProgressText?.OnChanged(DescribeProgress());
        if (state == AdsRewardItemState.Wait)
            CountDownView?.StartCountDown(Data.NextVideoTime, UpdateState);
    }

    /// <summary>Pays whatever the state: keeping the button from the player until then is up to the bindings.</summary>
    public void TakeReward()
    {
        Data.CountReward();
        if (Data.TakeReward().ToList() is [_, ..] products)
            DialogController.ShowReward(PlayerData.Claim(products), doubled: false);
        ShowChange();
    }

    /// <summary>Whether the item's red dot should show.</summary>
    public bool HasNotify()
    {
        if (ServiceManager.Instance is null)
            return false;
        if (Data.GetState() is AdsRewardItemState.WatchAds or AdsRewardItemState.Receivable)
            return _renew && AdsManager.Instance.VideoAdsReady.Value;
        _renew = true;
        return false;
    }

    /// <summary>Puts the red dot out until the item has had to wait again.</summary>
    public void ShowOnce() => _renew = false;

    protected override void Register()
    {
        if (!AutoTakeReward)
            BtnTakeReward?.Clicked.Subscribe(_ => OnTakePressed()).DisposeWith(this);
        if (Data.Products is not [var only])
            return;
        RewardView?.SetData(only);
        AmountBinding?.OnChanged(only.Amount);
    }

    protected override void OnEnable() => UpdateState();

    protected override void OnRewarded()
    {
        Data.CountVideo();
        if (AutoTakeReward && Data.GetState() == AdsRewardItemState.Receivable)
            TakeReward();
        else
            ShowChange();

        var prize = Data.Products[0];
        var index =
            prize.Quantity == Quantity.EventWatchAdsUnlockAircraft
                ? SessionData.CurrentUpgradePlane.Value
                : prize.Index;
        AnalyticsController.LogEvent("show_video", "placement_name", $"{prize.Quantity}_{index}");
    }

    private void OnTakePressed()
    {
        RxAudioManager.AudioClickButton();
        TakeReward();
    }

    private void ShowChange()
    {
        UpdateState();
        SubjectController.NotifyCheckerSubject.OnNext(NotifyEnum.All);
    }

    // The counts may lie beyond bounds that the content has lowered since they were saved.
    private string DescribeProgress()
    {
        var watched = Math.Min(Data.AdsRewardCounter[Key], Data.Target);
        return ProgressType switch
        {
            AdsProgressType.Progress => $"{watched}/{Data.Target}",
            AdsProgressType.Remain => $"{Data.Target - watched}",
            AdsProgressType.RemainProgress => $"{Data.Target - watched}/{Data.Target}",
            AdsProgressType.StockProgress => $"{Math.Max(0, Data.MaxInDay - Data.AdsRewardTaken[Key])}/{Data.MaxInDay}",
            _ => throw new ArgumentOutOfRangeException(nameof(ProgressType), ProgressType, null),
        };
    }
}

public enum AdsProgressType
{
    /// <summary>Videos watched, of those needed.</summary>
    Progress = 0,

    /// <summary>Videos still to watch.</summary>
    Remain = 1,

    /// <summary>Videos still to watch, of those needed.</summary>
    RemainProgress = 2,

    /// <summary>Rewards left, of those that the period allows.</summary>
    StockProgress = 3,
}
