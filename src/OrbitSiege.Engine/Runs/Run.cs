namespace OrbitSiege.Engine;

/// <summary>
/// One life of the application, and the owner of all its state. A run is a function of its seed, its calendar and its
/// input; a restart is a new run over the same data folder. Code inside a run reaches it through the static members,
/// which answer for the run that is current on the calling thread.
/// </summary>
public sealed partial class Run : IDisposable
{
    [ThreadStatic]
    private static Run? _current;

    private readonly RunOptions _options;
    private readonly RunLocals _locals = new();
    private readonly Clock _clock = new();
    private readonly Log _log;
    private readonly RandomSource _random;
    private readonly RandomSource _visualRandom;
    private bool _disposed;

    static Run() => StreamDefaults.Install();

    /// <summary>Makes an empty run and makes it current.</summary>
    public Run(RunOptions options)
    {
        _options = options;
        _log = new Log(options.Logger);
        _random = new RandomSource(options.Seed);
        _visualRandom = new RandomSource(~options.Seed);
        MakeCurrent();
    }

    public static Run Current => _current ?? throw new InvalidOperationException("No run is current on this thread.");

    public static RunOptions Options => Current._options;

    public static Clock Clock => Current._clock;

    public static ICalendar Calendar => Options.Calendar;

    public static Log Log => Current._log;

    /// <summary>The source of every draw that can change play.</summary>
    public static RandomSource Random => Current._random;

    /// <summary>The source for particles, shakes and the like, so that drawing never changes play.</summary>
    public static RandomSource VisualRandom => Current._visualRandom;

    public static Application Application => Local<Application>();

    public static AudioPlayer Audio => Local<AudioPlayer>();

    public static SceneManager Scenes => Local<SceneManager>();

    public static RoutineRunner Routines => Local<RoutineRunner>();

    public static TweenRunner Tweens => Local<TweenRunner>();

    public static PhysicsWorld Physics => Local<PhysicsWorld>();

    public static InputState Input => Local<InputState>();

    public static PointerDispatcher Pointer => Local<PointerDispatcher>();

    public static Display Display => Local<Display>();

    public static Camera Camera => Local<Camera>();

    public static SpriteLibrary Sprites => Local<SpriteLibrary>();

    public static ResourceStore Resources => Local<ResourceStore>();

    public static FileStore Files => Local<FileStore>();

    public static Preferences Preferences => Local<Preferences>();

    /// <summary>
    /// The run's one <typeparamref name="T"/>, made on first use and disposed with the run. Static members keep their
    /// values here: <c>public static ref bool Playing => ref Run.Local&lt;Shared&gt;().Playing;</c>
    /// </summary>
    public static T Local<T>()
        where T : class, new() => Current._locals.Get<T>();

    /// <summary>The implementation of <typeparamref name="T"/> that the host gave this run.</summary>
    public static T Service<T>()
        where T : class =>
        Options.Services.OfType<T>().FirstOrDefault()
        ?? throw new InvalidOperationException($"This run was given no {typeof(T).Name}.");

    /// <summary>The host's implementation of <typeparamref name="T"/>, or failing that the run's own.</summary>
    public static T Service<T, TOwn>()
        where T : class
        where TOwn : class, T, new() => Options.Services.OfType<T>().FirstOrDefault() ?? Local<TOwn>();

    public void MakeCurrent() => _current = this;

    /// <summary>Ends the run in good order: components hear <c>OnQuit</c>, and pending writes reach the disk.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        MakeCurrent();
        Local<CallbackQueues>().Broadcast(Callback.Quit);
        FinishWriting();
        _locals.Dispose();
        FinishWriting();
        _current = null;
    }

    // The answer to a write may set a preference, which is a write again.
    private static void FinishWriting()
    {
        Files.Flush();
        Preferences.SaveChanges(lastChance: true);
        Files.Flush();
    }
}
