using System.ComponentModel.DataAnnotations;

namespace OrbitSiege.Bake;

/// <summary>One clip: an effect made of layers, a tune made of tracks, or both. Levels are in decibels.</summary>
internal sealed record SoundRecipe
{
    /// <summary>The level of the loudest sample, which sets the clip's place in the game's mix.</summary>
    [Range(-60.0, -1.0)]
    public required float Peak { get; init; }

    public Layer[] Layers { get; init; } = [];

    /// <summary>Beats a minute. A beat has four steps and a bar has four beats.</summary>
    [Range(30.0, 600.0)]
    public float Tempo { get; init; } = 120;

    /// <summary>The note names that may be used; any other is taken for a slip.</summary>
    public string? Scale { get; init; }

    /// <summary>The notes of each chord, which patterns pick by number.</summary>
    public Dictionary<string, string> Chords { get; init; } = [];

    /// <summary>Instruments of this recipe's own, which hide shared ones of the same name.</summary>
    public Dictionary<string, Layer[]> Instruments { get; init; } = [];

    public Dictionary<string, Track> Tracks { get; init; } = [];

    /// <summary>A clip that has sections is a loop of them.</summary>
    public Section[] Sections { get; init; } = [];

    public EchoSettings? Echo { get; init; }

    public ReverbSettings? Reverb { get; init; }
}

internal sealed record Track
{
    /// <summary>By default the instrument with the track's own name.</summary>
    public string? Instrument { get; init; }

    [Range(-60.0, 20.0)]
    public float Gain { get; init; }

    [Range(-1.0, 1.0)]
    public float Pan { get; init; }

    [Range(-3, 3)]
    public int Octave { get; init; }

    /// <summary>The share of the track that is sent to the echo.</summary>
    [Range(0.0, 1.0)]
    public float Echo { get; init; } = 1;

    /// <summary>The share of the track that is sent to the reverb.</summary>
    [Range(0.0, 1.0)]
    public float Reverb { get; init; } = 1;

    /// <summary>How far the track gives way on each beat, to leave room for the kick drum.</summary>
    [Range(0.0, 1.0)]
    public float Duck { get; init; }

    /// <summary>Played once from the start, in <see cref="Notation"/>.</summary>
    public string Notes { get; init; } = "";

    /// <summary>What sections can ask of the track: lines of <see cref="Notation"/>, by name.</summary>
    public Dictionary<string, string[]> Patterns { get; init; } = [];
}

internal sealed record Section
{
    public required string Name { get; init; }

    /// <summary>One chord name a bar.</summary>
    public required string Chords { get; init; }

    /// <summary>By track, the names of its patterns in order; they repeat to fill the section.</summary>
    public required Dictionary<string, string> Play { get; init; }
}

internal sealed record EchoSettings
{
    [Range(0.005, 2.0)]
    public required float Delay { get; init; }

    [Range(0.0, 0.8)]
    public float Feedback { get; init; } = 0.35f;

    [Range(-60.0, 6.0)]
    public required float Gain { get; init; }
}

internal sealed record ReverbSettings
{
    /// <summary>The seconds it takes to die away.</summary>
    [Range(0.1, 10.0)]
    public required float Decay { get; init; }

    [Range(-60.0, 6.0)]
    public required float Gain { get; init; }
}
