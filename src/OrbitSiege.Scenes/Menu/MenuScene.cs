namespace OrbitSiege.Scenes;

/// <summary>The player's home. Its lower third, over the planet, belongs to the play modes.</summary>
public static class MenuScene
{
    public static SceneObject Build() =>
        ContentScene(
                SceneEnum.MenuScene,
                popups: [SettingsWindow.Template],
                upperPopups: [],
                OnPad(EquippedAircraft()).At(Anchor.Center, y: 32),
                TopBar(
                    IconButton("icons/settings", new ShowPopupButton { PopupEnum = InScreenPopupEnum.Setting }),
                    Spacer(),
                    GoldChip(),
                    GemChip()
                )
            )
            .With(new Starfield(), Scenery.Planet(), Scenery.Logo(y: 5.35f, scale: 0.72f));
}
