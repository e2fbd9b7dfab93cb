namespace QuillFramework.Kernel;

/// <summary>
/// A component with a two-step set-up, <see cref="Register"/> and then <see cref="OnKernelLoaded"/>, a disposer bag for
/// its subscriptions, and access to the event bus.
/// </summary>
public class QuillComponent : Component, IDisposableContainer
{
    private CompositeDisposable? _disposer;
    private bool _register;

    /// <summary>Released when the component is destroyed.</summary>
    public CompositeDisposable Disposer
    {
        get => _disposer ??= [];
        set => _disposer = value;
    }

    public IEventAggregator EventAggregator => QuillFrameworkKernel.EventAggregator;

    public void Publish(object eventMessage) => EventAggregator.Publish(eventMessage);

    public Observable<TEvent> OnEvent<TEvent>() => EventAggregator.GetEvent<TEvent>();

    /// <summary>Registers now, if that has not happened: for owners of a component that may never have been active.</summary>
    public virtual void CheckRegister()
    {
        if (_register)
            return;
        Register();
        _register = true;
    }

    /// <summary>Wires listeners and subscriptions, once.</summary>
    protected virtual void Register() { }

    /// <summary>The set-up that needs the kernel's objects: once, as soon as both they and this component exist.</summary>
    protected virtual void OnKernelLoaded() { }

    protected override void OnCreate()
    {
        CheckRegister();
        if (SceneLoader.IsKernelLoaded)
            OnKernelLoaded();
        else
            // Every waiting component hears the one signal; a failure in one must not keep the rest from their set-up.
            SceneLoader
                .SubjectKernelLoaded.Take(1)
                .Subscribe(_ => Run.Log.Guard(OnKernelLoaded, Object))
                .DisposeWith(this);
    }

    protected override void OnDestroy() => Disposer.Dispose();
}
