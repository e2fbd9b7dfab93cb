namespace OrbitSiege;

/// <summary>The battle's head-up display, as a screen.</summary>
public sealed class PlayScreen : BaseScreen
{
    /// <summary>One gauge for each kind of item that runs out.</summary>
    public IReadOnlyList<ItemStatusView> ItemStatusViews { get; init; } = [];

    public ReactiveProperty<int> PlaneHp { get; } = new();

    public BaseIndexBindingAction? PlaneHpBinding { get; init; }

    public void SetProgress(ItemType itemType, float progress) =>
        ItemStatusViews.FirstOrDefault(gauge => gauge.ItemType == itemType)?.SetProgress(progress);

    public void ClearScreen() => ItemStatusViews.SetActive(false);

    protected override void Register()
    {
        base.Register();
        PlaneHp.Subscribe(hp => PlaneHpBinding?.OnChanged(hp)).DisposeWith(this);
    }
}
