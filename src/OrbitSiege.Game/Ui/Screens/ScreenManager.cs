/*
 * Opens a scene on its first screen, then turns published messages and the Escape key into screen
 * changes, popup closings and updates of the battle screen. Registration readies the screens, lets
 * Open choose and load the first, and only then listens for messages. Moves that start here are
 * published as a RequestScreenCommand too, so they pass the same checks in
 * RequestScreenCommandHandler as requests from elsewhere. During a change LastScreenType already
 * names the new screen, while CurrentScreen and CurrentScreenType follow when it ends.
 */
namespace OrbitSiege;

/// <summary>
/// Shows one of a scene's screens at a time, each known by its exact class, and holds the scene's modal layer. There is
/// no history: a <see cref="RequestScreenCommand"/> names the next screen.
/// </summary>
public partial class ScreenManager : DriftlightView
{
    private const float TutorialOpeningSeconds = 0.5f;

    public static ScreenManager? Instance => Sole<ScreenManager>.Value;

    /// <summary>Subscriptions that end when the screen or the scene starts to change.</summary>
    public static CompositeDisposable Disposables => Run.Local<Shared>().Disposables;

    public required PopupManager PopupManager { get; init; }

    public LocationManager? LocationManager { get; init; }

    public required SceneObject ScreenContainer { get; init; }

    public IReadOnlyList<ITemplate<BaseScreen>> ScreenPrefabs { get; init; } = [];

    /// <summary>The tutorial's first battle starts on the <see cref="PlayScreen"/> instead.</summary>
    public required BaseScreen StartScreen { get; init; }

    public TopBar? TopBar { get; init; }

    public MiniScreenController? MiniScreenController { get; init; }

    public long SecondToFreeEnergy { get; set; }

    /// <summary>Set when a change is complete.</summary>
    public BaseScreen? CurrentScreen { get; private set; }

    /// <summary>
    /// Requests are compared with this type, and one that names the same screen is dropped.
    /// </summary>
    public TypeReactiveProperty CurrentScreenType { get; } = new();

    /// <summary>The screen that was asked for last, which may still be on its way.</summary>
    public TypeReactiveProperty LastScreenType { get; } = new();

    private LazyServiceLocator<BaseScreen>? _screenLocator;

    /// <summary>
    /// Built on first use, because the container and the prefabs are set only after the field
    /// initializers have run.
    /// </summary>
    public LazyServiceLocator<BaseScreen> ScreenLocator => _screenLocator ??= new(ScreenContainer, ScreenPrefabs);

    public PlayScreen PlayScreen => ScreenLocator.GetService<PlayScreen>();

    public Canvas Canvas => field ??= ScreenContainer.FindInParents<Canvas>() ?? ScreenContainer.Get<Canvas>();

    public Vector2 Resolution => Canvas.Object.Get<AnchoredRect>().Size;

    /// <summary>
    /// Checked before PlayScreen is touched, since a scene may have no battle screen.
    /// </summary>
    private bool HasPlayScreen =>
        ScreenLocator.HasPopup<PlayScreen>() || ScreenPrefabs.Any(prefab => prefab.Makes(typeof(PlayScreen)));

    /// <summary>
    /// A value without a case of its own leads to the menu.
    /// </summary>
    public static Type GetScreenType(ScreenEnum screen) =>
        screen switch
        {
            ScreenEnum.Category => typeof(WorldMapScreen),
            ScreenEnum.Level => typeof(MissionInfoScreen),
            ScreenEnum.Play => typeof(PlayScreen),
            _ => typeof(MenuScreen),
        };

    public void ActiveTopBar(bool active) => TopBar?.Active(active);

    public virtual void EscapeEventHandler()
    {
        // The order of the cases matters. In battle, Escape goes out as an event even with a popup
        // open. On the other screens an open popup takes the key first, so going back from the map
        // with a popup showing needs two presses.
        switch (CurrentScreen)
        {
            case OrbitSiege.PlayScreen:
                Publish(new CustomEscapeEvent());
                Run.Log.Info("Custom Quit should implement on Game System");
                break;
            case var _ when PopupManager.CurrentPopup != PopupEnum.None:
                PopupManager.ClosePopup();
                break;
            case MenuScreen:
                Run.Log.Info("Application Quit");
                break;
            case WorldMapScreen:
                Request<MenuScreen>();
                break;
            case MissionInfoScreen:
                Request<WorldMapScreen>();
                break;
        }
    }

    public void TestLoadCategoryScreen() => Request<WorldMapScreen>();

    public void TestLoadMenuScreen() => Request<MenuScreen>();

    protected override void OnCreate()
    {
        // Set before the base call, so that whatever it starts can already find Instance. A
        // screen's OnShow, for one, reaches the top bar through it and would pass the bar over on
        // null.
        Sole<ScreenManager>.Value = this;
        base.OnCreate();
        PopupManager.Object.Active = true;
    }

    protected override void Register()
    {
        // Registering ties each screen's object to its IsActive, so the values that Open sets next
        // show or hide it at once.
        foreach (var screen in ScreenLocator.Indexed)
            screen.CheckRegister();
        Open();

        On<RequestScreenCommand>(RequestScreenCommandHandler);
        On<OpenMenuUpgradeEvent>(_ => OpenHangar());
        On<OpenMenuUpgradeTabEvent>(request => OpenHangar().UpgradeTab.ShowTab(request.UpgradeTabEnum));
        // The scenes between battles hear these too, because one scene comes before the other has gone.
        if (HasPlayScreen)
        {
            On<SetPlayScreenItemProgress>(item => PlayScreen.SetProgress(item.ItemType, item.Progress));
            On<SetPlayScreenHpEvent>(hp => PlayScreen.PlaneHp.Value = hp.Value);
            On<ClearScreenEvent>(_ => PlayScreen.ClearScreen());
        }

        void On<T>(Action<T> handler) => OnEvent<T>().Subscribe(handler).DisposeWith(this);
    }

    protected override void OnFrame()
    {
        if (!Run.Input.WasPressed(Key.Escape))
            return;
        EscapeEventHandler();
        Run.Log.Info(nameof(Key.Escape));
    }

    /// <summary>The scene starts covered, and the cover lifts as its first screen comes in.</summary>
    private void Open()
    {
        (InterstitialScreen.Alpha, InterstitialScreen.Object.Active) = (1, true);
        var isFirstBattle = HasPlayScreen && PlayerData.CurrentTutorial.Value == TutorialAction.FinishWave0;
        var start = isFirstBattle ? PlayScreen : StartScreen;
        // BeginChange takes the outgoing screen from here, so the first change knows what to
        // unload.
        LastScreenType.Value = start.GetType();
        foreach (var screen in ScreenLocator.Indexed)
            screen.IsActive.Value = screen == start;
        start.ListInAnims.Reset(false);
        // Any other start counts as current before its load has played, so a request for that same
        // screen is already ignored.
        if (start is not OrbitSiege.PlayScreen)
            (CurrentScreen, CurrentScreenType.Value) = (start, start.GetType());

        // LoadAsObservable begins its work when called, not when subscribed to. Defer therefore
        // holds the call back until the timer ends, after half a second for the tutorial's first
        // battle and with no added delay otherwise.
        Streams
            .RealTimer(isFirstBattle ? TutorialOpeningSeconds : 0)
            .Then(Observable.Defer(() => start.LoadAsObservable(Observable_Interstitial_Out())))
            .Subscribe(_ => Publish(new MainSceneInitDone()))
            .DisposeWith(this);
    }

    /// <summary>
    /// Returns without waiting for the change to finish. If the menu is already current, the
    /// request is dropped and only the tab switches.
    /// </summary>
    private MenuScreen OpenHangar()
    {
        PopupManager.ClosePopup();
        Request<MenuScreen>();
        var menu = ScreenLocator.GetService<MenuScreen>();
        menu.ShowTab(MenuTab.Upgrade);
        return menu;
    }

    private void Request<T>()
        where T : BaseScreen => Publish(new RequestScreenCommand(typeof(T)));

    private sealed class Shared
    {
        /// <summary>
        /// BeginChange empties this with Clear, which disposes the items but leaves the collection
        /// usable for the next screen's subscriptions.
        /// </summary>
        public readonly CompositeDisposable Disposables = [];
    }
}
