namespace OrbitSiege.Scenes;

public static class IntroScene
{
    public static SceneObject Build()
    {
        var loading = Bar(BarHue.Blue, out var fill).Sized(300, 16).At(Anchor.Bottom, y: 64).Named("Loading").Hidden();
        var bar = fill.Object.Add(new ImageProgressBinding());
        // Long enough for the advertising adapters, which load a second after the kernel.
        var loader = new IntroSceneLoader { LoadingTime = 1.5f, OnStartActives = [loading] };
        loader.Progress.Subscribe(bar.OnChanged);
        return new SceneObject(
            nameof(SceneEnum.IntroScene),
            IntroPicture.Build(),
            new SceneObject("Canvas", new Canvas { SortingLayer = Layers.Screens }, loading),
            loader
        );
    }
}
