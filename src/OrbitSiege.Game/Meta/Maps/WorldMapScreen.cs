namespace OrbitSiege;

/// <summary>The map of the campaign, as a screen. It comes in with its nodes and lines hidden, for its scene to reveal.</summary>
public sealed class WorldMapScreen : BaseScreen
{
    public SceneObject? LineParent { get; init; }

    public ITemplate<Image>? LinePrefab { get; init; }

    /// <summary>Its direct children carry the <see cref="Levels"/>.</summary>
    public SceneObject? LevelParent { get; init; }

    public ScrollContentResizer? ScrollContentResizer { get; init; }

    /// <summary>Shown while the star hunt has a step left.</summary>
    public SceneObject? StarHunt { get; init; }

    public Label? TxtProgress { get; init; }

    public IReadOnlyList<LevelView> Levels { get; private set; } = [];

    public IReadOnlyList<Image> Lines { get; private set; } = [];

    protected override void Register()
    {
        Levels = [.. LevelParent?.GetComponentsInFirstBornChildren<LevelView>() ?? []];
        if (LinePrefab is not null && LineParent is not null)
            Lines = MapRoute.Lay(Levels, LinePrefab, LineParent);
        base.Register();
    }

    protected override void OnShow()
    {
        base.OnShow();
        RxAudioManager.PlayMusic(MusicEnum.MainMenu);
        Levels.SetActive(false);
        Lines.SetActive(false);

        var progress = PlayerData.LevelProgress;
        var teachesDifficulty = PlayerData.CurrentTutorial.Value == TutorialAction.StartNormalMode;
        ScrollContentResizer?.Resize();
        ScrollContentResizer?.FocusOn(teachesDifficulty ? 0 : progress.LastUnlockedLevel());
        StarHunt?.Active = PlayerData.StarHuntLevel.Value < DriftlightSettings.StarCollectRewards.Length;
        TxtProgress?.Text = $"{progress.TotalStar.Value}/{LevelProgress.StarsPerStage * DataLoader.Stages.Count}";
    }
}
