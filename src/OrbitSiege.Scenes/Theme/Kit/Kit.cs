namespace OrbitSiege.Scenes;

/// <summary>
/// The pieces that screens are declared from, so that no screen holds a colour, a font or a margin. Each takes further
/// nodes last: components join its root, and objects become its children. <see cref="Placement"/> adjusts the result.
/// </summary>
/// <example><code>
/// Panel(
///     Heading("REWARDS"),
///     Row(Quiet("Best wave"), Spacer(), Number().Expose(out Label best)),
///     EvenRow(OtherButton("MAP"), MainButton("NEXT").Expose(out Button next)))
/// </code></example>
public static partial class Kit
{
    /// <summary>A plain rectangle for pieces that lie over one another.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<Node?> contents) =>
        new SceneObject(name, new LayoutItem()).With(contents);

    /// <summary>Children side by side, each as wide as its content.</summary>
    public static SceneObject Row(params ReadOnlySpan<Node?> contents) =>
        new SceneObject("Row", new RowLayout { Spacing = Metrics.Gap }).With(contents);

    /// <summary>Children side by side, which share the width equally.</summary>
    public static SceneObject EvenRow(params ReadOnlySpan<Node?> contents)
    {
        var row = Row(contents);
        foreach (var child in row.Children)
            child.Flex();
        return row;
    }

    /// <summary>Children one under another, each as wide as the column unless it has a width of its own.</summary>
    public static SceneObject Column(params ReadOnlySpan<Node?> contents) =>
        new SceneObject("Column", new ColumnLayout { Spacing = Metrics.Gap, Stretches = true }).With(contents);

    /// <summary>Cells of one size, as many to a line as fit.</summary>
    public static SceneObject Grid(Vector2 cellSize, params ReadOnlySpan<Node?> contents) =>
        new SceneObject(
            "Grid",
            new GridLayout
            {
                CellSize = cellSize,
                Spacing = new(Metrics.Gap),
                Alignment = Anchor.Top,
            }
        ).With(contents);

    /// <summary>A <see cref="Grid"/> whose last line is centred too.</summary>
    public static SceneObject CenteredGrid(Vector2 cellSize)
    {
        var cells = Grid(cellSize);
        cells.Get<GridLayout>().AlignsLastLine = true;
        return cells;
    }

    /// <summary>Takes up the spare length of a row or column.</summary>
    public static SceneObject Spacer() => Group("Spacer").Flex();

    /// <summary>Sets two neighbours further apart.</summary>
    public static SceneObject Space(float length = Metrics.Gap) => Group("Space").Sized(length, length);

    /// <summary>A column that scrolls. It has no height of its own: give it one, or let it flex or fill.</summary>
    public static SceneObject ScrollColumn(params ReadOnlySpan<Node?> contents) =>
        Scrolling(Column(contents), ScrollAxes.Vertical);

    /// <summary>A row that scrolls. It has no height of its own: give it one, or let it flex or fill.</summary>
    public static SceneObject ScrollRow(params ReadOnlySpan<Node?> contents) =>
        Scrolling(Row(contents), ScrollAxes.Horizontal);

    /// <summary>Centred reward cells for a window, which grow with their number and scroll before they outgrow the screen.</summary>
    /// <param name="cells">The parent for the cells.</param>
    public static SceneObject CellList(out SceneObject cells)
    {
        // Half a line in view says that there is more. The room around lets the cells spring beyond their size.
        var maxHeight = 4.6f * (Metrics.CellSize.Y + Metrics.Gap);
        cells = CenteredGrid(Metrics.CellSize).Padded(Metrics.Gap).Expose(out GridLayout grid);
        return Scrolling(cells, ScrollAxes.Vertical)
            .With(new ScrollFitter(grid, maxHeight))
            .Wide(Metrics.PopupWidth - 2 * (Metrics.PopupPadding - Metrics.Gap));
    }

    private static SceneObject Scrolling(SceneObject content, ScrollAxes axis) =>
        new(
            "List",
            content
                .Named("Content")
                .Along(axis == ScrollAxes.Vertical ? Anchor.Top : Anchor.Left)
                .Expose(out AnchoredRect rect),
            new ScrollView { Content = rect, Axes = axis }
        );
}
