namespace QuillFramework.Kernel;

/// <summary>Guards against a second kernel, and owns the event bus.</summary>
public sealed class QuillFrameworkKernel : Component
{
    public static QuillFrameworkKernel? Instance
    {
        get => Sole<QuillFrameworkKernel>.Value;
        set => Sole<QuillFrameworkKernel>.Value = value;
    }

    /// <summary>The run's bus, which exists before any kernel object does.</summary>
    public static ref IEventAggregator EventAggregator => ref Run.Local<Shared>()._eventAggregator;

    protected override void OnCreate()
    {
        if (Instance is not null)
            throw new InvalidOperationException("Loading Kernel twice is not a good practice!");
        Instance = this;
        Run.Scenes.KeepAlive(Object);
    }

    private sealed class Shared
    {
        public IEventAggregator _eventAggregator = new EventAggregator();
    }
}
