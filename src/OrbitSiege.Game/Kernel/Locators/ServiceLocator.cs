namespace OrbitSiege;

/// <summary>The components that lay on a parent's direct children when the container was made.</summary>
public class GenericMonoContainer<T>(SceneObject parent)
    where T : Component
{
    private readonly List<T> _list = [.. parent.GetComponentsInFirstBornChildren<T>()];

    public SceneObject Parent => parent;

    public int Count => _list.Count;

    public IReadOnlyList<T> Indexed => _list;

    public virtual T this[int index] => _list[index];
}

/// <summary>Finds the one component of each exact class under a parent.</summary>
public class ServiceLocator<T> : GenericMonoContainer<T>
    where T : Component
{
    public ServiceLocator(SceneObject parent)
        : base(parent) => ScreenContainer = Indexed.ToDictionary(service => service.GetType());

    protected Dictionary<Type, T> ScreenContainer { get; }

    public virtual TService GetService<TService>()
        where TService : T => (TService)ScreenContainer[typeof(TService)];

    public virtual T GetBaseService(Type type) => ScreenContainer[type];
}

/// <summary>A locator that makes what it lacks from a template, on first request and switched off.</summary>
public sealed class LazyServiceLocator<T>(SceneObject parent, IReadOnlyList<ITemplate<T>> prefabs)
    : ServiceLocator<T>(parent)
    where T : Component
{
    public IReadOnlyList<ITemplate<T>> Prefabs => prefabs;

    /// <summary>Everything found or made so far.</summary>
    public IEnumerable<T> Services => ScreenContainer.Values;

    public override TService GetService<TService>()
    {
        if (Make(typeof(TService)) is { } copy)
        {
            // Being active for a moment runs the creation step.
            copy.Object.Active = true;
            copy.Object.Active = false;
        }
        else if (!HasPopup<TService>())
        {
            Run.Log.Info($"not found {typeof(TService).Name}");
        }
        return base.GetService<TService>();
    }

    public override T GetBaseService(Type type)
    {
        Make(type)?.Object.Active = false;
        return base.GetBaseService(type);
    }

    /// <summary>Whether the component exists already; this makes nothing.</summary>
    public bool HasPopup<TService>() => ScreenContainer.ContainsKey(typeof(TService));

    public void DeactiveAll() => Services.ToList().SetActive(false);

    private T? Make(Type type)
    {
        if (ScreenContainer.ContainsKey(type) || prefabs.FirstOrDefault(prefab => prefab.Makes(type)) is not { } match)
            return null;
        // Known before it is created, so that its own set-up can ask for it.
        var copy = ScreenContainer[type] = match.Build();
        Parent.Add(copy.Object);
        return copy;
    }
}
