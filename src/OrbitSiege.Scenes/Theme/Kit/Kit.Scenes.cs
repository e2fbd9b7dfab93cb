namespace OrbitSiege.Scenes;

public static partial class Kit
{
    /// <summary>A scene's root, with its canvas and both popup layers. Add what lies in the world with <c>With</c>.</summary>
    /// <param name="upperPopups">Those that open over the others.</param>
    /// <param name="screen">What lies on the canvas, under the popups.</param>
    public static SceneObject ContentScene(
        SceneEnum scene,
        IReadOnlyList<ITemplate<InScreenPopup>> popups,
        IReadOnlyList<ITemplate<InScreenPopup>> upperPopups,
        params ReadOnlySpan<Node?> screen
    ) =>
        new(
            scene.ToString(),
            new SceneObject("Canvas", new Canvas { SortingLayer = Layers.Screens })
                .With(screen)
                .With(
                    PopupLayer(level: 1, popups).Expose(out InscreenPopupParent first),
                    PopupLayer(level: 2, upperPopups).Expose(out InscreenPopupParent second),
                    TutorialOverlay.Build(out var tutorial),
                    new CurrentScene
                    {
                        PopupLevel1 = first,
                        PopupLevel2 = second,
                        TutorialController = tutorial,
                    }
                ),
            new MainSceneLoader(),
            new OnEventActiveManager()
        );

    /// <summary>A layer of in-screen popups, over the screen and over the layers of lower levels.</summary>
    public static SceneObject PopupLayer(int level, IReadOnlyList<ITemplate<InScreenPopup>> popups) =>
        new(
            $"PopupLevel{level}",
            new Canvas { SortingLayer = Layers.Popups, SortingOrder = level },
            new SceneObject("Block", new Image(Color.Clear)).Hidden().As(out var block),
            new InscreenPopupParent { UIBlock = block, LocatorPrefabs = popups },
            new PopupPreloader()
        );

    /// <summary>The layer of modal popups, over both layers of in-screen popups.</summary>
    public static SceneObject ModalLayer(IReadOnlyList<ITemplate<PopupItem>> popups) =>
        new(
            "ModalLayer",
            new Canvas { SortingLayer = Layers.Popups, SortingOrder = 3 },
            new SceneObject("Block", new Image(Color.Clear)).Hidden().As(out var block),
            Group("Popups").As(out var container),
            new PopupManager
            {
                PopupContainer = container,
                UIBlock = block,
                ScreenPrefabs = popups,
            }
        );
}
