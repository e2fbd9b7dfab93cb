namespace OrbitSiege;

/// <summary>A red dot: its object shows while any of its sources has something waiting for the player.</summary>
public sealed class NotifyChecker : DriftlightView
{
    /// <summary>The topics that it stands for. It looks again whenever one of them is announced.</summary>
    public IReadOnlyList<NotifyEnum> Notifies { get; init; } = [];

    /// <summary>Dots behind this one, which count for it and are refreshed with it.</summary>
    public IReadOnlyList<NotifyChecker> NotifyCheckers { get; init; } = [];

    public IReadOnlyList<AdsItemView> AdsRewardNotifies { get; init; } = [];

    public IReadOnlyList<AdsItemKey> AdsItemKeys { get; init; } = [];

    /// <summary>Told whether the dot shows.</summary>
    public IReadOnlyList<BaseToggleBindingAction> Actives { get; init; } = [];

    /// <summary>The player has been to the place, so the dot stays out for as long as it lives.</summary>
    public bool Opened { get; private set; }

    public IReadOnlyList<Button> VisitButtons { get; init; } = [];

    public static bool HasNotify(NotifyEnum notify) => notify.IsDue();

    public static bool HasNotify(AdsItemKey key) =>
        ServiceManager.Instance is not null
        && DatabaseLoader.ShopDatabase.GetItem(key)?.GetState()
            is AdsRewardItemState.WatchAds
                or AdsRewardItemState.Receivable;

    public bool HasNotify() =>
        !Opened
        && (
            Notifies.Any(HasNotify)
            || NotifyCheckers.Any(dot => dot.HasNotify())
            || AdsRewardNotifies.Any(view => view.HasNotify())
            || AdsItemKeys.Any(HasNotify)
        );

    public void CheckNotify()
    {
        var shows = HasNotify();
        Object.Active = shows;
        Actives.OnChanged(shows);
        foreach (var dot in NotifyCheckers)
            dot.CheckNotify();
    }

    public void SetOpened()
    {
        Opened = true;
        CheckNotify();
    }

    public void Test() => UIDebugLog.Log($"{HasNotify()}");

    protected override void Register()
    {
        foreach (var button in VisitButtons)
            button.Clicked.Subscribe(_ => SetOpened()).DisposeWith(this);
    }

    protected override void OnKernelLoaded() =>
        SubjectController
            .NotifyCheckerSubject.Where(topic => topic == NotifyEnum.All || Notifies.Contains(topic))
            .Subscribe(_ => CheckNotify())
            .DisposeWith(this);

    protected override void OnEnable() => CheckNotify();
}
