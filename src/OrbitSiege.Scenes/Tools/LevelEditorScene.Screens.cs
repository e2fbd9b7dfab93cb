namespace OrbitSiege.Scenes;

// The screen layer behind the editor: it starts empty, and the editor asks for the battle's head-up display on it.
public static partial class LevelEditorScene
{
    // The play area's frame on the canvas: 16 of the 17.4 world units that the editor's view is high.
    private const float ScreenScale = 900 * 16 / 17.4f / 960;

    private static readonly Template<PlayScreen> PlayScreenTemplate = new(() =>
    {
        var hud = Hud.Build().Named("PlayScreen");
        return hud.With(new PlayScreen { Hud = hud.Get<PlayScene>() });
    });

    /// <summary>A screen of the game's own size, laid over the play area's frame in the middle of the editor.</summary>
    private static SceneObject BattleScreens()
    {
        var start = new SoleScreen();
        var screens = new SceneObject(
            "Screens",
            AnchoredRect.Sized(Display.PortraitSize.X, Display.PortraitSize.Y),
            new SceneObject("Empty", AnchoredRect.Fill(), start)
        )
        {
            LocalScale = new(ScreenScale, ScreenScale, 1),
        };
        return new SceneObject(
            "Battle screens",
            new Canvas { SortingLayer = Layers.Screens, SortingOrder = -1 },
            screens,
            Kit.ModalLayer([]).Expose(out PopupManager modal),
            new SceneObject("Cover", new CanvasGroup().As(out var cover)),
            new ScreenManager
            {
                ScreenContainer = screens,
                StartScreen = start,
                PopupManager = modal,
                InterstitialScreen = cover,
                ScreenPrefabs = [PlayScreenTemplate],
            }
        );
    }
}
