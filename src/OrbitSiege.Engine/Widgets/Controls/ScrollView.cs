namespace OrbitSiege.Engine;

/// <summary>
/// A window on a larger child, which dragging and the wheel move, in real time. Code may move the content too, and that
/// stops it coasting. A movement across the view's axis goes to a scroll view around it, if there is one.
/// </summary>
/// <example><code>
/// new SceneObject("Quests",
///     new SceneObject("Content", AnchoredRect.Along(Anchor.Top).As(out var content),
///         new ColumnLayout { Spacing = 8 }, new SizeFitter { FitsHeight = true }),
///     new ScrollView { Content = content })
/// </code></example>
public sealed class ScrollView : Clipper, IPointerTarget, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 90;

    private readonly ScrollTrack _x = new();
    private readonly ScrollTrack _y = new();
    private readonly Subject<Vector2> _scrolled = new();
    private Vector2 _lastPosition;
    private Vector2 _reportedPosition;
    private bool _isHeld;

    /// <summary>A direct child. Where it is smaller than the view, it rests towards its pivot.</summary>
    public required AnchoredRect Content { get; init; }

    public ScrollAxes Axes { get; set; } = ScrollAxes.Vertical;

    public ScrollEnds Ends
    {
        get => _x.Ends;
        set => _x.Ends = _y.Ends = value;
    }

    /// <summary>Of the content, in canvas units a second.</summary>
    public Vector2 Velocity
    {
        get => new(_x.Velocity, _y.Velocity);
        set => (_x.Velocity, _y.Velocity) = (value.X, value.Y);
    }

    /// <summary>Which part of the content shows, as an <see cref="Anchor"/>: (0, 1) is its top left corner.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var ends = FindEnds();
            var passed = ends.Max - Position;
            return new Vector2(
                ends.Width > 0 ? passed.X / ends.Width : Content.Pivot.X,
                ends.Height > 0 ? passed.Y / ends.Height : Content.Pivot.Y
            );
        }
        set
        {
            Content.LayOutNow();
            Position = FindEnds().At(Vector2.One - value);
            Velocity = Vector2.Zero;
        }
    }

    /// <summary>The <see cref="NormalizedPosition"/>, in each frame that finds the content moved.</summary>
    public Observable<Vector2> Scrolled => _scrolled;

    bool IPointerTarget.TakesPointer => true;

    private Vector2 Position
    {
        get => Content.AnchoredPosition;
        set =>
            Content.AnchoredPosition = new Vector2(
                Scrolls(ScrollAxes.Horizontal) ? value.X : Position.X,
                Scrolls(ScrollAxes.Vertical) ? value.Y : Position.Y
            );
    }

    private bool IsCaught =>
        Run.Input.PointerWasPressed && Run.Pointer.ObjectAt(Run.Input.PressPosition)?.IsWithin(Object) == true;

    /// <summary>Glides just far enough to bring a part of the content wholly into view.</summary>
    public void Reveal(AnchoredRect part)
    {
        FindEnds();
        if (Rect.FromScreen(part.ScreenBounds.Center) is not { } center)
            return;
        var (view, reach) = (Rect.Bounds, part.Size / 2);
        var shift = Vector2.Max(view.Min + reach, Vector2.Min(center, view.Max - reach)) - center;
        _x.Roll(Position.X, shift.X);
        _y.Roll(Position.Y, shift.Y);
        _lastPosition = Position;
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        FindEnds();
        _x.Grab(Position.X);
        _y.Grab(Position.Y);
        _isHeld = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isHeld && Rect.FromScreen(pointer.Position) - Rect.FromScreen(pointer.PressPosition) is { } travel)
            Position = new Vector2(_x.Pull(travel.X), _y.Pull(travel.Y));
    }

    public void OnDragEnd(PointerEvent pointer) => (_isHeld, _lastPosition) = (false, Position);

    bool IMovementHandler.Prefers(Vector2 direction) =>
        Scrolls(MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? ScrollAxes.Horizontal : ScrollAxes.Vertical);

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        // The owner would never hear that there is something to snap into place.
        if (Ends == ScrollEnds.Open)
            return;
        // Most wheels turn one way only, so that way moves a sideways list too.
        if (Axes == ScrollAxes.Horizontal)
            notches.X -= notches.Y;
        FindEnds();
        _x.Roll(Position.X, -notches.X * UnitsPerNotch);
        _y.Roll(Position.Y, -notches.Y * UnitsPerNotch);
        _lastPosition = Position;
    }

    protected override void OnEnable() => (Velocity, _lastPosition, _isHeld) = (Vector2.Zero, Position, false);

    protected override void OnFrame()
    {
        FindEnds();
        if (Run.Clock.RealDelta > 0)
            Move(Run.Clock.RealDelta);
        _lastPosition = Position;
        if (Position == _reportedPosition)
            return;
        _reportedPosition = Position;
        _scrolled.OnNext(NormalizedPosition);
    }

    private bool Scrolls(ScrollAxes axis) => (Axes & axis) != 0;

    private void Move(float seconds)
    {
        // Whoever passes a drag on to this view need not pass on its end.
        _isHeld &= Run.Input.PointerIsDown;
        var moved = Position - _lastPosition;
        if (_isHeld)
        {
            _x.Follow(moved.X, seconds);
            _y.Follow(moved.Y, seconds);
        }
        else if (moved != Vector2.Zero || IsCaught)
        {
            Velocity = Vector2.Zero;
        }
        else
        {
            Position = new Vector2(_x.Coast(Position.X, seconds), _y.Coast(Position.Y, seconds));
        }
    }

    /// <summary>Works out the content's lowest and highest anchored positions, from sizes that are up to date.</summary>
    private Rect FindEnds()
    {
        Run.Local<LayoutPass>().Settle();
        var (view, scale) = (Rect.Bounds, Content.Object.LocalScale.XY);
        var flush = view.Min - Content.Bounds.Min * scale - Content.AnchorPoint;
        var excess = Content.Size * scale - view.Size;
        var max = flush + Vector2.Max(-excess, Vector2.Zero) * Content.Pivot;
        var min = max - Vector2.Max(excess, Vector2.Zero);
        (_x.Min, _x.Max, _y.Min, _y.Max) = (min.X, max.X, min.Y, max.Y);
        return new Rect(min, max);
    }
}

[Flags]
public enum ScrollAxes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
