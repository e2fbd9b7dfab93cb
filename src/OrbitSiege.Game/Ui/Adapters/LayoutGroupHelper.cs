namespace OrbitSiege;

/// <summary>Fits the grid layout on its object to a frame.</summary>
public sealed class LayoutGroupHelper : Widget
{
    public bool ScaleOnStart { get; set; }

    public bool CenteringOnStart { get; set; }

    /// <summary>The frame that one cell should fill.</summary>
    public AnchoredRect? ScaleTransform { get; set; }

    public void Scale()
    {
        if (ScaleTransform is { } frame)
            FindGrid()?.CellSize = frame.Size;
    }

    /// <summary>Brings the middle of the first cell to the parent's pivot, as a pager needs.</summary>
    public void Centering()
    {
        if (FindGrid() is not { } grid)
            return;
        Rect.Pivot = Anchor.Left;
        Object.LocalPosition = new Vector3(-grid.CellSize.X / 2 - grid.Padding.Left, Object.LocalPosition.Y, 0);
    }

    /// <summary>Spreads the children in one row from edge to edge.</summary>
    public void FitSpacing()
    {
        if (FindGrid() is not { } grid)
            return;
        var count = Object.Children.Count;
        grid.Spacing = new Vector2(count < 2 ? 0 : (Rect.Width - grid.CellSize.X * count) / (count - 1), 0);
        Rect.Pivot = Anchor.Center;
    }

    /// <summary>Pads both sides so that full rows are centred, while a short one still starts at the left.</summary>
    public void ArrangePageGrid()
    {
        if (FindGrid() is not { } grid)
            return;
        var used = (grid.CellSize.X + grid.Spacing.X) * grid.CellsPerLine - grid.Spacing.X;
        var side = MathF.Ceiling((Rect.Width - used) / 2);
        (grid.Flow, grid.Alignment) = (Axis.Horizontal, Anchor.TopLeft);
        grid.Padding = grid.Padding with { Left = side, Right = side };
        Rect.LayOutNow();
    }

    protected override void OnFirstFrame()
    {
        var scales = ScaleOnStart && ScaleTransform is not null;
        if (scales)
            Scale();
        if (scales || CenteringOnStart)
            Centering();
    }

    private GridLayout? FindGrid()
    {
        var grid = Object.Find<GridLayout>();
        if (grid is null)
            Run.Log.Info("404 Grid Layout Group not found");
        return grid;
    }
}
