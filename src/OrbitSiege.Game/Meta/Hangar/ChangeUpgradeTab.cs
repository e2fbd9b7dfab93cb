/*
 * Points the hangar's session state at the item in one of the player's slots: Tab picks the slot,
 * the list to show and the index to overwrite.
 */
namespace OrbitSiege;

/// <summary>Has the hangar open on what one slot holds. An empty slot stands for the first drone.</summary>
public sealed class ChangeUpgradeTab : ActionBeforeLoadScene
{
    public TabFocus Tab { get; init; }

    public override void Invoke()
    {
        var (session, player) = (PlayerDataController.SessionData, PlayerDataController.PlayerData);
        var (tab, inspected, slot) = Tab switch
        {
            TabFocus.Plane => (UpgradeTabEnum.Plane, session.CurrentUpgradePlane, player.CurrentPlane),
            TabFocus.Support1 => (UpgradeTabEnum.Support, session.CurrentUpgradeSupport, player.CurrentSupport1),
            TabFocus.Support2 => (UpgradeTabEnum.Support, session.CurrentUpgradeSupport, player.CurrentSupport2),
            _ => throw new ArgumentOutOfRangeException(nameof(Tab), Tab, null),
        };
        // Set before the tab, because a tab change makes an open panel rebuild its list and its
        // inspected subject. A slot holding 3 gives 3, and a negative one gives 0.
        inspected.Value = Math.Max(0, slot.Value);
        session.CurrentUpgradeTab.Value = (int)tab;
    }
}

public enum TabFocus
{
    Plane = 0,
    Support1 = 1,
    Support2 = 2,
}
