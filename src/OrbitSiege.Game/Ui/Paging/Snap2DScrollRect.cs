namespace OrbitSiege;

/// <summary>A sideways pager with a dot for each page. The pages are the content's active children, in a row or a grid.</summary>
public sealed class Snap2DScrollRect : SnapPager
{
    private readonly List<SceneObject> _pages = [];
    private readonly List<PaginationScript> _paginations = [];

    /// <summary>Whether the pages are there from the start, so that it can <see cref="Init"/> by itself.</summary>
    public bool ViewFirst { get; set; }

    public required SceneObject PaginationContainer { get; init; }

    public required ITemplate<PaginationScript> PaginationPrefab { get; init; }

    /// <summary>How long a drag on a <see cref="VerticalScrollRect"/> must be to count as sideways or as vertical.</summary>
    public float ScrollDirectionDistance { get; set; } = 10;

    public IReadOnlyList<SceneObject> Pages => _pages;

    public IReadOnlyList<PaginationScript> Paginations => _paginations;

    public override int Max => Content.Object.ChildCountActive() - 1;

    /// <summary>Finds the pages and makes their dots.</summary>
    public override void Init()
    {
        PaginationContainer.DestroyAllChildren(immediately: false);
        Forget();
        _pages.AddRange(Content.Object.Children.Where(child => child.Active));
        PaginationContainer.Active = _pages.Count > 1;
        foreach (var page in _pages)
        {
            if (page.Find<VerticalScrollRect>() is { } list)
                (list.Snap2D, list.Active) = (this, _pages.Count > 1);
            _paginations.Add(PaginationPrefab.Create(PaginationContainer));
        }
        base.Init();
    }

    public override void MoveToPage(int index, bool tween)
    {
        if (index < 0 || index > Max)
            return;
        Content.LayOutNow();
        if (Content.Object.Find<GridLayout>() is { } grid)
            SlideToColumn(index, grid.CellSize.X, grid.Spacing.X, grid, tween);
        else if (Content.Object.Find<RowLayout>() is { } row && Content.Object.GetActiveChild(0)?.Rect is { } first)
            SlideToColumn(index, first.Width, row.Spacing, row, tween);
    }

    public void Clear(bool deleteChildren)
    {
        if (deleteChildren)
        {
            Content.Object.DestroyAllChildren(immediately: false);
            PaginationContainer.DestroyAllChildren(immediately: false);
        }
        else
        {
            Init();
        }
        Forget();
    }

    protected override void ShowControls(int requestedPage)
    {
        foreach (var (page, dot) in _paginations.Index())
            dot.IsIndicator = page == CurrentPage;
        base.ShowControls(requestedPage);
    }

    protected override void OnFirstFrame()
    {
        if (ViewFirst)
            Init();
    }

    protected override void OnFrame()
    {
        if (Run.Input.WasPressed(Key.D))
            Init();
        base.OnFrame();
    }

    private void Forget()
    {
        _pages.Clear();
        _paginations.Clear();
    }
}
