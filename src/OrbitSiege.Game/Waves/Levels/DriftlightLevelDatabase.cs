namespace OrbitSiege;

/// <summary>The level collection.</summary>
public sealed class DriftlightLevelDatabase
{
    public const int WaveProfiles = 4;

    public DriftlightEndlessLevel EndlessLevels = new();

    /// <summary>The campaign. A stage plays its first level; the second level of the first is the try-it flight.</summary>
    [Entries]
    public List<DriftlightStage> Stages = [];

    /// <summary>A challenge plays one of its levels, drawn at random.</summary>
    public List<DriftlightStage> Challenges = [];

    [Entries]
    public List<DriftlightLevel> Levels = [];

    /// <summary>How many waves each wave profile has.</summary>
    [Entries(WaveProfiles)]
    public int[] TotalWaves = new int[WaveProfiles];
}

public sealed class DriftlightStage : IClonable<DriftlightStage>
{
    [Entries]
    public List<DriftlightStageLevel> LevelIds = [];

    public DriftlightStage Clone() => new() { LevelIds = LevelIds.CloneAll() };
}

public sealed class DriftlightStageLevel : IClonable<DriftlightStageLevel>
{
    /// <summary>A position in <see cref="DriftlightLevelDatabase.Levels"/>.</summary>
    public int LevelId;
    public float IncreaseHp = 1;

    public DriftlightStageLevel Clone() => (DriftlightStageLevel)MemberwiseClone();
}

public readonly record struct LevelIndex(int GroupId, int CategoryId, int LevelId);
