namespace OrbitSiege.Engine;

public sealed partial class SceneObject
{
    private bool _isSceneRoot;
    private bool _isDestroyed;
    private List<RunningRoutine>? _routines;

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True when the object is in a loaded scene, and it and all its parents are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public override bool IsDestroyed => _isDestroyed;

    /// <summary>Counts deactivations here and above, so that work of one use of a pooled object cannot reach the next.</summary>
    internal int Generation { get; private set; }

    /// <summary>The unfinished routines that the object owns, oldest first.</summary>
    internal List<RunningRoutine> Routines => _routines ??= [];

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Run.Scenes.Doom(this);

    public void DestroyNow()
    {
        Active = false;
        if (_isDestroyed)
            return;
        var doomed = SelfAndDescendants(includeInactive: true).ToList();
        foreach (var sceneObject in doomed)
            sceneObject._isDestroyed = true;
        Parent?._children.Remove(this);

        // A callback may have switched it on again.
        RefreshActivity();
        foreach (var component in doomed.SelectMany(sceneObject => sceneObject._components).ToList())
            component.NotifyDestroyed();
    }

    // At once, or the clean-up of a routine would undo the start of the object's next use.
    internal override void Reconcile()
    {
        while (_routines?.Find(static routine => routine.MustStop) is { } outdated)
            outdated.Dispose();
    }

    internal SceneObject BecomeSceneRoot()
    {
        _isSceneRoot = true;
        RefreshActivity();
        return this;
    }

    // Every flag of the tree is right before the first callback runs, and each component then catches up with the flag
    // that it finds. So a callback may switch, move or destroy any object, its own included.
    private void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        var pending = Run.Local<CallbackQueues>().Reconciling;
        var first = pending.Count;
        FlipActivity(pending);
        for (var i = first; i < pending.Count; i++)
            pending[i].Reconcile();
        pending.RemoveRange(first, pending.Count - first);
    }

    private bool ShouldBeActive => Active && !_isDestroyed && (Parent?.ActiveInHierarchy ?? _isSceneRoot);

    private void FlipActivity(List<Node> affected)
    {
        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy)
            Generation++;
        if (_routines is { Count: > 0 })
            affected.Add(this);
        foreach (var component in _components)
            affected.Add(component);
        foreach (var child in _children)
        {
            if (child.ShouldBeActive != child.ActiveInHierarchy)
                child.FlipActivity(affected);
            else if (!ActiveInHierarchy)
                child.EndHiddenUse();
        }
    }

    private void EndHiddenUse()
    {
        Generation++;
        foreach (var child in _children)
            child.EndHiddenUse();
    }
}
