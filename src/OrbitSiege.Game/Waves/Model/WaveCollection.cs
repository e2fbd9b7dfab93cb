namespace OrbitSiege;

/// <summary>The contents of one wave file.</summary>
public sealed class WaveCollection
{
    public const int WavesPerFile = 50;

    public DriftlightWave[] Waves = [];

    /// <summary>The resource that holds this wave of this wave profile.</summary>
    public static string ResourceOf(int index, int profile) =>
        FormattableString.Invariant($"Waves{profile}/{index / WavesPerFile}");

    /// <summary>Everything in the saved form that cannot be turned into a wave.</summary>
    public IEnumerable<ContentFault> Faults() =>
        ContentFault.InEach($"$.{nameof(Waves)}", Waves, (wave, place) => wave.Faults(place));
}
