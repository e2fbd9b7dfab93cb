namespace OrbitSiege;

/// <summary>Fills the intro's loading bar while it brings up the kernel scene and then the first content scene.</summary>
public sealed class IntroSceneLoader : SceneLoader
{
    private const float OpeningSeconds = 0.5f;
    private const float KernelProgress = 0.2f;
    private const float ContentProgress = 0.6f;
    private const float NearlyFull = 0.9f;

    /// <summary>True when this run began with the intro.</summary>
    public static bool LoadFirst => Run.Local<Shared>().LoadFirst;

    public ReactiveProperty<float> Progress { get; } = new();

    /// <summary>Says why, in words for the player, when the game cannot start. The intro then stays.</summary>
    public Subject<string> Failed { get; } = new();

    /// <summary>The least time that the bar takes to fill.</summary>
    public float LoadingTime { get; init; } = 1;

    /// <summary>Switched on when the bar starts.</summary>
    public IReadOnlyList<SceneObject> OnStartActives { get; init; } = [];

    /// <summary>The kernel is loaded in step with the bar, not at once.</summary>
    protected override void OnCreate() { }

    protected override void OnFirstFrame()
    {
        Run.Local<Shared>().LoadFirst = true;
        FPSDisplay.startTime = (float)Run.Clock.Time;
        StartRoutine(PlayIntro());
    }

    private static void Arrive(SceneEnum scene)
    {
        Run.Scenes.Unload(nameof(SceneEnum.IntroScene));
        if (scene != SceneEnum.PlayScene)
            AdsManager.OfferInterstitial("start_game");
        SceneSwicher.CurrentSceneEnum = scene;
        CurrentScene.CheckTutorial();
        FPSDisplay.thisTime = (float)Run.Clock.Time;
        SceneSwicher.IsPlayScene = scene == SceneEnum.PlayScene;
        if (scene == SceneEnum.PlayScene)
        {
            GameRoot.Instance.StartCurrentLevel();
            AnalyticsController.LogEvent($"game_scene_level_{PlayerDataController.SessionData.CurrentStage.Value}");
        }
        Run.Clock.TargetFrameRate = scene.FrameRate;
        StorageNotice.ShowIfAny();
    }

    private Routine PlayIntro()
    {
        yield return Wait.For(Animators.WhenAllMoveIn());
        yield return Wait.Seconds(OpeningSeconds);

        // With no kernel nothing touches the player's files, and nothing fails again at every save check.
        if (DatabaseLoader.FindFailures() is [var first, ..] failures)
        {
            failures.ForEach(failure => Run.Log.Error(failure));
            Failed.OnNext(first);
            yield break;
        }

        try
        {
            yield return Wait.For(LoadGame());
        }
        finally
        {
            if (SceneSwicher.CurrentSceneEnum == SceneEnum.IntroScene)
                Failed.OnNext("The log in the data folder says why.");
        }
    }

    private Routine LoadGame()
    {
        OnStartActives.SetActive(true);

        yield return Wait.For(FillPast(KernelProgress));
        yield return Wait.For(LoadKernelScene());
        Publish(new AnalyticLogEvent("app_loading"));

        // The step is picked once, here, and the rest of the intro goes by this one decision.
        TutorialController.CalculateTutorial();
        var isFirstBattle = PlayerDataController.PlayerData.CurrentTutorial.Value == TutorialAction.FinishWave0;
        var scene = isFirstBattle ? SceneEnum.PlayScene : SceneEnum.MenuScene;
        yield return Wait.For(FillPast(ContentProgress));
        var load = Run.Scenes.Load(scene.ToString(), holdActivation: true);
        yield return Wait.For(FillPast(NearlyFull));
        yield return Wait.Until(() => load.IsReady);
        yield return Wait.For(FillPast(1));

        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);
        if (!load.HasFailed)
            Arrive(scene);
    }

    private Routine FillPast(float mark)
    {
        while (Progress.Value <= mark && Progress.Value < 1)
        {
            yield return Wait.NextFrame;
            Progress.Value = MathF.Min(Progress.Value + Run.Clock.Delta / LoadingTime, 1);
        }
    }

    private sealed class Shared
    {
        public bool LoadFirst;
    }
}
