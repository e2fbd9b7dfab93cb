/*
 * Builds the scene switcher with two covers: an opaque loading screen for the switch itself, and a
 * curtain that fades once it is over. The switcher drives the loading screen through
 * ScreenLoading. When the loading screen is disabled, Reveal starts the curtain, so the new scene
 * does not appear abruptly.
 */
namespace OrbitSiege.Scenes;

/// <summary>The scene switcher, with the cover that it draws over a switch.</summary>
public static class LoadingOverlay
{
    public static SceneObject Build()
    {
        // Built before the cover, whose Reveal needs its animator. It takes no pointer, so the new
        // scene can be used while the curtain still fades.
        var curtain = new SceneObject(
            "Curtain",
            new Canvas { SortingLayer = Layers.Overlay },
            new Image(Palette.SpaceDark) { TakesPointer = false },
            FadeAway()
        ).Hidden();
        var pips = Pips(3, Palette.Accent, out var lit).Sized(Metrics.LargeIcon, Metrics.Gap);
        // Each lit pip compares with its own position: 0, 1 or 2. ToList matters, because Add
        // changes the pip, and a lazy query would add another binding each time it was read.
        var steps = lit.Select((pip, i) => pip.Add(new IndexBindingSetActive(MyEnumCondition.Greater, i))).ToList();
        var cover = Group(
                "LoadingOverlay",
                new Image(Palette.SpaceDark),
                Glow(Palette.DeepGlow, Display.PortraitSize.X),
                Column(Icon(null, Metrics.LargeIcon, EquippedAircraft()), Text(TextStyles.Section, "LOADING"), pips)
                    .Spaced(Metrics.Margin)
                    .At(Anchor.Center),
                new CanvasGroup(),
                Fade().As(out var fade),
                new ScreenLoading
                {
                    Animators = [fade],
                    StepBindings = steps,
                    LoadingInterval = 0.14f,
                }.As(out var loading),
                new Reveal(curtain.Get<RxAnimator>())
            )
            .Hidden();
        // The curtain lies beside the canvas and not under the cover, since it has to be seen
        // after the cover is switched off.
        return new SceneObject(
            "SceneSwitcher",
            new SceneObject("Canvas", new Canvas { SortingLayer = Layers.Overlay }.As(out var canvas), cover),
            curtain,
            new SceneSwicher { Canvas = canvas, ScreenLoading = loading }
        );
    }

    /// <summary>The cover goes at once when a switch ends, so a curtain takes its place and fades.</summary>
    private sealed class Reveal(RxAnimator curtain) : Component
    {
        protected override void OnDisable()
        {
            // The curtain is hidden until now, so it is reset and activated before its way out is
            // played.
            curtain.ResetAnimation(setActive: true);
            curtain.Animator_Out();
        }
    }
}
