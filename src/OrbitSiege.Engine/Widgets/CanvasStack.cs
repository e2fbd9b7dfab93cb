namespace OrbitSiege.Engine;

/// <summary>The running canvases, in the order in which they were enabled.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> _canvases = [];
    private Vector2 _displaySize;

    public void Update(Canvas canvas)
    {
        if (canvas.IsRunning)
            _canvases.Add(canvas);
        else
            _canvases.Remove(canvas);
    }

    public void FollowDisplay()
    {
        if (_displaySize == Run.Display.Size)
            return;
        _displaySize = Run.Display.Size;
        foreach (var canvas in _canvases)
            AnchoredRect.ArrangeFrom(canvas.Object);
    }

    /// <summary>Of the objects that take the pointer at a screen point, the one that is drawn last.</summary>
    public SceneObject? ObjectAt(Vector2 point)
    {
        SceneObject? top = null;
        var topDepth = (int.MinValue, int.MinValue);
        foreach (var canvas in _canvases)
        {
            var depth = (canvas.SortingLayer, canvas.SortingOrder);
            if (depth.CompareTo(topDepth) >= 0 && canvas.ObjectAt(point) is { } hit)
                (top, topDepth) = (hit, depth);
        }
        return top;
    }
}
