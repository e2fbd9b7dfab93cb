namespace OrbitSiege.Engine;

public sealed partial class SceneObject
{
    /// <summary>The object's first component of a class or interface, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The object's first component of a class or interface; its absence is a fault of the scene.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public IEnumerable<T> FindAll<T>() => _components.OfType<T>();

    /// <summary>Looks on this object and then on each parent in turn.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Looks on this object and then below it, depth first.</summary>
    public T? FindInTree<T>(bool includeInactive = false)
        where T : class => FindAllInTree<T>(includeInactive).FirstOrDefault();

    /// <inheritdoc cref="FindInTree{T}"/>
    public IEnumerable<T> FindAllInTree<T>(bool includeInactive = false) =>
        SelfAndDescendants(includeInactive).SelectMany(sceneObject => sceneObject.FindAll<T>());

    /// <summary>The descendant at a path of names such as "Hull/Flame", active or not.</summary>
    public SceneObject? FindChild(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?._children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>Depth first, in child order. This object is listed even when it is inactive.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false) =>
        _children
            .Where(child => includeInactive || child.Active)
            .SelectMany(child => child.SelfAndDescendants(includeInactive))
            .Prepend(this);
}
