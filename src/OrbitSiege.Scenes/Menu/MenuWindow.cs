/*
 * Defines the popup with a grid of shortcuts to the game's places, and the settings below. Place
 * builds one entry from a picture, a caption and the component that acts on a press.
 */
namespace OrbitSiege.Scenes;

/// <summary>Leads from any scene between battles straight to any other.</summary>
public static class MenuWindow
{
    public static readonly Template<MenuPopup> Template = Popup<MenuPopup>(
        "MENU",
        () =>
            [
                Grid(
                    new(132, 116),
                    Place("maps/planet_1", "CAMPAIGN", GoesTo(SceneEnum.WorldMapScene)),
                    Place("enemies/cruiser", "BOSS", GoesTo(SceneEnum.BossWorldMapScene)),
                    Place("enemies/wasp", "ENDLESS", Opens(InScreenPopupEnum.EndlessInfo)),
                    Place("rewards/medal", "CHALLENGE", GoesTo(SceneEnum.ChallengeMapScene)),
                    Place("aircraft/kestrel", "HANGAR", GoesTo(SceneEnum.UpgradeScene)),
                    Place("rewards/gem", "SHOP", Opens(InScreenPopupEnum.Shop))
                ),
                IconTextButton(ButtonLook.Quiet, "icons/settings", "SETTINGS", Opens(InScreenPopupEnum.Setting)),
                new MenuPopup(),
            ]
    );

    /// <summary>
    /// The action is a component, so a place may equally change the scene, as HANGAR does, or open
    /// another popup, as SHOP does. The object's name is derived from the caption, so changing the
    /// caption changes it too.
    /// </summary>
    private static SceneObject Place(Sprite picture, string caption, Component action) =>
        Pressable(Well(Icon(picture, 72), Text(TextStyles.Section with { LetterSpacing = 0.04f }, caption), action))
            .Spaced(4)
            .Aligned(Anchor.Center)
            .Named(NameOf(caption));
}
