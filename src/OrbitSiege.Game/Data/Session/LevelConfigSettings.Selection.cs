namespace OrbitSiege;

public sealed partial class LevelConfigSettings
{
    /// <summary>The stars needed to start the selected stage at the selected difficulty.</summary>
    public int CurrentConditionStar()
    {
        var session = PlayerDataController.SessionData;
        var conditions = DatabaseLoader.LevelConfigSettings.Conditions;
        return (DifficultyMode)session.DifficultyMode.Value switch
        {
            DifficultyMode.NORMAL => conditions[session.CurrentStage.Value].Normal,
            DifficultyMode.HARD => conditions[session.CurrentStage.Value].Hard,
            _ => 0,
        };
    }
}
