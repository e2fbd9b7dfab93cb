namespace OrbitSiege.Engine;

/// <summary>The application's standing with the system: in front or not, paused or not, wanting to end.</summary>
public sealed class Application
{
    /// <summary>A change calls <c>OnFocus</c> on every enabled component.</summary>
    public bool HasFocus
    {
        get;
        set => Change(ref field, value, Callback.Focus);
    } = true;

    /// <summary>
    /// True while something else covers the game, which is then silent and stands still whatever its time scale. A change
    /// calls <c>OnApplicationPause</c>.
    /// </summary>
    public bool IsPaused
    {
        get;
        set
        {
            Run.Options.Mixer?.SetPaused(value);
            Change(ref field, value, Callback.ApplicationPause);
        }
    }

    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Asked when the player closes the window: while it answers true, the window stays open. Whoever sets it says why
    /// on screen. <see cref="Quit"/> and the system's signals end the run whatever it answers.
    /// </summary>
    public Func<bool>? KeepOpen { get; set; }

    /// <summary>Whether the window may close at the player's request.</summary>
    public bool MayClose() => KeepOpen?.Invoke() != true;

    private static void Change(ref bool state, bool value, Callback callback)
    {
        if (state == value)
            return;
        state = value;
        Run.Local<CallbackQueues>().Broadcast(callback);
    }
}
