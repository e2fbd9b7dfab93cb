namespace OrbitSiege;

/// <summary>Lets the vertical scroll view on its object be a page: it hands sideways drags over to the pager.</summary>
public sealed class VerticalScrollRect : Component, IDragHandler
{
    private ScrollDirection _scrollState;
    private Vector2 mouseDownPos;

    public Snap2DScrollRect? Snap2D { get; set; }

    private ScrollView myScroll => field ??= Object.Get<ScrollView>();

    /// <summary>While this is off, every drag stays with the list.</summary>
    public bool Active { get; set; }

    /// <summary>Which way the drag has turned out to go. The list stands still while that is sideways.</summary>
    public ScrollDirection scrollState
    {
        get => _scrollState;
        set
        {
            _scrollState = value;
            myScroll.Axes = value == ScrollDirection.Horizon ? ScrollAxes.None : ScrollAxes.Vertical;
        }
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer) => mouseDownPos = pointer.PressPosition;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!Active || Snap2D is not { } pager)
            return;
        if (scrollState == ScrollDirection.Default)
            Decide(pager, pointer);
        if (scrollState == ScrollDirection.Horizon)
            pager.ScrollRect.OnDrag(pointer);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        if (scrollState == ScrollDirection.Horizon)
            Snap2D?.OnDragEnd(pointer);
        scrollState = ScrollDirection.Default;
    }

    private void Decide(Snap2DScrollRect pager, PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - mouseDownPos);
        if (travel.X > MathF.Max(travel.Y, pager.ScrollDirectionDistance))
        {
            pager.OnDragBegin(pointer);
            pager.mouseDownPos = mouseDownPos;
            pager.ScrollRect.OnDragBegin(pointer);
            scrollState = ScrollDirection.Horizon;
        }
        else if (travel.Y > MathF.Max(travel.X, pager.ScrollDirectionDistance))
        {
            scrollState = ScrollDirection.Vertical;
        }
    }
}
