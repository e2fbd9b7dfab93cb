namespace OrbitSiege;

/// <summary>
/// The root of the wave-test scene, where a developer fights any campaign stage with the loadout of their choice. The
/// player's records change there in memory alone: the save on the disk stays as it was.
/// </summary>
public sealed class TestWaveSceneScript : QuillComponent
{
    public static TestWaveSceneScript? Instance => Sole<TestWaveSceneScript>.Value;

    public PlayScene? PlayScreen { get; init; }

    public PopupManager? PopupManager { get; init; }

    public required TestWaveUI TestWaveUI { get; init; }

    protected override void OnCreate()
    {
        // Before the kernel loads the records, which it writes back at its first save check.
        PlayerDataController.IsReadOnly = true;
        base.OnCreate();
    }

    protected override void Register()
    {
        Sole<TestWaveSceneScript>.Value = this;
        TestWaveUI.CheckRegister();
        WaveController.Pausable = true;
    }

    protected override void OnKernelLoaded()
    {
        // A battle starts its waves only where the pools are filled for one.
        SceneSwicher.IsPlayScene = true;
        SceneSwicher.CurrentSceneEnum = SceneEnum.PlayScene;
        CurrentScene.CheckTutorial();
    }

    /// <summary>
    /// Fights the stage in the test mode, with the loadout and difficulty that the session holds now, and with no gold
    /// or medals yet.
    /// </summary>
    /// <returns>False, with the reason on screen, for a stage that the campaign does not have.</returns>
    public static bool Play(int stage)
    {
        if (!IsStage(stage))
            return false;
        var session = PlayerDataController.SessionData;
        session.CurrentStage.Value = stage;
        session.PlayMode.Value = PlayMode.Test;
        // Each play earns from nothing, as a battle from the map does: one played before it paid nothing out.
        var battle = PlayerDataController.WaveSessionData;
        battle.CurrentMedal.Value = battle.CurrentGold.Value = 0;
        var level = PlayerDataController.CurrentLevel;
        DriftlightPoolManager.Instance.PrePool(level);
        GameRoot.Instance.StartLevel(level);
        return true;
    }

    /// <summary>Whether the campaign has the stage; if not, the developer is told so.</summary>
    public static bool IsStage(int stage)
    {
        if (stage >= 0 && stage < DataLoader.Stages.Count)
            return true;
        Tell($"There is no stage {stage}: the campaign has stages 0 to {DataLoader.Stages.Count - 1}.");
        return false;
    }

    /// <summary>Says something to the developer, on the screen and in the log.</summary>
    public static void Tell(string message)
    {
        Run.Log.Warning(message);
        Sole<KernelRoot>.Value?.HUDMessage.ShowMessage(message);
    }
}
