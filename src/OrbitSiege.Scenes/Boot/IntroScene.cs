/*
 * Assembles the intro scene and wires its loader to what the player sees. The loader's Progress
 * moves the bar, and its Failed swaps the bar for a panel with the reason. Bar and panel are both
 * built hidden, and the bar is handed to the loader in OnStartActives.
 */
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

        var failure = Panel(Title("THE GAME CANNOT START"), Body().Expose(out Label reason))
            .Padded(Metrics.PopupPadding)
            .Spaced(Metrics.Margin)
            .Wide(Metrics.PopupWidth)
            .At(Anchor.Center)
            .Named("Failure")
            .Hidden();
        // The bar goes as the panel comes, so the two never share the screen after a failure.
        loader.Failed.Subscribe(text => (reason.Text, failure.Active, loading.Active) = (text, true, false));
        return new SceneObject(
            nameof(SceneEnum.IntroScene),
            IntroPicture.Build(),
            new SceneObject("Canvas", new Canvas { SortingLayer = Layers.Screens }, loading, failure),
            loader
        );
    }
}
