namespace OrbitSiege;

/// <summary>A list of views made from one template and reused. Its members speak of the views in use.</summary>
public sealed class PrefabParent<T> : ViewList<T>
    where T : ResetVelbo
{
    private readonly SceneObject _parent;
    private readonly ITemplate<T> _prefab;
    private readonly List<T> _list = [];
    private readonly List<T> _activeList = [];

    /// <param name="viewFirst">Adopts the views that are under the parent already, as in use.</param>
    /// <param name="deleteAllChildren">Destroys the parent's children instead.</param>
    public PrefabParent(
        SceneObject parent,
        ITemplate<T> template,
        bool viewFirst = false,
        bool deleteAllChildren = false
    )
    {
        (_parent, _prefab) = (parent, template);
        if (viewFirst)
            _list.AddRange(parent.GetComponentsInFirstBornChildren<T>());
        else if (deleteAllChildren)
            parent.DestroyAllChildren(immediately: true);
        _activeList.AddRange(_list);
    }

    protected override List<T> Views => _activeList;

    public bool Contains(T item) => _activeList.Contains(item);

    /// <summary>Shows one view for each element, always in the same order, and hides and resets the rest.</summary>
    public void Populate<TData>(IEnumerable<TData> list, Action<T, int, TData> func)
    {
        ReturnAll();
        _list.ForEach(item => item.ResetMono());
        foreach (var (i, data) in list.Index())
        {
            var item = i < _list.Count ? _list[i] : Make();
            _activeList.Add(item);
            item.Object.Active = true;
            func(item, i, data);
        }
    }

    /// <summary>Fills the views in use again, showing and hiding none.</summary>
    public void For<TData>(IEnumerable<TData> list, Action<T, int, TData> func)
    {
        foreach (var (i, data) in list.Index())
            func(_activeList[i], i, data);
    }

    /// <summary>Takes one more view into use, at a place in the world.</summary>
    public T Create(Vector3 position, SceneObject parent)
    {
        var item = _list.Find(made => !Contains(made)) ?? Make();
        _activeList.Add(item);
        item.Object.SetParent(parent);
        item.Object.Position = position;
        item.Object.Active = true;
        return item;
    }

    public void Return(Predicate<T> func)
    {
        foreach (var item in _activeList.FindAll(func))
            RemoveAt(_activeList.IndexOf(item));
    }

    public void RemoveAt(int index)
    {
        _activeList[index].Object.Active = false;
        _activeList.RemoveAt(index);
    }

    public void ReturnAll()
    {
        _activeList.Clear();
        _list.SetActive(false);
    }

    private T Make()
    {
        _list.Add(_prefab.Create(_parent));
        return _list[^1];
    }
}
