namespace OrbitSiege.Engine;

public abstract partial class Component
{
    private bool _isCreated;
    private bool _isCreating;
    private bool _hadFirstFrame;
    private int _generation;
    private CallbackSet _overrides;
    private Subject<Unit>? _disabled;
    private Subject<Unit>? _destroyed;

    /// <summary>Where the component stands in the queue of each callback.</summary>
    internal QueuePlaces QueuePlaces;

    internal Observable<Unit> WhenDisabled => IsDestroyed ? Streams.Done : _disabled ??= new();

    internal Observable<Unit> WhenDestroyed => IsDestroyed ? Streams.Done : _destroyed ??= new();

    private bool ShouldRun => Enabled && Object.ActiveInHierarchy;

    /// <summary>Lets the engine's own components join and leave their systems, whatever a subclass overrides.</summary>
    private protected virtual void OnRunningChanged() { }

    /// <summary>Once a frame, after the game's callbacks and routines and after the tweens.</summary>
    private protected virtual void OnAnimate() { }

    /// <summary>Runs the callbacks that lie between the component's state and the one that its flags ask for.</summary>
    internal override void Reconcile()
    {
        if (_object is null || _isCreating)
            return;
        if (!_isCreated && _object.ActiveInHierarchy)
        {
            _isCreated = _isCreating = true;
            _overrides = CallbackSet.OverriddenBy(GetType());
            _hadFirstFrame = !_overrides.Contains(Callback.FirstFrame);
            Guard(static component => component.OnCreate());
            _isCreating = false;
        }

        // The object may have been hidden and shown again before this component's turn came.
        if (IsRunning && (!ShouldRun || _generation != _object.Generation))
            StopRunning();
        if (!IsRunning && ShouldRun)
            StartRunning();
    }

    internal void NotifyDestroyed()
    {
        // A callback of another component can destroy this one before its turn to be disabled has come.
        if (IsRunning)
            StopRunning();
        Guard(static component => component.OnDestroy());
        _disabled?.OnNext(Unit.Default);
        _destroyed?.OnNext(Unit.Default);
    }

    internal void Receive(Callback callback)
    {
        switch (callback)
        {
            case Callback.FirstFrame:
                var queues = Run.Local<CallbackQueues>();
                queues.Leave(this, Wanted);
                _hadFirstFrame = true;
                queues.Join(this, Wanted);
                OnFirstFrame();
                break;
            case Callback.FixedStep:
                OnFixedStep();
                break;
            case Callback.Frame:
                OnFrame();
                break;
            case Callback.Animate:
                OnAnimate();
                break;
            case Callback.Focus:
                OnFocus(Run.Application.HasFocus);
                break;
            case Callback.ApplicationPause:
                OnApplicationPause(Run.Application.IsPaused);
                break;
            case Callback.Quit:
                OnQuit();
                break;
        }
    }

    private CallbackSet Wanted =>
        _hadFirstFrame
            ? _overrides.Without(Callback.FirstFrame)
            : _overrides.Without(Callback.FixedStep).Without(Callback.Frame);

    private void StartRunning()
    {
        (IsRunning, _generation) = (true, Object.Generation);
        OnRunningChanged();
        Run.Local<CallbackQueues>().Join(this, Wanted);
        Guard(static component => component.OnEnable());
    }

    private void StopRunning()
    {
        // Set aside, because a callback may begin the next use, whose streams must not end with this one's.
        (var streams, _disabled, IsRunning) = (_disabled, null, false);
        OnRunningChanged();
        Run.Local<CallbackQueues>().Leave(this, Wanted);
        Guard(static component => component.OnDisable());
        streams?.OnNext(Unit.Default);
    }

    private void Guard(Action<Component> callback) => Run.Log.Guard(this, callback, _object);
}
