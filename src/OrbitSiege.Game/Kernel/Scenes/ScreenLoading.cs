namespace OrbitSiege;

/// <summary>The loading overlay, and the work of a scene switch that goes on behind it.</summary>
public sealed class ScreenLoading : ResetVelbo
{
    /// <summary>Played in whenever the overlay is switched on.</summary>
    public IReadOnlyList<BaseRxAnimator> Animators { get; init; } = [];

    /// <summary>Show the step of the overlay's waiting animation, which counts up to their number and starts again.</summary>
    public IReadOnlyList<BaseIndexBindingAction> StepBindings { get; init; } = [];

    public float DelayBeforeLoadScene { get; init; } = 0.25f;

    public float DelayAfterSceneLoaded { get; init; } = 0.25f;

    public float LoadingInterval { get; init; } = 0.25f;

    public override void ResetMono() => Object.Active = true;

    /// <summary>Replaces the current scene. It waits in real time, so that nothing that stops the game can strand it.</summary>
    /// <param name="action1">Runs when only the new scene is left, before it is revealed.</param>
    public Routine LoadScene(SceneEnum sceneEnum, Action? action1)
    {
        // Leaving from a pause must not bring the pause along.
        Run.Clock.TimeScale = 1;
        Run.Clock.TargetFrameRate = sceneEnum.FrameRate;
        var previous = Run.Scenes.Current;
        DriftlightPoolManager.Instance?.PlayerPools.ReturnAll();
        DriftlightPoolManager.Instance?.SupportPools.ReturnAll();
        ScreenManager.Disposables.Clear();
        yield return Wait.RealSeconds(DelayBeforeLoadScene);

        var load = Run.Scenes.Load(sceneEnum.ToString(), holdActivation: true);
        yield return Wait.Until(() => load.IsReady);
        yield return Wait.RealSeconds(DelayAfterSceneLoaded);
        load.AllowActivation = true;
        yield return Wait.Until(() => load.IsDone);
        if (load.HasFailed)
            yield break;

        var unload = Run.Scenes.Unload(previous);
        yield return Wait.Until(() => unload.IsDone);
        // The old scene ran on behind the overlay, and may have paused again with nothing left to resume it.
        Run.Clock.TimeScale = 1;
        SceneSwicher.CurrentSceneEnum = sceneEnum;
        action1?.Invoke();
    }

    protected override void OnEnable()
    {
        Animators.MoveIn();
        StartRoutine(CountSteps());
    }

    private Routine CountSteps()
    {
        for (var round = 0; ; round++)
        {
            for (var step = 0; step <= StepBindings.Count; step++)
            {
                StepBindings.OnChanged(step);
                // Later rounds rest a beat longer on the empty picture.
                yield return Wait.RealSeconds(LoadingInterval * (round > 0 && step == 0 ? 2 : 1));
            }
        }
    }
}
