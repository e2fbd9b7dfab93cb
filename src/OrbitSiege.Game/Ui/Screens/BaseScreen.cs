namespace OrbitSiege;

/// <summary>One full screen of a <see cref="ScreenManager"/>, with a popup layer of its own.</summary>
public abstract partial class BaseScreen : DriftlightView
{
    /// <summary>Whether the screen is shown. Its object follows this.</summary>
    public ReactiveProperty<bool> IsActive { get; } = new();

    /// <summary>Objects outside the screen that are shown and hidden with it.</summary>
    public IReadOnlyList<SceneObject> ScreenActives { get; init; } = [];

    public IReadOnlyList<BaseRxAnimator> InAnims { get; init; } = [];

    public IReadOnlyList<BaseRxAnimator> OutAnims { get; init; } = [];

    /// <summary>Whether the animators play in full view, rather than while the interstitial cover fades.</summary>
    public bool IntersitialAfterAnims { get; init; } = true;

    /// <summary>Whether the top bar shows with this screen.</summary>
    public bool TopBar { get; init; }

    public SoundEnum SoundIn { get; init; }

    /// <summary>Checked when the screen shows, and whenever the player is saved while it does.</summary>
    public IReadOnlyList<NotifyChecker> NotifyCheckers { get; init; } = [];

    public IReadOnlyList<BaseBindingAction> ReloadOnShowBindingActions { get; init; } = [];

    public SceneObject Container => Object;

    public virtual IReadOnlyList<BaseRxAnimator> ListInAnims => InAnims;

    public virtual IReadOnlyList<BaseRxAnimator> ListOutAnims => OutAnims;

    public void IsActiveChanged(bool active)
    {
        Object.Active = active;
        if (active)
            OnShow();
        else
            Popups.DeactiveAll();
        ScreenActives.SetActive(active);
    }

    protected override void Register()
    {
        IsActive.Subscribe(IsActiveChanged).DisposeWith(this);
        CheckNotify();
        OnEvent<PlayerDataChangedEvent>().Where(_ => IsActive.Value).Subscribe(_ => CheckNotify()).DisposeWith(this);
        foreach (var popup in Popups.Locator.Indexed)
            popup.CheckRegister();
    }

    protected virtual void OnShow()
    {
        ScreenManager.Instance?.ActiveTopBar(TopBar);
        RxAudioManager.Play(SoundIn);
        CheckNotify();
        foreach (var binding in ReloadOnShowBindingActions)
            binding.OnShow(false);
        Popups.DeactiveAll();
    }

    private void CheckNotify()
    {
        foreach (var checker in NotifyCheckers)
            checker.CheckNotify();
    }
}
