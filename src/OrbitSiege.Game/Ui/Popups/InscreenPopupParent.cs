namespace OrbitSiege;

/// <summary>A layer of in-screen popups. It has one current popup and no stack: the next replaces it, out and then in.</summary>
public sealed class InscreenPopupParent : Component
{
    /// <summary>How long the loading overlay covers the making of a popup from its template.</summary>
    private const float LoadingSeconds = 0.25f;

    private readonly CompositeDisposable _popupDisposable = [];

    /// <summary>Shields the scene from the pointer while a popup shows.</summary>
    public SceneObject? UIBlock { get; init; }

    public IReadOnlyList<ITemplate<InScreenPopup>> LocatorPrefabs { get; init; } = [];

    /// <summary>The parent of the popups, if it is not the layer's own object.</summary>
    public SceneObject? LocatorContainer { get; init; }

    /// <summary>Whether the loading overlay covers the first show of a popup that is made from its template.</summary>
    public bool LoadsBehindOverlay { get; init; } = true;

    private LazyServiceLocator<InScreenPopup>? _locator;
    private InScreenPopup? _currentPopup;

    public LazyServiceLocator<InScreenPopup> Locator => _locator ??= new(LocatorContainer ?? Object, LocatorPrefabs);

    public InScreenPopup? CurrentPopup
    {
        get => _currentPopup;
        set => _currentPopup = value;
    }

    /// <param name="showPopupBefore">Shows it at once, as a scene does before it is revealed.</param>
    public T ShowPopup<T>(bool showPopupBefore = false)
        where T : InScreenPopup
    {
        var isNew = LoadsBehindOverlay && !Locator.HasPopup<T>();
        var popup = Locator.GetService<T>();
        if (showPopupBefore)
        {
            CutOffAnimations();
            ShowAtOnce(popup);
        }
        else if (!IsStaying(popup))
        {
            CutOffAnimations();
            var show = isNew ? ShowBehindOverlay<T>().AsStream() : ShowPopupAsObservable(popup);
            show.Subscribe(_ => CurrentScene.CheckTutorial()).AddTo(_popupDisposable);
        }
        OnScreenAutomationTest.Instance?.Check(popup);
        return popup;
    }

    public void ShowPopup(InScreenPopupEnum popup) => popup.ShowOn(this);

    /// <returns>Null when that popup is the current one.</returns>
    public Observable<Unit>? ShowPopupAsObservable<T>()
        where T : InScreenPopup
    {
        if (LoadsBehindOverlay && !Locator.HasPopup<T>())
            return ShowBehindOverlay<T>().AsStream();
        var popup = Locator.GetService<T>();
        return IsStaying(popup) ? null : ShowPopupAsObservable(popup);
    }

    public Observable<Unit> ShowPopupAsObservable(InScreenPopup popup)
    {
        UIBlock?.Active = true;
        var leaving = CurrentPopup is { } other && other != popup ? other.IObserAnim_Out() : Streams.Done;
        CurrentPopup = popup;
        return leaving.Then(popup.IObserAnim_In());
    }

    public void CloseCurrentPopup()
    {
        if (CurrentPopup is not { State: not PopupState.MovingOut } popup)
            return;
        CutOffAnimations();
        popup
            .IObserAnim_Out()
            .Subscribe(_ =>
            {
                // Its closing action may have opened the next popup.
                if (CurrentPopup != popup)
                    return;
                CurrentPopup = null;
                UIBlock?.Active = false;
            })
            .AddTo(_popupDisposable);
    }

    /// <summary>Empties the layer at once.</summary>
    public void DeactiveAll()
    {
        _popupDisposable.Clear();
        foreach (var popup in Locator.Services.ToList())
            popup.Deactive();
        CurrentPopup = null;
        UIBlock?.Active = false;
    }

    protected override void OnDestroy() => _popupDisposable.Dispose();

    private bool IsStaying(InScreenPopup popup) => popup == CurrentPopup && popup.State != PopupState.MovingOut;

    /// <summary>Stops what is pending. A popup that was on its way out would stay on screen for good, so it goes now.</summary>
    private void CutOffAnimations()
    {
        _popupDisposable.Clear();
        foreach (var popup in Locator.Services.Where(popup => popup != CurrentPopup && popup.Busy).ToList())
            popup.Deactive();
    }

    private void ShowAtOnce(InScreenPopup popup)
    {
        UIBlock?.Active = true;
        foreach (var other in Locator.Services.Where(other => other == CurrentPopup).Union(Locator.Indexed).ToList())
            other.Deactive();
        CurrentPopup = popup;
        popup.ShowInstant();
        CurrentScene.CheckTutorial();
    }

    // In real time, because the pause and revival popups open while game time stands still.
    private Routine ShowBehindOverlay<T>()
        where T : InScreenPopup
    {
        T popup;
        using (SceneSwicher.Instance.ShowOverlay())
        {
            yield return Wait.RealSeconds(LoadingSeconds);
            popup = Locator.GetService<T>();
        }
        yield return Wait.For(ShowPopupAsObservable(popup));
    }
}
