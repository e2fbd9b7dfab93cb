namespace OrbitSiege;

/// <summary>
/// A scene's modal layer, which shows one popup at a time above its screens. Making a stream begins the change, and
/// subscribing plays it. A plain call cuts off the plain call before it.
/// </summary>
public sealed class PopupManager : QuillView
{
    private IDisposable? _disposable;

    /// <summary>Subscriptions that last until the next show or close.</summary>
    public static CompositeDisposable Disposables => Run.Local<Shared>().Disposables;

    /// <summary>The popup that is shown, moving in or moving out.</summary>
    public PopupEnum CurrentPopup { get; internal set; }

    /// <summary>The popup that has finished moving in.</summary>
    public PopupItem? ShowingPopup { get; internal set; }

    public required SceneObject PopupContainer { get; init; }

    public IReadOnlyList<ITemplate<PopupItem>> ScreenPrefabs { get; init; } = [];

    /// <summary>Played with every popup that does not opt out: a shared dimmer, for example.</summary>
    public IReadOnlyList<BaseRxAnimator> SharedAnims { get; init; } = [];

    public Button? BtnClickOutsideToClose { get; init; }

    /// <summary>Shields the scene from the pointer while a popup shows.</summary>
    public required SceneObject UIBlock { get; init; }

    public Label? UnlockPopupText { get; init; }

    private LazyIndexServiceLocator<PopupItem>? _locator;

    public LazyIndexServiceLocator<PopupItem> Locator => _locator ??= new(PopupContainer, ScreenPrefabs, OnAnItemAdded);

    public bool Busy => Locator.Services.Any(item => item.Busy);

    public PopupItem? this[PopupEnum popup] => popup == PopupEnum.None ? null : Locator.GetService((int)popup);

    public void ShowPopup(PopupEnum popup, ShowPopupParams? parameters = null)
    {
        if (popup == PopupEnum.None)
            ClosePopup();
        else if (Find(popup) is { } item && !IsStaying(item))
            Play(() => Show(item, parameters));
    }

    /// <summary>Asking for an unknown popup, or for the one that is shown, changes nothing and is done at once.</summary>
    public Observable<Unit> ShowPopupAsObservable(PopupEnum popup, ShowPopupParams? parameters = null) =>
        popup == PopupEnum.None ? ClosePopupAsObservable()
        : Find(popup) is { } item && !IsStaying(item) ? Show(item, parameters)
        : Streams.Done;

    /// <inheritdoc cref="ShowPopupAsObservable"/>
    public Observable<Unit> ObservableShowPopup(PopupEnum popup, ShowPopupParams? parameters = null) =>
        ShowPopupAsObservable(popup, parameters);

    public void ClosePopup() => Play(ClosePopupAsObservable);

    public void ClosePopup(Action? onCompletedAction) =>
        Play(() => ClosePopupAsObservable().Then(onCompletedAction?.ToObservable() ?? Streams.Done));

    /// <summary>Closes the current popup or, with none, one that has been shown behind the layer's back.</summary>
    public Observable<Unit> ClosePopupAsObservable() =>
        Close(this[CurrentPopup] ?? Locator.Indexed.FirstOrDefault(item => item.State == PopupState.Showing));

    public Observable<Unit> ObservableClosePopup() => Close(this[CurrentPopup]);

    public void BlockUI(bool block) => UIBlock.Active = block;

    public void OnAnItemAdded(PopupItem item)
    {
        item.Init();
        item.ResetPopup();
        item.Object.Active = false;
    }

    protected override void Register()
    {
        OnEvent<ShowUnlockPopupEvent>().Subscribe(unlock => UnlockPopupText?.Text = unlock.Message).DisposeWith(this);
        BtnClickOutsideToClose?.Clicked.Subscribe(_ => ClosePopup()).DisposeWith(this);
    }

    protected override void OnFirstFrame()
    {
        foreach (var item in Locator.Indexed.Where(item => item.State == PopupState.Reset))
            OnAnItemAdded(item);
    }

    private static Observable<Unit> Close(PopupItem? item)
    {
        Disposables.Clear();
        return item?.IObserAnim_Out() ?? RxExtensions.Wait(0);
    }

    private PopupItem? Find(PopupEnum popup)
    {
        var item = this[popup];
        if (item is null)
            Run.Log.Error($"Popup {popup} not found", Object);
        return item;
    }

    private bool IsStaying(PopupItem item) => item.Popup == CurrentPopup && item.State != PopupState.MovingOut;

    private Observable<Unit> Show(PopupItem item, ShowPopupParams? parameters)
    {
        Disposables.Clear();
        item.SetParams(parameters);
        var leaving = item.Popup == CurrentPopup ? null : this[CurrentPopup]?.IObserAnim_Out();
        return (leaving ?? Streams.Done).Then(item.IObserAnim_In());
    }

    private void Play(Func<Observable<Unit>> change)
    {
        _disposable?.Dispose();
        // A popup that was making way for the current one would stay on the screen for good.
        foreach (var item in Locator.Services.Where(item => item.Busy && item.Popup != CurrentPopup).ToList())
            item.FinishClosing();
        _disposable = change().Subscribe();
    }

    private sealed class Shared
    {
        public readonly CompositeDisposable Disposables = [];
    }
}
