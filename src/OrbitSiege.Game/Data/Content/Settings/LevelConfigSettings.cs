namespace OrbitSiege;

public sealed partial class LevelConfigSettings
{
    /// <summary>One for each campaign stage.</summary>
    public List<LevelStarUnlockCondition> Conditions { get; set; } = [];
}

/// <summary>The total of stars that opens a stage's higher difficulties.</summary>
public readonly record struct LevelStarUnlockCondition(int Normal, int Hard);
