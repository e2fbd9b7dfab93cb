namespace OrbitSiege;

/// <summary>
/// A popup of the modal layer. Its own <see cref="AnimatedPopup.Close"/> button closes the in-screen popup below it; a
/// button that is to close this one calls <see cref="PopupManager.ClosePopup()"/>.
/// </summary>
public sealed class PopupItem : AnimatedPopup, IIndexScript
{
    public required PopupEnum Popup { get; init; }

    /// <summary>Whether the layer's <see cref="PopupManager.SharedAnims"/> play with it.</summary>
    public bool UseSharedAnims { get; init; } = true;

    /// <summary>The callbacks of the current show.</summary>
    public ShowPopupParams? Params { get; private set; }

    public override IReadOnlyList<BaseRxAnimator> Animators =>
        UseSharedAnims ? [.. base.Animators, .. Manager.SharedAnims] : base.Animators;

    // Kept, because during a scene switch the current layer is already that of the next scene.
    private PopupManager Manager => field ??= Sole<ScreenManager>.Required.PopupManager;

    public int GetIndex() => (int)Popup;

    public void Init() => CheckRegister();

    public void SetParams(ShowPopupParams? parameters) => Params = parameters;

    public void ShowPopup() => Manager.ShowPopup(Popup);

    /// <summary>Closes a popup whose motion has been cut off.</summary>
    internal void FinishClosing() => AfterOut();

    protected override void BeginIn()
    {
        Announce(PopupAction.Show);
        base.BeginIn();
        Manager.BlockUI(true);
    }

    protected override void AfterIn()
    {
        UIDebugLog.Log(nameof(AfterIn));
        base.AfterIn();
        Manager.BlockUI(true);
        Manager.ShowingPopup = this;
        Params?.OnShowed?.Invoke();
        CurrentScene.CheckTutorial();
    }

    protected override void BeginOut()
    {
        Announce(PopupAction.Hide);
        base.BeginOut();
        Manager.BlockUI(false);
    }

    protected override void AfterOut()
    {
        if (Manager.CurrentPopup == Popup)
            (Manager.CurrentPopup, Manager.ShowingPopup) = (PopupEnum.None, null);
        Manager.BlockUI(false);
        var onClosed = Params?.OnClosed;
        Params = null;
        base.AfterOut();
        onClosed?.Invoke();
    }

    private void Announce(PopupAction action)
    {
        Publish(new PopupChangedEvent { Popup = Popup, Action = action });
        Manager.CurrentPopup = Popup;
    }
}

/// <param name="OnShowed">Runs when the popup is fully in.</param>
/// <param name="Delay">The caller's own; the layer never waits.</param>
public sealed record ShowPopupParams(Action? OnShowed = null, Action? OnClosed = null, float Delay = 0);

/// <summary>The content of the modal popup on its object.</summary>
public abstract class PopupHanler : DriftlightView
{
    private PopupItem? _popupItem;

    public PopupItem PopupItem => _popupItem ??= Object.Get<PopupItem>();

    public void OnShow() => PopupItem.ShowPopup();
}
