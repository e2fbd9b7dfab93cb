namespace OrbitSiege.Engine;

/// <summary>
/// A rectangle that keeps its place in the nearest rectangle above it, its frame. The anchors are fractions of the
/// frame, from its bottom left corner; where they differ on an axis, the rectangle stretches. The object's position is
/// the pivot.
/// </summary>
public sealed partial class AnchoredRect : Component
{
    private Vector2 _anchoredPosition;

    public Vector2 AnchorMin
    {
        get;
        set => Reanchor(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Reanchor(ref field, value);
    } = Anchor.Center;

    /// <summary>The fraction of the rectangle about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>From the pivot's counterpart between the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            _anchoredPosition = value;
            Arrange();
        }
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeOffset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The size as it comes out; setting it adjusts <see cref="SizeOffset"/>.</summary>
    public Vector2 Size
    {
        get => Bounds.Size;
        set => SizeOffset = value - AnchorBounds.Size;
    }

    /// <inheritdoc cref="Size"/>
    public float Width
    {
        get => Bounds.Width;
        set => SizeOffset = SizeOffset with { X = value - AnchorBounds.Width };
    }

    /// <inheritdoc cref="Size"/>
    public float Height
    {
        get => Bounds.Height;
        set => SizeOffset = SizeOffset with { Y = value - AnchorBounds.Height };
    }

    /// <summary>The rectangle in its object's own space.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The upright rectangle that holds this one on the screen.</summary>
    public Rect ScreenBounds => Bounds.BoundsAfter(PlaneToScreen);

    /// <summary>What the clips leave of <see cref="ScreenBounds"/>; null while the object is hidden or faded out.</summary>
    public Rect? VisibleBounds
    {
        get
        {
            Run.Local<LayoutPass>().Settle();
            var branch = Branch.At(Object);
            return Object.ActiveInHierarchy && branch.IsShown ? ScreenBounds.Intersect(branch.Clip) : null;
        }
    }

    private Matrix3x2 PlaneToScreen => Object.PlaneToWorld * Run.Display.WorldToScreen;

    /// <summary>Fills the frame, less a margin.</summary>
    public static AnchoredRect Fill(Edges margin = default) => Between(Vector2.Zero, Vector2.One, margin);

    /// <summary>Fills the part of the frame between two fractions of it, less a margin.</summary>
    public static AnchoredRect Between(Vector2 min, Vector2 max, Edges margin = default) =>
        new()
        {
            AnchorMin = min,
            AnchorMax = max,
            SizeOffset = -margin.Total,
            AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2,
        };

    /// <summary>A rectangle of a fixed size whose own <paramref name="anchor"/> point lies at an offset from the frame's.</summary>
    public static AnchoredRect At(Vector2 anchor, Vector2 size, Vector2 offset = default) =>
        new()
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            Pivot = anchor,
            SizeOffset = size,
            AnchoredPosition = offset,
        };

    /// <summary>A fixed size in the middle of the frame. In a row or column, 0 means as large as the content.</summary>
    public static AnchoredRect Sized(float width, float height) => At(Anchor.Center, new Vector2(width, height));

    /// <summary>A band that runs along one side of the frame, inside a margin.</summary>
    /// <param name="side">The top, bottom, left or right <see cref="Anchor"/>.</param>
    public static AnchoredRect Along(Vector2 side, float thickness = 0, Edges margin = default)
    {
        var along = side.X == Anchor.Center.X ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        return new AnchoredRect
        {
            AnchorMin = side * across,
            AnchorMax = side * across + along,
            Pivot = side,
            SizeOffset = thickness * across - margin.Total * along,
            AnchoredPosition = default(Rect).Inset(margin).At(side),
        };
    }

    /// <summary>A screen point in the object's own space; null while the object is scaled to nothing or edge on.</summary>
    public Vector2? FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(PlaneToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : null;

    public bool ContainsScreenPoint(Vector2 screenPoint) => FromScreen(screenPoint) is { } own && Bounds.Contains(own);

    /// <summary>Settles the layouts in and around this rectangle, shown or not, for code that cannot wait a frame.</summary>
    public void LayOutNow() => Run.Local<LayoutPass>().Settle(Object);

    private void Reanchor(ref Vector2 anchor, Vector2 value)
    {
        IsImplied = false;
        Reshape(ref anchor, value);
    }

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Arrange();
        InvalidateSlot();
    }
}
