namespace OrbitSiege;

/// <summary>Presents the page of one subscription.</summary>
public sealed class SubcriptionRewardManagerPopup : PagedPopup<SubscriptionRewardPopup>
{
    /// <summary>Shows a subscription over whatever popup is open.</summary>
    public static void Open(SubscriptionKey key) => ShowOnUpperLayer().Show(key);

    /// <summary>Opens the popup, and in it the daily gems if they are due.</summary>
    public static void CheckShow()
    {
        var popup = ShowOnUpperLayer();
        if (PlayerDataController.IsSubscriptionReceivable(SubscriptionKey.DailyGem))
            popup.Show(SubscriptionKey.DailyGem);
    }

    /// <summary>Opens a subscription's page if its reward is due.</summary>
    public static void CheckShow(SubscriptionKey key)
    {
        if (PlayerDataController.IsSubscriptionReceivable(key))
            Open(key);
    }

    public void Show(SubscriptionKey key) => TurnTo((int)key).Show();

    private static SubcriptionRewardManagerPopup ShowOnUpperLayer() =>
        Sole<CurrentScene>.Required.PopupLevel2.ShowPopup<SubcriptionRewardManagerPopup>();
}

/// <summary>Makes the button on its object open a subscription's page.</summary>
public sealed class OpenSubscriptionRewardButton : DriftlightView
{
    public required SubscriptionKey Key { get; init; }

    protected override void Register() =>
        this.OnClick(Object.Get<Button>(), () => SubcriptionRewardManagerPopup.Open(Key));
}
