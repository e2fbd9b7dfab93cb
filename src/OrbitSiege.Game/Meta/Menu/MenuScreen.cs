namespace OrbitSiege;

/// <summary>The main menu as a screen of tabs.</summary>
public sealed class MenuScreen : BaseScreen
{
    /// <summary>Its panels are keyed by <see cref="MenuTab"/>.</summary>
    public required RxTabParent TabParent { get; init; }

    public UpgradeTab UpgradeTab => TabParent.GetScreen<UpgradeTab>();

    public void ShowTab(MenuTab tab) => TabParent.ShowTab((int)tab);

    protected override void OnShow()
    {
        base.OnShow();
        RxAudioManager.PlayMusic(MusicEnum.MainMenu);
    }
}
