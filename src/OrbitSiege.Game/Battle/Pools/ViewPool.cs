using System.Buffers;

namespace OrbitSiege;

/// <summary>The copies of one template. A free one is always reused before another is made.</summary>
public sealed class ViewPool<T> : IPool
    where T : BasePoolItem
{
    private readonly List<T> _list = [];
    private readonly List<T> _activeItems = [];
    private readonly string? _name;

    /// <summary>
    /// Returning leaves a hole in <see cref="_activeItems"/>, where shifting the rest down would cost a crowded pool a
    /// pass over its list for every shot that ends. The holes are closed when the list is read, or once they are many.
    /// </summary>
    private int _holes;

    /// <summary>Nothing before this position has been returned since the last rent, so a burst searches the list once.</summary>
    private int _searchFrom;

    /// <param name="viewFirst">Adopts the children of <paramref name="instantiateParent"/> that are of this kind.</param>
    /// <param name="name">Copies are given this name and their number.</param>
    public ViewPool(
        ITemplate<T>? prefab,
        SceneObject instantiateParent,
        SceneObject? storeContainer = null,
        bool viewFirst = false,
        string? name = null
    )
    {
        if (prefab is null)
            Run.Log.Error("Have null prefab in descrippor", instantiateParent);
        Prefab = prefab;
        InstantiateParent = instantiateParent;
        StoreContainer = storeContainer ?? instantiateParent;
        _name = name;
        if (viewFirst)
            _list.AddRange(instantiateParent.Children.Select(child => child.Find<T>()).OfType<T>());
        _list.ForEach(adopted => adopted.ResetItem());
    }

    public ITemplate<T>? Prefab { get; }

    /// <summary>The usual parent of rented items.</summary>
    public SceneObject InstantiateParent { get; }

    /// <summary>The parent of returned items.</summary>
    public SceneObject StoreContainer { get; }

    /// <summary>Every item, rented or free.</summary>
    public IReadOnlyList<T> List => _list;

    /// <summary>The rented items, in the order of their rent.</summary>
    public IReadOnlyList<T> ActiveItems
    {
        get
        {
            CloseHoles();
            return _activeItems;
        }
    }

    public T this[int index] => ActiveItems[index];

    public T Rent(Vector3 position) => Rent(InstantiateParent, position);

    /// <param name="position">Set before the item wakes, and kept as local values when it moves to its parent.</param>
    public T Rent(SceneObject? parent = null, Vector3? position = null)
    {
        var item = FindFree() ?? Make();

        // An item that was merely switched off is free, but still listed.
        Unlist(item);
        if (position is { } place)
            item.Object.Position = place;
        item.Object.Active = true;
        Prepare(item, parent ?? InstantiateParent);
        (item.IsRented, item.RentedAt) = (true, _activeItems.Count);
        _activeItems.Add(item);
        if (_holes * 2 > _activeItems.Count)
            CloseHoles();
        item.OnRent();
        return item;
    }

    /// <summary>Makes free items until the pool holds this many, rented ones included.</summary>
    public void PrePool(int number)
    {
        while (_list.Count < number)
        {
            var item = Make();

            // Woken once, so that the work of creation is done now and not in the middle of a battle.
            item.Object.Active = true;
            item.Object.Active = false;
            Prepare(item, InstantiateParent);
        }
    }

    public void ReturnAll() => MyForeach(static item => item.Return());

    public void DestroyAll() => MyForeach(static item => item.DestroyView());

    /// <summary>Visits the rented items from the newest to the oldest. The action may rent and return any items.</summary>
    public void MyForeach(Action<T> action)
    {
        var count = ActiveItems.Count;
        var items = ArrayPool<T>.Shared.Rent(count);
        _activeItems.CopyTo(items);
        for (var i = count - 1; i >= 0; i--)
        {
            if (items[i] is { IsRented: true, IsDestroyed: false })
                action(items[i]);
        }
        ArrayPool<T>.Shared.Return(items, clearArray: true);
    }

    /// <summary>Destroys every item.</summary>
    public void Clear()
    {
        foreach (var item in Enumerable.Reverse(_list.ToArray()))
        {
            item.IsRented = false;
            item.Object.Active = false;
            item.Object.Destroy();
        }
        _list.Clear();
        _activeItems.Clear();
        _holes = 0;
    }

    void IPool.Return(BasePoolItem item)
    {
        item.Object.Active = false;
        if (!item.IsDestroyed)
            item.Object.SetParent(StoreContainer, KeepPose.World);
        Unlist((T)item);
        _searchFrom = 0;
    }

    private T? FindFree()
    {
        // The search goes round, to find what was switched off without being returned.
        for (var step = 0; step < _list.Count; step++)
        {
            var index = (_searchFrom + step) % _list.Count;
            if (_list[index].IsUnused() && !_list[index].IsDestroyed)
            {
                _searchFrom = index + 1;
                return _list[index];
            }
        }
        return null;
    }

    private T Make()
    {
        // Items that were rented into a scene have died with it.
        _list.RemoveAll(static item => item.IsDestroyed);
        for (var i = 0; i < _activeItems.Count; i++)
        {
            if (_activeItems[i] is { IsDestroyed: true } dead)
                Unlist(dead);
        }

        var item =
            Prefab?.Build() ?? throw new InvalidOperationException($"The {typeof(T).Name} pool has no template.");
        if (!string.IsNullOrEmpty(_name))
            item.Object.Name = $"{_name} {_list.Count}";
        item.Object.Active = false;
        item.Object.SetParent(StoreContainer);
        _list.Add(item);
        return item;
    }

    private void Prepare(T item, SceneObject parent)
    {
        item.ResetItem();
        item.CheckRegister();
        item.SetPoolOwner(this);
        item.Object.SetParent(parent);
    }

    private void Unlist(T item)
    {
        if (item.IsRented)
            (_activeItems[item.RentedAt], _holes) = (null!, _holes + 1);
        item.IsRented = false;
    }

    private void CloseHoles()
    {
        if (_holes == 0)
            return;
        _activeItems.RemoveAll(static item => item is null);
        for (var i = 0; i < _activeItems.Count; i++)
            _activeItems[i].RentedAt = i;
        _holes = 0;
    }
}
