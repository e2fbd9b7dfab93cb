namespace OrbitSiege;

public sealed class GamePlaySettings
{
    public float PlaneMoveSpeed { get; set; } = 70;

    /// <summary>In ascending order of the size of wave that they serve.</summary>
    [Entries]
    public List<ItemDropGroup> ItemDropGroups { get; set; } = [];

    /// <summary>What a wave may drop, besides gold, power-ups and aircraft.</summary>
    public List<ItemDropWeight> ItemDropWeights { get; set; } = [];

    [Entries]
    public WaveMatrix[] WaveMatrices { get; set; } = [];

    /// <summary>Seconds of an enemy's half turn on a linear path.</summary>
    public float RotateSpeed { get; set; } = 0.5f;
}
