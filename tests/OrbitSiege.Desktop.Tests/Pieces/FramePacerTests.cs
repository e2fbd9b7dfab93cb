/*
 * Drives FramePacer with simulated clock readings, so no real time passes. BeginFrame returns the
 * seconds that a frame counts for, and Rest the seconds to wait before the next one.
 */
namespace OrbitSiege.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60, null)]
    [InlineData(45, null)]
    [InlineData(60, 60.0)]
    [InlineData(60, 59.94)]
    [InlineData(60, 144.0)]
    [InlineData(45, 60.0)]
    [InlineData(45, 144.0)]
    public void FramesAreEvenAndKeepToTheWallClock(int rate, double? refreshRate)
    {
        var (pacer, jitter, now) = (new FramePacer(), new Random(1), 0.0);
        List<double> frames = [];

        while (now < 60)
        {
            frames.Add(pacer.BeginFrame(now, rate));
            // Work takes 2 to 5 ms; a display then holds the frame until its next refresh, so at
            // 60 Hz a time of 0.004 becomes about 0.0167.
            now += 0.002 + jitter.NextDouble() * 0.003;
            if (refreshRate is { } hertz)
                now = Math.Ceiling(now * hertz) / hertz;
            if (pacer.Rest(now, rate) is > 0 and var rest)
                now += rest + jitter.NextDouble() * 0.002;
        }

        Assert.Equal(60, frames.Sum(), tolerance: 0.05);
        Assert.Equal(rate, frames.Count / 60.0, tolerance: 0.1);
        Assert.InRange(frames.Count(seconds => seconds != 1.0 / rate), 0, 10);
    }

    [Fact]
    public void ASlowFrameCountsInFullButAStallIsCappedAndNotMadeUpFor()
    {
        var pacer = new FramePacer();
        pacer.BeginFrame(0, 60);

        Assert.Equal(0, pacer.Rest(0.05, 60));
        Assert.Equal(0.05, pacer.BeginFrame(0.05, 60), precision: 9);
        // The gap of 4.95 s counts as 0.1, and the full rest that follows shows that the remainder
        // is dropped.
        Assert.Equal(0.1, pacer.BeginFrame(5, 60));
        Assert.Equal(1.0 / 60, pacer.Rest(5, 60), precision: 9);
    }
}
