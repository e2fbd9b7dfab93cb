namespace OrbitSiege;

/// <summary>
/// Opens at most one offer by itself when the player arrives, as soon as nothing else has their attention: a
/// subscription's reward, or else the daily gift, or else a welcome-back reward.
/// </summary>
public sealed class PopupDisplayer : DriftlightView
{
    public static PopupDisplayer? Instance => Sole<PopupDisplayer>.Value;

    /// <summary>The subscriptions to offer, in order.</summary>
    public IReadOnlyList<SubscriptionKey> Keys { get; init; } = [];

    /// <summary>They must be offers' keys, but none of them is pressed on the player.</summary>
    public IReadOnlyList<ShopItemKey> PackSuggestions { get; init; } = [];

    /// <summary>Seconds between attempts.</summary>
    public float TimeShow { get; init; } = 3;

    private static CurrentScene Scene => Sole<CurrentScene>.Required;

    private static bool IsTutorialRunning => PlayerData.CurrentTutorial.Value != TutorialAction.Done;

    /// <summary>
    /// Nothing has the player's attention. A change of scene has: midway, the next scene is in and the last one not
    /// yet gone, so an offer would be looked for in one and opened in the other.
    /// </summary>
    public static bool FreeToShowPopup() =>
        CurrentScene.Instance?.IsAnyPopupOrDialogShow() == false
        && !IsTutorialRunning
        && Sole<SceneSwicher>.Value is not { IsSwitching: true };

    /// <summary>Opens a subscription's page if its reward is due, unless that would cover what the tutorial points at.</summary>
    public static bool Check(SubscriptionKey key)
    {
        if (IsTutorialRunning || !PlayerDataController.IsSubscriptionReceivable(key))
            return false;
        SessionData.SubscriptionRewardShowed[key] = true;
        SubcriptionRewardManagerPopup.Open(key);
        return true;
    }

    /// <summary>Looks for an offer once, at the first of the attempts that finds the player free.</summary>
    /// <param name="time">Seconds between attempts; below 0, <see cref="TimeShow"/>.</param>
    public void StartCheckShow(float time) =>
        Streams
            .Interval(time < 0 ? TimeShow : time)
            .Where(_ => FreeToShowPopup())
            .Take(1)
            .Subscribe(_ => CheckShow())
            .DisposeWith(this);

    protected override void Register() => Sole<PopupDisplayer>.Value = this;

    protected override void OnKernelLoaded()
    {
        DialogController.RewardAccepted.Subscribe(_ => Check(SubscriptionKey.DailyGem)).DisposeWith(this);
        StartCheckShow(-1);
    }

    private void CheckShow()
    {
        if (Keys.Any(Check))
            return;
        if (!PlayerDailyData.DailyGiftChecked && SceneSwicher.CurrentSceneEnum == SceneEnum.MenuScene)
            Scene.PopupLevel1.ShowPopup<GiftPopup>();
        else if (WelcomeBackPopup.HaveReward())
            Scene.PopupLevel1.ShowPopup<WelcomeBackPopup>();
        else if (!PackSuggestions.All(Enum.IsDefined))
            throw new ArgumentOutOfRangeException(nameof(PackSuggestions));
    }
}
