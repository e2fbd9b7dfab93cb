namespace OrbitSiege;

/// <summary>Shows a list in rows of ready-made cells, split between the rows according to its length.</summary>
public sealed class UI_CustomGridLayout : Component
{
    /// <summary>By the number of items, starting with the split for none.</summary>
    public IReadOnlyList<CustomGridSplit> CustomGridSplits { get; init; } = [];

    /// <summary>The rows, from the top. Their children are the cells.</summary>
    public IReadOnlyList<RowLayout> LayoutGroups { get; init; } = [];

    /// <summary>A list that no split covers is reported, and fills the rows with as much of it as they hold.</summary>
    /// <returns>The views that it has shown and filled.</returns>
    public List<T> Populate<T, TData>(IReadOnlyList<TData> list, Action<T, int, TData> action)
        where T : Component
    {
        var everyCell = LayoutGroups.SelectMany(row => row.Object.Children).ToList();
        everyCell.SetActive(false);
        var cells = CellsOf(CustomGridSplits.ElementAtOrDefault(list.Count)?.ItemInRows ?? []);
        if (cells.Count < list.Count)
        {
            Run.Log.Error($"There is no split for {list.Count} items.", Object);
            cells = everyCell;
        }

        var views = cells.Take(list.Count).Select(cell => cell.Get<T>()).ToList();
        foreach (var (i, view) in views.Index())
        {
            view.Object.Active = true;
            action(view, i, list[i]);
        }
        return views;
    }

    private List<SceneObject> CellsOf(IReadOnlyList<int> itemInRows) =>
        [
            .. LayoutGroups
                .Zip(itemInRows, (row, end) => row.Object.Children.Take(end))
                .SelectMany((cells, row) => cells.Skip(row == 0 ? 0 : 1)),
        ];
}

/// <param name="ItemInRows">
/// The cell at which each row ends. Every row but the first starts at its second cell, so (3, 3) shows five items.
/// </param>
public sealed record CustomGridSplit(params IReadOnlyList<int> ItemInRows);
