/*
 * Parses the text of a pattern into notes with a start and a length in steps. Read walks the words
 * from left to right and keeps two running values, the current step and the last written length.
 * Pitch turns a note name into semitones from A4 and also serves callers that have no rhythm to
 * read. Whatever does not parse throws a RecipeException that names the place.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace OrbitSiege.Bake;

/// <summary>A note as it is written. Times are in steps.</summary>
/// <param name="ChordNote">Which note of the bar's chord it is, from 1; 0 for a named note.</param>
/// <param name="Semitones">Above that note of the chord, or else above A4.</param>
internal readonly record struct WrittenNote(int Start, int Length, int ChordNote, int Semitones, float Strength);

/// <summary>
/// Length also counts rests, so it can reach past the end of the last note.
/// </summary>
internal sealed record Phrase(string Place, List<WrittenNote> Notes, int Length);

/// <summary>
/// Reads lines such as <c>"D5:6 A5 r:2 F#5+A5! | 1:2 1' 3+4+5? r:10 |"</c> and <c>"X..x..o."</c>. The guide to
/// them is <c>content/sound/README.md</c>.
/// </summary>
internal static partial class Notation
{
    public const int StepsPerBeat = 4;
    public const int StepsPerBar = 4 * StepsPerBeat;

    private const float Loud = 1.4f;
    private const float Soft = 0.5f;

    [GeneratedRegex(@"^(?<pitches>[^!?:]+)(?<accent>[!?])?(:(?<length>[1-9][0-9]{0,2}))?$")]
    private static partial Regex NoteForm { get; }

    [GeneratedRegex("^(?<name>[A-G][#b]?)(?<octave>[0-8])$")]
    private static partial Regex PitchForm { get; }

    /// <summary>
    /// A digit picks the note of the chord, and each mark after it shifts an octave: 1' is 12
    /// semitones up, 3,, is 24 down.
    /// </summary>
    [GeneratedRegex("^[1-9][',]*$")]
    private static partial Regex ChordNoteForm { get; }

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static Phrase Read(string text, string? scale, string place)
    {
        List<WrittenNote> notes = [];
        // A length holds until another is written, through bar lines too. In "D5:6 A5 r:2 F#5+A5!"
        // the starts are 0, 6, 12 and 14, and the last two notes take 2 steps each, which ends the
        // bar at 16.
        var (step, length) = (0, 1);
        foreach (var word in Words(text))
        {
            var here = $"{place}, bar {step / StepsPerBar + 1}";
            if (word == "|")
            {
                // A bar line takes no time; it only checks that the steps so far fill whole bars.
                if (step % StepsPerBar != 0)
                    throw new RecipeException(here, $"The bar line comes {step % StepsPerBar} steps into the bar.");
            }
            else if (word.All("Xxo.".Contains))
            {
                // Each mark is one step whatever the running length, and leaves that length as it
                // was.
                foreach (var mark in word)
                {
                    if (mark != '.')
                        notes.Add(new WrittenNote(step, 1, 0, 0, Strength(mark)));
                    step++;
                }
            }
            else
            {
                var note = NoteForm.Match(word);
                if (!note.Success)
                    throw new RecipeException(here, $"\"{word}\" is not a note.");
                // The form allows 1 to 999, so the parse cannot overflow.
                if (note.Groups["length"] is { Success: true, Value: var steps })
                    length = int.Parse(steps, CultureInfo.InvariantCulture);
                // Without an accent this is the null character, which gives a strength of 1.
                var strength = Strength(note.Groups["accent"].Value.FirstOrDefault());
                // Notes joined by + share a start, length and strength. A rest adds no note, but
                // the step still moves on below.
                foreach (var pitch in note.Groups["pitches"].Value.Split('+').Where(pitch => pitch != "r"))
                {
                    var (chordNote, semitones) = ChordNoteForm.IsMatch(pitch)
                        ? (pitch[0] - '0', 12 * (pitch.Count('\'') - pitch.Count(',')))
                        : (0, Pitch(pitch, scale, here));
                    notes.Add(new WrittenNote(step, length, chordNote, semitones, strength));
                }
                step += length;
            }
        }
        return new Phrase(place, notes, step);
    }

    /// <summary>The semitones from A4 to a note such as <c>F#3</c>.</summary>
    public static int Pitch(string text, string? scale, string place)
    {
        var pitch = PitchForm.Match(text);
        var name = pitch.Groups["name"].Value;
        if (!pitch.Success)
            throw new RecipeException(place, $"\"{text}\" is not a note.");
        // Spelling counts: A# is refused where the scale lists only Bb.
        if (scale is not null && !Words(scale).Contains(name))
            throw new RecipeException(place, $"{text} is not in the scale.");

        // The position in the string is the number of semitones above C, with dots for the black
        // keys. F#3 gives 5 + 1 = 6, then 6 - 9 - 12 = -15 from A4.
        var aboveC = "C.D.EF.G.A.B".IndexOf(name[0]) + name.Count('#') - name.Count('b');
        return aboveC - 9 + 12 * (pitch.Groups["octave"].Value[0] - '4');
    }

    private static float Strength(char mark) =>
        mark switch
        {
            '!' or 'X' => Loud,
            '?' or 'o' => Soft,
            _ => 1,
        };
}
