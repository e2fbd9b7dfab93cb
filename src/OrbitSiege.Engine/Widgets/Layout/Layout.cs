namespace OrbitSiege.Engine;

/// <summary>A widget that sizes or places rectangles. It runs late in a frame in which something that it reads changed.</summary>
public abstract class Layout : Widget
{
    internal bool IsQueued { get; set; }

    /// <summary>Queues the layouts of an object whose content has changed, and the groups whose size hangs on it.</summary>
    internal static void InvalidateAround(SceneObject place)
    {
        InvalidateOn(place);
        place.Rect?.InvalidateSlot();
    }

    internal static void InvalidateOn(SceneObject place)
    {
        for (var i = 0; i < place.Components.Count; i++)
        {
            if (place.Components[i] is Layout { Enabled: true, IsQueued: false } layout)
                Run.Local<LayoutPass>().Queue(layout);
        }
    }

    internal abstract void Apply();

    /// <summary>A layout group speaks for its object; otherwise the largest of the object's graphics does.</summary>
    /// <param name="width">The width at which a height is wanted.</param>
    private protected static float ContentSize(SceneObject place, Axis axis, float width)
    {
        var size = 0f;
        for (var i = 0; i < place.Components.Count; i++)
        {
            if (place.Components[i] is not (IHasPreferredSize content and Component { Enabled: true }))
                continue;
            var preferred = axis == Axis.Horizontal ? content.PreferredWidth : content.PreferredHeight(width);
            if (content is LayoutGroup)
                return preferred;
            size = MathF.Max(size, preferred);
        }
        return size;
    }

    private protected override void OnRunningChanged() => InvalidateLayout();
}
