/*
 * Renders a set of layers into one buffer of stereo frames. Play builds a player for each layer,
 * sizes the buffer to the latest end, and lets each player add itself at its own offset. A player
 * works block by block: oscillators, then filters, then envelope, tremolo and drive. Phases and
 * filter memory carry over between blocks, so a player is good for one pass only. The players
 * share one random source, so the order of layers affects the result.
 */
using System.Numerics;

namespace OrbitSiege.Bake;

/// <summary>Sounds one layer for one note.</summary>
internal sealed class LayerPlayer
{
    /// <summary>Sweeps and wobbles are worked out once for so many frames.</summary>
    private const int BlockFrames = 16;

    private readonly Layer _layer;
    private readonly Oscillator[] _oscillators;
    private readonly float _pitchScale;
    private readonly float _hold;
    private readonly int _frames;
    /// <summary>
    /// The filters must not be readonly: Filter is a struct that changes itself, and calls would
    /// then act on a copy.
    /// </summary>
    private Filter _lowPass;
    private Filter _highPass;
    private Filter _bandPass;
    private float _vibratoPhase;
    private float _tremoloPhase;

    private LayerPlayer(Layer layer, int semitones, float? noteSeconds, Random random)
    {
        _layer = layer;
        _oscillators = [.. Enumerable.Range(0, layer.Voices).Select(voice => new Oscillator(layer, voice, random))];
        _pitchScale = Signal.FromSemitones(semitones);
        _hold = layer.Hold ?? noteSeconds ?? layer.Attack + layer.Decay;
        // The sum binds before the ??, so without a release the sound lasts attack plus decay,
        // whatever the hold. With a hold of 0.5 and a release of 0.1 it lasts 0.6 seconds.
        var seconds = _hold + layer.Release ?? layer.Attack + layer.Decay;
        // Whole blocks, with always one begun beyond the division: 100 frames and 96 frames both
        // become 112.
        _frames = (Signal.Frames(seconds) / BlockFrames + 1) * BlockFrames;
    }

    private int End => Signal.Frames(_layer.At) + _frames;

    /// <summary>The sound of the layers together, as an effect or as one note of an instrument.</summary>
    public static Vector2[] Play(Layer[] layers, Random random, int semitones = 0, float? noteSeconds = null)
    {
        var players = Array.ConvertAll(layers, layer => new LayerPlayer(layer, semitones, noteSeconds, random));
        // With no layers the maximum is 0 and the sound is empty.
        var sound = new Vector2[players.Select(player => player.End).DefaultIfEmpty().Max()];
        foreach (var player in players)
            player.AddTo(sound.AsSpan(player.End - player._frames));
        return sound;
    }

    private void AddTo(Span<Vector2> sound)
    {
        Span<Vector2> block = stackalloc Vector2[BlockFrames];
        var gain = Signal.Pan(_layer.Pan) * Signal.FromDecibels(_layer.Gain);
        var level = 0f;
        for (var start = 0; start < _frames; start += BlockFrames)
        {
            // Values are taken at the block's end, and the level glides there from the last
            // block's, starting at silence, so that it makes no steps.
            var time = (start + BlockFrames) / Signal.Rate;
            Oscillate(block, time);
            ApplyFilters(block, time);

            var tremolo = Advance(_layer.Tremolo, ref _tremoloPhase, time);
            // The divisor keeps tremolo from exceeding the envelope: a depth of 0.5 swings the
            // level between a third and the whole of it.
            var nextLevel = Envelope(time) * (1 + tremolo) / (1 + MathF.Abs(_layer.Tremolo?.Depth.At(time) ?? 0));
            for (var i = 0; i < BlockFrames; i++)
                sound[start + i] += gain * Saturate(block[i] * float.Lerp(level, nextLevel, (float)i / BlockFrames));
            level = nextLevel;
        }
    }

    private void Oscillate(Span<Vector2> block, float time)
    {
        var vibrato = Advance(_layer.Vibrato, ref _vibratoPhase, time);
        var hertz = _layer.Pitch.At(time) * _pitchScale * Signal.FromSemitones(vibrato);
        var fmDepth = _layer.Fm?.Depth.At(time) ?? 0;
        block.Clear();
        foreach (var oscillator in _oscillators)
            oscillator.AddTo(block, hertz, fmDepth);
    }

    private void ApplyFilters(Span<Vector2> block, float time)
    {
        if (_layer.LowPass is { } lowPass)
        {
            _lowPass.Tune(lowPass.At(time), _layer.Resonance);
            foreach (ref var frame in block)
                frame = _lowPass.Next(frame).Low;
        }
        if (_layer.BandPass is { } bandPass)
        {
            _bandPass.Tune(bandPass.At(time), _layer.Resonance);
            foreach (ref var frame in block)
                frame = _bandPass.Next(frame).Band;
        }
        if (_layer.HighPass is { } highPass)
        {
            _highPass.Tune(highPass.At(time), Filter.Flat);
            foreach (ref var frame in block)
                frame = _highPass.Next(frame).High;
        }
    }

    /// <summary>
    /// With a release, the level freezes at the end of the hold and then falls from there, even if
    /// the attack was not finished. Halfway through the release about 0.03 of it is left. An attack
    /// of 0 skips the first branch, and so its division.
    /// </summary>
    private float Envelope(float time)
    {
        var held = MathF.Min(time, _layer.Release is null ? time : _hold);
        var level =
            held < _layer.Attack
                ? held / _layer.Attack
                : float.Lerp(_layer.Sustain, 1, Fall((held - _layer.Attack) / _layer.Decay));
        return _layer.Release is { } release ? level * Fall((time - held) / release) : level;
    }

    /// <summary>
    /// Dividing by the curve's value at 1 keeps full scale at full scale.
    /// </summary>
    private Vector2 Saturate(Vector2 frame) =>
        _layer.Drive is > 0 and var drive
            ? new Vector2(MathF.Tanh(drive * frame.X), MathF.Tanh(drive * frame.Y)) / MathF.Tanh(drive)
            : frame;

    /// <summary>A natural decay from 1 that, unlike a true one, arrives at 0.</summary>
    private static float Fall(float share) =>
        share >= 1 ? 0 : (MathF.Pow(Signal.Inaudible, share) - Signal.Inaudible) / (1 - Signal.Inaudible);

    /// <summary>
    /// Moves the phase on by one block, so call it once a block for each wobble. Adding up steps
    /// keeps the wave unbroken while its rate sweeps.
    /// </summary>
    private static float Advance(Wobble? wobble, ref float phase, float time)
    {
        if (wobble is null)
            return 0;
        phase = (phase + wobble.Rate.At(time) * BlockFrames / Signal.Rate) % 1;
        return wobble.Depth.At(time) * MathF.Sin(MathF.Tau * phase);
    }
}
