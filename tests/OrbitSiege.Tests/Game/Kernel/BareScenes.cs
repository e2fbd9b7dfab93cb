/*
 * Swaps the game's scenes for bare ones, so that popup behaviour can be tested without real
 * content. Use replaces the scene table in the run's options, and Build then makes a scene each
 * time its factory is called, with two popup layers wired into a CurrentScene. The first layer has
 * three popups placed in it and three more as templates; the second has one placed popup.
 */
namespace OrbitSiege.Tests;

/// <summary>Content scenes with nothing in them but their popup layers, under the game's real intro and kernel.</summary>
internal static class BareScenes
{
    /// <summary>
    /// Looked up anew at each call, so after a change of scene it gives the layer of the new one.
    /// Don't keep the result across a change.
    /// </summary>
    public static InscreenPopupParent Layer => Sole<CurrentScene>.Required.PopupLevel1;

    public static RunOptions Use(RunOptions options)
    {
        // A copy, so the scene table of the options passed in stays as it was.
        var scenes = options.Scenes.ToDictionary();
        foreach (var scene in Enum.GetValues<SceneEnum>().Except([SceneEnum.IntroScene, SceneEnum.KernelScene]))
            scenes[scene.ToString()] = () => Build(scene);
        return options with { Scenes = scenes };
    }

    /// <summary>
    /// The order of the arguments matters: block, first and second are set by As while the layers
    /// are built, and later arguments use them.
    /// </summary>
    private static SceneObject Build(SceneEnum scene) =>
        new(
            scene.ToString(),
            new SceneObject(
                "Canvas",
                new Canvas(),
                new SceneObject(
                    "Level1",
                    new SceneObject("Block", new Image()) { Active = false }.As(out var block),
                    Popup<FirstPopup>(),
                    Popup<SecondPopup>(),
                    Popup<ThirdPopup>(),
                    new InscreenPopupParent
                    {
                        UIBlock = block,
                        LocatorPrefabs = [Lazy<ShopPopup>(), Lazy<CampaignScreenPopup>(), Lazy<EndlessInfoPopup>()],
                    }.As(out var first)
                ),
                new SceneObject("Level2", Popup<UpperPopup>(), new InscreenPopupParent().As(out var second)),
                new CurrentScene { PopupLevel1 = first, PopupLevel2 = second },
                new MainSceneLoader()
            )
        );

    /// <summary>
    /// Holds the Popup method and not a popup, so the object is built when the template is used.
    /// </summary>
    private static Template<T> Lazy<T>()
        where T : InScreenPopup, new() => new(Popup<T>);

    private static SceneObject Popup<T>()
        where T : InScreenPopup, new() =>
        new(
            typeof(T).Name,
            new CanvasGroup(),
            new Image(),
            new RxAnimator { ScaleIn = true, ScaleOut = true },
            new T()
        );
}

/// <summary>
/// The popups are empty classes because Popup&lt;T&gt; needs a type for each, and takes the
/// object's name from it.
/// </summary>
internal sealed class FirstPopup : InScreenPopup;

internal sealed class SecondPopup : InScreenPopup;

internal sealed class ThirdPopup : InScreenPopup;

internal sealed class UpperPopup : InScreenPopup;
