/*
 * Generates one voice's wave and adds it to a block. The constructor fixes the voice's detuning,
 * place and starting phase; AddTo then advances the phases frame by frame, so successive blocks
 * join without a break. Phases run from 0 up to 1, and a step is the share of a cycle that passes
 * in one frame.
 */
using System.Numerics;

namespace OrbitSiege.Bake;

/// <summary>One voice of a layer. The corners of its wave are rounded over a frame, so that high notes do not alias.</summary>
internal sealed class Oscillator
{
    private const float HighestStep = 0.45f;

    private readonly Layer _layer;
    private readonly Random _random;
    private readonly float _detune;
    private readonly Vector2 _gain;
    private float _phase;
    private float _modulatorPhase;

    public Oscillator(Layer layer, int voice, Random random)
    {
        _layer = layer;
        _random = random;
        // Voices spread evenly from -1 to 1: three get -1, 0 and 1. A lone voice stays in the
        // middle, which also avoids dividing by zero.
        var side = layer.Voices == 1 ? 0 : 2f * voice / (layer.Voices - 1) - 1;
        _detune = Signal.FromSemitones(side * layer.Detune);
        // The square root keeps the total power about level as voices are added.
        _gain = Signal.Pan(0.8f * side) / MathF.Sqrt(layer.Voices);
        _phase = layer.Voices == 1 ? 0 : random.NextSingle();
    }

    public void AddTo(Span<Vector2> block, float hertz, float fmDepth)
    {
        var step = hertz * _detune / Signal.Rate;
        // Too close to half the sample rate to be drawn, the voice is silent for this block and
        // its phases stand still.
        if (step > HighestStep)
            return;
        var modulatorStep = step * (_layer.Fm?.Ratio ?? 0);
        foreach (ref var frame in block)
        {
            frame += _gain * Sample(step, fmDepth);
            _phase = Wrap(_phase + step);
            _modulatorPhase = Wrap(_modulatorPhase + modulatorStep);
        }
    }

    private float Sample(float step, float fmDepth)
    {
        var opposite = Wrap(_phase + 0.5f);
        return _layer.Wave switch
        {
            Wave.Sine when fmDepth == 0 => MathF.Sin(MathF.Tau * _phase),
            Wave.Sine => MathF.Sin(MathF.Tau * _phase + fmDepth * MathF.Sin(MathF.Tau * _modulatorPhase)),
            Wave.Triangle => 1 - 4 * MathF.Abs(_phase - 0.5f) + 4 * step * (Bend(_phase, step) - Bend(opposite, step)),
            Wave.Saw => Saw(_phase, step),
            Wave.Square => Saw(opposite, step) - Saw(_phase, step),
            _ => 2 * _random.NextSingle() - 1,
        };
    }

    /// <summary>
    /// The bare ramp drops from 1 to -1 where the phase wraps. Within a frame of that point the
    /// squared term pulls both sides towards 0, which they meet at the wrap itself.
    /// </summary>
    private static float Saw(float phase, float step)
    {
        var near = Nearness(phase, step);
        return 2 * phase - 1 + (phase < 0.5f ? near * near : -near * near);
    }

    private static float Bend(float phase, float step)
    {
        var near = Nearness(phase, step);
        return near * near * near / 3;
    }

    /// <summary>1 at the start of the cycle, falling to 0 a frame to either side.</summary>
    private static float Nearness(float phase, float step)
    {
        var distance = phase < 0.5f ? phase : 1 - phase;
        return distance < step ? 1 - distance / step : 0;
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);
}
