namespace OrbitSiege.Engine;

/// <summary>
/// The handlers, all on one object, that a gesture began with. They are kept so that each hears the end of the gesture,
/// even if it has been hidden or disabled meanwhile.
/// </summary>
internal sealed class PointerTarget<THandler>
    where THandler : class
{
    private readonly List<THandler> _handlers = [];
    private int _generation;

    public SceneObject? Object { get; private set; }

    /// <summary>True once the object has been hidden or destroyed, even if it has been shown again.</summary>
    public bool IsLost => Object is not null && Object.Generation != _generation;

    /// <summary>The first object, from <paramref name="hit"/> upwards, with a running handler.</summary>
    /// <param name="direction">If given, only handlers that prefer a movement this way count.</param>
    public static SceneObject? Nearest(SceneObject? hit, Vector2? direction = null)
    {
        for (; hit is not null; hit = hit.Parent)
        {
            for (var i = 0; i < hit.Components.Count; i++)
            {
                if (hit.Components[i] is not (THandler handler and Component { IsRunning: true }))
                    continue;
                if (direction is not { } way || handler is not IMovementHandler choosy || choosy.Prefers(way))
                    return hit;
            }
        }
        return null;
    }

    public void Take(SceneObject? hit, Vector2? direction = null)
    {
        Release();
        Object = Nearest(hit, direction) ?? Nearest(hit);
        _generation = Object?.Generation ?? 0;
        for (var i = 0; i < Object?.Components.Count; i++)
        {
            if (Object.Components[i] is THandler handler and Component { IsRunning: true })
                _handlers.Add(handler);
        }
    }

    public void Send<TMessage>(TMessage message, Action<THandler, TMessage> call)
    {
        foreach (var handler in _handlers)
        {
            if (Object is { IsDestroyed: false })
                Run.Log.Guard((call, handler, message), static it => it.call(it.handler, it.message), Object);
        }
    }

    public void Release()
    {
        Object = null;
        _handlers.Clear();
    }
}
