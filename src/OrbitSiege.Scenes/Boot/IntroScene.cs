namespace OrbitSiege.Scenes;

public static class IntroScene
{
    public static SceneObject Build()
    {
        var loading = Bar(BarHue.Blue, out var fill).Sized(300, 16).At(Anchor.Bottom, y: 64).Named("Loading").Hidden();
        var bar = fill.Object.Add(new ImageProgressBinding());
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
