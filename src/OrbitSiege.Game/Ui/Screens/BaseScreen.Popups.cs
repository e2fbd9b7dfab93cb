namespace OrbitSiege;

// The screen's own popups, on a layer like those of the scene.
public abstract partial class BaseScreen
{
    /// <summary>Shields the screen from the pointer while one of its popups shows.</summary>
    public SceneObject? UIBlock { get; init; }

    /// <summary>The parent of the popups, if it is not the screen's own object.</summary>
    public SceneObject? LocatorContainer { get; init; }

    public IReadOnlyList<ITemplate<InScreenPopup>> LocatorPrefabs { get; init; } = [];

    private InscreenPopupParent Popups =>
        field ??= Object.Add(
            new InscreenPopupParent
            {
                UIBlock = UIBlock,
                LocatorContainer = LocatorContainer,
                LocatorPrefabs = LocatorPrefabs,
                LoadsBehindOverlay = false,
            }
        );

    /// <inheritdoc cref="InscreenPopupParent.ShowPopup{T}"/>
    public T ShowPopup<T>(bool showPopupBefore = false)
        where T : InScreenPopup => Popups.ShowPopup<T>(showPopupBefore);

    public Observable<Unit> ShowPopupAsObservable<T>()
        where T : InScreenPopup => Popups.ShowPopupAsObservable<T>() ?? Streams.Done;

    public void CloseCurrentPopup() => Popups.CloseCurrentPopup();

    /// <summary>Lets the current popup do its own closing, and clears the layer at once.</summary>
    public void CloseInScreenPoup()
    {
        Popups.CurrentPopup?.ClosePopup();
        Popups.DeactiveAll();
    }
}
