using System.ComponentModel.DataAnnotations;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace OrbitSiege.Bake;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>One strand of a sound: oscillators, then filters, an envelope and drive. Times are in seconds.</summary>
internal sealed record Layer : IJsonOnDeserialized
{
    public const float ConcertPitch = 440;

    public Wave Wave { get; init; }

    /// <summary>In hertz. In an instrument this is the pitch for the note A4, and other notes scale it.</summary>
    public Sweep Pitch { get; init; } = new(ConcertPitch);

    /// <summary>Copies of the oscillator, spread from left to right.</summary>
    [Range(1, 9)]
    public int Voices { get; init; } = 1;

    /// <summary>How far the outermost voices are out of tune, in semitones.</summary>
    [Range(0.0, 12.0)]
    public float Detune { get; init; } = 0.1f;

    public Modulator? Fm { get; init; }

    /// <summary>Its depth is in semitones.</summary>
    public Wobble? Vibrato { get; init; }

    /// <summary>Its depth is from 0 to 1.</summary>
    public Wobble? Tremolo { get; init; }

    public Sweep? LowPass { get; init; }

    public Sweep? HighPass { get; init; }

    public Sweep? BandPass { get; init; }

    /// <summary>The sharpness of the low-pass and band-pass filters.</summary>
    [Range(0.3, 20.0)]
    public float Resonance { get; init; } = Filter.Flat;

    /// <summary>When the layer comes in.</summary>
    [Range(0.0, 10.0)]
    public float At { get; init; }

    [Range(0.0005, 10.0)]
    public float Attack { get; init; } = 0.002f;

    [Range(0.002, 20.0)]
    public float Decay { get; init; } = 0.3f;

    /// <summary>The level from 0 to 1 that the decay falls to.</summary>
    [Range(0.0, 1.0)]
    public float Sustain { get; init; }

    /// <summary>When the release begins; by default at the end of the note, or of the decay in an effect.</summary>
    [Range(0.0, 20.0)]
    public float? Hold { get; init; }

    /// <summary>A layer that has none rings out, however short its note.</summary>
    [Range(0.002, 20.0)]
    public float? Release { get; init; }

    /// <summary>Saturation: 1 warms, 10 crushes.</summary>
    [Range(0.0, 50.0)]
    public float Drive { get; init; }

    /// <summary>In decibels.</summary>
    [Range(-60.0, 20.0)]
    public float Gain { get; init; }

    [Range(-1.0, 1.0)]
    public float Pan { get; init; }

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (Release is null && (Sustain > 0 || Hold is not null))
            throw new JsonException("A layer that is sustained or held needs a release.");
        if (Fm is not null && Wave != Wave.Sine)
            throw new JsonException("Only a sine takes fm.");
    }
}

/// <param name="Ratio">The modulator's pitch over the layer's; one that is not whole sounds like metal.</param>
/// <param name="Depth">In radians.</param>
internal sealed record Modulator(float Ratio, Sweep Depth);

/// <param name="Rate">In hertz.</param>
internal sealed record Wobble(Sweep Rate, Sweep Depth);
