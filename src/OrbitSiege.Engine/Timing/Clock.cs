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
    private long _ambientStep = -1;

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

    /// <summary>
    /// Steps a second of the ambient loops (a drifting backdrop, a breathing halo) while the game is calm. Each change
    /// of the picture costs a paint, which a software renderer feels most; these loops look as smooth at this rate.
    /// </summary>
    public int AmbientRate { get; set; } = 10;

    /// <summary>True while no battle is being played: the host aims below the full rate, or time stands still.</summary>
    public bool IsCalm => TimeScale == 0 || TargetFrameRate < 60;

    /// <summary>True in a frame in which the ambient loops take a step: every frame unless the game is calm.</summary>
    public bool IsAmbientStep { get; private set; } = true;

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
        var ambientStep = (long)Math.Floor(_real.Now * Math.Max(1, AmbientRate) + Tolerance);
        IsAmbientStep = !IsCalm || AmbientRate <= 0 || ambientStep != _ambientStep;
        _ambientStep = ambientStep;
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
