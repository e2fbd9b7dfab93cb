namespace OrbitSiege.Scenes;

/// <summary>Makes Orbit Siege of a bare run. The desktop host and the tests start the game the same way.</summary>
public static class GameSetup
{
    /// <summary>Adds the game's scenes to what a host provides.</summary>
    public static RunOptions Configure(RunOptions options) =>
        options with
        {
            Services = [.. options.Services, RosterCatalog.Templates],
            Scenes = new Dictionary<string, Func<SceneObject>>
            {
                [nameof(SceneEnum.IntroScene)] = IntroScene.Build,
                [nameof(SceneEnum.KernelScene)] = KernelScene.Build,
                [nameof(SceneEnum.PlayScene)] = BattleScene.Build,
                [nameof(SceneEnum.MenuScene)] = MenuScene.Build,
                [nameof(SceneEnum.WorldMapScene)] = CampaignMap.Build,
                [nameof(SceneEnum.BossWorldMapScene)] = BossMap.Build,
                [nameof(SceneEnum.ChallengeMapScene)] = ChallengeMap.Build,
                [nameof(SceneEnum.UpgradeScene)] = HangarScene.Build,
                [LevelEditorScene.Name] = LevelEditorScene.Build,
                [WaveTestScene.Name] = WaveTestScene.Build,
            },
        };

    /// <summary>The developer's tools, by the name that opens them.</summary>
    public static IReadOnlyCollection<string> Tools => ToolScenes.Keys;

    private static Dictionary<string, Action> ToolScenes =>
        new() { ["editor"] = LevelEditorScene.Open, ["wave-test"] = WaveTestScene.Open };

    /// <summary>Opens the first scene in the current run, or the named tool's.</summary>
    public static void Launch(string? tool = null)
    {
        RxAudioManager.Initialize(Sounds.Library);
        HitFlash.KeepOpacityOfFlashingArt();
        if (tool is null)
            Run.Scenes.Open(nameof(SceneEnum.IntroScene));
        else
            ToolScenes[tool]();
    }
}
