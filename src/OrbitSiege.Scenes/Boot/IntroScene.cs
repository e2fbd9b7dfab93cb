namespace OrbitSiege.Scenes;

public static class IntroScene
{
    public static SceneObject Build()
    {
        var loading = new SceneObject(
            "Loading",
            AnchoredRect.At(Anchor.Bottom, new(300, 10), new(0, 64)),
            new Image(Palette.PanelDark),
            new SceneObject("Fill", new Image(Palette.Accent), new ImageProgressBinding().As(out var bar))
        )
        {
            Active = false,
        };
        var loader = new IntroSceneLoader { OnStartActives = [loading] };
        loader.Progress.Subscribe(bar.OnChanged);
        return new SceneObject(
            nameof(SceneEnum.IntroScene),
            IntroPicture.Build(),
            new SceneObject("Canvas", new Canvas { SortingLayer = Layers.Screens }, loading),
            loader
        );
    }
}
