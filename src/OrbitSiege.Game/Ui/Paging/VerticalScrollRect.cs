namespace OrbitSiege;

/// <summary>Lets the vertical scroll view on its object be a page: it hands sideways drags over to the pager.</summary>
public sealed class VerticalScrollRect : Component, IDragHandler
{
    public Snap2DScrollRect? Snap2D { get; set; }

    /// <summary>While this is off, every drag stays with the list.</summary>
    public bool Active { get; set; }

    /// <summary>Which way the drag has turned out to go. The list stands still while that is sideways.</summary>
    public ScrollDirection ScrollState
    {
        get;
        set
        {
            field = value;
            Object.Get<ScrollView>().Axes = value == ScrollDirection.Horizon ? ScrollAxes.None : ScrollAxes.Vertical;
        }
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!Active || Snap2D is not { } pager)
            return;
        if (ScrollState == ScrollDirection.Default)
            Decide(pager, pointer);
        if (ScrollState == ScrollDirection.Horizon)
            pager.ScrollRect.OnDrag(pointer);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        if (ScrollState == ScrollDirection.Horizon)
            Snap2D?.OnDragEnd(pointer);
        ScrollState = ScrollDirection.Default;
    }

    private void Decide(Snap2DScrollRect pager, PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Travel);
        if (travel.X > MathF.Max(travel.Y, pager.ScrollDirectionDistance))
        {
            pager.OnDragBegin(pointer);
            pager.ScrollRect.OnDragBegin(pointer);
            ScrollState = ScrollDirection.Horizon;
        }
        else if (travel.Y > MathF.Max(travel.X, pager.ScrollDirectionDistance))
        {
            ScrollState = ScrollDirection.Vertical;
        }
    }
}
