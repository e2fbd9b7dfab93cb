/*
 * Expands a recipe into a flat list of notes for each track, all within the constructor. Chords
 * are resolved first, then each track gets its list with its own notes, and then the sections are
 * appended in order. LoopLength is both the total so far and the start of the section being
 * appended, so Place adds it to each note.
 */
namespace OrbitSiege.Bake;

/// <summary>A note as it is played. Times are in steps, and the pitch is in semitones above A4.</summary>
internal readonly record struct Note(int Start, int Length, int Pitch, float Strength);

/// <summary>A recipe's patterns, chords and sections, written out as the notes of each track.</summary>
internal sealed class Score
{
    private readonly SoundRecipe _recipe;
    /// <summary>
    /// For each chord, its notes in written order, in semitones from A4.
    /// </summary>
    private readonly Dictionary<string, int[]> _chords;

    public Score(SoundRecipe recipe)
    {
        _recipe = recipe;
        _chords = recipe.Chords.ToDictionary(chord => chord.Key, chord => Pitches(chord.Value, $"chords.{chord.Key}"));
        foreach (var (name, track) in recipe.Tracks)
        {
            Notes[name] = [];
            // There are no bars here, so a note that refers to a chord is refused. LoopLength is
            // still 0, so these notes count from the very start.
            Place(Notation.Read(track.Notes, recipe.Scale, $"tracks.{name}.notes"), Notes[name], 0, []);
        }
        foreach (var section in recipe.Sections)
            Append(section);
    }

    public Dictionary<string, List<Note>> Notes { get; } = [];

    /// <summary>The steps in all the sections.</summary>
    public int LoopLength { get; private set; }

    private int[] Pitches(string notes, string place) =>
        [.. Notation.Words(notes).Select(note => Notation.Pitch(note, _recipe.Scale, place))];

    private void Append(Section section)
    {
        var place = $"sections.{section.Name}";
        // One chord name stands for one bar, so four names make a section of 64 steps.
        var bars = Notation.Words(section.Chords).Select(name => Find(_chords, name, "chord", place)).ToArray();
        var length = bars.Length * Notation.StepsPerBar;
        foreach (var (track, patterns) in section.Play)
        {
            var notes = Find(Notes, track, "track", place);
            var phrases = Notation.Words(patterns).Select(name => Pattern(track, name, $"{place}.{track}")).ToArray();
            var round = phrases.Sum(phrase => phrase.Length);
            // Zero is tested first, since it would break the division and keep the loop below from
            // advancing. Patterns of 32 steps play twice in 64, while 48 do not fit.
            if (round == 0 || length % round != 0)
                throw new RecipeException($"{place}.{track}", $"Patterns of {round} steps do not fit into {length}.");

            // The patterns take turns, starting over after the last, until the section is full.
            for (int step = 0, next = 0; step < length; next++)
            {
                var phrase = phrases[next % phrases.Length];
                Place(phrase, notes, step, bars);
                step += phrase.Length;
            }
        }
        // This must wait until all tracks are placed, or later tracks would start too late.
        LoopLength += length;
    }

    private Phrase Pattern(string track, string name, string place)
    {
        var lines = Find(_recipe.Tracks[track].Patterns, name, "pattern", place);
        // Joined lines read as one text, so a note length carries over from line to line.
        return Notation.Read(string.Join(' ', lines), _recipe.Scale, $"tracks.{track}.patterns.{name}");
    }

    /// <param name="offset">From the start of the section that is being appended.</param>
    private void Place(Phrase phrase, List<Note> notes, int offset, int[][] bars)
    {
        foreach (var note in phrase.Notes)
        {
            var start = offset + note.Start;
            // A note takes the chord of the bar in which it starts, even if it sounds on into the
            // next.
            var chord = bars.ElementAtOrDefault(start / Notation.StepsPerBar) ?? [];
            if (note.ChordNote > chord.Length)
                throw new RecipeException(phrase.Place, $"The chord has no note {note.ChordNote}.");
            // With the chord "A3 C4 E4", held as -12, -9 and -5, the word 2' gives -9 + 12 = 3. A
            // named note already counts from A4, so it adds 0.
            var pitch = note.Semitones + (note.ChordNote > 0 ? chord[note.ChordNote - 1] : 0);
            notes.Add(new Note(LoopLength + start, note.Length, pitch, note.Strength));
        }
    }

    private static T Find<T>(Dictionary<string, T> items, string name, string kind, string place) =>
        items.TryGetValue(name, out var item)
            ? item
            : throw new RecipeException(place, $"There is no {kind} \"{name}\".");
}
