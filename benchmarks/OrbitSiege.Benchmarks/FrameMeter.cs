using System.Diagnostics;

namespace OrbitSiege.Benchmarks;

/// <summary>Plays frames of a run, simulation and draw list, and keeps what each cost.</summary>
internal sealed class FrameMeter(TestRun run)
{
    private const int FramesInTurn = 50;

    private readonly List<double> _milliseconds = [];
    private long _bytes;
    private long _quads;

    /// <summary>Runs, unmeasured, after each frame, while the run is still the current one.</summary>
    public Action? AfterFrame { get; init; }

    public int FrameCount => _milliseconds.Count;

    public double MedianMilliseconds => Percentile(50);

    public double BytesPerFrame => (double)_bytes / FrameCount;

    public double QuadsPerFrame => (double)_quads / FrameCount;

    /// <summary>The time within which this share of the frames, in percent, was played.</summary>
    public double Percentile(int percent) =>
        _milliseconds.Order().ElementAt(Math.Min(FrameCount - 1, FrameCount * percent / 100));

    public void Play(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            run.Frame();
            _quads += run.Draw().QuadCount;
            var elapsed = Stopwatch.GetElapsedTime(start);
            _bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            _milliseconds.Add(elapsed.TotalMilliseconds);
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Forgets the frames so far, as at the end of a warm-up.</summary>
    public void Reset()
    {
        _milliseconds.Clear();
        (_bytes, _quads) = (0, 0);
    }

    /// <summary>
    /// Forgets what the meters have measured and plays them in turns, so that whatever else the machine is doing
    /// spreads evenly over the runs that are compared.
    /// </summary>
    public static void PlayInTurns(int turns, params FrameMeter[] meters)
    {
        Array.ForEach(meters, meter => meter.Reset());
        for (var turn = 0; turn < turns; turn++)
            Array.ForEach(meters, meter => meter.Play(FramesInTurn));
    }
}
