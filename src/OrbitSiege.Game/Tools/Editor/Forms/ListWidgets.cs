using System.Globalization;

namespace OrbitSiege;

/// <summary>A row of a list widget: the entry's id, a button that opens it, and buttons to remove and move it.</summary>
public sealed class MyIndexSelect : Component
{
    public int Index { get; set; }
    public Label TxtId { get; init; } = null!;
    public Button Select { get; init; } = null!;
    public Button ButtonDelete { get; init; } = null!;
    public Button ButtonUp { get; init; } = null!;
    public Button ButtonDown { get; init; } = null!;

    /// <summary>Replaces the row's bindings, which are those of the entry that it shows now.</summary>
    public void Bind(Action select, Action delete, Action up, Action down)
    {
        Bindings?.Dispose();
        Bindings = Disposable.Combine(
            Select.Clicked.Subscribe(_ => select()),
            ButtonDelete.Clicked.Subscribe(_ => delete()),
            ButtonUp.Clicked.Subscribe(_ => up()),
            ButtonDown.Clicked.Subscribe(_ => down())
        );
    }

    private IDisposable? Bindings { get; set; }
}

/// <summary>Edits a list of a level or a stage: pick an entry, remove it, move it up or down.</summary>
public abstract class MyIndexList<T> : Component, IInputField
    where T : IClonable<T>
{
    private readonly List<MyIndexSelect> _rows = [];

    /// <summary>The row container.</summary>
    public SceneObject Parent { get; init; } = null!;

    public ITemplate<MyIndexSelect> Prefab { get; init; } = null!;

    /// <summary>The form that made the widget.</summary>
    public DescriptorEditor? Owner { get; set; }

    public IReadOnlyList<MyIndexSelect> ListInput => _rows;

    /// <summary>Copies of the record's entries, which the record takes on its next save.</summary>
    public List<T> ListData { get; private set; } = [];

    public void Init(List<T>? list)
    {
        _rows.Clear();
        ListData = (list ?? []).CloneAll();
        OnChanged();
    }

    public void OnChanged()
    {
        _rows.RemoveAll(row => row.IsDestroyed);
        _rows.ForEach(row => row.Object.Active = false);
        for (var j = 0; j < ListData.Count; j++)
        {
            if (j == _rows.Count)
                _rows.Add(Prefab.Create(Parent));
            var row = _rows[j];
            row.Index = j;
            var entry = ListData[j];
            row.Bind(() => Open(entry), () => Delete(row.Index), () => MoveUp(row.Index), () => MoveDown(row.Index));
            row.TxtId.Text = (IdOf(entry) + 1).ToString(CultureInfo.InvariantCulture);
            row.Object.Active = true;
        }
    }

    public void Delete(int i)
    {
        if (i < 0 || i >= ListData.Count)
            return;
        ListData.RemoveAt(i);
        OnChanged();
    }

    public void MoveUp(int i)
    {
        if (i <= 0 || i >= ListData.Count)
            return;
        (ListData[i], ListData[i - 1]) = (ListData[i - 1], ListData[i]);
        OnChanged();
    }

    public void MoveDown(int i)
    {
        if (i < 0 || i >= ListData.Count - 1)
            return;
        (ListData[i], ListData[i + 1]) = (ListData[i + 1], ListData[i]);
        OnChanged();
    }

    public object? GetValue() => ListData;

    protected override void OnFirstFrame()
    {
        foreach (var row in Parent.GetComponentsInFirstBornChildren<MyIndexSelect>())
        {
            if (!_rows.Contains(row))
                _rows.Add(row);
        }
    }

    protected abstract int IdOf(T entry);

    protected abstract void Open(T entry);
}

/// <summary>Edits a level's list of waves.</summary>
public sealed class MyListLevelWave : MyIndexList<DriftlightLevelWave>
{
    protected override int IdOf(DriftlightLevelWave entry) => entry.WaveId;

    protected override void Open(DriftlightLevelWave entry)
    {
        var root = LevelEditorRoot.Required;
        root.WaveEditor.Index = entry.WaveId;
        root.OpenWaveTab();
    }
}

/// <summary>Edits a stage's list of levels. The add button of the stage list that shows it appends a level.</summary>
public sealed class MyListStageLevel : MyIndexList<DriftlightStageLevel>
{
    private IDisposable? _adding;

    protected override int IdOf(DriftlightStageLevel entry) => entry.LevelId;

    protected override void Open(DriftlightStageLevel entry)
    {
        var root = LevelEditorRoot.Required;
        root.LevelAdder?.Index = entry.LevelId;
        root.OpenLevelTab();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Only the list of the stage on show: the challenges' button must not add to a stage, nor the reverse.
        var root = LevelEditorRoot.Instance;
        var adder = new[] { root?.StageAdder, root?.ChallengeAdder }.FirstOrDefault(adder =>
            adder is not null && adder.DescriptorEditor == Owner
        );
        _adding = adder?.ButtonAdd?.Clicked.Subscribe(_ =>
        {
            ListData.Add(new DriftlightStageLevel { LevelId = root!.LevelAdder?.Index ?? 0 });
            OnChanged();
        });
    }

    protected override void OnDestroy() => _adding?.Dispose();
}
