namespace OrbitSiege.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Override the callbacks that you need; only components that
/// override one are visited for it. A failure in a callback is logged as an error, and the frame goes on.
/// </summary>
public abstract partial class Component : Node
{
    private SceneObject? _object;

    public SceneObject Object =>
        _object ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    /// <summary>The component's own switch. A disabled component is still created and destroyed with its object.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Reconcile();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public override bool IsDestroyed => _object?.IsDestroyed ?? false;

    /// <summary>False while the component is being declared, when its setters cannot reach an object.</summary>
    protected bool HasObject => _object is not null;

    /// <summary>
    /// Runs the routine's first step now and the rest as its waits end, until the object is deactivated or the result
    /// is disposed. On an inactive object nothing runs.
    /// </summary>
    public IDisposable StartRoutine(Routine routine) => Run.Routines.Start(routine, Object);

    /// <summary>Calls after some game time, unless the object is deactivated or the result is disposed first.</summary>
    public IDisposable CallAfter(float seconds, Action action) => StartRoutine(Wait.Seconds(seconds).Then(action));

    public override string ToString() => $"{_object?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active; its whole tree has been built and wired by then.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the component becomes both enabled and active.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, after the component first runs and before it is stepped or drawn.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Sixty times a second of game time, before bodies move.</summary>
    protected virtual void OnFixedStep() { }

    /// <summary>Once a frame, whatever the time scale.</summary>
    protected virtual void OnFrame() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    /// <summary>The run is ending in good order: the last chance to save.</summary>
    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, even if the component was never created: an owner may have set it up while it was hidden.</summary>
    protected virtual void OnDestroy() { }

    internal override void AttachTo(SceneObject owner)
    {
        _object = _object is null ? owner : throw new InvalidOperationException($"{this} is on an object already.");
        owner.AddComponent(this);
    }
}
