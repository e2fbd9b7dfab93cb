namespace OrbitSiege;

/// <summary>One step of a loading screen.</summary>
/// <param name="Time">The seconds that the bar gives it. With none, the step is passed over.</param>
/// <param name="Action">Runs when that time is up.</param>
public sealed record AssetLoadingAction(float Time, Action? Action = null);

public partial class ScreenManager
{
    private const float LoadingOpeningSeconds = 0.25f;

    public AssetLoadingScreen? LoadingScreen { get; init; }

    /// <summary>Runs the actions behind the loading screen. The screen that it replaces stays hidden.</summary>
    public void LoadingAssets(IReadOnlyList<AssetLoadingAction> actions) => StartRoutine(IEAssetLoading(actions));

    public void TestLoading()
    {
        var step = new AssetLoadingAction(2, () => Run.Log.Info("after 2s"));
        StartRoutine(Wait.For(IEAssetLoading([step, step])).Then(() => Run.Log.Info("Test Loading")));
    }

    private Routine IEAssetLoading(IReadOnlyList<AssetLoadingAction> actions)
    {
        var screen = LoadingScreen ?? throw new InvalidOperationException($"{this} has no loading screen.");
        screen.CheckRegister();
        screen.IsActive.Value = true;
        CurrentScreen?.IsActive.Value = false;
        using var progress = new ReactiveProperty<float>();
        screen.InjectProgress(progress);
        yield return Wait.Seconds(LoadingOpeningSeconds);

        var (total, elapsed) = (actions.Sum(action => action.Time), 0f);
        foreach (var action in actions)
        {
            for (var left = action.Time; left > 0; )
            {
                left -= Run.Clock.Delta;
                elapsed += Run.Clock.Delta;
                progress.Value = elapsed / total;
                if (left <= 0)
                    action.Action?.Invoke();
                yield return Wait.NextFrame;
            }
        }
        screen.IsActive.Value = false;
    }
}
