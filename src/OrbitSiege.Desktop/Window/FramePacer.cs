namespace OrbitSiege.Desktop;

/// <summary>
/// Decides when a frame begins and how much time it covers. A frame that is roughly on time covers exactly one period,
/// so at 60 a second it has exactly one fixed step. What that rounds off is carried into the next frame, and so the
/// game keeps to the wall clock whether a sleep or the display's refresh holds it back. Times are in seconds.
/// </summary>
internal sealed class FramePacer : IFramePacing
{
    /// <summary>After a longer stall the game carries on from where it was, instead of leaping ahead.</summary>
    public const double LongestFrame = 0.1;

    private double? _coveredUntil;

    public bool WaitsForDisplay => true;

    public double BeginFrame(double now, int framesPerSecond)
    {
        var period = Period(framesPerSecond);
        var owed = now - _coveredUntil ?? period;
        var onTime = Math.Abs(owed - period) <= period / 2;
        _coveredUntil = onTime ? now - owed + period : now;
        return onTime ? period : Math.Min(owed, LongestFrame);
    }

    public double Rest(double now, int framesPerSecond) =>
        Math.Max(0, _coveredUntil + Period(framesPerSecond) - now ?? 0);

    private static double Period(int framesPerSecond) => Math.Min(1.0 / Math.Max(1, framesPerSecond), LongestFrame);
}
