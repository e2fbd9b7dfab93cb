namespace OrbitSiege.Benchmarks;

/// <summary>The cost of a crowded frame, and how it grows with four times the shots.</summary>
internal static class EngineSuite
{
    private const int Shots = 2000;

    /// <summary>Enough for the compiler to reach its last tier, and for every reused list to reach its full size.</summary>
    private const int WarmUpTurns = 30;
    private const int MeasuredTurns = 40;

    public static IEnumerable<Figure> Measure()
    {
        using var usual = new ShootingGallery(Shots);
        using var fourfold = new ShootingGallery(4 * Shots);
        var (meter, fourfoldMeter) = (new FrameMeter(usual), new FrameMeter(fourfold));

        FrameMeter.PlayInTurns(WarmUpTurns, meter, fourfoldMeter);
        var earlierHits = usual.Hits;
        FrameMeter.PlayInTurns(MeasuredTurns, meter, fourfoldMeter);

        return
        [
            new("engine_frame_ms", meter.MedianMilliseconds),
            new("engine_bytes_per_frame", meter.BytesPerFrame),
            new("engine_scaling_4x", fourfoldMeter.MedianMilliseconds / meter.MedianMilliseconds),
            new("engine_quads_per_frame", meter.QuadsPerFrame),
            new("engine_contacts_per_frame", (double)(usual.Hits - earlierHits) / meter.FrameCount),
        ];
    }
}
