namespace OrbitSiege;

/// <summary>Hands out, one at a time, what the player earned by coming back.</summary>
public sealed partial class WelcomeBackPopup : InScreenPopup
{
    private const float SecondsToNextOffer = 0.25f;

    /// <summary>Where the reward lies.</summary>
    public SceneObject? Locator { get; init; }

    public required RewardView RewardView { get; init; }

    public required Button BtnCollect { get; init; }

    /// <summary>Grants the reward on show, unless it has been collected.</summary>
    public void Collect()
    {
        if (!HaveReward() || RewardView.Product != Reward())
            return;
        var claimed = PlayerData.Claim(Reward());
        Rewards.RemoveAt(0);
        StoreRewards();
        PlayerDataController.Save();
        DialogController.ShowReward(claimed, doubled: false);
        ClosePopup();
        PopupDisplayer.Instance?.StartCheckShow(SecondsToNextOffer);
    }

    protected override void Register()
    {
        base.Register();
        this.OnClick(BtnCollect, Collect);
    }

    protected override void Prepare() => RewardView.SetData(Reward());
}

/// <summary>Marks an object, and does nothing.</summary>
public sealed class WelcomeBack : Component;
