/*
 * Shows what the player has equipped and turns each of the three pictures into a button to the
 * hangar. Build puts the aircraft on its pad and adds a Slot at either side, whose picture follows
 * the player's data. All three use Opening, which differs only in the tab it asks for.
 */
namespace OrbitSiege.Scenes;

/// <summary>The menu's showpiece: the equipped aircraft between its two drone slots, each a way into the hangar.</summary>
internal static class Loadout
{
    private const float SlotOffset = 134;

    public static SceneObject Build()
    {
        var showpiece = OnPad(EquippedAircraft(), Opening(TabFocus.Plane)).Expose("Aircraft", out Image aircraft);
        // The picture itself is the button here, so it has to take the pointer before Pressable
        // can be of use.
        aircraft.TakesPointer = true;
        Pressable(aircraft.Object);
        return showpiece.With(
            Slot(PlayerDataEnum.CurrentSupport1, TabFocus.Support1, -SlotOffset).Named("LeftDrone"),
            Slot(PlayerDataEnum.CurrentSupport2, TabFocus.Support2, SlotOffset).Named("RightDrone")
        );
    }

    /// <summary>
    /// The slot's stored index goes to the picture through Triggers, and ViewItemType makes it look
    /// among the drones.
    /// </summary>
    private static SceneObject Slot(PlayerDataEnum slot, TabFocus focus, float x) =>
        Pressable(
                Tile(
                    Icon(
                        null,
                        Metrics.MediumIcon - Metrics.Gap,
                        new DataAssetsImageBinding { ViewItemType = ViewItemType.Support }.As(out var picture)
                    ),
                    new PlayerDataIndexBinding(slot) { Triggers = [picture] },
                    Opening(focus)
                )
            )
            .Padded(0)
            .Sized(Metrics.MediumIcon, Metrics.MediumIcon)
            .At(Anchor.Bottom, x, Metrics.Gap);

    private static Nodes Opening(TabFocus focus) =>
        new([GoesTo(SceneEnum.UpgradeScene), new ChangeUpgradeTab { Tab = focus }]);
}
