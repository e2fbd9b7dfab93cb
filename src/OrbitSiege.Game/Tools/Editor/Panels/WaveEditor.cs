/*
 * Keeps one wave open for editing as a working copy and ties together the wave list, the tabs, the
 * shared record list and the canvas. SetUp loads the levels, builds the tabs, fills the list and
 * subscribes to the other panels. A change of position runs OnIndexChanged, which sets aside the
 * changes of the wave being left, lets the base class show the next one through SetData, then
 * refills canvas, picker and tab from TempWave. Saving and deleting run under a quiet flag, so
 * that the list's own moves make no draft. Deleting also renumbers the wave ids that levels hold.
 */
namespace OrbitSiege;

/// <summary>Picks a wave, and offers a tab for the wave and for each of its lists.</summary>
public sealed partial class WaveEditor : ListSelectorWithDescriptor
{
    private readonly List<EditorTab> _tabs = [];
    private EditorTab? _waveTab;
    private EditorTab? _currentTab;
    /// <summary>
    /// A clone made by CopyOpenWave, null until the first copy. Each paste clones it again, so
    /// edits after a paste do not reach it.
    /// </summary>
    private DriftlightWave? _coppiedWave;

    public Button? ButtonCopy { get; init; }
    public Button? ButtonPaste { get; init; }

    /// <summary>Runs the canvas's group delay.</summary>
    public Button? SetDelayButton { get; init; }

    /// <summary>Shown only on the tabs that use them.</summary>
    public SceneObject? GroupEditPanel { get; init; }

    public SceneObject? ActionPanel { get; init; }

    /// <summary>The line under the wave list that names the waves with unsaved changes.</summary>
    public Label? UnsavedLine { get; init; }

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

    /// <summary>
    /// Null while there is no editor root or it has no canvas, so callers use "?."; Root and Shared
    /// go through Required instead.
    /// </summary>
    private static WaveEnemyCreator? Canvas => LevelEditorRoot.Instance?.WaveEnemyCreator;

    private static ListSelectorWithDescriptor Shared => Root.ListSelectorWithDescriptor;

    public bool CurrentTypeIsType(Type type) => CurrentTab?.EditorForType == type;

    public void OpenTab(Type type, int index)
    {
        Root.ListEnemyDescriptorSelector.UpdateList();
        if (_tabs.Find(tab => tab.EditorForType == type) is not { } tab)
            return;
        // Turned on before the index is set, because the tab's handler gives Shared the tab's list
        // at position 0, or -1 for enemies, which would overwrite an index set earlier.
        tab.Toggle.IsOn = true;
        Shared.Index = index;
        Shared.OnIndexChanged();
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

    /// <summary>
    /// KeepOpenWave has to run before the base call, while TempWave and the forms still belong to
    /// the wave being left. During a quiet save or delete it is skipped.
    /// </summary>
    public override void OnIndexChanged()
    {
        var left = _quiet ? null : KeepOpenWave();
        base.OnIndexChanged();
        // Reopening the same wave takes its draft straight back as the working copy, the very same
        // object, so there is nothing to announce.
        if (left is not null && !ReferenceEquals(left.Value.Wave, TempWave))
            Root.ShowStatus($"{left.Value.Name} keeps its unsaved changes until it is saved.");
        RefreshMark();
        if (TempWave is not { } wave)
        {
            ShowNoWave();
            return;
        }
        RebuildCanvas();
        RebuildPicker();
        ReopenTab();
        GameManager.CurrentWaveMatrixIndex = wave.MatrixIndex;
        Canvas?.DotMatrix?.CreateMatrixDot();
    }

    /// <summary>
    /// Decides whether the data is the list's own entry, compared by reference at the current
    /// position, or a wave not yet added, for which _open is null. The baseline text comes from the
    /// data and not from the draft, so a reopened draft still counts as unsaved.
    /// </summary>
    public override void SetData(IClonable? data, int index)
    {
        var stored = this.index >= 0 && this.index < Count() && ReferenceEquals(data, this[this.index]);
        _open = stored ? (DriftlightWave)data! : null;
        _openText = data is DriftlightWave shown ? WaveText(shown) : null;
        var draft = data is null ? null : TakeDraft(_open);
        if ((draft ?? data) is DriftlightWave wave)
            GameManager.CurrentWaveMatrixIndex = wave.MatrixIndex;
        // The draft itself becomes the working copy, without a clone; OnIndexChanged relies on
        // that when it compares references.
        if (draft is not null)
            DescriptorEditor.SetDescriptor(draft, index, clone: false);
        else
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
        // The position is held apart because the list may move its index during the delete, while
        // the renumbering, the storing and the messages need the old one. Only levels of the
        // current wave profile count.
        var (removed, profile) = (index, LevelController.WaveProfile);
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
        // Worked out before the renumbering: with position 2 removed, an id of 3 becomes 2 and
        // would no longer pass as greater than 2.
        var replacementsChanged = replacements.Any(level => level.WaveIds.Any(wave => wave.WaveId > removed));
        // Ids are zero-based list positions: removing position 2 turns id 5 into 4 and leaves id 1
        // alone. No id equals the removed one here, since that case has returned above.
        foreach (var wave in naming.Where(wave => wave.WaveId > removed))
            wave.WaveId--;
        // The changes of a deleted wave go with it.
        _drafts.Remove((DriftlightWave)this[removed]);
        // Quiet, since moving off the deleted wave would otherwise store its working copy as a
        // draft again.
        Quietly(base.Delete);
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

    /// <summary>
    /// The saved item becomes the new baseline before the mark is refreshed, as HasUnsavedChanges
    /// compares the working copy with that text.
    /// </summary>
    protected override void OnSaveHandler(IClonable item, int index)
    {
        (_open, _openText) = ((DriftlightWave)item, WaveText((DriftlightWave)item));
        RefreshMark();
        if (!LevelController.SaveWave(index, true))
            Root.ShowStatus($"Wave {index + 1} was not saved: see the log.");
        else
            Root.ShowStatus($"Wave {index + 1} saved.");
    }

    protected override void SetUp()
    {
        base.SetUp();
        LevelController.Load(false);
        if (Root.TabParent is { } tabParent)
            InitTab(tabParent);
        // Needs the loaded waves, so it follows Load.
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
        // Bypasses SetData, so _open and its baseline text stay: the paste goes into the open wave
        // and shows as an unsaved change if it differs.
        DescriptorEditor.SetDescriptor(_coppiedWave.Clone(), index, clone: false);
        RebuildCanvas();
        RebuildPicker();
    }

    /// <summary>Not called: a placed enemy opens its tab through the canvas's save instead.</summary>
    public void OnWaveEnemyCreate(IClonable item, int index) { }

    public void OnSomeThingDelete()
    {
        RebuildCanvas();
        RebuildPicker();
    }

    public void OnDescriptorEditorSave(IClonable item, int index)
    {
        // The picker lists enemy descriptors, so a save of another kind of record leaves it as it
        // is.
        if (item is EnemyDescriptor && TempWave is { } wave)
            Root.ListEnemyDescriptorSelector.Init(wave.EnemyDescriptors, index);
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

    /// <summary>
    /// Switching the toggle off and on makes its Changed handler run again, which reads the list
    /// from the present TempWave; without this, Shared would go on showing the previous wave's
    /// list. Nothing happens when no list tab has been opened or the last one is off.
    /// </summary>
    private void ReopenTab()
    {
        if (CurrentTab?.Toggle is not { IsOn: true } toggle)
            return;
        toggle.IsOn = false;
        toggle.IsOn = true;
    }
}
