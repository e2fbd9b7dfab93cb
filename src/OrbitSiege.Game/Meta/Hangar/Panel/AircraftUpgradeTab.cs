namespace OrbitSiege;

/// <summary>The hangar's panel: the list of aircraft or drones, the figures of the inspected one, and what can be bought for it.</summary>
public sealed partial class AircraftUpgradeTab : DriftlightView
{
    public required RxButtonScript BtnEvolution { get; init; }

    /// <summary>Nothing is sold for gold, so nothing listens to it.</summary>
    public RxButtonScript? BtnBuyNowGold { get; init; }

    public required RxButtonScript BtnBuyNowGem { get; init; }

    public required RxButtonScript BtnLevelUpGold { get; init; }

    public required RxButtonScript BtnLevelUpGem { get; init; }

    public required Button ButtonExplainPower { get; init; }

    public IReadOnlyList<BaseTriggerScript> OnLevelUpTriggers { get; init; } = [];

    private static UpgradeSubject Subject => SessionData.CurrentUpgrade.Value;

    private static RemoteConfigSettings Remote => RemoteConfigController.RemoteGameSettings;

    private static InscreenPopupParent Popups => Sole<CurrentScene>.Required.PopupLevel1;

    /// <summary>Starts a free battle with the inspected item, owned or not. A drone escorts the first aircraft.</summary>
    public void TryIt()
    {
        if (Subject.IsUnavailable)
        {
            KernelRoot.Instance.HUDMessage.ShowMessage("THIS AIRCRAFT IS NOT READY!");
            return;
        }
        SessionData.PlayMode.Value = PlayMode.TryIt;
        (SessionData.CurrentTestPlane.Value, SessionData.CurrentTestSupport.Value) = SessionData.IsPlaneUpgradeTab()
            ? (Subject.Index, ReactivePlayerData.NoSupport)
            : (0, Subject.Index);
        Publish(new StartCampaignEvent());
    }

    /// <summary>Counts a video towards the item that is inspected when it ends, if videos unlock that one.</summary>
    public void OnAdsRewardedToUnlock()
    {
        if (!Subject.IsOfferedForVideos)
            return;
        Subject.AdsUnlockData.Add(Subject.Index, 1);
        PlayerData.Save();
        if (Subject.AdsUnlockData[Subject.Index] >= Subject.Descriptor.UnlockAdsPrice)
            SessionData.UnlockCurrentUpgrade();
        else
            Refresh();
    }

    protected override void OnKernelLoaded()
    {
        OnPress(BtnEvolution.Button, () => Popups.ShowPopup<InScreenPopupUnlock>());
        OnPress(BtnBuyNowGem.Button, () => Popups.ShowPopup<InScreenPopupUnlockGem>());
        OnPress(BtnLevelUpGem.Button, () => LevelUp(SessionData.TryToLevelUpGem, Quantity.Diamond));
        OnPress(BtnLevelUpGold.Button, () => LevelUp(SessionData.TryToLevelUpGold, Quantity.Gold));
        OnPress(ButtonExplainPower, ExplainPower);

        SubjectController
            .ProductEvent.Where(product => product.Quantity == Quantity.EventWatchAdsUnlockAircraft)
            .Subscribe(_ => OnAdsRewardedToUnlock())
            .DisposeWith(this);
        SessionData.CurrentUpgradeTab.Subscribe(_ => OpenTab()).DisposeWith(this);
        SessionData.CurrentUpgrade.Subscribe(_ => Refresh()).DisposeWith(this);
        SessionData.OnCurrentUpgradeDataChanged.Subscribe(OnDataChanged).DisposeWith(this);
        SessionData.CurrentUpgradeTab.Skip(1).Subscribe(_ => CurrentScene.CheckTutorial()).DisposeWith(this);

        // The shop opens over the hangar, and what is bought there changes what can be afforded here.
        SubjectController
            .NotifyCheckerSubject.Where(topic =>
                topic is NotifyEnum.PlaneUnlockOrUpgrade or NotifyEnum.SupportUnlockOrUpgrade or NotifyEnum.All
            )
            .Subscribe(_ => Refresh())
            .DisposeWith(this);
    }

    // A second press in the frame that reached the last level finds nothing to buy, rather than too little money.
    private static void LevelUp(Func<bool> tryToPay, Quantity currency)
    {
        if (Subject.HasNextLevel && !tryToPay())
            DialogController.ShowNotEnough(currency);
    }

    private static void ExplainPower()
    {
        RxAudioManager.AudioClickButton();
        DialogController.ShowMessage(
            $"You receive {Remote.aircraft_unlock_bonus_power} power for each aircraft unlocked"
                + $" and {Remote.aircraft_level_up_bonus_power} power for each aircraft level"
        );
    }

    private void OnPress(Button button, Action action) => button.Clicked.Subscribe(_ => action()).DisposeWith(this);

    private void OpenTab()
    {
        InitList();
        SessionData.UpdateCurrentUpgradeSubject();
    }

    private void OnDataChanged(DataChangedType change)
    {
        if (change == DataChangedType.Upgrade)
        {
            Popups.ShowPopup<UpgradeSuccessPopup>();
        }
        else if (change == DataChangedType.LevelUp)
        {
            RxAudioManager.Play(SoundEnum.LevelUpAircraft);
            foreach (var trigger in OnLevelUpTriggers)
                trigger.Trigger();
        }
        Refresh();
    }

    private void Refresh()
    {
        UpdateData(Subject);
        UpdateList();
        UpdateAdsList();
    }
}
