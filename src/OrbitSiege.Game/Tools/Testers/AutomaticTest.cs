namespace OrbitSiege;

/// <summary>
/// Plays from the menus into a battle by itself: each time the tutorial looks for its next step, this chooses what to
/// press on the screen or window that shows, and presses it once a period until the next look.
/// </summary>
public sealed class AutomaticTest : DriftlightView
{
    private const string On = "Auto:On";
    private const string Off = "Auto:Off";

    private readonly List<ButtonWithText> _startButtons = [];
    private IDisposable? _interval;
    private Action? _hook;

    public static AutomaticTest? Instance => Sole<AutomaticTest>.Value;

    /// <summary>The buttons that switch automatic play on and off, and say which it is.</summary>
    public IReadOnlyList<ButtonWithText> StartButtons
    {
        get => _startButtons;
        init => _startButtons.AddRange(value);
    }

    /// <summary>The period of the repeated press, in seconds.</summary>
    public int WaitSecond { get; init; } = 1;

    /// <summary>Whether automatic play is on: the tutorial's checks run <see cref="Auto"/>.</summary>
    public bool IsOn => TutorialController.SharedOnCheckTut is { } hook && hook == _hook;

    private Action Hook => _hook ??= Auto;

    /// <summary>Adds a start button of a window that opens later than this lives.</summary>
    public void AddStartButton(ButtonWithText button)
    {
        _startButtons.RemoveAll(known => known.IsDestroyed);
        _startButtons.Add(button);
        Bind(button);
    }

    public void TurnOn()
    {
        if (IsOn)
        {
            TutorialController.SharedOnCheckTut = null;
            StopInterval();
            ColliderHit.PlaneVunerable = false;
        }
        else
        {
            Auto();
            TutorialController.SharedOnCheckTut = Hook;
            ColliderHit.PlaneVunerable = true;
        }
        ShowState();
    }

    /// <summary>Chooses the press for what shows now, and starts pressing it.</summary>
    public void Auto()
    {
        StopInterval();
        var screen = ScreenManager.Instance?.CurrentScreenType.Value;
        UIDebugLog.Log($"{screen}");
        if (ChooseAction(screen) is not { } action)
            return;
        _interval = Streams.Interval(WaitSecond).Subscribe(_ => Run.Log.Guard(action));
    }

    protected override void Register()
    {
        base.Register();
        Sole<AutomaticTest>.Value = this;
        foreach (var button in _startButtons)
            Bind(button);
    }

    private static Action? ChooseAction(Type? screen) =>
        CurrentScene.Instance?.CurrentPopup switch
        {
            // This game shows a stage's mission and the victory in windows over the map and the battle.
            CampaignScreenPopup => () => Press(ButtonAction.StartPlayMission),
            VictoryPopup => () => SceneSwicher.Instance.ObservableLoadScene(SceneEnum.MenuScene).Subscribe(),
            _ when screen == typeof(MenuScreen) => () =>
                Press(
                    ScreenManager.Instance?.CurrentScreen is MenuScreen { } menu && menu.CurrentTab() == MenuTab.Play
                        ? ButtonAction.GoToWorldMap
                        : ButtonAction.GoToMenuPlayTab
                ),
            _ when screen == typeof(WorldMapScreen) || SceneSwicher.CurrentSceneEnum == SceneEnum.WorldMapScene =>
                PickLevel,
            _ when screen == typeof(MissionInfoScreen) => () => Press(ButtonAction.StartPlayMission),
            _ when screen == typeof(VictoryScreen) => () => Press(ButtonAction.GoToMenu),
            _ => null,
        };

    /// <summary>The first stage not yet cleared, at the difficulty after the stars that it has; never past the last.</summary>
    private static void PickLevel()
    {
        var progress = PlayerData.LevelProgress;
        var last = DataLoader.Stages.Count - 1;
        var i = Math.Clamp(progress.LevelStarList.Count - 1, 0, last);
        var id = progress.GetStar(i) > 0 ? Math.Min(i + 1, last) : i;
        QuillFrameworkKernel.EventAggregator.Publish(new LevelSelectEvent { LevelId = id });
        SessionData.DifficultyMode.Value = Math.Clamp(progress.GetStar(id) - 1, 0, 2);
    }

    /// <summary>Presses as a player would: on the window that shows, else through the tutorial's own search.</summary>
    private static void Press(ButtonAction action)
    {
        var window = CurrentScene.Instance?.CurrentPopup?.Object;
        var buttons = window
            ?.FindAllInTree<TutorialButton>(includeInactive: false)
            .Where(button => button.ButtonAction == action)
            .ToList();
        if (buttons is { Count: > 0 })
            buttons.ForEach(button => button.Press());
        else
            TutorialController.OfCurrentScene?.ClickButton(action);
    }

    private void StopInterval()
    {
        _interval?.Dispose();
        _interval = null;
    }

    private void Bind(ButtonWithText button)
    {
        button.Button.Clicked.Subscribe(_ => TurnOn()).DisposeWith(this);
        button.Text.Text = IsOn ? On : Off;
    }

    private void ShowState()
    {
        foreach (var button in _startButtons.Where(button => !button.IsDestroyed))
            button.Text.Text = IsOn ? On : Off;
    }
}

/// <summary>A start button of <see cref="AutomaticTest"/> on a window that opens after the tester is up.</summary>
public sealed class AutomaticTestButton : Component
{
    public required ButtonWithText Button { get; init; }

    protected override void OnCreate() => AutomaticTest.Instance?.AddStartButton(Button);
}
