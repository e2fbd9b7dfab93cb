namespace OrbitSiege;

/// <summary>Switches its object off a while after it was switched on.</summary>
public sealed class DeactiveAfter : Component
{
    private float _secondsLeft;

    public float DestroyAfter { get; init; } = 5;

    /// <summary>Shows the object for the full time, whether or not it is showing already.</summary>
    public void Restart() => (Object.Active, _secondsLeft) = (true, DestroyAfter);

    protected override void OnEnable() => _secondsLeft = DestroyAfter;

    // Every hit restarts an enemy's health bar, which is too often to start a timer each time.
    protected override void OnFrame()
    {
        _secondsLeft -= Run.Clock.Delta;
        if (_secondsLeft <= 0)
            Object.Active = false;
    }
}
