namespace OrbitSiege.Scenes;

/// <summary>The scene switcher, with the cover that it draws over a switch.</summary>
public static class LoadingOverlay
{
    public static SceneObject Build()
    {
        var cover = new SceneObject(
            "LoadingOverlay",
            new Image(Palette.SpaceDark),
            new CanvasGroup(),
            new RxAnimator
            {
                FadeIn = true,
                FadeInTime = 0.18f,
                FadeInEase = Ease.OutQuad,
                TurnOffRaycast = false,
                DeactiveAfterOut = false,
            }.As(out var fade),
            new ScreenLoading { Animators = [fade] }.As(out var loading)
        )
        {
            Active = false,
        };
        return new SceneObject(
            "SceneSwitcher",
            new SceneObject("Canvas", new Canvas { SortingLayer = Layers.Overlay }.As(out var canvas), cover),
            new SceneSwicher { Canvas = canvas, ScreenLoading = loading }
        );
    }
}
