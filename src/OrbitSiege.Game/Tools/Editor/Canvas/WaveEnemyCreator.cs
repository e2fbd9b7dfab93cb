namespace OrbitSiege;

/// <summary>
/// The wave canvas: every enemy of the open wave at its place on the wave grid, with its paths, which the designer
/// places, picks, drags and shapes with the mouse and keys. An enemy's <see cref="WaveEnemy.Id"/> is kept equal to its
/// position, so the affected-enemy lists of actions and group edits name positions too.
/// </summary>
public sealed partial class WaveEnemyCreator : BaseListSelector
{
    public enum MyAction
    {
        None = 0,
        DragEnemy = 1,
        DragNode = 2,
        DragPosition = 3,
        Scroll = 4,
    }

    public enum PathDisplayType
    {
        None = 0,
        SpawnOnly = 1,
        MoveOnly = 2,
        SpawnAndMove = 3,
        SelectedOnly = 4,
    }

    public enum MoveEnemyType
    {
        Whole = 0,
        EnemyOnly = 1,
        PathOnly = 2,
        LastPathOnly = 3,
    }

    // A marker for each enemy of the open wave, in list order; those of a wave that has been closed are reused.
    private PrefabParent<MyWaveEnemyInput>? _selector;
    private WaveEnemy? _current;

    /// <summary>Where the markers live.</summary>
    public SceneObject EnemyParent { get; init; } = null!;

    public ITemplate<MyWaveEnemyInput> Prefab { get; init; } = null!;

    /// <summary>The open action's path enemy; always drawn as selected.</summary>
    public MyWaveEnemyInput? ActionPathEnemy { get; init; }

    public DotMatrix? DotMatrix { get; init; }

    /// <summary>The way point index that the group node deletion removes.</summary>
    public EditorIndexHandler? NodeInputHandler { get; init; }

    public PathListSelector? PathListSelector { get; init; }

    public Toggle? SaveFirstPointToggle { get; init; }

    public MyEnumField? PathDisplayTypeInput { get; private set; }

    /// <summary>Whether a click picks the enemies of an action or a group edit; off while a popup editor shows.</summary>
    public bool Selectable { get; set; } = true;

    public PathDisplayType DisplayType { get; set; } = PathDisplayType.SelectedOnly;

    /// <summary>The group-edit template starts as a whole enemy rather than as its flight settings.</summary>
    public bool UseDefaultWaveEnemy { get; set; } = true;

    /// <summary>A group path keeps each enemy's own first spawn way point in front.</summary>
    public bool SaveFirstPoint { get; set; }

    /// <summary>The path node being edited, one for the whole editor.</summary>
    public static WavePathInputNode? CurrentNode
    {
        get => Run.Local<Shared>()._currentNode;
        set => Run.Local<Shared>()._currentNode = value;
    }

    /// <summary>The group path being drawn, as absolute cells in click order.</summary>
    public static List<BezierPoint> ListGroupPosition => Run.Local<Shared>().GroupPath;

    public IReadOnlyList<MyWaveEnemyInput> Markers => Selector;

    public List<WaveEnemy> ThisList => List as List<WaveEnemy> ?? [];

    public DriftlightWave? TempWave => LevelEditorRoot.Instance?.WaveEditor.TempWave;

    /// <summary>The open tab's record class; none before a list tab has been opened.</summary>
    public Type? CurrentTab => LevelEditorRoot.Instance?.WaveEditor.CurrentTab?.EditorForType;

    private bool OnActions => CurrentTab == typeof(DriftlightWaveAction);

    private bool OnEnemies => CurrentTab == typeof(WaveEnemy);

    private bool OnGroupEdits => CurrentTab == typeof(WaveEnemyCollection);

    /// <summary>On the actions tab the action's path enemy, else the enemy being edited.</summary>
    public WaveEnemy? Current
    {
        get => OnActions ? ActionPathEnemy?.Descriptor : _current;
        set
        {
            if (OnActions)
                Run.Log.Warning("cannot set current on DriftlightWaveAction");
            if (_current == value)
                return;
            _current = value;
            UpdateCurrent();
        }
    }

    public MyWaveEnemyInput? CurrentInput =>
        OnActions
            ? ActionPathEnemy
            : Selector.Find(marker => marker.Descriptor == Current && marker.Object.ActiveInHierarchy);

    private PrefabParent<MyWaveEnemyInput> Selector => _selector ??= new(EnemyParent, Prefab, deleteAllChildren: true);

    /// <summary>The group edit or action being edited, read back from its form.</summary>
    private IClonable? EditedRecord => LevelEditorRoot.Instance?.DescriptorEditor.GetData();

    public void SetUp(MyEnumField field)
    {
        PathDisplayTypeInput = field;
        field.InitEnum("DisplayType", (int)DisplayType, typeof(PathDisplayType), interactable: true);
        field.InputField.Changed.Subscribe(value =>
        {
            DisplayType = (PathDisplayType)value;
            UpdateUI();
        });
        field.InputField.Value = (int)PathDisplayType.SelectedOnly;
        DisplayType = PathDisplayType.SelectedOnly;
        UpdateUI();
    }

    public override void SetList(object list, int index, string listName, bool editOnly)
    {
        // The canvas's own position is always that of an enemy or of the next one; what is picked is its current enemy.
        base.SetList(list, Math.Max(index, 0), listName, editOnly);
        ActionPathEnemy?.Object.Active = false;
        Selector.Populate(
            ThisList,
            (marker, i, enemy) =>
            {
                Show(marker, enemy);
                marker.SetIndex(i);
            }
        );
        UpdateCurrent();
    }

    public override void OnIndexChanged() { }

    /// <summary>Renumbers and redraws every marker.</summary>
    public void UpdateUI()
    {
        foreach (var (i, marker) in Selector.Index())
        {
            marker.SetIndex(i);
            marker.UpdateThis(false);
        }
    }

    public void UpdateCurrent()
    {
        foreach (var marker in Selector)
        {
            marker.SetSelected(marker.Descriptor == Current);
            marker.WavePathInput1?.ResetColor();
            marker.WavePathInput2?.ResetColor();
        }
    }

    public void Select(int index)
    {
        if (index < 0 || ThisList.Count == 0)
        {
            LevelEditorRoot.Instance?.WaveEditor.OpenTab(typeof(WaveEnemy), -1);
            Current = null;
        }
        else if (index < ThisList.Count)
        {
            Current = ThisList[index];
            LevelEditorRoot.Instance?.WaveEditor.OpenTab(typeof(WaveEnemy), index);
        }
        CurrentNode = null;
    }

    public void UnSelect()
    {
        Current = null;
        foreach (var marker in Selector)
            marker.SetSelected(false);
    }

    public void OnTabChanged(Type type) => NodeInputHandler?.Object.Active = type == typeof(WaveEnemyCollection);

    public override void Save()
    {
        if (index < Count() && _current is not null)
            this[index] = _current;
        else
            SaveAsNew();
        AfterSave();
    }

    public override void SaveAsNew()
    {
        if (_current is null)
            return;
        Add(_current);
        Index = Count() - 1;
        AfterSave();
    }

    public override void AfterSave()
    {
        if (index >= 0 && index < Count())
            RaiseDataSaved(index);
    }

    public WaveEnemy? GetActionPathEnemyToSave() => ActionPathEnemy?.Descriptor;

    /// <summary>Shows a new path enemy for the open action.</summary>
    public void RefreshActionPathEnemy(WaveEnemy? pathEnemy)
    {
        if (ActionPathEnemy is null)
            return;
        ActionPathEnemy.Object.Active = pathEnemy is not null;
        ActionPathEnemy.SetData(pathEnemy);
        ActionPathEnemy.SetSelected(true);
    }

    private static List<int>? AffectedOf(IClonable? record) =>
        record switch
        {
            DriftlightWaveAction action => action.AffectedEnemies,
            WaveEnemyCollection group => group.AffectedEnemies,
            _ => null,
        };

    private IEnumerable<MyWaveEnemyInput> MarkersOf(int id) => Selector.Where(marker => marker.Descriptor?.Id == id);

    private void Show(MyWaveEnemyInput marker, WaveEnemy enemy)
    {
        marker.Creator = this;
        marker.SetData(enemy);
    }

    /// <summary>A new enemy at the end of the wave, made current and shown.</summary>
    private void Append(WaveEnemy enemy)
    {
        enemy.Id = ThisList.Count == 0 ? 0 : ThisList.Max(other => other.Id) + 1;
        Show(Selector.Create(enemy.GetRightPosition(), EnemyParent), enemy);
        _current = enemy;
        CurrentNode = null;
        SaveAsNew();
        UpdateUI();
        UpdateCurrent();
    }

    protected override void SetUp()
    {
        base.SetUp();
        ActionPathEnemy?.SetSelected(true);
        if (SaveFirstPointToggle is { } toggle)
        {
            SaveFirstPoint = toggle.IsOn;
            toggle.Changed.Subscribe(on => SaveFirstPoint = on);
        }
        DotMatrix?.CreateMatrixDot();
        SetUpGroupEdits();
    }

    private sealed class Shared
    {
        public WavePathInputNode? _currentNode;
        public readonly List<BezierPoint> GroupPath = [];
    }
}
