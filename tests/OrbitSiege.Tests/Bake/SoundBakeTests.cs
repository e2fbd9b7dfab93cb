/*
 * Writes small sound recipes into a temporary folder, bakes them with the real tool and examines
 * the resulting wave files or error lines. Write turns shorthand into a JSON recipe, Bake runs the
 * tool, and Left reads a clip's left channel as fractions of full scale for Strength to measure.
 * The tool sees only what is on disk, so recipes must be written, changed or deleted before the
 * Bake call that is to notice them.
 */
namespace OrbitSiege.Tests;

/// <summary>Runs the real tool over small recipes, and measures what it makes.</summary>
public sealed class SoundBakeTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// The test framework makes a new instance for each test, so each starts with this one
    /// instrument, which the track recipes refer to as tone.
    /// </summary>
    public SoundBakeTests() => Write("instruments", "'tone': [{ 'sustain': 1, 'release': 0.005 }]");

    [Fact]
    public void NotesSoundAtTheirPitchAndTimeAndFollowTheChords()
    {
        // A step is a tenth of a second.
        Write(
            "a/tune",
            """
            'peak': -6, 'tempo': 150, 'chords': { 'Am': 'A3 E4', 'C': 'C4 G4' },
            'tracks': { 'tone': { 'patterns': { 'p': ['F#5:2 r 1:4 2,', '..x. |'] } } },
            'sections': [{ 'name': 'only', 'chords': 'Am C', 'play': { 'tone': 'p' } }]
            """
        );
        Assert.Empty(Bake());

        var steps = Left("a/tune").Chunk(WaveFile.SampleRate / 10).ToArray();
        // At tempo 150 a beat lasts 0.4 seconds and holds four steps. The section has two chords
        // of 16 steps each, hence 32.
        Assert.Equal(32, steps.Length);
        (int Step, double Hertz)[] notes =
        [
            (1, 740),
            (7, 220),
            (9, 164.8),
            (14, 440),
            (17, 740),
            (21, 261.6),
            (27, 196),
        ];
        // A peak of -6 decibels is an amplitude of about 0.501. F#5 stays at 740 Hz under both
        // chords, while note 1 moves from A3 at 220 Hz to C4 at 261.6, and note 2 with its comma
        // sounds an octave below the chord's E4 and then G4.
        Assert.All(notes, note => Assert.InRange(Strength(steps[note.Step], note.Hertz), 0.4, 0.51));
        // Step 3 is the later part of the rest, well after the 0.005 second release of the note
        // before it.
        Assert.All(steps[3], sample => Assert.Equal(0, sample, 0.001));
    }

    [Fact]
    public void HighNotesOfBrightWavesDoNotFoldBackAsLowOnes()
    {
        string[] waves = ["saw", "square", "triangle"];
        foreach (var wave in waves)
            Write($"a/{wave}", $"'peak': -6, 'layers': [{{ 'wave': '{wave}', 'pitch': 6000, 'decay': 2 }}]");
        Assert.Empty(Bake());

        // The seventh harmonic lies at 42000 Hz, above half the sample rate, so a naive wave would
        // mirror it down to this frequency. In a triangle that harmonic is 1/49 of the
        // fundamental, about 0.02, so the limit of 0.002 would expose even the weakest of the
        // three waves.
        const double foldedSeventh = WaveFile.SampleRate - 7 * 6000;
        Assert.All(
            waves.Select(wave => Left($"a/{wave}")),
            sound => Assert.InRange(Strength(sound, foldedSeventh) / Strength(sound, 6000), 0, 0.002)
        );
    }

    [Fact]
    public void EveryBadRecipeIsAnErrorOfItsFileThatSaysWhere()
    {
        // A valid section and chord for the cases whose fault lies in the pattern. The chord has a
        // single note, which is why a pattern asking for note 2 fails.
        const string song =
            "'chords': { 'C': 'C3' }, 'sections': [{ 'name': 'intro', 'chords': 'C', 'play': { 'tone': 'p' } }]";
        (string Body, string Message)[] faults =
        [
            ("'layers': [{},\n{ 'decai': 1 }]", "line 2, layers[1].decai"),
            ("'layers': [{ 'decay': -1 }]", "layers[0].decay: It must be from"),
            ("'layers': [{ 'pitch': '900 > 80' }]", "layers[0].pitch: \"900 > 80\""),
            ("'layers': [{ 'sustain': 1 }]", "layers[0]: A layer that is sustained"),
            ("'layers': []", "no sound"),
            ("'tracks': { 'tuba': {} }", "tracks.tuba: There is no instrument"),
            ("'tracks': { 'tone': { 'notes': 'C4:16 | H4' } }", "tracks.tone.notes, bar 2: \"H4\""),
            ("'tracks': { 'tone': { 'notes': 'C4:15 |' } }", "bar 1: The bar line comes 15 steps"),
            ("'scale': 'C D', 'tracks': { 'tone': { 'notes': 'C#4' } }", "C#4 is not in the scale"),
            ($"{song}, 'tracks': {{ 'tone': {{}} }}", "sections.intro.tone: There is no pattern"),
            ($"{song}, 'tracks': {{ 'tone': {{ 'patterns': {{ 'p': ['1:5'] }} }} }}", "5 steps do not fit into 16"),
            (
                $"{song}, 'tracks': {{ 'tone': {{ 'patterns': {{ 'p': ['2'] }} }} }}",
                "patterns.p: The chord has no note 2"
            ),
        ];
        // Each fault gets its own file, so one bake must report them all instead of stopping at
        // the first.
        foreach (var (i, fault) in faults.Index())
            Write($"a/bad{i}", $"'peak': -6, {fault.Body}");

        var errors = Bake();

        // Single demands exactly one error line per file. Matching up to the extension keeps bad1
        // from also finding bad10 and bad11.
        foreach (var (i, fault) in faults.Index())
            Assert.Contains(fault.Message, errors.Single(line => line.Contains($"bad{i}.json : error")));
    }

    [Fact]
    public void AClipIsBakedAgainOnlyWhenItsSourcesChangeAndThenComesOutTheSame()
    {
        // Noise and reverb make this a demanding recipe to reproduce sample for sample.
        const string hiss = "'peak': -6, 'layers': [{ 'wave': 'noise' }], 'reverb': { 'decay': 1, 'gain': -6 }";
        foreach (var key in new[] { "a/kept", "a/changed", "a/deleted" })
            Write(key, hiss);
        Assert.Empty(Bake());
        // The write time tells whether the clip was baked again, and the samples whether it sounds
        // the same.
        var (baked, samples) = (File.GetLastWriteTimeUtc(Clip("a/kept")), Left("a/kept"));

        Write("a/changed", hiss.Replace("noise", "saw"));
        File.Delete(_folder["content/sound/a/deleted.json"]);
        Assert.Empty(Bake());
        Assert.Equal(baked, File.GetLastWriteTimeUtc(Clip("a/kept")));
        Assert.NotEqual(samples, Left("a/changed"));
        Assert.False(File.Exists(Clip("a/deleted")));

        // The instruments are a source shared by the recipes, so changing them makes even a clip
        // that uses none of them stale.
        Write("instruments", "");
        Assert.Empty(Bake());
        Assert.NotEqual(baked, File.GetLastWriteTimeUtc(Clip("a/kept")));
        Assert.Equal(samples, Left("a/kept"));
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>The amplitude of one frequency in a sound.</summary>
    private static double Strength(double[] sound, double hertz)
    {
        var sum = Complex.Zero;
        // Correlates the sound with a rotating unit vector. A sine of amplitude 0.5 over whole
        // cycles sums to a quarter of the sample count, which doubling and dividing by the count
        // turns back into 0.5.
        foreach (var (i, sample) in sound.Index())
            sum += Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / WaveFile.SampleRate);
        return 2 * sum.Magnitude / sound.Length;
    }

    private void Write(string key, string members)
    {
        var file = new FileInfo(_folder[$"content/sound/{key}.json"]);
        file.Directory!.Create();
        // Single quotes spare the recipes from escaping but are replaced everywhere, so a recipe
        // cannot contain an apostrophe.
        File.WriteAllText(file.FullName, $"{{ {members.Replace('\'', '"')} }}");
    }

    private string[] Bake() => BakeTool.Execute(_folder);

    private string Clip(string key) => _folder[$"baked/media/sound/{key}.wav"];

    private double[] Left(string key) =>
        [.. WaveFile.Read(Clip(key)).Chunk(WaveFile.Channels).Select(frame => (double)frame[0] / short.MaxValue)];
}
