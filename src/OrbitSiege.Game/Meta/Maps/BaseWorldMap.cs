namespace OrbitSiege;

/// <summary>A scrolling map with a node for each stage, lines between them, and a marker on the stage to play next.</summary>
public abstract class BaseWorldMap : DriftlightView
{
    public required SceneObject LineParent { get; init; }

    /// <summary>A toggle action on it is told whether the stage that the line leads to is open.</summary>
    public required ITemplate<Image> LinePrefab { get; init; }

    /// <summary>Its direct children carry the <see cref="LevelViews"/>, in the order of the stages.</summary>
    public required SceneObject LevelContainer { get; init; }

    public required SceneObject Indicate { get; init; }

    public required ScrollContentResizer ScrollContentResizer { get; init; }

    public IReadOnlyList<Image> Lines { get; private set; } = [];

    public IReadOnlyList<LevelViewContainer> LevelViews { get; private set; } = [];

    protected abstract ILevelProgress Progress { get; }

    protected abstract int StageCount { get; }

    public void UpdateData()
    {
        RxAudioManager.PlayMusic(MusicEnum.MainMenu);
        if (LevelViews.Count < StageCount)
            Run.Log.Error($"A map of {LevelViews.Count} nodes cannot show {StageCount} stages", Object);
        var shown = Math.Min(LevelViews.Count, StageCount);
        foreach (var (stage, node) in LevelViews.Index())
            Show(node, stage, exists: stage < shown);

        ScrollContentResizer.Resize();
        Indicate.Active = shown > 0;
        if (shown == 0)
            return;
        var next = Math.Min(Progress.LastUnlockedLevel(), shown - 1);
        Indicate.Position = LevelViews[next].Object.Position;
        OnIndicated(next);
        ScrollContentResizer.FocusOn(LevelViews[next].Object.Get<AnchoredRect>());
    }

    protected virtual int StarsOn(int stage) => Progress.GetStar(stage);

    protected virtual void OnIndicated(int stage) { }

    protected override void Register()
    {
        LevelViews = [.. LevelContainer.GetComponentsInFirstBornChildren<LevelViewContainer>()];
        Lines = MapRoute.Lay([.. LevelViews.Select(node => node.LevelView)], LinePrefab, LineParent);
        UpdateData();
    }

    private void Show(LevelViewContainer node, int stage, bool exists)
    {
        var view = node.LevelView;
        node.Object.Active = exists;
        view.IsUnlocked.Value = Progress.IsUnlocked(stage);
        view.IsCleared.Value = Progress.GetStar(stage) > 0;
        view.nStars.Value = StarsOn(stage);
        if (Lines.ElementAtOrDefault(stage - 1) is not { } line)
            return;
        line.Object.Active = exists;
        line.Object.Find<BaseToggleBindingAction>()?.OnChanged(view.IsUnlocked.Value);
    }
}
