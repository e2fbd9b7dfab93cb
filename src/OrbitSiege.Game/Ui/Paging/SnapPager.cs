namespace OrbitSiege;

/// <summary>
/// Makes the scroll view on its object come to rest on whole pages, which drags, two buttons and the keys A and S turn.
/// For sideways pages, give the content a pivot at its left edge: they are centred on the view's own pivot.
/// </summary>
public abstract class SnapPager : Component, IDragHandler
{
    protected const float SecondsPerPage = 0.35f;

    private int _currentPage;

    /// <summary>Puts the content where the slide that is under way would end.</summary>
    private Action? _arrive;

    private Action<int>? onPageChanged;
    private ScrollView? scrollRect;

    /// <summary>Where the pointer was pressed for the drag that is under way, or for the last one.</summary>
    internal Vector2 mouseDownPos;

    public Action<int>? OnPageChanged
    {
        get => onPageChanged;
        set => onPageChanged = value;
    }

    /// <summary>A drag must be longer than this to turn the page.</summary>
    public float SnapChangeDistance { get; set; } = 50;

    /// <summary>The page that the next <see cref="Init"/> shows; -1 keeps the current one.</summary>
    public int StartAtPage { get; set; }

    public ScrollView ScrollRect
    {
        get => scrollRect ??= Object.Get<ScrollView>();
        set => scrollRect = value;
    }

    public Button? BtnNext { get; set; }

    public Button? BtnPre { get; set; }

    /// <summary>Setting a page that is not there slides back to the current one.</summary>
    public int CurrentPage
    {
        get => _currentPage;
        set
        {
            if (value >= 0 && value <= Max)
            {
                onPageChanged?.Invoke(value);
                _currentPage = value;
            }
            ShowControls(value);
            MoveToPage(_currentPage, tween: true);
        }
    }

    /// <summary>The last page.</summary>
    public abstract int Max { get; }

    protected AnchoredRect Content => ScrollRect.Content;

    protected virtual bool IsSideways => true;

    public virtual void Init()
    {
        CurrentPage = StartAtPage >= 0 ? StartAtPage : CurrentPage;
        StartAtPage = -1;
    }

    /// <summary>Moves the content without changing <see cref="CurrentPage"/>.</summary>
    public abstract void MoveToPage(int index, bool tween);

    public void SetPage0() => MoveToPage(0, tween: false);

    public void Previous(int add = 1) => CurrentPage -= add;

    public void Next(int add = 1) => CurrentPage += add;

    public void OnDragBegin(PointerEvent pointer)
    {
        mouseDownPos = pointer.PressPosition;
        LetGo();
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        var travel = pointer.Position - mouseDownPos;
        var forward = IsSideways ? -travel.X : travel.Y;
        if (MathF.Abs(forward) > SnapChangeDistance)
            Next(MathF.Sign(forward) * PagesIn(MathF.Abs(forward)));
        else
            MoveToPage(CurrentPage, tween: true);
    }

    bool IMovementHandler.Prefers(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y) == IsSideways;

    /// <summary>How many pages a drag of this length turns.</summary>
    protected virtual int PagesIn(float distance) => 1;

    protected virtual void ShowControls(int requestedPage)
    {
        BtnPre?.Object.Active = requestedPage > 0;
        BtnNext?.Object.Active = requestedPage < Max;
    }

    protected override void OnCreate()
    {
        (ScrollRect.Axes, ScrollRect.Ends) = (
            IsSideways ? ScrollAxes.Horizontal : ScrollAxes.Vertical,
            ScrollEnds.Open
        );
        BtnNext?.Clicked.UntilDestroyed(this).Subscribe(_ => Next());
        BtnPre?.Clicked.UntilDestroyed(this).Subscribe(_ => Previous());
    }

    protected override void OnFrame()
    {
        if (Run.Input.WasPressed(Key.A))
            Previous();
        if (Run.Input.WasPressed(Key.S))
            Next();
    }

    /// <summary>A slide that is cut off must not leave the view between two pages.</summary>
    protected override void OnDisable()
    {
        _arrive?.Invoke();
        LetGo();
    }

    protected void SlideToColumn(int index, float width, float spacing, LayoutGroup layout, bool tween)
    {
        var content = Content.Object;
        Slide(
            content.LocalPosition.X,
            -(layout.Padding.Left + (index + 0.5f) * width + index * spacing),
            tween ? Maths.Divide(SecondsPerPage, width) : 0,
            x => content.LocalPosition = content.LocalPosition with { X = x }
        );
    }

    /// <summary>Moves evenly and by whole units, which keeps text sharp; a hidden pager is there at once.</summary>
    protected void Slide(float from, float to, float secondsPerUnit, Action<float> place)
    {
        LetGo();
        var seconds = Object.ActiveInHierarchy ? MathF.Abs(to - from) * secondsPerUnit : 0;
        if (seconds <= 0)
        {
            place(to);
            return;
        }
        _arrive = () => place(to);
        Tween
            .Value(from, to, seconds, value => place(MathF.Round(value)), Content)
            .With(Ease.Linear)
            .OnComplete(() => _arrive = null);
    }

    private void LetGo()
    {
        Content.KillTweens();
        (ScrollRect.Velocity, _arrive) = (Vector2.Zero, null);
    }
}

public enum ScrollDirection
{
    Default = 0,
    Horizon = 1,
    Vertical = 2,
}
