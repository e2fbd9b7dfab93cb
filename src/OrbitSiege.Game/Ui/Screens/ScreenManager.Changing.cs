namespace OrbitSiege;

// A change of screen: the old one out, the interstitial cover in and out again, and the new one in.
public partial class ScreenManager
{
    /// <summary>True from the start of a change to its end.</summary>
    public ReactiveProperty<bool> Busy { get; } = new();

    /// <summary>Whether changes go on behind <see cref="InterstitialScreen"/>.</summary>
    public bool Interstitial { get; init; }

    public required CanvasGroup InterstitialScreen { get; init; }

    /// <summary>The seconds of each of the cover's two fades.</summary>
    public float InterstitialTime { get; init; } = 0.35f;

    public void RequestScreenCommandHandler(RequestScreenCommand command)
    {
        var type = command.RequestScreenType ?? throw new ArgumentException("No screen is named.", nameof(command));
        Run.Log.Info(type.Name);
        if (type == CurrentScreenType.Value)
            return;
        // Refused before the change begins: half begun, it would stay busy, and the next change would take out a screen
        // that is not shown.
        if (command.LoadingProgressProperty is not null)
        {
            Run.Log.Error("Loading Screen not impliment yet", Object);
            return;
        }
        var (outgoing, incoming) = BeginChange(type);
        Change(outgoing, incoming, command.InstantChange, incoming.LoadAsObservable);
    }

    /// <summary>Changes to a screen that has one of its own popups open by the time that it is revealed.</summary>
    public void ShowScreenWithPopup<TScreen, TPopup>()
        where TScreen : BaseScreen
        where TPopup : InScreenPopup
    {
        var (outgoing, incoming) = BeginChange(typeof(TScreen));
        Change(outgoing, incoming, instant: false, incoming.LoadWithInstantPopupAsObservable<TPopup>);
    }

    public void BlockUI() => Run.Pointer.Enabled = false;

    public Observable<Unit> Observable_Interstitial_In() => IEInterstitial_In().AsStream();

    public Observable<Unit> Observable_Interstitial_Out() => IEInterstitial_Out().AsStream();

    // The pointer belongs to the whole run, so a scene that goes in the middle of a change must hand it back.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Run.Pointer.Enabled = true;
    }

    private (BaseScreen? Outgoing, BaseScreen Incoming) BeginChange(Type type)
    {
        Publish(new AnalyticLogEvent(type.Name));
        Busy.Value = true;
        Disposables.Clear();
        var outgoing = LastScreenType.Value is { } last ? ScreenLocator.GetBaseService(last) : null;
        var incoming = ScreenLocator.GetBaseService(type);
        LastScreenType.Value = type;
        return (outgoing, incoming);
    }

    private void Change(
        BaseScreen? outgoing,
        BaseScreen incoming,
        bool instant,
        Func<Observable<Unit>?, Observable<Unit>> load
    )
    {
        Steps().AsStream().Subscribe().DisposeWith(this);

        Routine Steps()
        {
            BlockUI();
            if (outgoing is not null)
            {
                yield return Wait.For(
                    outgoing.UnloadAsObservable(Interstitial ? Observable_Interstitial_In() : null, instant)
                );
                outgoing.IsActive.Value = false;
            }
            Run.Log.Info(incoming.ToString());
            yield return Wait.For(load(Interstitial ? Observable_Interstitial_Out() : null));
            (Busy.Value, CurrentScreen, CurrentScreenType.Value) = (false, incoming, incoming.GetType());
            Run.Pointer.Enabled = true;
        }
    }

    private Routine IEInterstitial_In()
    {
        InterstitialScreen.Object.Active = InterstitialScreen.TakesPointer = true;
        yield return Wait.For(Fade(progress => InterstitialScreen.Alpha = progress));
    }

    private Routine IEInterstitial_Out()
    {
        yield return Wait.For(
            Fade(progress =>
                (InterstitialScreen.Alpha, InterstitialScreen.TakesPointer) = (1 - progress, progress <= 0.5f)
            )
        );
        InterstitialScreen.Object.Active = false;
    }

    private Routine Fade(Action<float> show)
    {
        for (var t = 0f; t < InterstitialTime; t += Run.Clock.Delta)
        {
            show(t / InterstitialTime);
            yield return Wait.NextFrame;
        }
        show(1);
    }
}
