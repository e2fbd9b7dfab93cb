namespace OrbitSiege;

public interface IIndexScript
{
    int GetIndex();
}

/// <summary>Finds one component for each index under a parent, or makes it from a template, switched off.</summary>
public sealed class LazyIndexServiceLocator<T> : GenericMonoContainer<T>
    where T : Component, IIndexScript
{
    public LazyIndexServiceLocator(
        SceneObject parent,
        IReadOnlyList<ITemplate<T>> prefabs,
        Action<T>? onInstantite = null
    )
        : base(parent)
    {
        (Prefabs, OnInstantite) = (prefabs, onInstantite);
        ScreenContainer = Indexed.ToDictionary(service => service.GetIndex());
    }

    public IReadOnlyList<ITemplate<T>> Prefabs { get; }

    public Action<T>? OnInstantite { get; }

    /// <summary>The owner's to use; the locator never looks at it.</summary>
    public T? Current { get; set; }

    /// <summary>Everything found or made so far.</summary>
    public IEnumerable<T> Services => ScreenContainer.Values;

    private Dictionary<int, T> ScreenContainer { get; }

    public T? GetService(int index)
    {
        if (!ScreenContainer.TryGetValue(index, out var service) && PrefabOf(index) is { } prefab)
        {
            service = ScreenContainer[index] = prefab.Create(Parent);
            service.Object.Active = false;
            OnInstantite?.Invoke(service);
        }
        return service;
    }

    /// <summary>Whether the index has a component or a template; this makes nothing.</summary>
    public bool Contains(int index) => ScreenContainer.ContainsKey(index) || PrefabOf(index) is not null;

    public void DeactiveAll() => Services.ToList().SetActive(false);

    private ITemplate<T>? PrefabOf(int index) => Prefabs.FirstOrDefault(prefab => prefab.Prototype.GetIndex() == index);
}
