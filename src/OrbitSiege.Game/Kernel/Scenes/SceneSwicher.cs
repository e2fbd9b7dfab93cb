namespace OrbitSiege;

/// <summary>
/// The one way from one content scene to the next. Each switch is a cold completion stream. Once begun it runs to its
/// end whoever unsubscribes; one that is asked for meanwhile, or whose scene fails, completes without a value.
/// </summary>
public sealed class SceneSwicher : QuillView
{
    private int _overlayUsers;

    public static SceneSwicher Instance => Sole<SceneSwicher>.Required;

    /// <summary>The content scene that is shown; it changes when a switch has ended.</summary>
    public static ref SceneEnum CurrentSceneEnum => ref Run.Local<Shared>().CurrentSceneEnum;

    /// <summary>True while the battle pools are filled; the next ordinary switch clears them.</summary>
    public static ref bool IsPlayScene => ref Run.Local<Shared>().IsPlayScene;

    /// <summary>The canvas that holds the overlay.</summary>
    public required Canvas Canvas { get; init; }

    public required ScreenLoading ScreenLoading { get; init; }

    public bool IsSwitching { get; private set; }

    /// <summary>The level of the battle that is being loaded or played; null before the first.</summary>
    public ILevel? PlayLevel { get; private set; }

    public static void SetPlayMode(SceneEnum sceneEnum)
    {
        var playMode = PlayerDataController.SessionData.PlayMode;
        playMode.Value = sceneEnum switch
        {
            SceneEnum.WorldMapScene => PlayMode.Campaign,
            SceneEnum.BossWorldMapScene => PlayMode.Boss,
            SceneEnum.ChallengeMapScene => PlayMode.Challenge,
            _ when Enum.IsDefined(sceneEnum) => playMode.Value,
            _ => throw new ArgumentOutOfRangeException(nameof(sceneEnum)),
        };
    }

    public Observable<Unit> ObservableLoadScene(SceneEnum sceneEnum) => OrdinarySwitch(sceneEnum, null);

    /// <summary>Switches to a scene that has a popup open by the time that it is revealed.</summary>
    public Observable<Unit> ObservableLoadSceneWithPopup<T>(SceneEnum sceneEnum)
        where T : InScreenPopup =>
        OrdinarySwitch(sceneEnum, () => Sole<CurrentScene>.Required.PopupLevel1.ShowPopup<T>(showPopupBefore: true));

    /// <summary>Switches to a battle in the play mode that the caller has set, with the pools filled for its level.</summary>
    public Observable<Unit> ObservableLoadPlayScene(ILevel prepooLevel) =>
        Exclusive(() =>
        {
            PlayLevel = prepooLevel;
            return ScreenLoading.LoadScene(
                SceneEnum.PlayScene,
                () =>
                {
                    DriftlightPoolManager.Instance?.PrePool(prepooLevel);
                    IsPlayScene = true;
                }
            );
        });

    /// <returns>False when the scene is locked, which the player is told, or when a switch is running.</returns>
    public bool LoadSceneWithCondition(SceneEnum sceneEnum)
    {
        if (IsSwitching)
            return false;
        if (sceneEnum == SceneEnum.ChallengeMapScene)
        {
            if (!PlayerDataController.PlayerData.IsChallengeUnlocked())
            {
                OfferCampaign(DatabaseLoader.DriftlightSettings.ChanllengeConfigSettings.IsLockedMessage());
                return false;
            }
            PlayerDataController.PlayerDailyData.VisitChallengeMode = true;
            SubjectController.NotifyCheckerSubject.OnNext(NotifyEnum.Challenge);
        }
        if (sceneEnum == SceneEnum.BossWorldMapScene && !PlayModeStatus.HasBosses)
        {
            KernelRoot.Instance.HUDMessage.ShowMessage("THE BOSSES ARE ON THEIR WAY!");
            return false;
        }
        ObservableLoadScene(sceneEnum).Subscribe();
        return true;
    }

    /// <summary>Says why a mode is locked, with a button to the campaign that unlocks it.</summary>
    public void OfferCampaign(string lockedMessage) =>
        KernelRoot.Instance.DialogController.ShowMessage(
            lockedMessage,
            () => ObservableLoadScene(SceneEnum.WorldMapScene).Subscribe(),
            "GO"
        );

    /// <summary>Covers the screen until the result is disposed, and for as long as anyone else still needs it covered.</summary>
    public IDisposable ShowOverlay()
    {
        _overlayUsers++;
        Canvas.Object.Active = true;
        ScreenLoading.ResetMono();
        return Disposable.Create(() => Canvas.Object.Active = ScreenLoading.Object.Active = --_overlayUsers > 0);
    }

    protected override void OnCreate()
    {
        Sole<SceneSwicher>.Value = this;
        base.OnCreate();
    }

    protected override void Register() =>
        OnEvent<OpenShopEvent>().Subscribe(request => OpenShop(request.FocusOn)).DisposeWith(this);

    private static void OpenShop(Quantity focusOn)
    {
        var tab = PlayerDataController.SessionData.CurrentShopTab;
        tab.Value = focusOn switch
        {
            Quantity.Gold => (int)ShopTab.Gold,
            Quantity.Diamond => (int)ShopTab.Gem,
            Quantity.Energy or Quantity.SupportFragment or Quantity.PlaneFragment => (int)ShopTab.Item,
            _ => tab.Value,
        };
        // What asked for the shop may lie on a higher layer, and would stay on top of it.
        ScreenManager.Instance?.PopupManager?.ClosePopup();
        CurrentScene.Instance?.PopupLevel2.CloseCurrentPopup();
        CurrentScene.Instance?.PopupLevel1.ShowPopup<ShopPopup>();
    }

    private Observable<Unit> OrdinarySwitch(SceneEnum scene, Action? onArrival) =>
        Exclusive(() =>
        {
            SetPlayMode(scene);
            var leavesBattle = IsPlayScene;
            IsPlayScene = false;
            return ScreenLoading.LoadScene(
                scene,
                () =>
                {
                    onArrival?.Invoke();
                    if (leavesBattle)
                        DriftlightPoolManager.Instance?.ClearPool();
                }
            );
        });

    private Observable<Unit> Exclusive(Func<Routine> begin) =>
        Observable.Defer(() =>
        {
            if (IsSwitching)
                return Observable.Empty<Unit>();
            var ended = new ReplaySubject<Unit>();
            Run.Routines.Start(Switch(begin(), ended));
            return ended;
        });

    private Routine Switch(Routine load, ReplaySubject<Unit> ended)
    {
        IsSwitching = true;
        var previous = Run.Scenes.Current;
        try
        {
            using var overlay = ShowOverlay();
            yield return Wait.For(load);
        }
        finally
        {
            IsSwitching = false;
            if (!previous.IsLoaded)
            {
                CurrentScene.CheckTutorial();
                ended.OnNext(Unit.Default);
            }
            ended.OnCompleted();
        }
    }

    private sealed class Shared
    {
        public SceneEnum CurrentSceneEnum;
        public bool IsPlayScene;
    }
}
