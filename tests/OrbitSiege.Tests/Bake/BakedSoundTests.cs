/*
 * Holds the game's baked clips to limits on level, offset, length and silence at their ends.
 * Effects are read straight from the wave files in the media folder of the current run, music
 * through the run's audio, and both pass through AssertWellLevelled. Samples stay interleaved
 * throughout, so neighbours within one channel lie two apart.
 */
using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

/// <summary>Measures the game's own clips.</summary>
public sealed class BakedSoundTests : IDisposable
{
    private const int SamplesPerSecond = WaveFile.SampleRate * WaveFile.Channels;

    private readonly TestRun _run = new();

    [Fact]
    public void EverySoundHasABakedClip() =>
        Assert.All(
            Enum.GetValues<SoundEnum>().Except([SoundEnum.None]),
            sound => Assert.True(Run.Audio.Contains(Sounds.Effects[sound]))
        );

    [Fact]
    public void EffectsHaveHeadroomAndNoOffsetAndBeginAndEndInSilence()
    {
        var folder = Path.Combine(Run.Options.MediaDirectory, "sound");
        var effects = Directory
            .GetFiles(folder, "*.wav", SearchOption.AllDirectories)
            .Where(path => !path.StartsWith(Path.Combine(folder, "music"), StringComparison.Ordinal))
            .ToArray();

        Assert.NotEmpty(effects);
        Assert.All(
            effects,
            path =>
            {
                var samples = WaveFile.Read(path);
                AssertWellLevelled(samples);
                // Two samples at each end must lie within 8 of zero, since a larger jump from
                // silence would click.
                Assert.All([.. samples[..2], .. samples[^2..]], (short end) => Assert.InRange(end, -8, 8));
            }
        );
    }

    [Theory]
    [InlineData(MusicEnum.MainMenu)]
    [InlineData(MusicEnum.GamePlay)]
    [InlineData(MusicEnum.Boss)]
    public void MusicIsLongAndLoopsWithNoSeam(MusicEnum music)
    {
        var samples = Run.Audio.Clip(Sounds.Music[music]).Samples.ToArray();

        // Integer division drops the fraction, so a clip of 120.9 seconds still passes.
        Assert.InRange(samples.Length / SamplesPerSecond, 45, 120);
        AssertWellLevelled(samples);

        // A cut shows as a kink sharper than any just before it, and a gap as a drop in level.
        const int side = SamplesPerSecond / 50;
        // Puts the end of the clip before its start, as the loop plays them, a fiftieth of a
        // second of each.
        short[] join = [.. samples[^side..], .. samples[..side]];
        // Each value is a second difference within one channel. The last four, for i from side to
        // side + 3, are the ones whose three samples span the join.
        var kinks = Enumerable.Range(4, side).Select(i => Math.Abs(join[i] - 2 * join[i - 2] + join[i - 4])).ToArray();
        Assert.InRange(kinks[^4..].Max(), 0, kinks[..^4].Max());
        Assert.InRange(Loudness(join[..side]), Loudness(samples) / 4, short.MaxValue);
    }

    public void Dispose() => _run.Dispose();

    private static void AssertWellLevelled(short[] samples)
    {
        // Negating a short gives an int, so a minimum of -32768 does not overflow.
        Assert.InRange(Math.Max(samples.Max(), -samples.Min()), 0.01 * short.MaxValue, 0.9 * short.MaxValue);
        Assert.InRange(samples.Average(sample => (double)sample), -16, 16);
    }

    private static double Loudness(short[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));
}
