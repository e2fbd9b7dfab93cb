namespace OrbitSiege;

public sealed partial class LevelConfigSettings
{
    /// <summary>One for each campaign stage.</summary>
    [Entries]
    public List<LevelStarUnlockCondition> Conditions { get; set; } = [];

    /// <summary>A stage that has no conditions yet, as a new one from the level editor, asks for no stars.</summary>
    public LevelStarUnlockCondition ConditionOf(int stage) => Conditions.ElementAtOrDefault(stage);
}

/// <summary>The total of stars that opens a stage's higher difficulties.</summary>
public readonly record struct LevelStarUnlockCondition(int Normal, int Hard);
