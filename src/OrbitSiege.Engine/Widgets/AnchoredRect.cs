namespace OrbitSiege.Engine;

/// <summary>
/// A rectangle that keeps its place in its parent's rectangle. The anchors are fractions of the parent, from its bottom
/// left corner; where they differ on an axis, the rectangle stretches. The object's position is the pivot.
/// </summary>
public sealed class AnchoredRect : Component
{
    private Vector2 _anchoredPosition;

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The fraction of the rectangle about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>From the pivot's counterpart between the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeOffset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size as it comes out; setting it adjusts <see cref="SizeOffset"/>.</summary>
    public Vector2 Size
    {
        get => Bounds.Size;
        set => SizeOffset = value - AnchorBounds.Size;
    }

    /// <summary>The rectangle in its object's own space.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The upright rectangle that holds this one on the screen.</summary>
    public Rect ScreenBounds => Bounds.BoundsAfter(Object.PlaneToWorld * Run.Display.WorldToScreen);

    private Rect AnchorBounds
    {
        get
        {
            var parent = (HasObject ? Object.Parent?.Rect?.Bounds : null) ?? default;
            return new Rect(parent.At(AnchorMin), parent.At(AnchorMax));
        }
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public static AnchoredRect Fill(Edges margin = default) =>
        new()
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            SizeOffset = -margin.Total,
            AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2,
        };

    /// <summary>A rectangle of a fixed size whose own <paramref name="anchor"/> point lies at an offset from the parent's.</summary>
    public static AnchoredRect At(Vector2 anchor, Vector2 size, Vector2 offset = default) =>
        new()
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            Pivot = anchor,
            SizeOffset = size,
            AnchoredPosition = offset,
        };

    /// <summary>Puts the object where the anchors say, and the children too if their frame has changed.</summary>
    internal void Arrange()
    {
        var (anchors, before) = (AnchorBounds, Bounds);
        var size = anchors.Size + SizeOffset;
        Bounds = Rect.FromSize(-size * Pivot, size);
        if (!HasObject)
            return;
        Object.PlaceAt(new Vector3(anchors.At(Pivot) + _anchoredPosition, Object.LocalPosition.Z));
        if (Bounds != before)
            ArrangeChildren();
    }

    internal void ArrangeChildren()
    {
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Rect?.Arrange();
    }

    /// <summary>Someone has moved the object itself.</summary>
    internal void FollowObject() => _anchoredPosition = Object.LocalPosition.XY - AnchorBounds.At(Pivot);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Arrange();
    }
}

/// <summary>The nine usual fractions of a rectangle, for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}
