namespace OrbitSiege.Scenes;

/// <summary>The menu's showpiece: the equipped aircraft between its two drone slots, each a way into the hangar.</summary>
internal static class Loadout
{
    private const float SlotOffset = 132;

    public static SceneObject Build()
    {
        var showpiece = OnPad(EquippedAircraft(), Opening(TabFocus.Plane)).Expose("Aircraft", out Image aircraft);
        aircraft.TakesPointer = true;
        Pressable(aircraft.Object);
        return showpiece.With(
            Slot(PlayerDataEnum.CurrentSupport1, TabFocus.Support1, -SlotOffset).Named("LeftDrone"),
            Slot(PlayerDataEnum.CurrentSupport2, TabFocus.Support2, SlotOffset).Named("RightDrone")
        );
    }

    private static SceneObject Slot(PlayerDataEnum slot, TabFocus focus, float x) =>
        Pressable(
                Group(
                    "Slot",
                    new Image { KeepsAspect = true },
                    new DataAssetsImageBinding { ViewItemType = ViewItemType.Support }.As(out var picture),
                    new PlayerDataIndexBinding(slot) { Triggers = [picture] },
                    Opening(focus)
                )
            )
            .Sized(Metrics.MediumIcon, Metrics.MediumIcon)
            .At(Anchor.Top, x, -Metrics.MediumIcon);

    private static Nodes Opening(TabFocus focus) =>
        new([GoesTo(SceneEnum.UpgradeScene), new ChangeUpgradeTab { Tab = focus }]);
}
