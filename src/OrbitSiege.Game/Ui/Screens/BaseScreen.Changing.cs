namespace OrbitSiege;

// The two halves of a change. Making either stream begins it; the interstitial is the cover's fade, if there is one.
public abstract partial class BaseScreen
{
    private const float RoutineLoadSeconds = 0.05f;

    public Observable<Unit> LoadAsObservable(Observable<Unit>? interstitial) => Load(interstitial, null);

    public Observable<Unit> LoadWithInstantPopupAsObservable<T>(Observable<Unit>? interstitial)
        where T : InScreenPopup => Load(interstitial, () => ShowPopup<T>(showPopupBefore: true));

    /// <param name="instant">Closes the top in-screen popup without waiting, instead of waiting for the modal popup to close.</param>
    public Observable<Unit> UnloadAsObservable(Observable<Unit>? interstitial, bool instant)
    {
        // The level editor changes screens with no kernel, and so with no message to hide.
        Sole<KernelRoot>.Value?.HUDMessage.Hide();
        PublishStatus(ScreenStatus.StartUnload);
        var motions = Visible(ListOutAnims).WhenAllMoveOut();
        if (instant)
            CurrentScene.Instance?.CloseCurrentPopup();
        else if (StaticGameConfigs.PopupManager is { } modal)
            motions = Streams.AllOf(motions, modal.ObservableClosePopup());
        return InOrder(motions, interstitial ?? Streams.Done).Then(PublishTransitionStatus(ScreenStatus.Unloaded));
    }

    /// <summary>Publishes when subscribed, and is done a frame later.</summary>
    public Observable<Unit> PublishTransitionStatus(ScreenStatus status) =>
        MyIEnumeratorExtensions.ToObservable(() => PublishStatus(status));

    public void TestLoad() => LoadAsObservable(null).Subscribe();

    public void TestUnload() => UnloadAsObservable(null, instant: false).Subscribe();

    /// <summary>Shows the screen with its animators' linked motions only.</summary>
    public Routine EnumeratorLoad(Action? onLoadStart, Action? onLoadComplete)
    {
        onLoadStart?.Invoke();
        yield return Wait.NextFrame;
        ListInAnims.Concat(ListOutAnims).Enable(true);
        _ = Visible(ListInAnims).WhenAllMoveIn();
        yield return Wait.Seconds(RoutineLoadSeconds);
        IsActive.Value = true;
        onLoadComplete?.Invoke();
    }

    /// <summary>Hides the screen with its animators' linked motions only.</summary>
    public Routine EnumeratorUnload(Action? onUnloadStart, Action? onUnloadComplete)
    {
        onUnloadStart?.Invoke();
        CurrentScene.Instance?.CloseCurrentPopup();
        yield return Wait.Until(() => StaticGameConfigs.PopupManager is not { Busy: true });
        _ = Visible(ListOutAnims).WhenAllMoveOut();
        yield return Wait.NextFrame;
        IsActive.Value = false;
        onUnloadComplete?.Invoke();
    }

    private static IEnumerable<BaseRxAnimator> Visible(IEnumerable<BaseRxAnimator> animators) =>
        animators.Where(animator => animator.Object.ActiveInHierarchy);

    private Observable<Unit> Load(Observable<Unit>? interstitial, Action? onShown)
    {
        CheckRegister();
        PublishStatus(ScreenStatus.StartLoad);
        IsActive.Value = true;
        onShown?.Invoke();
        return InOrder(interstitial ?? Streams.Done, ListInAnims.WhenAllMoveIn())
            .Then(PublishTransitionStatus(ScreenStatus.Loaded));
    }

    private Observable<Unit> InOrder(Observable<Unit> first, Observable<Unit> second) =>
        IntersitialAfterAnims ? first.Then(second) : Streams.AllOf(first, second);

    private void PublishStatus(ScreenStatus status) => Publish(new ScreenTransitionProgressStatus(GetType(), status));
}
