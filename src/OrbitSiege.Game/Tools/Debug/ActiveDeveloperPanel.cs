namespace OrbitSiege;

/// <summary>
/// The developer's panel, hidden in the game until its hidden button has been tapped often enough. Its buttons change the
/// A/B profile, show the testers, the frame rate and the two logs, unlock the next stage and add gold and gems.
/// </summary>
public sealed class ActiveDeveloperPanel : QuillComponent
{
    /// <summary>Switched on when the panel is revealed, for whatever else the scene hangs on it.</summary>
    public BaseToggleBindingAction? ActiveToggle { get; init; }

    /// <summary>The hidden tap target. It lies outside <see cref="CanvasGroup"/>, which would hide it.</summary>
    public required Button ActiveButton { get; init; }

    /// <summary>Taps still needed.</summary>
    public int CountDown { get; set; } = 15;

    /// <summary>Around the panel's controls.</summary>
    public required CanvasGroup CanvasGroup { get; init; }

    public Label? OverrideProfileText { get; init; }

    /// <summary>The on-screen debug log, made over every scene while the developer has it open and destroyed on closing.</summary>
    public ITemplate<UIDebugLog>? DebugLog { get; init; }

    public bool IsRevealed { get; private set; }

    private static ReactivePlayerData PlayerData => PlayerDataController.PlayerData;

    /// <summary>Moves the stored A/B override by a step; from none, +1 gives profile 0.</summary>
    public void ChangeOverideProfile(int to)
    {
        RemoteConfigController.OverridleProfile += to;
        ShowProfile();
    }

    public void ShowAutoTest()
    {
        if (OnScreenAutomationTest.Instance is { } tester)
            tester.Showing = !tester.Showing;
    }

    public void ShowFPS()
    {
        if (Sole<KernelRoot>.Value?.Object.Find<FPSDisplay>() is { } display)
            display.Enabled = !display.Enabled;
    }

    /// <summary>Opens the on-screen debug log, or closes it, after which the lines sent to it are not kept.</summary>
    public void ShowDebugLog()
    {
        if (UIDebugLog.Instance is { } log)
            log.Object.DestroyNow();
        else if (Sole<KernelRoot>.Value is { } kernel)
            DebugLog?.Create(kernel.Object);
    }

    /// <summary>Opens the log console, which keeps its button to open it again once closed, or takes both away.</summary>
    public void ShowLogConsole()
    {
        if (OnScreenDebugLog.Instance is { } console)
            console.IsShow = console.ShowButton = !console.ShowButton;
    }

    /// <summary>Records a win on the first stage not yet cleared. Past the last stage there is none to win.</summary>
    public void UnlockNewLevel()
    {
        var cleared = PlayerData.LevelProgress.LevelStarList.Count;
        if (cleared >= DataLoader.Stages.Count)
        {
            OnScreenDebugLog.Log("Every stage is cleared already");
            return;
        }
        var session = PlayerDataController.SessionData;
        session.CurrentStage.Value = cleared;
        session.DifficultyMode.Value = 0;
        PlayerData.LevelProgress.AddStar();
    }

    public void AddGold(int n) => PlayerData.Claim(new Product(Quantity.Gold, n), save: true, spend: false);

    public void AddDiamond(int n) => PlayerData.Claim(new Product(Quantity.Diamond, n), save: true, spend: false);

    protected override void Register()
    {
        ShowProfile();
        Reveal(false);
        ActiveButton.Clicked.Subscribe(_ => Tap()).DisposeWith(this);
    }

    private void Tap()
    {
        if (--CountDown <= 0 && !IsRevealed)
            Reveal(true);
    }

    /// <summary>A hidden panel is faded out and also lets the pointer through, so that none of its buttons can be hit.</summary>
    private void Reveal(bool shown)
    {
        IsRevealed = shown;
        (CanvasGroup.Alpha, CanvasGroup.Interactable, CanvasGroup.TakesPointer) = (shown ? 1 : 0, shown, shown);
        ActiveToggle?.OnChanged(shown);
    }

    private void ShowProfile() =>
        OverrideProfileText?.Text =
            $"override profile {RemoteConfigController.OverridleProfile}, current {RemoteConfigController.ABTestingProfile()}";
}
