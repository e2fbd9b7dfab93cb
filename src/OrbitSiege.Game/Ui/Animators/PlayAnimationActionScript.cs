namespace OrbitSiege;

/// <summary>Fires a trigger of a clip player as soon as that is ready, unless this is disabled first.</summary>
public sealed class PlayAnimationActionScript : BaseActionScript
{
    public ClipPlayer? Controller { get; set; }

    public required string TriggerName { get; set; }

    /// <summary>In game time, from when the player is ready.</summary>
    public float Delay { get; set; }

    public override void Prepare() { }

    public override void StartAction()
    {
        // The trigger ends by itself, or with the script's object; kept with the script, each would stay for its life.
        if (Object.Active)
            Fire().AsStream().UntilDisabled(this).Subscribe();
    }

    private Routine Fire()
    {
        yield return Wait.Until(() => Controller is { IsInitialized: true });
        if (Delay > 0)
            yield return Wait.Seconds(Delay);
        Controller?.Trigger(TriggerName);
    }
}
