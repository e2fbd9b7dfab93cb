namespace OrbitSiege;

/// <summary>The waves of one battle.</summary>
public interface ILevel
{
    float HpScale { get; }

    /// <summary>The battle is won when this many waves are cleared.</summary>
    int TotalWave { get; }

    /// <summary>The wave to play.</summary>
    DriftlightWave GetWave(int index);

    /// <summary>The wave to announce or display.</summary>
    DriftlightWave GetCurrentWave(int index);

    /// <summary>Whether any of its waves brings an enemy of the type; one whose waves are drawn as it goes may.</summary>
    bool MayBring(EnemyType type) => true;

    /// <summary>Whether any of a level's listed waves brings an enemy of the type.</summary>
    /// <remarks>A wave that cannot be read may bring anything: the battle that reaches it ends there.</remarks>
    protected static bool AnyBrings(IEnumerable<DriftlightLevelWave> waves, int profile, EnemyType type) =>
        waves.Any(wave => MayBring(wave, profile, type));

    private static bool MayBring(DriftlightLevelWave? wave, int profile, EnemyType type)
    {
        try
        {
            return wave is null || DataLoader.GetWave(wave.WaveId, profile).Brings(type);
        }
        catch (Exception failure) when (failure is InvalidDataException or ArgumentOutOfRangeException)
        {
            return true;
        }
    }
}
