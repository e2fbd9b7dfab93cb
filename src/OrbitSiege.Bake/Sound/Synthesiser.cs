/*
 * Turns a recipe into samples: the score gives the notes, LayerPlayer sounds them, and each placed
 * sound becomes a cue. Cues are all gathered before mixing, because the desk's length depends on
 * the last to end. The mix is then mastered as a loop if the score has a loop length, else as a
 * one-shot.
 */
using System.Numerics;

namespace OrbitSiege.Bake;

/// <summary>Plays recipes into samples. The same recipe always gives the same clip.</summary>
internal sealed class Synthesiser(IReadOnlyDictionary<string, Layer[]> sharedInstruments)
{
    private const int NoiseSeed = 1;

    public short[] Render(SoundRecipe recipe)
    {
        var score = new Score(recipe);
        var stepSeconds = 60.0 / recipe.Tempo / Notation.StepsPerBeat;
        var loopFrames = Signal.Frames(score.LoopLength * stepSeconds);

        // This cue is there even when the recipe has no layers; its sound is then empty, and the
        // Max below still has an element.
        List<Cue> cues = [new(LayerPlayer.Play(recipe.Layers, new Random(NoiseSeed)), 0, 1, new Track())];
        foreach (var (name, track) in recipe.Tracks)
            cues.AddRange(Perform(track, Instrument(recipe, name), score.Notes[name], stepSeconds));

        // The loop may outlast its last note, and mastering slices a full loop from the mix.
        var desk = new MixingDesk(recipe, Math.Max(loopFrames, cues.Max(cue => cue.Start + cue.Sound.Length)));
        foreach (var cue in cues)
            desk.Add(cue.Sound, cue.Start, cue.Strength, cue.Track);

        var mix = desk.MixDown();
        return loopFrames > 0 ? Mastering.Loop(mix, loopFrames, recipe.Peak) : Mastering.OneShot(mix, recipe.Peak);
    }

    /// <summary>Music repeats itself, so each different note is synthesised only once.</summary>
    private static IEnumerable<Cue> Perform(Track track, Layer[] instrument, List<Note> notes, double stepSeconds)
    {
        // Seeding anew for each track keeps one track's random draws from depending on another's
        // notes.
        var random = new Random(NoiseSeed);
        // Without a release in any layer, a note's length does not alter its sound, so lengths 2
        // and 4 of one pitch can share a rendering.
        var ringsOut = instrument.All(layer => layer.Release is null);
        foreach (var same in notes.GroupBy(note => (note.Pitch, Length: ringsOut ? 0 : note.Length)))
        {
            var (pitch, length) = same.Key;
            var sound = LayerPlayer.Play(instrument, random, pitch + 12 * track.Octave, (float)(length * stepSeconds));
            foreach (var note in same)
                yield return new Cue(sound, Signal.Frames(note.Start * stepSeconds), note.Strength, track);
        }
    }

    private Layer[] Instrument(SoundRecipe recipe, string track)
    {
        var name = recipe.Tracks[track].Instrument ?? track;
        // The recipe's own instruments are looked up first, so they hide shared ones.
        return recipe.Instruments.GetValueOrDefault(name)
            ?? sharedInstruments.GetValueOrDefault(name)
            ?? throw new RecipeException($"tracks.{track}", $"There is no instrument \"{name}\".");
    }

    private sealed record Cue(Vector2[] Sound, int Start, float Strength, Track Track);
}
