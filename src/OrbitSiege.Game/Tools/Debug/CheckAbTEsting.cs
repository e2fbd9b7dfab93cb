namespace OrbitSiege;

/// <summary>A button that writes the A/B profile in force to the log.</summary>
public sealed class CheckAbTEsting : Component
{
    protected override void OnFirstFrame() =>
        Object
            .Get<Button>()
            .Clicked.Subscribe(_ => Run.Log.Info($"ABProfile: {RemoteConfigController.ABTestingProfile()}"));
}
