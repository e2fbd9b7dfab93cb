namespace OrbitSiege;

/// <summary>Shows what a weighted draw may bring.</summary>
internal static class DropRates
{
    /// <summary>Shows an entry of a table, with its chance as the cell's other text.</summary>
    public static void ShowChance(
        this RewardView cell,
        ProductWithParameter entry,
        IEnumerable<ProductWithParameter> table
    )
    {
        cell.SetData(entry);
        var weights = Math.Max(1, table.Sum(other => other.Parameter));
        cell.OtherText?.Text = TextFormat.Fill("{0:F2}%", entry.Parameter * 100.0 / weights);
    }

    /// <summary>Fills the cells in the table's own order, and hides those that are left over.</summary>
    public static void ShowChances(this IReadOnlyList<RewardView> cells, IReadOnlyList<ProductWithParameter> table)
    {
        cells.SetActive(false);
        foreach (var (cell, entry) in cells.Zip(table))
        {
            cell.Object.Active = true;
            cell.ShowChance(entry, table);
        }
    }
}
