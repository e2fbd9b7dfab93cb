namespace OrbitSiege;

/// <summary>The library of saved enemies, whose paths the designer lays onto the current enemy or a group edit's.</summary>
public sealed class PathListSelector : ListSelectorWithDescriptor
{
    public Button? LoadCurrentButton { get; init; }
    public Toggle? ShowToggle { get; init; }
    public Toggle? MovingPathToggle { get; init; }
    public Toggle? SpawnPathToggle { get; init; }
    public Toggle? KeepYToggle { get; init; }
    public Toggle? KeepXToggle { get; init; }
    public Toggle? SaveFirstPointToggleX { get; init; }
    public Toggle? SaveFirstPointToggleY { get; init; }

    /// <summary>The preview of the panel's enemy.</summary>
    public MyWaveEnemyInput? WaveEnemyInput { get; init; }

    /// <summary>The source of every application; each uses a fresh clone of it.</summary>
    public WaveEnemy? CurrentWaveEnemy { get; private set; }

    private static WaveEnemyCreator? Canvas => LevelEditorRoot.Instance?.WaveEnemyCreator;

    public override void SetData(IClonable? data, int index)
    {
        if (data is WaveEnemy enemy)
            CurrentWaveEnemy = enemy.Clone();
        Draw();
    }

    public override IClonable? GetData() => CurrentWaveEnemy?.Clone();

    public void Draw()
    {
        if (CurrentWaveEnemy is { } enemy)
            WaveEnemyInput?.DrawForPathSelector(enemy);
    }

    public void Apply(WaveEnemyCreator.PathApply apply) =>
        Canvas?.ApplyPath(
            CurrentWaveEnemy?.Clone() ?? new WaveEnemy(),
            apply,
            SpawnPathToggle?.IsOn ?? true,
            MovingPathToggle?.IsOn ?? true,
            KeepXToggle?.IsOn ?? false,
            KeepYToggle?.IsOn ?? false,
            SaveFirstPointToggleX?.IsOn ?? false,
            SaveFirstPointToggleY?.IsOn ?? false
        );

    /// <summary>Takes the canvas's current enemy, or on the group-edit tab the group's first listed enemy.</summary>
    public void LoadCurrent()
    {
        var root = LevelEditorRoot.Instance;
        var wave = root?.WaveEditor.TempWave;
        if (
            root?.WaveEditor.CurrentTypeIsType(typeof(WaveEnemyCollection)) == true
            && root.DescriptorEditor.Temp is WaveEnemyCollection { AffectedEnemies: [var first, ..] }
            && wave is not null
            && first >= 0
            && first < wave.WaveEnemies.Count
        )
            CurrentWaveEnemy = wave.WaveEnemies[first];
        else if (Canvas?.Current is { } current)
            CurrentWaveEnemy = current;
        Draw();
    }

    /// <summary>Estimates a cubic curve's length from its chord and its control net.</summary>
    public static float estimateArcLength(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        BezierPointVector3.estimateArcLength(p0, p1, p2, p3);

    protected override void OnSaveHandler(IClonable item, int index) => LevelController.SaveWaveEnemy(index);

    protected override void SetUp()
    {
        base.SetUp();
        LevelController.Load(false);
        SetList(LevelController.WaveEnemies, 0, "WaveEnemies", false);
        if (ShowToggle is { } show)
        {
            WaveEnemyInput?.Object.Active = show.IsOn;
            show.Changed.Subscribe(on => WaveEnemyInput?.Object.Active = on);
        }
        LoadCurrentButton?.Clicked.Subscribe(_ => LoadCurrent());
    }
}

/// <summary>A button of the saved-path panel that applies one way of laying paths.</summary>
public sealed class ApplyPathButton : Component
{
    public PathListSelector PathListSelector { get; init; } = null!;
    public WaveEnemyCreator.PathApply Apply { get; init; }

    protected override void OnFirstFrame() =>
        Object.Get<Button>().Clicked.Subscribe(_ => PathListSelector.Apply(Apply));
}
