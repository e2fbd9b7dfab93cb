namespace OrbitSiege;

/// <summary>What is shown over a battle: its banners, the boss's health, the gauges and the flashes.</summary>
public class BattleHud : QuillView
{
    public required RxAnimator RxIntroMission { get; init; }

    public RxAnimator? RxGetReadyMission { get; init; }

    public required RxAnimator RxBossWarning { get; init; }

    public required RxAnimator RxVictory { get; init; }

    public required RxAnimator RxDefeated { get; init; }

    public required RxAnimator RxMedal { get; init; }

    public required HealthBar HealthBar { get; init; }

    /// <summary>One gauge for each kind of item that runs out, and one that marks where medals fly.</summary>
    public IReadOnlyList<ItemStatusView> ItemStatusViews { get; init; } = [];

    /// <summary>The parent of the flying medals.</summary>
    public required SceneObject PaginationContainer { get; init; }

    public required ITemplate<ItemEatEffect> ItemEatEffectPrefab { get; init; }

    public RxIdleAnimator? BloodFx { get; init; }

    public RxIdleAnimator? ShieldFx { get; init; }

    public ReactiveProperty<int> PlaneHp { get; } = new();

    public BaseIndexBindingAction? PlaneHpBinding { get; init; }

    private PrefabParent<ItemEatEffect> FlyingIcons => field ??= new(PaginationContainer, ItemEatEffectPrefab);

    public void SetProgress(ItemType itemType, float progress) => GaugeOf(itemType)?.SetProgress(progress);

    /// <summary>Every collected item reports here, but only medals fly.</summary>
    public void StartItemEatEffect(ItemType itemType, Vector3 worldPosition)
    {
        if (itemType != ItemType.Medal || GaugeOf(itemType) is not { } gauge)
            return;
        FlyingIcons.Return(landed => !landed.Object.Active);
        FlyingIcons.Create(Vector3.Zero, PaginationContainer).StartAnim(itemType, worldPosition, gauge);
    }

    public void ClearScreen()
    {
        FlyingIcons.ReturnAll();
        ClearProgress();

        // The battle's end cuts these off, and nothing else would take them away.
        RxIntroMission.Object.Active = RxBossWarning.Object.Active = RxMedal.Object.Active = false;
        RxMedal.ResetAnimation(false);
    }

    public void ClearProgress() => ItemStatusViews.SetActive(false);

    public void TurnOnBloodFx() => Flash(BloodFx);

    public void TurnOnShieldFx() => Flash(ShieldFx);

    /// <summary>Hides what a battle shows only once it is under way.</summary>
    public void HideIntroAndHealthBar()
    {
        RxIntroMission.Object.Active = false;
        HealthBar.Active(false);
    }

    protected override void Register() => PlaneHp.Subscribe(hp => PlaneHpBinding?.OnChanged(hp)).DisposeWith(this);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        WaveController.WaveDisposable.Clear();
    }

    private static void Flash(RxIdleAnimator? flash)
    {
        flash?.ResetAnimation(true);
        flash?.Animator_In();
    }

    // The running items ask on every frame, so this allocates no predicate and no enumerator.
    private ItemStatusView? GaugeOf(ItemType itemType)
    {
        for (var i = 0; i < ItemStatusViews.Count; i++)
        {
            if (ItemStatusViews[i].ItemType == itemType)
                return ItemStatusViews[i];
        }
        return null;
    }
}
