namespace OrbitSiege;

/// <summary>The hangar's panel among the menu's tabs.</summary>
public sealed class UpgradeTab : RxTabContentBase
{
    /// <summary>The tabs within the panel.</summary>
    public RxTabParent? RxTabParent { get; init; }

    public override int Key => (int)MenuTab.Upgrade;

    /// <summary>No component steers this panel.</summary>
    public Component? CurrentController => null;

    public void ShowTab(UpgradeTabEnum tab) => SessionData.CurrentUpgradeTab.Value = (int)tab;

    protected override void Register()
    {
        RxTabParent?.CheckRegister();
        RxTabParent?.OnTabChanged.Subscribe(_ => CurrentScene.CheckTutorial()).DisposeWith(RxTabParent);
    }
}
