using System.Collections;

namespace OrbitSiege;

/// <summary>
/// Steps through a list of editable records. Positions run from 0 to the count, the count being the place of a record
/// not yet added. The list changes only by saving and deleting.
/// </summary>
public abstract class BaseListSelector : Component
{
    private readonly Subject<(IClonable Item, int Index)> _dataSaved = new();
    private readonly Subject<int> _selectedIndexChanged = new();
    private readonly Subject<Unit> _deleted = new();

    /// <summary>A record was saved at a position.</summary>
    public Observable<(IClonable Item, int Index)> OnDataSave => _dataSaved;

    public Observable<int> OnSelectedIndexChanged => _selectedIndexChanged;

    public Observable<Unit> OnDelete => _deleted;

    public IList? List { get; private set; }

    /// <summary>The records' class.</summary>
    public Type? Type { get; private set; }

    /// <summary>The records may be changed in place, but none added.</summary>
    public bool EditOnly { get; private set; }

    public int Index
    {
        get => index;
        set
        {
            if (index == value)
                return;
            index = value;
            OnIndexChanged();
            _selectedIndexChanged.OnNext(index);
        }
    }

    public IClonable this[int position]
    {
        get => (IClonable)List![position]!;
        set => List![position] = value;
    }

    protected int index;

    public int Count() => List?.Count ?? 0;

    public void Add(object item) => List!.Add(item);

    public virtual void SetList(object list, int index, string listName, bool editOnly)
    {
        EditOnly = editOnly;
        if (list is not IList records || ElementType(list.GetType()) is not { } type)
        {
            Run.Log.Warning($"{list?.GetType().Name}is not List of IClonable");
            return;
        }
        (List, Type) = (records, type);
        ShowName(listName);
        // Below 0 the selector starts with nothing picked.
        Index = Math.Max(index, -1);
        OnIndexChanged();
        _selectedIndexChanged.OnNext(this.index);
    }

    /// <summary>Lets go of the list: nothing is picked, and nothing can be added.</summary>
    protected void Release() => (List, Type, EditOnly, index) = (null, null, true, -1);

    /// <summary>Shows the record at <see cref="Index"/>.</summary>
    public abstract void OnIndexChanged();

    public virtual void New() { }

    public virtual void Save() { }

    public virtual void SaveAsNew() { }

    public virtual void AfterSave() { }

    /// <summary>Removes the record at the position; at the new-record position, or outside the list, does nothing.</summary>
    public virtual void Delete()
    {
        if (index < 0 || index >= Count())
            return;
        List!.RemoveAt(index);
        if (index >= Count())
            Index = Math.Max(Count() - 1, 0);
        OnIndexChanged();
        _deleted.OnNext(Unit.Default);
    }

    protected virtual void OnSaveHandler(IClonable item, int index) { }

    protected override void OnFirstFrame() => SetUp();

    /// <summary>The selector's first-frame set-up; overrides call it first.</summary>
    protected virtual void SetUp() => OnDataSave.Subscribe(saved => OnSaveHandler(saved.Item, saved.Index));

    protected virtual void ShowName(string listName) { }

    /// <summary>Tells <see cref="OnDataSave"/> of the record at <paramref name="position"/>.</summary>
    protected void RaiseDataSaved(int position) => _dataSaved.OnNext((this[position], position));

    /// <summary>A new record of <see cref="Type"/>, with its defaults.</summary>
    protected IClonable CreateRecord() => (IClonable)Activator.CreateInstance(Type!)!;

    private static Type? ElementType(Type listType) =>
        listType.IsGenericType
        && listType.GetGenericTypeDefinition() == typeof(List<>)
        && listType.GetGenericArguments()[0] is var element
        && element.IsAssignableTo(typeof(IClonable))
            ? element
            : null;
}
