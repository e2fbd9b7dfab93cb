/*
 * Adds up the damage taken while a countdown runs, and writes the total, the time left and a
 * smoothed frame rate to the readout in every frame. StartCount opens the window and zeroes the
 * total; before that call, and once the time has run out, GetHit adds nothing and the last total
 * stays on show.
 */
namespace OrbitSiege;

/// <summary>A target for balancing, which totals the damage that it takes in a set time.</summary>
public sealed class DamageCounter : BaseCharacterView
{
    private const string Format = "{0:0.0} ms ({1:0.} fps) (time:{3:0.0} ) Damage{2}";
    private const float Smoothing = 0.1f;

    private float _frameSeconds;
    private float _secondsLeft;

    public static ref float startTime => ref Run.Local<Shared>().StartTime;

    public static ref float thisTime => ref Run.Local<Shared>().ThisTime;

    public required IHasText Readout { get; init; }

    /// <summary>The seconds of a count.</summary>
    public float Timer { get; init; } = 10;

    public int Count { get; private set; }

    public void StartCount() => (_secondsLeft, Count) = (Timer, 0);

    public override void GetHit(int damage)
    {
        if (_secondsLeft > 0)
            Count += damage;
    }

    protected override void OnFrame()
    {
        // Moves a tenth of the way to the newest frame time, so 0.020 s followed by a 0.030 s
        // frame gives 0.021 s.
        _frameSeconds = float.Lerp(_frameSeconds, Run.Clock.RealDelta, Smoothing);
        _secondsLeft = MathF.Max(0, _secondsLeft - Run.Clock.Delta);
        Readout.Text = TextFormat.Fill(
            Format,
            _frameSeconds * 1000,
            Maths.Divide(1, _frameSeconds),
            Count,
            _secondsLeft
        );
    }

    private sealed class Shared
    {
        public float StartTime;
        public float ThisTime;
    }
}
