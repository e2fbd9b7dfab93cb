namespace OrbitSiege;

/// <summary>The hangar's panel among the menu's tabs.</summary>
public sealed class UpgradeTab : RxTabContentBase
{
    public override int Key => (int)MenuTab.Upgrade;

    public void ShowTab(UpgradeTabEnum tab) => SessionData.CurrentUpgradeTab.Value = (int)tab;
}
