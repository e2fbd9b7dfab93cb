namespace OrbitSiege;

public enum PopupState
{
    Reset = 0,
    MovingIn = 1,
    Showing = 2,
    MovingOut = 3,
}

/// <summary>
/// What in-screen and modal popups share: coming in and going out with their animators, sounds and pointer rules.
/// Making either stream begins the change; subscribing to it plays the animators and finishes the change.
/// </summary>
public abstract class AnimatedPopup : DriftlightView
{
    public PopupState State { get; private set; }

    public bool Busy => State is PopupState.MovingIn or PopupState.MovingOut;

    /// <summary>Whether the popup takes the pointer while it is still coming in.</summary>
    public bool AlwaysClickable { get; set; }

    /// <summary>Shown once the popup is fully in, and hidden when it is out.</summary>
    public IReadOnlyList<SceneObject> ActivesAfterIn { get; set; } = [];

    public SoundEnum SoundIn { get; set; } = SoundEnum.PopupShow;

    public SoundEnum SoundOut { get; set; } = SoundEnum.PopupHide;

    /// <summary>Its click runs <see cref="ClosePopup"/>.</summary>
    public Button? Close { get; set; }

    /// <summary>Animators beside the one on the popup's own object.</summary>
    public IReadOnlyList<BaseRxAnimator> Anims
    {
        get;
        set => (field, _animators) = (value, null);
    } = [];

    public Action? OnOpen { get; set; }

    public Action? OnClose { get; set; }

    private RxAnimator? _thisAnimator;
    private IReadOnlyList<BaseRxAnimator>? _animators;

    public RxAnimator? ThisAnimator => _thisAnimator ??= Object.Find<RxAnimator>();

    public virtual IReadOnlyList<BaseRxAnimator> Animators =>
        _animators ??= ThisAnimator is { } own ? [own, .. Anims] : Anims;

    public Observable<Unit> IObserAnim_In()
    {
        BeginIn();
        Animators.Reset(false);
        return Finishing(Animators.WhenAllMoveIn(), PopupState.MovingIn, AfterIn);
    }

    public Observable<Unit> IObserAnim_Out()
    {
        BeginOut();
        return Finishing(Animators.WhenAllMoveOut(), PopupState.MovingOut, AfterOut);
    }

    public void ResetPopup()
    {
        ThisAnimator?.ResetAnimation(false);
        State = PopupState.Reset;
    }

    public void Clickable(bool on) => Object.Find<CanvasGroup>()?.TakesPointer = on;

    /// <summary>Closes the scene's top in-screen popup.</summary>
    public virtual void ClosePopup() => CurrentScene.Instance?.CloseCurrentPopup();

    /// <summary>A motion out that is cut off needs no cleaning up: the next show resets the popup.</summary>
    public void InteruptedOut() { }

    protected override void Register() => Close?.Clicked.Subscribe(_ => ClosePopup()).DisposeWith(this);

    protected virtual void BeforeAnimIn() { }

    protected virtual void BeginIn()
    {
        CheckRegister();
        // An animator hides its object when it registers, so that must not happen after the popup is shown.
        ThisAnimator?.CheckRegister();
        State = PopupState.MovingIn;
        BeforeAnimIn();
        RxAudioManager.Play(SoundIn);
        Clickable(AlwaysClickable);
        Object.Active = true;
        OnOpen?.Invoke();
    }

    protected virtual void AfterIn()
    {
        State = PopupState.Showing;
        Clickable(true);
        ActivesAfterIn.SetActive(true);
    }

    protected virtual void BeginOut()
    {
        State = PopupState.MovingOut;
        RxAudioManager.Play(SoundOut);
        Clickable(false);
    }

    protected virtual void AfterOut()
    {
        State = PopupState.Reset;
        Object.Active = false;
        ActivesAfterIn.SetActive(false);
        CurrentScene.CheckTutorial();
        OnClose?.Invoke();
    }

    // Changes may overlap, as when a popup is closed and its screen leaves too. Only one that still holds is finished.
    private Observable<Unit> Finishing(Observable<Unit> motions, PopupState change, Action finish) =>
        motions
            .UntilDestroyed(this)
            .Do(_ =>
            {
                if (State == change)
                    finish();
            });
}
