namespace OrbitSiege;

/// <summary>A pager whose pages are the rows or columns of a grid. Its owner calls <see cref="SnapPager.Init"/>.</summary>
public sealed class SnapGridLayoutGroupScrollRect : SnapPager
{
    /// <summary>The content's layout, which must have a fixed number of cells in a line.</summary>
    public required GridLayout GridLayoutGroup { get; init; }

    /// <summary>How many lines are in view at once.</summary>
    public int DisplayConstraint { get; set; } = 3;

    public ScrollDirection Direction { get; init; } = ScrollDirection.Vertical;

    /// <summary>The seconds that it takes to slide by one row.</summary>
    public float Speed { get; set; } = SecondsPerPage;

    /// <summary>The last page shows one line after the full ones, even where that is empty.</summary>
    public override int Max => FullLines + 1 - DisplayConstraint;

    public float Gap => IsSideways ? GapX : GapY;

    public float GapX => GridLayoutGroup.CellSize.X + GridLayoutGroup.Spacing.X;

    public float GapY => GridLayoutGroup.CellSize.Y + GridLayoutGroup.Spacing.Y;

    protected override bool IsSideways => Direction == ScrollDirection.Horizon;

    private int FullLines => Content.Object.ChildCountActive() / GridLayoutGroup.CellsPerLine;

    /// <summary>A page outside the full lines slides to the current page instead, wherever that is.</summary>
    public override void MoveToPage(int index, bool tween)
    {
        if (index < 0 || index >= FullLines)
            (index, tween) = (CurrentPage, true);
        ShowControls(index);
        var (grid, content) = (GridLayoutGroup, Content);
        if (IsSideways)
        {
            SlideToColumn(index, grid.CellSize.X, grid.Spacing.X, grid, tween);
            return;
        }
        var (top, pace) = (GapY * index, tween ? Maths.Divide(Speed, grid.CellSize.Y) : 0);
        Slide(content.AnchoredPosition.Y, top, pace, y => content.AnchoredPosition = new Vector2(0, y));
        Run.Log.Info(FormattableString.Invariant($"{index} {top}"));
    }

    protected override int PagesIn(float distance) => Math.Max(1, (int)MathF.Round(Maths.Divide(distance, Gap)));
}
