namespace OrbitSiege.Engine;

/// <summary>Runs the layouts that are out of date, outer ones first, until none is.</summary>
internal sealed class LayoutPass
{
    private const int MostRunsOfOneLayout = 32;

    private readonly PriorityQueue<Layout, int> _queue = new();
    private readonly Dictionary<Layout, int> _runs = [];
    private bool _isSettling;

    public void Queue(Layout layout)
    {
        // A hidden layout is queued when it is shown, unless someone has asked for its sizes now.
        if (!layout.Object.ActiveInHierarchy && !_isSettling)
            return;
        layout.IsQueued = true;
        // On one object the fitters go first, because the group shares out the size that they choose.
        _queue.Enqueue(layout, Depth(layout.Object) * 2 + (layout is LayoutGroup ? 1 : 0));
    }

    /// <param name="tree">Something to lay out even if it is hidden or seems up to date.</param>
    public void Settle(SceneObject? tree = null)
    {
        Run.Local<CanvasStack>().FollowDisplay();
        _isSettling = true;
        if (tree is not null)
        {
            foreach (var place in tree.SelfAndDescendants())
                Layout.InvalidateAround(place);
        }
        while (_queue.TryDequeue(out var layout, out _))
        {
            layout.IsQueued = false;
            if (layout is { Enabled: true, IsDestroyed: false })
                Apply(layout);
        }
        _runs.Clear();
        _isSettling = false;
    }

    private static int Depth(SceneObject place) => place.Parent is null ? 0 : Depth(place.Parent) + 1;

    private void Apply(Layout layout)
    {
        var runs = _runs[layout] = _runs.GetValueOrDefault(layout) + 1;
        if (runs < MostRunsOfOneLayout)
            Run.Log.Guard(layout, static it => it.Apply(), layout.Object);
        else if (runs == MostRunsOfOneLayout)
            Run.Log.Error($"{layout} does not settle: its size depends on itself.", layout.Object);
    }
}
