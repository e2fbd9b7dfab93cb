namespace OrbitSiege.Engine;

/// <summary>Game time, which the time scale slows and stops, and real time, which it does not. All in seconds.</summary>
public sealed class Clock
{
    public const float FixedStep = 1f / 60;

    /// <summary>Absorbs rounding, so that sixty frames of a sixtieth are one second and not a hair less.</summary>
    internal const double Tolerance = 1e-5;

    private readonly Timeline _game = new();
    private readonly Timeline _real = new();
    private float _frameDelta;
    private double _unstepped;

    /// <summary>Game time since the run began.</summary>
    public double Time => _game.Now;

    /// <summary>Real time since the run began.</summary>
    public double RealTime => _real.Now;

    /// <summary>The game time that this frame covers; within a fixed step, that step's.</summary>
    public float Delta => InFixedStep ? FixedStep : _frameDelta;

    public float RealDelta { get; private set; }

    /// <summary>1 is normal speed and 0 a pause. It applies from the next frame.</summary>
    public float TimeScale
    {
        get;
        set => field = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    } = 1;

    /// <summary>The number of frames a second that the host should aim for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The number of frames begun so far.</summary>
    public long Frame { get; private set; }

    public bool InFixedStep { get; private set; }

    /// <summary>Game time for stream operators that take a clock.</summary>
    public TimeProvider GameTimers => _game;

    /// <summary>Real time for stream operators that take a clock.</summary>
    public TimeProvider RealTimers => _real;

    internal void BeginFrame(double realSeconds, bool isPaused)
    {
        var gameSeconds = isPaused ? 0 : realSeconds * TimeScale;
        Frame++;
        (RealDelta, _frameDelta) = ((float)realSeconds, (float)gameSeconds);
        _real.Advance(realSeconds);
        _game.Advance(gameSeconds);
        _unstepped += gameSeconds;
    }

    internal bool TryBeginFixedStep() => InFixedStep = _unstepped + Tolerance >= 1.0 / 60;

    internal void EndFixedStep()
    {
        _unstepped = Math.Max(0, _unstepped - 1.0 / 60);
        InFixedStep = false;
    }

    internal void FireTimers()
    {
        _game.FireDueTimers();
        _real.FireDueTimers();
    }
}
