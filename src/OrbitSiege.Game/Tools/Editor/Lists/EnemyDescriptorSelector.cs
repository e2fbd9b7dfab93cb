/*
 * Shows a wave's enemy descriptors as numbered rows and keeps one position as the current pick.
 * Init takes the list and builds the rows. A click on a row goes through Select, which stores the
 * position and tells OnSelectIndex, then through UpdateList, which moves the mark to match
 * CurrentIndex.
 */
using System.Globalization;

namespace OrbitSiege;

/// <summary>Picks a position in a list of records, for a panel that shows them as rows.</summary>
public abstract class BaseIndexSelector : Component
{
    private readonly Subject<(Type Type, int Index)> _selected = new();

    public int CurrentIndex { get; protected set; } = -1;

    public Observable<(Type Type, int Index)> OnSelectIndex => _selected;

    public abstract Type SelectorForType { get; }

    public abstract void UpdateList();

    /// <summary>
    /// Stores the position before telling subscribers, so they already read the new CurrentIndex.
    /// The position isn't range-checked, picking the same one again raises the event again, and the
    /// marks stay as they were until UpdateList runs.
    /// </summary>
    public void Select(int index)
    {
        CurrentIndex = index;
        _selected.OnNext((SelectorForType, index));
    }
}

/// <summary>Picks one of a wave's enemy descriptors, the kind of enemy that the canvas places next.</summary>
public sealed class ListEnemyDescriptorSelector : BaseIndexSelector
{
    private PrefabParent<MySelectByImage>? _rows;

    public SceneObject MySelectParent { get; init; } = null!;
    public ITemplate<MySelectByImage> MySelectByImagePrefab { get; init; } = null!;

    public List<EnemyDescriptor> Descriptors { get; private set; } = [];

    public override Type SelectorForType => typeof(EnemyDescriptor);

    public IReadOnlyList<MySelectByImage> Rows =>
        _rows is { } rows ? [.. Enumerable.Range(0, rows.Count).Select(i => rows[i])] : [];

    public void Init(List<EnemyDescriptor> descriptors, int initIndex)
    {
        (CurrentIndex, Descriptors) = (initIndex, descriptors);
        // Created on the first Init only; later calls fill the same parent with the new list.
        _rows ??= new PrefabParent<MySelectByImage>(MySelectParent, MySelectByImagePrefab, deleteAllChildren: true);
        var catalogue = LevelEditorRoot.Instance?.EnemyDictionary;
        _rows.Populate(
            descriptors,
            (row, position, descriptor) =>
            {
                row.Bind(() =>
                {
                    Select(position);
                    UpdateList();
                });
                row.Show(
                    catalogue?.GetSprite(descriptor.EnemyKey),
                    (position + 1).ToString(CultureInfo.InvariantCulture)
                );
            }
        );
        // Marks initIndex without raising OnSelectIndex, which only Select does.
        UpdateList();
    }

    public override void UpdateList()
    {
        foreach (var (position, row) in Rows.Index())
            row.Mark(position == CurrentIndex);
    }
}
