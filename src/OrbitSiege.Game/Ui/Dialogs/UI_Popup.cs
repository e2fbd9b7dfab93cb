namespace OrbitSiege;

/// <summary>A popup that replaces the others of its group at once; nothing waits for its animators.</summary>
public class UI_Popup : QuillView
{
    private float? _timeScaleBefore;

    public Button? CloseButton { get; set; }

    public UI_PopupParent? Parent { get; private set; }

    public bool StopTimeWhenShow { get; set; }

    public IReadOnlyList<BaseRxAnimator> Anims { get; set; } = [];

    public SoundEnum SoundIn { get; init; }

    public void SetParent(UI_PopupParent parent) => Parent = parent;

    public virtual void Show()
    {
        Parent?.CloseAll();
        Parent?.OnShow();
        Object.Active = true;
        RxAudioManager.Play(SoundIn);
        Anims.MoveIn();
        if (StopTimeWhenShow)
            StopTime();
        CurrentScene.CheckTutorial();
    }

    public virtual void Close()
    {
        RxAudioManager.AudioClickButton();
        Hide();
    }

    /// <summary>Holds game time until the popup is hidden, whichever way that happens.</summary>
    public void StopTime()
    {
        _timeScaleBefore ??= Run.Clock.TimeScale;
        Run.Clock.TimeScale = 0;
    }

    internal void Hide()
    {
        Object.Active = false;
        // Whoever has started time again meanwhile, a scene switch for one, has the last word.
        if (_timeScaleBefore is { } before && Run.Clock.TimeScale == 0)
            Run.Clock.TimeScale = before;
        _timeScaleBefore = null;
    }

    protected override void Register() => OnClick(CloseButton, Close);

    protected void OnClick(Button? button, Action action) => button?.Clicked.Subscribe(_ => action()).DisposeWith(this);
}

/// <summary>Buttons that open a popup.</summary>
public sealed record ShowPopupItem(IReadOnlyList<Button> ShowButtons, UI_Popup Popup)
{
    public void Register() =>
        ShowButtons
            .Select(button => button.Clicked)
            .Merge()
            .Subscribe(_ =>
            {
                RxAudioManager.AudioClickButton();
                Popup.Show();
            });
}
