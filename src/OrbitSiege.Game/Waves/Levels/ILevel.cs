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
}
