namespace OrbitSiege;

public sealed partial class LevelConfigSettings
{
    /// <summary>The stars needed to start the selected stage at the selected difficulty.</summary>
    public int CurrentConditionStar()
    {
        var session = PlayerDataController.SessionData;
        return ConditionStar(session.CurrentStage.Value, session.DifficultyMode.Value);
    }

    /// <summary>The stars needed to start a stage at a difficulty.</summary>
    public int ConditionStar(int stage, int difficulty)
    {
        var condition = ConditionOf(stage);
        return (DifficultyMode)difficulty switch
        {
            DifficultyMode.NORMAL => condition.Normal,
            DifficultyMode.HARD => condition.Hard,
            _ => 0,
        };
    }
}
