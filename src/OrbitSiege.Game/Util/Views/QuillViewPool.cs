/*
 * Rents out views made from a template, making a new one only when none that it holds is unused.
 * List has the views made or adopted, and ActiveItems those rented and not yet handed back. Rent
 * ties a view to this pool and Return parks it under StoreContainer, while ReturnAll goes through
 * each view's own Return.
 */
namespace OrbitSiege;

/// <summary>A pool of views that say for themselves whether they are in use. Battles have their own, faster one.</summary>
public sealed class QuillViewPool<T> : IQuillPool
    where T : QuillPoolItemView
{
    private readonly ITemplate<T> _prefab;
    private readonly string? _name;

    public QuillViewPool(
        ITemplate<T> template,
        SceneObject instantiateParent,
        SceneObject? storeContainer = null,
        bool viewFirst = false,
        string? name = null
    )
    {
        (_prefab, _name) = (template, name);
        (InstantiateParent, StoreContainer) = (instantiateParent, storeContainer ?? instantiateParent);
        List = viewFirst ? [.. instantiateParent.GetComponentsInFirstBornChildren<T>()] : [];
        foreach (var item in List)
        {
            item.CheckRegister();
            item.ResetItem();
        }
    }

    public List<T> List { get; }

    public List<T> ActiveItems { get; } = [];

    public SceneObject InstantiateParent { get; }

    public SceneObject StoreContainer { get; }

    /// <summary>
    /// Counts in the order of renting, and shifts: once the first of three is returned, the view at
    /// 1 is at 0.
    /// </summary>
    public T this[int index] => ActiveItems[index];

    public T Rent()
    {
        var item = List.Find(made => made.IsUnused()) ?? Make();
        item.Active.Value = item.Display.Value = true;
        item.ResetItem();
        item.CheckRegister();
        item.InitPool(this);
        item.Object.SetParent(InstantiateParent);
        ActiveItems.Add(item);
        return item;
    }

    public void Return(QuillPoolItemView item)
    {
        item.Object.Active = false;
        item.Object.SetParent(StoreContainer);
        ActiveItems.Remove((T)item);
    }

    public void ReturnAll() => List.FindAll(item => item.Active.Value).ForEach(item => item.Return());

    public void DeactiveAll() => List.ForEach(item => item.Deactive());

    private T Make()
    {
        var item = _prefab.Build();
        // Numbered before it is added, so the first view made gets 0, or 2 after two adopted ones.
        if (!string.IsNullOrEmpty(_name))
            item.Object.Name = $"{_name} {List.Count}";
        List.Add(item);
        return item;
    }
}
