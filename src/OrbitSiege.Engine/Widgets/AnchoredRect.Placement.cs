namespace OrbitSiege.Engine;

public sealed partial class AnchoredRect
{
    // Kept apart from the declared size, which the layout group reads again every time that it runs.
    private Vector2? _slotSize;

    /// <summary>True for the rectangle of a widget that was declared without one, until another replaces it.</summary>
    internal bool IsImplied { get; private set; }

    /// <summary>True when the parent's layout group decides the place and size.</summary>
    internal bool IsInGroup =>
        HasObject
        && Object.Parent?.Find<LayoutGroup>() is { Enabled: true }
        && Object.Find<LayoutItem>() is not { Enabled: true, Ignored: true };

    internal Rect? Frame
    {
        get
        {
            var above = HasObject ? Object.Parent : null;
            while (above is { Rect: null })
                above = above.Parent;
            return above?.Rect?.Bounds;
        }
    }

    /// <summary>The local position at which the anchored position is zero.</summary>
    internal Vector2 AnchorPoint => AnchorBounds.At(Pivot);

    private Rect AnchorBounds =>
        Frame is { } frame && !(IsImplied && IsInGroup) ? new Rect(frame.At(AnchorMin), frame.At(AnchorMax)) : default;

    /// <summary>Gives an object that has no rectangle one that fills its frame, or in a layout group fits its content.</summary>
    internal static void Imply(SceneObject owner)
    {
        if (owner.Rect is not null)
            return;
        var rect = Fill();
        rect.IsImplied = true;
        owner.Add(rect);
    }

    /// <summary>Arranges the topmost rectangles of a tree whose frame has changed.</summary>
    internal static void ArrangeFrom(SceneObject top)
    {
        if (top.Rect is { } rect)
            rect.Arrange();
        else
            ArrangeBelow(top);
    }

    internal static void ArrangeBelow(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            ArrangeFrom(parent.Children[i]);
    }

    internal bool Stretches(Axis axis) => !IsImplied && axis.Of(AnchorMin) != axis.Of(AnchorMax);

    /// <summary>Puts the object where the anchors say, and the children too if their frame has changed.</summary>
    internal void Arrange()
    {
        if (HasObject && Object.Find<Canvas>()?.CheckIsRoot() == true)
        {
            Resize(Rect.Around(Vector2.Zero, Run.Display.Size));
            return;
        }
        var anchors = AnchorBounds;
        var size = _slotSize is { } slot && IsInGroup ? slot : anchors.Size + SizeOffset;
        if (HasObject)
            Object.PlaceAt(new Vector3(anchors.At(Pivot) + _anchoredPosition, Object.LocalPosition.Z));
        Resize(Rect.FromSize(-size * Pivot, size));
    }

    /// <summary>Someone has moved the object itself.</summary>
    internal void FollowObject() => _anchoredPosition = Object.LocalPosition.XY - AnchorPoint;

    /// <summary>Takes the place that a layout group has chosen, in the parent's space.</summary>
    internal void Occupy(Vector2 min, Vector2 size)
    {
        _slotSize = size;
        AnchoredPosition = min + size * Pivot - AnchorPoint;
    }

    internal void LeaveSlot()
    {
        _slotSize = null;
        InvalidateSlot();
    }

    /// <summary>Has the parent's layout group, if there is one, run again.</summary>
    internal void InvalidateSlot()
    {
        if (HasObject && Object.Parent?.Find<LayoutGroup>() is not null)
            Layout.InvalidateAround(Object.Parent);
    }

    private protected override void OnRunningChanged() => InvalidateSlot();

    private void Resize(Rect bounds)
    {
        if (Bounds == bounds)
            return;
        Bounds = bounds;
        if (!HasObject)
            return;
        Layout.InvalidateOn(Object);
        ArrangeBelow(Object);
    }
}
