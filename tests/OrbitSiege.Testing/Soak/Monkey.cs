namespace OrbitSiege.Testing;

/// <summary>
/// Plays the real game headless as a careless player would, from a seed: presses whatever can be pressed, drags in
/// battles, goes back, leaves and returns, resizes the window, closes and opens the game and moves the calendar, and
/// meanwhile watches for what should never happen. The same seed and span play the same game, frame for frame.
/// </summary>
/// <remarks>
/// The seed also chooses who plays: a player who has never launched the game, or the new, mid-game or maxed-out player
/// of the screen tour.
/// </remarks>
public sealed partial class Monkey : IDisposable
{
    private const double FrameSeconds = 1.0 / 60;

    private readonly RandomSource _random;
    private readonly bool _watchesMemory;
    private readonly List<Fault> _faults = [];
    private readonly HashSet<string> _told = [];
    private readonly HashSet<string> _places = [];
    private TestGame? _game;
    private long _framesBefore;

    /// <param name="watchesMemory">
    /// Whether the managed heap is weighed at the menu too, which only means something when the soak has the process to
    /// itself.
    /// </param>
    public Monkey(int seed, bool watchesMemory = false)
    {
        Seed = seed;
        _random = new RandomSource(seed);
        _watchesMemory = watchesMemory;
        _growth = NewGrowth();
    }

    public int Seed { get; }

    public IReadOnlyList<Fault> Faults => _faults;

    /// <summary>Where each step begins, its roll of the dice and what it pressed, for a replay.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>How far the play reached: the battles begun, the restarts, and each scene, screen and window seen.</summary>
    public int Battles { get; private set; }

    public int Restarts { get; private set; }

    public IReadOnlySet<string> Places => _places;

    /// <summary>The largest managed heap weighed at the menu, in megabytes, when the heap is watched.</summary>
    public double LargestHeap { get; private set; }

    /// <summary>Frames played so far, across restarts.</summary>
    public long Frame => _framesBefore + (_game is null ? 0 : Run.Clock.Frame);

    public TimeSpan Played => TimeSpan.FromSeconds(Frame * FrameSeconds);

    private TestGame Game => _game ?? throw new InvalidOperationException("The game has not been launched.");

    /// <summary>Plays on until this much more game time has passed, or the game can no longer be launched.</summary>
    public void Play(TimeSpan span)
    {
        var end = Frame + (long)(span.TotalSeconds / FrameSeconds);
        if (_game is null && !Try(Launch, "launching"))
            return;
        while (Frame < end)
        {
            if (!Try(Step, "playing") && !Try(Restart, "restarting") && !Try(Relaunch, "launching again"))
                return;
        }
    }

    public void Dispose()
    {
        try
        {
            _game?.Dispose();
        }
        catch (TestFailure)
        {
            // Errors of the run were reported as faults when they were logged.
        }
        _game = null;
    }

    /// <summary>Each fault is told once, at its first frame.</summary>
    private void Report(string what)
    {
        if (_told.Add(what))
            _faults.Add(new Fault(Seed, Frame, what));
    }

    private bool Try(Action action, string doing)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure)
        {
            Report($"{doing}: {SoakLog.Describe(failure)}");
            return false;
        }
    }

    private void Launch()
    {
        var log = new SoakLog(Report);
        Func<RunOptions, RunOptions> configure = options =>
        {
            log.Next = options.Logger;
            return options with { Seed = Seed, Logger = log };
        };
        if (Seed % 4 == 0)
            _game = new TestGame(configure).Launch();
        else
        {
            var player = TourPlayer.All[Seed % 4 - 1];
            _game = TestGame.Start(player.Save, configure);
            if (player.Grow is { } grow)
            {
                grow(_game);
                Restart();
            }
        }
        BeginLife();
    }

    /// <summary>After a failure the run may be in any state: a player would close the game and open it again.</summary>
    private void Relaunch()
    {
        _framesBefore = Frame;
        Dispose();
        Launch();
    }
}
