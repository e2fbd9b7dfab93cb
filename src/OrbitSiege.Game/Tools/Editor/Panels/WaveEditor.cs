using System.Reflection;

namespace OrbitSiege;

/// <summary>Picks a wave, and offers a tab for the wave and for each of its lists.</summary>
public sealed class WaveEditor : ListSelectorWithDescriptor
{
    private readonly List<EditorTab> _tabs = [];
    private EditorTab? _waveTab;
    private EditorTab? _currentTab;
    private DriftlightWave? _coppiedWave;

    public Button? ButtonCopy { get; init; }
    public Button? ButtonPaste { get; init; }

    /// <summary>Runs the canvas's group delay.</summary>
    public Button? SetDelayButton { get; init; }

    /// <summary>Shown only on the tabs that use them.</summary>
    public SceneObject? GroupEditPanel { get; init; }

    public SceneObject? ActionPanel { get; init; }

    public override DescriptorEditor DescriptorEditor => LevelEditorRoot.Required.WaveDescriptorEditor;

    /// <summary>The working copy of the open wave.</summary>
    public DriftlightWave? TempWave => DescriptorEditor.Temp as DriftlightWave;

    public IReadOnlyList<EditorTab> Tabs => _tabs;

    public DriftlightWave? CopiedWave => _coppiedWave;

    /// <summary>The list tab last opened; opening another unselects the canvas's enemy.</summary>
    public EditorTab? CurrentTab
    {
        get => _currentTab;
        set
        {
            if (_currentTab == value)
                return;
            _currentTab = value;
            Canvas?.UnSelect();
        }
    }

    private static LevelEditorRoot Root => LevelEditorRoot.Required;

    private static WaveEnemyCreator? Canvas => LevelEditorRoot.Instance?.WaveEnemyCreator;

    private static ListSelectorWithDescriptor Shared => Root.ListSelectorWithDescriptor;

    public bool CurrentTypeIsType(Type type) => CurrentTab?.EditorForType == type;

    public void OpenTab(Type type, int index)
    {
        Root.ListEnemyDescriptorSelector.UpdateList();
        if (_tabs.Find(tab => tab.EditorForType == type) is not { } tab)
            return;
        tab.Toggle.IsOn = true;
        Shared.Index = index;
        Shared.OnIndexChanged();
    }

    /// <summary>All of the wave's enemies become the open record's affected enemies, or none if they all were.</summary>
    public void SelectAll()
    {
        if (AffectedOfOpenRecord() is not { } record || TempWave is not { } wave)
            return;
        var all = record.Count < wave.WaveEnemies.Count ? wave.WaveEnemies.Select(enemy => enemy.Id).ToList() : [];
        SetAffected(all);
        AfterAffectedChanged();
    }

    /// <summary>Toggles one enemy in the open record's affected enemies; on a group edit its mirror twin may follow.</summary>
    public void OnSelectEnemy(int index, bool symmetry)
    {
        if (TempWave is not { } wave || Root.DescriptorEditor.Temp is not { } record)
            return;
        List<int> affected;
        if (CurrentTypeIsType(typeof(DriftlightWaveAction)) && record is DriftlightWaveAction action)
            affected = action.AffectedEnemies ??= [];
        else if (CurrentTypeIsType(typeof(WaveEnemyCollection)) && record is WaveEnemyCollection group)
            affected = group.AffectedEnemies ??= [];
        else
            return;
        var present = affected.Contains(index);
        Toggle(affected, index, present);
        if (symmetry && record is WaveEnemyCollection && index >= 0 && index < wave.WaveEnemies.Count)
        {
            var mirror = wave.WaveEnemies[index].Point.CloneFlipX();
            var partner = wave
                .WaveEnemies.Select((enemy, j) => (enemy, j))
                .Where(pair => pair.j != index && pair.enemy.Point == mirror && affected.Contains(pair.j) == present)
                .Select(pair => (int?)pair.j)
                .FirstOrDefault();
            if (partner is { } j)
                Toggle(affected, j, present);
        }
        AfterAffectedChanged();
    }

    /// <summary>Gives the open record's affected enemies another kind.</summary>
    public void ReskinEnemy(Type ignored, int descriptorIndex)
    {
        if (AffectedOfOpenRecord() is not { } affected || TempWave is not { } wave)
            return;
        foreach (var e in affected.Where(e => e >= 0 && e < wave.WaveEnemies.Count))
            wave.WaveEnemies[e].DescriptorIndex = descriptorIndex;
        Canvas?.UpdateUI();
    }

    public void ReloadDescriptor()
    {
        DescriptorEditor.Reload();
        RebuildCanvas();
    }

    public void Reload()
    {
        RebuildCanvas();
        RebuildPicker();
        ReopenTab();
    }

    public override void Clear()
    {
        base.Clear();
        Root.DescriptorEditor.Reload();
        RebuildPicker();
        RebuildCanvas();
        if (TempWave?.EnemyDescriptors.Count > 0)
        {
            Root.ListEnemyDescriptorSelector.Select(0);
            Root.ListEnemyDescriptorSelector.UpdateList();
        }
        ReopenTab();
    }

    public override void OnIndexChanged()
    {
        base.OnIndexChanged();
        if (TempWave is not { } wave)
            return;
        RebuildCanvas();
        RebuildPicker();
        ReopenTab();
        GameManager.CurrentWaveMatrixIndex = wave.MatrixIndex;
        Canvas?.DotMatrix?.CreateMatrixDot();
    }

    public override void SetData(IClonable? data, int index)
    {
        if (data is DriftlightWave wave)
            GameManager.CurrentWaveMatrixIndex = wave.MatrixIndex;
        base.SetData(data, index);
    }

    public override void OnCreated(IClonable create)
    {
        if (create is not DriftlightWave wave)
            return;
        wave.EnemyDescriptors = [];
        wave.WaveEnemies = [];
        wave.MatrixIndex = GameManager.CurrentWaveMatrixIndex;
    }

    /// <summary>Refuses to remove a wave that a level names; removing one renumbers the levels' later waves.</summary>
    public override void Delete()
    {
        if (index < 0 || index >= Count())
            return;
        var (removed, profile) = (index, TestingSettings.WaveProfile);
        var levels = LevelController.Levels.Concat(LevelController.EndlessLevels).Where(l => l.WaveProfile == profile);
        var replacements = LevelController.ReplaceLevels.Where(l => l.WaveProfile == profile).ToList();
        var naming = levels
            .SelectMany(level => level.WaveIds)
            .Concat(replacements.SelectMany(level => level.WaveIds))
            .ToList();
        if (naming.Any(wave => wave.WaveId == removed))
        {
            Root.ShowStatus($"Wave {removed + 1} is in a level: take it out of the level first.");
            return;
        }
        var replacementsChanged = replacements.Any(level => level.WaveIds.Any(wave => wave.WaveId > removed));
        foreach (var wave in naming.Where(wave => wave.WaveId > removed))
            wave.WaveId--;
        base.Delete();
        // The level forms show copies, which would put the old numbers back when saved.
        Root.LevelAdder?.ShowAgain();
        Root.EndlessLevelAdder?.ShowAgain();
        Root.ReplaceLevelAdder?.ShowAgain();
        Root.ShowStatus(
            LevelController.SaveWaveRemoval(removed, replacementsChanged)
                ? $"Wave {removed + 1} deleted, and the levels' later waves renumbered."
                : $"Wave {removed + 1} deleted here, but not stored: see the log."
        );
    }

    protected override void OnSaveHandler(IClonable item, int index)
    {
        if (!LevelController.SaveWave(index, true))
            Root.ShowStatus($"Wave {index + 1} was not saved: see the log.");
        else
            Root.ShowStatus($"Wave {index + 1} saved.");
    }

    protected override void SetUp()
    {
        base.SetUp();
        LevelController.Load(false);
        if (Root.TabParent is { } parent)
            InitTab(parent);
        SetList(LevelController.Waves, 0, "Wave", false);
        ButtonPaste?.Interactable = false;
        ButtonCopy?.Clicked.Subscribe(_ => CopyOpenWave());
        ButtonPaste?.Clicked.Subscribe(_ => PasteWave());
        Root.ListEnemyDescriptorSelector.OnSelectIndex.Subscribe(picked => ReskinEnemy(picked.Type, picked.Index));
        Shared.OnDataSave.Subscribe(saved => OnDescriptorEditorSave(saved.Item, saved.Index));
        Shared.OnSelectedIndexChanged.Subscribe(OnSelectedIndexChangedHander);
        Shared.OnDelete.Subscribe(_ => OnSomeThingDelete());
        if (Canvas is { } canvas)
        {
            canvas.OnDataSave.Subscribe(saved => OpenTab(saved.Item.GetType(), saved.Index));
            SetDelayButton?.Clicked.Subscribe(_ => canvas.ApplyDelay());
        }
        else
            Run.Log.Error("Not found WaveEnemyCreator");
    }

    public void CopyOpenWave()
    {
        if (TempWave is not { } wave)
            return;
        _coppiedWave = wave.Clone();
        ButtonPaste?.Interactable = true;
    }

    public void PasteWave()
    {
        if (_coppiedWave is null)
            return;
        DescriptorEditor.SetDescriptor(_coppiedWave.Clone(), index, clone: false);
        RebuildCanvas();
        RebuildPicker();
    }

    public void OnSomeThingDelete()
    {
        RebuildCanvas();
        RebuildPicker();
    }

    public void OnDescriptorEditorSave(IClonable item, int index)
    {
        if (item is EnemyDescriptor && TempWave is { } wave)
            Root.ListEnemyDescriptorSelector.Init(wave.EnemyDescriptors, index);
    }

    /// <summary>One tab for the wave, then one for each of its lists of editable records, in declaration order.</summary>
    private void InitTab(SceneObject parent)
    {
        _tabs.Clear();
        _waveTab = MakeTab(parent, typeof(DriftlightWave), "Wave");
        _waveTab.Toggle.Changed.Subscribe(on => Root.WaveDescriptorEditor.Object.Active = on);
        foreach (var field in typeof(DriftlightWave).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!field.FieldType.IsGenericType || field.FieldType.GetGenericTypeDefinition() != typeof(List<>))
                continue;
            var element = field.FieldType.GetGenericArguments()[0];
            if (!element.IsAssignableTo(typeof(IClonable)))
                continue;
            var tab = MakeTab(parent, element, field.Name);
            var editOnly = element.IsAssignableTo(typeof(IEditOnly));
            tab.Toggle.Changed.Subscribe(on =>
            {
                if (!on || TempWave is not { } wave)
                    return;
                CurrentTab = tab;
                Root.DescriptorEditor.Object.Active = true;
                Shared.SetList(field.GetValue(wave)!, 0, field.Name, editOnly);
            });
        }
        _waveTab.Toggle.IsOn = true;
    }

    private EditorTab MakeTab(SceneObject parent, Type type, string label)
    {
        var tab = Root.TabPrefab!.Create(parent);
        tab.EditorForType = type;
        tab.Object.Name = $"Tab {label}";
        tab.TxtTabName?.Text = label;
        tab.Toggle.Group = Root.TabGroup;
        _tabs.Add(tab);
        return tab;
    }

    private void OnSelectedIndexChangedHander(int index)
    {
        if (TempWave is not { } wave)
            return;
        GameManager.CurrentWaveMatrixIndex = wave.MatrixIndex;
        var type = CurrentTab?.EditorForType;
        if (type == typeof(WaveEnemy))
            Canvas?.Select(index);
        var onActions = type == typeof(DriftlightWaveAction);
        var record = Root.DescriptorEditor.Temp;
        if (onActions && record is DriftlightWaveAction action)
        {
            action.PathEnemy ??= WaveEnemyCreator.NewPathEnemy();
            Canvas?.RefreshActionPathEnemy(action.PathEnemy.Clone());
            Root.DescriptorForAction?.SetDescriptor(Canvas?.ActionPathEnemy?.Descriptor, 0, clone: true);
            MarkSelected(action.AffectedEnemies);
        }
        else
            Canvas?.ActionPathEnemy?.Object.Active = false;
        if (type == typeof(WaveEnemyCollection) && record is WaveEnemyCollection group)
        {
            WaveEnemyCreator.ListGroupPosition.Clear();
            MarkSelected(group.AffectedEnemies);
        }
        if (type == typeof(WaveEnemyGroup) && Canvas is { } canvas)
        {
            foreach (var marker in canvas.Markers)
                marker.SetSelected(marker.Descriptor?.GroupIndex == Root.DescriptorEditor.Index);
            canvas.OnOpenWaveEnemyGroupTab();
        }
        var onGroupEdits = type == typeof(WaveEnemyCollection);
        GroupEditPanel?.Active = onGroupEdits;
        ActionPanel?.Active = onActions;
        if (type is not null)
            Canvas?.OnTabChanged(type);
    }

    private void MarkSelected(List<int>? affected)
    {
        if (Canvas is null)
            return;
        for (var i = 0; i < Canvas.Markers.Count; i++)
            Canvas.Markers[i].SetSelected(affected?.Contains(i) == true);
    }

    private List<int>? AffectedOfOpenRecord() =>
        Root.DescriptorEditor.Temp switch
        {
            DriftlightWaveAction action when CurrentTypeIsType(typeof(DriftlightWaveAction)) => action.AffectedEnemies,
            WaveEnemyCollection group when CurrentTypeIsType(typeof(WaveEnemyCollection)) => group.AffectedEnemies,
            _ => null,
        };

    private void SetAffected(List<int> affected)
    {
        switch (Root.DescriptorEditor.Temp)
        {
            case DriftlightWaveAction action:
                action.AffectedEnemies = affected;
                break;
            case WaveEnemyCollection group:
                group.AffectedEnemies = affected;
                break;
        }
    }

    private void AfterAffectedChanged()
    {
        var affected = AffectedOfOpenRecord();
        Root.DescriptorEditor.SetDescriptor(Root.DescriptorEditor.Temp, Root.DescriptorEditor.Index, clone: false);
        MarkSelected(affected);
    }

    private static void Toggle(List<int> affected, int index, bool present)
    {
        if (present)
            affected.Remove(index);
        else
            affected.Add(index);
    }

    private void RebuildCanvas()
    {
        if (TempWave is { } wave)
            Canvas?.SetList(wave.WaveEnemies, -1, "", false);
    }

    private void RebuildPicker()
    {
        if (TempWave is { } wave)
            Root.ListEnemyDescriptorSelector.Init(wave.EnemyDescriptors, -1);
    }

    private void ReopenTab()
    {
        if (CurrentTab?.Toggle is not { IsOn: true } toggle)
            return;
        toggle.IsOn = false;
        toggle.IsOn = true;
    }
}

/// <summary>A library of saved actions, which can be loaded from and applied to the action being edited.</summary>
public sealed class ActionListEditor : ListSelectorWithDescriptor
{
    public Button? ApplyButton { get; init; }
    public Button? LoadCurrentButton { get; init; }
    public DescriptorEditor Editor { get; init; } = null!;

    public override DescriptorEditor DescriptorEditor => Editor;

    public override void SetData(IClonable? data, int index) => Editor.SetDescriptor(data, index, clone: true);

    public override IClonable? GetData() => Editor.GetData();

    protected override void OnSaveHandler(IClonable item, int index) => LevelController.SaveAction(index);

    protected override void SetUp()
    {
        base.SetUp();
        LevelController.Load(false);
        SetList(LevelController.Actions, 0, "Actions", false);
        LoadCurrentButton?.Clicked.Subscribe(_ =>
        {
            if (LevelEditorRoot.Required.DescriptorEditor.GetData() is DriftlightWaveAction action)
                Editor.SetDescriptor(action, 0, clone: true);
        });
        ApplyButton?.Clicked.Subscribe(_ =>
        {
            if (Editor.GetData() is DriftlightWaveAction action)
                LevelEditorRoot.Required.DescriptorEditor.SetDescriptor(action.Clone(), 0, clone: false);
        });
    }
}
