namespace OrbitSiege;

/// <summary>Plays the waves of a battle.</summary>
public sealed partial class WaveController : DriftlightView
{
    /// <summary>False once a wave has finished or the battle is lost, when a pause would strand the player.</summary>
    public static ref bool Pausable => ref Run.Local<Shared>().Pausable;

    /// <summary>Subscriptions that end with the battle.</summary>
    public static CompositeDisposable WaveDisposable => Run.Local<Shared>().WaveDisposable;

    private sealed class Shared
    {
        public readonly CompositeDisposable WaveDisposable = [];
        public bool Pausable = true;
    }
}
