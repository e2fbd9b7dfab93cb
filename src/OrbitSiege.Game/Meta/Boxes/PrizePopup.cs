namespace OrbitSiege;

/// <summary>A popup that makes a show of prizes which the player has already. Closing it skips to the reward dialog.</summary>
public abstract class PrizePopup : InScreenPopup
{
    private IDisposable? _show;

    /// <summary>The way out once the prizes have been seen.</summary>
    public Button? BtnCollect { get; init; }

    /// <summary>What has been granted, until it is revealed. The balances on screen leave it out for as long.</summary>
    protected IReadOnlyList<ClaimedProduct> Unseen
    {
        get;
        private set
        {
            field = value;
            UnseenPrizes.Current.Hold(this, value);
        }
    } = [];

    public override void ClosePopup()
    {
        base.ClosePopup();
        SkipShow();
    }

    /// <summary>Takes the place of a show that is still running.</summary>
    protected void StartShow(IReadOnlyList<ClaimedProduct> prizes, Routine show)
    {
        SkipShow();
        Unseen = prizes;
        _show = StartRoutine(show);
    }

    /// <summary>Hands over the prizes, for the caller to put before the player.</summary>
    protected IReadOnlyList<ClaimedProduct> Reveal()
    {
        var prizes = Unseen;
        Unseen = [];
        return prizes;
    }

    protected override void Register()
    {
        base.Register();
        this.OnClick(BtnCollect, ClosePopup);
    }

    protected override void OnDisable() => Unseen = [];

    private void SkipShow()
    {
        _show?.Dispose();
        if (Reveal() is [_, ..] prizes)
            DialogController.ShowReward(prizes, doubled: false);
    }
}

/// <summary>A <see cref="PrizePopup"/> with a place for one prize and another for ten.</summary>
public abstract class OneOrTenPrizePopup : PrizePopup
{
    public required BaseRxAnimator RewardAnim { get; init; }

    public required RewardView RewardView { get; init; }

    /// <summary>On the object that holds the ten cells.</summary>
    public required ListActionScriptInvoker Reward10Anim { get; init; }

    public required IReadOnlyList<RewardView> RewardViews10 { get; init; }

    public void ShowReward(ClaimedProduct product)
    {
        RewardView.SetData(product);
        RewardAnim.Object.Active = true;
        RewardAnim.Animator_In();
    }

    /// <summary>Any other number than one or ten goes to the reward dialog.</summary>
    public void ShowReward(IReadOnlyList<ClaimedProduct> products)
    {
        if (products is [var only])
            ShowReward(only);
        else if (products.Count == RewardViews10.Count)
            ShowTen(products);
        else
            DialogController.ShowReward(products, doubled: false);
    }

    public void HideReward() => RewardAnim.Object.Active = Reward10Anim.Object.Active = false;

    protected override void Prepare() => HideReward();

    private void ShowTen(IReadOnlyList<ClaimedProduct> products)
    {
        foreach (var (cell, product) in RewardViews10.Zip(products))
            cell.SetData(product);
        Reward10Anim.Object.Active = true;
        Reward10Anim.StartAction();
    }
}
