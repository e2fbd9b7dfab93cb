namespace OrbitSiege;

/// <summary>The calendar of daily gifts, which moves on by one with each gift that is taken.</summary>
public sealed class GiftPopup : InScreenPopup
{
    /// <summary>The parent of the days.</summary>
    public required SceneObject Locator { get; init; }

    public required ITemplate<DailyGiftItem> Prefab { get; init; }

    public required Button BtnCollect { get; init; }

    public Snap2DScrollRect? SnapScrollRect { get; init; }

    /// <summary>On while today's gift is still to be taken.</summary>
    public IReadOnlyList<BaseToggleBindingAction> BindingReceviables { get; init; } = [];

    private static List<Product> Gifts => DatabaseLoader.QuestDatabase.DailyGifts;

    private PrefabParent<DailyGiftItem> Days => field ??= new(Locator, Prefab);

    /// <summary>Pays today's gift, unless it has been taken.</summary>
    public void Collect(int multiple = 1)
    {
        // Just after midnight the mark would go into yesterday's record, and the new day would pay again.
        PlayerDataController.OnNewDay();
        if (PlayerDailyData.DailyGiftChecked)
            return;
        var gift = PlayerData.Claim(Gifts[PlayerDataController.RealDailyGiftDay].Multiple(multiple));
        PlayerDailyData.DailyGiftChecked = true;
        PlayerData.DailyGiftChecker.Value++;
        PlayerDataController.Save();

        DialogController.ShowReward(gift, doubled: multiple > 1);
        SubjectController.NotifyCheckerSubject.OnNext(NotifyEnum.DailyGift);
        Refresh();
    }

    public void Refresh()
    {
        var (today, isTaken) = (PlayerDataController.RealDailyGiftDay, PlayerDailyData.DailyGiftChecked);
        BindingReceviables.OnChanged(!isTaken);
        Days.Populate(
            Gifts.Take(QuestDatabase.GiftDays),
            (cell, day, gift) =>
                cell.SetData(gift, day, claimed: day < today || (day == today && isTaken), indicated: day == today)
        );
    }

    protected override void Register()
    {
        base.Register();
        this.OnClick(BtnCollect, () => Collect());
        // A battle's result is multiplied by the same product.
        SubjectController
            .ProductEvent.Where(product => product.Quantity == Quantity.EventMultipleReward && Object.ActiveInHierarchy)
            .Subscribe(product => Collect(product.Amount))
            .DisposeWith(this);
        PlayerDataController.DayChanged.Subscribe(_ => Refresh()).DisposeWith(this);
    }

    protected override void Prepare() => Refresh();
}

public sealed class DailyGiftPopupHandler : PopupHanler;
