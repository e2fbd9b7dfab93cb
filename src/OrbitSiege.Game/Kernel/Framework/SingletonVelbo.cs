namespace OrbitSiege;

/// <summary>The base of services, of which the service root makes one each on first request.</summary>
public abstract class SingletonVelbo : Component
{
    private bool _init;

    /// <summary>The service's one-time set-up.</summary>
    public virtual void Register() => _init = true;

    protected override void OnCreate()
    {
        if (!_init)
            Register();
        _init = true;
    }
}
