/*
 * Plays synthetic clips through a mixer and checks the exact samples that come out. A test calls
 * Start first, because Clip looks its new file up in the current run's audio, then plays something
 * and takes the output with Listen. Listening takes sound from the mixer, while run.Seconds moves
 * the game on, so a test that depends on both has to call both. The media folder and the mixer
 * belong to the test instance and are shared by its helpers.
 */
namespace OrbitSiege.Tests;

public sealed class AudioTests : IDisposable
{
    private const int Level = 4000;

    private readonly TemporaryFolder _media = new();
    private readonly Mixer _mixer = new();

    public void Dispose() => _media.Dispose();

    [Fact]
    public void OneShotsOverlapAtTheirVolumesAndEnd()
    {
        using var run = Start();
        Run.Audio.Play(Steady("short", seconds: 0.1));
        Run.Audio.Play(Steady("long", seconds: 0.2), 0.5f);

        // Both clips sound for the first tenth, 4000 + 2000 = 6000. Then only the long one is left
        // at 2000, and then silence.
        Assert.All(Listen(0.1), sample => Assert.Equal(Level * 1.5, sample));
        Assert.All(Listen(0.1), sample => Assert.Equal(Level * 0.5, sample));
        Assert.All(Listen(0.1), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void AClipStartedManyTimesAtOncePlaysOnceEvenAtTimeScaleZero()
    {
        using var run = Start();
        var clip = Steady("shot");
        Run.Clock.TimeScale = 0;

        for (var i = 0; i < 50; i++)
            Run.Audio.Play(clip);
        // Fifty starts with no time between them are heard as one, at 4000.
        Assert.Equal(Level, Listen(0.05)[^1]);

        // The clock is still at scale 0 here, so the gap that lets a clip start again must be
        // measured in unscaled time.
        run.Seconds(0.05);
        Run.Audio.Play(clip);
        Assert.Equal(2 * Level, Listen(0.05)[^1]);
        // Starts that were merged into another are not counted.
        Assert.Equal(2, Run.Audio.PlayCount("shot"));
    }

    /// <summary>
    /// One clip repeated keeps its newest 4 voices, 4000 + 400, and sixty different clips keep 24
    /// between them, 4000 + 2400.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(60, 24)]
    public void TheOldestOneShotsGiveWayButTheLoopDoesNot(int clips, int heard)
    {
        using var run = Start();
        Loop(Steady("music"));

        for (var i = 0; i < 60; i++)
        {
            Run.Audio.Play(Steady($"shot{i % clips}", level: 100));
            run.Seconds(0.05);
            // Sixty stretches of 0.005 seconds come to 0.3, less than a shot's 0.5, so no shot
            // drops out merely because it has ended.
            Listen(0.005);
        }

        Assert.Equal(Level + heard * 100, Listen(0.05)[^1]);
    }

    [Fact]
    public void ALoudSumIsTurnedDownRatherThanClipped()
    {
        using var run = Start();
        // The keys differ because starts of one clip at the same moment would merge. Twenty peaks
        // of 30000 add up to far more than a sample can hold.
        for (var i = 0; i < 20; i++)
            Run.Audio.Play(Clip($"blast{i}", 1, frame => 30000 * Math.Sin(frame * Math.Tau / 100)));

        var heard = Listen(0.5);

        Assert.All(heard, sample => Assert.InRange(sample, -32000, 32000));
        var peakOverAverage = heard[^1000..].Max() / heard[^1000..].Average(Math.Abs);
        // For a sine, the peak is π/2, about 1.57, times the average magnitude. Clipping would
        // flatten the wave and pull this ratio towards 1.
        Assert.Equal(Math.PI / 2, peakOverAverage, 0.05);
    }

    [Fact]
    public void TheLoopRepeatsAndEveryChangeToItIsFaded()
    {
        using var run = Start();
        var loop = Run.Audio.Loop;
        (Action Change, int Level)[] steps =
        [
            (() => Loop(Steady("menu", seconds: 0.03)), Level),
            (() => loop.Volume = 0.5f, Level / 2),
            (() => Loop(Steady("boss", level: -Level)), -Level / 2),
            (loop.Play, -Level / 2),
            (() => Run.Application.IsPaused = true, 0),
            (() => Run.Application.IsPaused = false, -Level / 2),
            (() => loop.Volume = 0, 0),
            (() => loop.Volume = 1, -Level),
            (loop.Stop, 0),
        ];

        // The leading zero makes the very first fade-in count as a change too.
        List<int> heard = [0];
        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(Listen(0.3));
            Assert.Equal(level, heard[^1]);
        }

        // No two neighbouring samples may differ by more than 40, which a sudden switch would
        // exceed.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 1, Level / 100);
    }

    [Fact]
    public void APauseKeepsTheLoopsPlaceAndSavesUpNoOneShots()
    {
        using var run = Start();
        // The ramp rises by one every ten frames, so the level tells the place in the clip.
        Loop(Clip("ramp", 2, frame => frame / 10.0));
        var before = Listen(0.5)[^1];

        Run.Application.IsPaused = true;
        Run.Audio.Play(Steady("click"));
        Listen(1);
        Run.Application.IsPaused = false;

        // A loop that restarted would come out lower than before, and a click saved up during the
        // pause would add 4000.
        Assert.InRange(Listen(0.02)[^1] - before, 0, 200);
    }

    [Fact]
    public void MusicIsReadAsItPlaysAndHeardAsItsWholeFileAcrossTheLoopAndAfterARestart()
    {
        using var run = Start();
        const double seconds = 13;
        var frames = SamplesIn(seconds) / WaveFile.Channels;
        // Values run from -10005 to 10005 and recur only after 20011 frames, so a skipped or
        // repeated stretch would show. The long is needed because the product overflows an int
        // from frame 271,182 on.
        static double Pattern(int frame) => (long)frame * 7919 % 20011 - 10005;
        var music = Clip("music/long", seconds, Pattern);
        // Samples inside the fade-in are scaled, so the comparison begins one frame after its
        // hundredth of a second.
        var fadeIn = (int)(0.01 * WaveFile.SampleRate) + 1;
        int[] Expected(int count) =>
            [.. Enumerable.Range(fadeIn, count - fadeIn).Select(i => (int)Pattern(i % frames))];

        Loop(music);
        // Two and a half lengths take playback across the loop point twice.
        var firstTime = Listen(2.5 * seconds);
        Run.Audio.Loop.Stop();
        Assert.All(Listen(0.5)[^100..], sample => Assert.Equal(0, sample));
        Run.Audio.Loop.Play();
        var restarted = Listen(seconds + 1);

        Assert.True(music.IsStreamed);
        Assert.Equal(Expected(firstTime.Length), firstTime[fadeIn..]);
        Assert.Equal(Expected(restarted.Length), restarted[fadeIn..]);
        Assert.Equal(music.Samples.ToArray(), WaveFile.Read(_media["sound/music/long.wav"]));
    }

    [Fact]
    public void ARunWithNoMixerKeepsCountAndReadsNoFile()
    {
        using var run = new TestRun(options => options with { MediaDirectory = _media.Path });
        var clip = Steady("cut");
        // Cutting the file short proves that playing without a mixer does not read it: only asking
        // for the samples throws.
        File.WriteAllBytes(_media["sound/cut.wav"], File.ReadAllBytes(_media["sound/cut.wav"])[..1000]);

        Run.Audio.Play(clip);
        Loop(clip);

        Assert.Equal(1, Run.Audio.PlayCount("cut"));
        Assert.True(Run.Audio.Loop.IsPlaying);
        Assert.Throws<InvalidDataException>(() => clip.Samples);
        Assert.False(Run.Audio.Contains("absent"));
        Assert.Throws<KeyNotFoundException>(() => Run.Audio.Clip("absent"));
    }

    private static void Loop(SoundClip clip)
    {
        Run.Audio.Loop.Clip = clip;
        Run.Audio.Loop.Play();
    }

    /// <summary>
    /// Rounding down to whole frames before multiplying keeps the count a multiple of the channels.
    /// </summary>
    private static int SamplesIn(double seconds) => (int)(seconds * WaveFile.SampleRate) * WaveFile.Channels;

    private TestRun Start() => new(options => options with { MediaDirectory = _media.Path, Mixer = _mixer });

    private SoundClip Steady(string key, double seconds = 0.5, int level = Level) => Clip(key, seconds, _ => level);

    private SoundClip Clip(string key, double seconds, Func<int, double> sampleOfFrame)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_media[$"sound/{key}.wav"])!);
        using var file = File.Create(_media[$"sound/{key}.wav"]);
        // Halving the index gives both samples of a frame the same value.
        WaveFile.Write(file, [.. Enumerable.Range(0, SamplesIn(seconds)).Select(i => (short)sampleOfFrame(i / 2))]);
        return Run.Audio.Clip(key);
    }

    /// <summary>The left channel of what the device would get next.</summary>
    private int[] Listen(double seconds)
    {
        var samples = new short[SamplesIn(seconds)];
        _mixer.Read(samples);
        return [.. samples.Chunk(WaveFile.Channels).Select(frame => (int)frame[0])];
    }
}
