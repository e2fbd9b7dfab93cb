namespace OrbitSiege.Scenes;

public static class MenuScene
{
    public static SceneObject Build() =>
        new(
            nameof(SceneEnum.MenuScene),
            IntroPicture.Build(),
            new SceneObject(
                "Canvas",
                new Canvas { SortingLayer = Layers.Screens },
                new SceneObject("PopupLevel1", new InscreenPopupParent().As(out var first)),
                new SceneObject("PopupLevel2", new InscreenPopupParent().As(out var second)),
                new CurrentScene { PopupLevel1 = first, PopupLevel2 = second },
                new MainSceneLoader()
            )
        );
}
