namespace OrbitSiege;

/// <summary>The level and wave editor: holds every panel, through which the parts reach each other.</summary>
public sealed class LevelEditorRoot : Component
{
    public static LevelEditorRoot? Instance => Sole<LevelEditorRoot>.Value;

    public static LevelEditorRoot Required => Sole<LevelEditorRoot>.Required;

    public EnemyDictionary EnemyDictionary { get; init; } = new();
    public WaveEditor WaveEditor { get; init; } = null!;
    public LevelAdder? LevelAdder { get; init; }
    public LevelAdder? EndlessLevelAdder { get; init; }
    public ReplaceLevelAdder? ReplaceLevelAdder { get; init; }
    public StageAdder? StageAdder { get; init; }
    public StageAdder? ChallengeAdder { get; init; }
    public EnemySelector? EnemySelector { get; init; }

    /// <summary>The properties of the item picked in the open wave tab.</summary>
    public DescriptorEditor DescriptorEditor { get; init; } = null!;

    /// <summary>The properties of the wave itself; it holds the wave's working copy.</summary>
    public DescriptorEditor WaveDescriptorEditor { get; init; } = null!;

    public DescriptorEditor? LevelDescriptorEditor { get; init; }
    public DescriptorEditor? ReplaceLevelDescriptorEditor { get; init; }
    public DescriptorEditor? EndlessLevelDescriptorEditor { get; init; }
    public DescriptorEditor? StageDescriptorEditor { get; init; }
    public DescriptorEditor? ChallengeDescriptorEditor { get; init; }

    /// <summary>Walks the list of the open wave tab.</summary>
    public ListSelectorWithDescriptor ListSelectorWithDescriptor { get; init; } = null!;

    public ListIntEditor? ListIntEditor { get; init; }
    public EnumSelectEditor? EnumSelectEditor { get; init; }
    public ListEnemyDescriptorSelector ListEnemyDescriptorSelector { get; init; } = null!;
    public ActionListEditor? ActionListEditor { get; init; }
    public DescriptorEditor? DelayEditor { get; init; }
    public DescriptorEditor? GroupEditEditor { get; init; }
    public DescriptorEditor? DescriptorForAction { get; init; }

    /// <summary>The parent and the exclusive group of the wave tabs.</summary>
    public SceneObject? TabParent { get; init; }

    public ToggleGroup? TabGroup { get; init; }
    public ITemplate<EditorTab>? TabPrefab { get; init; }
    public WaveEnemyCreator? WaveEnemyCreator { get; init; }
    public MyEnumField? PathDisplayEnumField { get; init; }
    public Toggle? LevelTabToggle { get; init; }
    public Toggle? WaveTabToggle { get; init; }

    /// <summary>
    /// The seconds after its creation at which the editor asks for the battle's display behind it; 0 for an editor whose
    /// scene has no such screen.
    /// </summary>
    public float BattleScreenDelay { get; init; } = 1;

    /// <summary>The line at the foot of the editor that tells of failed saves and refused deletes.</summary>
    public Label? Status { get; init; }

    public void OpenLevelTab() => LevelTabToggle?.IsOn = true;

    public void OpenWaveTab() => WaveTabToggle?.IsOn = true;

    public void ShowStatus(string message)
    {
        Status?.Text = message;
        Run.Log.Info(message);
    }

    /// <summary>A new enemy of the picked kind; none while no kind is picked.</summary>
    public WaveEnemy? GetWaveEnemy() =>
        ListEnemyDescriptorSelector.CurrentIndex < 0
            ? null
            : new WaveEnemy { DescriptorIndex = ListEnemyDescriptorSelector.CurrentIndex };

    public void SetImmuneAll()
    {
        // The enemy's form would otherwise take the mark back when it is next kept.
        ListSelectorWithDescriptor.KeepOrSay();
        foreach (var enemy in WaveEditor.TempWave?.WaveEnemies ?? [])
            enemy.ImmuneWhenAppear = true;
        WaveEnemyCreator?.Current?.ImmuneWhenAppear = true;
        ListSelectorWithDescriptor.OnIndexChanged();
    }

    /// <summary>
    /// Fills the group-edit template from the canvas's current enemy, with what its form shows: its flight settings, or,
    /// for a template that is a whole enemy, all but its identity, kind, place and paths.
    /// </summary>
    public void LoadToGroupEdit()
    {
        if (WaveEnemyCreator?.Current is not { } enemy)
        {
            ShowStatus("Pick an enemy first: To template takes the flight settings of the current enemy.");
            return;
        }
        if (!ListSelectorWithDescriptor.KeepOrSay())
            return;
        switch (GroupEditEditor?.Temp)
        {
            case WaveEnemyCollectionEdit template:
                template.CopyFrom(enemy);
                break;
            case WaveEnemy template:
                template.CopyFrom(enemy);
                break;
            default:
                return;
        }
        GroupEditEditor.Reload();
        ShowStatus($"The group edit's template has the flight settings of enemy {enemy.Id}.");
    }

    public void TurnOnWaveEnemyCreator(bool on) => WaveEnemyCreator?.Object.Active = on;

    public void Show(bool on)
    {
        Object.Active = on;
        TurnOnWaveEnemyCreator(on);
    }

    public void ReloadDataLoader() { }

    // What the status line said when a close was refused; closing again while it says so drops the changes.
    private string? _closeRefusal;

    /// <summary>
    /// Refuses the first close of the window while waves have changes that are not saved, and says which; a second close
    /// while the status line still says so drops them.
    /// </summary>
    public bool KeepOpen()
    {
        var unsaved = WaveEditor.UnsavedWaves();
        if (unsaved.Count == 0 || (_closeRefusal is not null && Status?.Text == _closeRefusal))
            return false;
        var listed = WaveEditor.Listed(unsaved);
        _closeRefusal =
            $"Not closed: {listed} {(unsaved.Count == 1 ? "has" : "have")} unsaved changes. Save, or close again to drop them.";
        ShowStatus(_closeRefusal);
        return true;
    }

    protected override void OnCreate()
    {
        Sole<LevelEditorRoot>.Value = this;
        Run.Application.KeepOpen = KeepOpen;
        if (WaveEnemyCreator is { } canvas)
        {
            ListSelectorWithDescriptor.OnDataSave.Subscribe(_ => canvas.UpdateUI());
            if (PathDisplayEnumField is { } field)
                canvas.SetUp(field);
        }
        else
            Run.Log.Info("Not found WaveEnemyCreator");
        if (BattleScreenDelay <= 0)
            return;
        // The battle's head-up display stands behind the editor, as it does over a wave being played.
        CallAfter(
            BattleScreenDelay,
            () =>
                QuillFrameworkKernel.EventAggregator.Publish(
                    new RequestScreenCommand { RequestScreenType = typeof(PlayScreen) }
                )
        );
    }

    protected override void OnDestroy()
    {
        if (Run.Application.KeepOpen == (Func<bool>)KeepOpen)
            Run.Application.KeepOpen = null;
    }

    /// <summary>The wheel zooms towards the mouse or back towards the middle; the middle button recentres.</summary>
    protected override void OnFrame()
    {
        var camera = Run.Camera;
        var wheel = Run.Input.Wheel.Y;
        var overPanel = Run.Pointer.IsOverWidget;
        if (wheel > 0 && !overPanel)
        {
            camera.HalfHeight = Math.Clamp(camera.HalfHeight - 0.5f, 0.1f, 19);
            var mouse = camera.ScreenToWorld(Run.Input.PointerPosition);
            camera.Position = camera.Position.WithZ().MoveTowards(mouse.WithZ(), 0.5f).XY;
        }
        else if (wheel < 0 && !overPanel)
        {
            camera.HalfHeight = Math.Clamp(camera.HalfHeight + 0.5f, 0.1f, 19);
            camera.Position = camera.Position.WithZ().MoveTowards(Home.WithZ(), 0.5f).XY;
        }
        // A quick click is over before the frame that sees it, so its press counts as well as the held button.
        if (Run.Input.IsDown(MouseButton.Middle) || Run.Input.WasPressed(MouseButton.Middle))
            camera.Position = camera.Position.WithZ().MoveTowards(Home.WithZ(), 100).XY;
    }

    /// <summary>Where the camera rests, which the scene sets so that the canvas sits between the panels.</summary>
    public Vector2 Home { get; set; }
}
