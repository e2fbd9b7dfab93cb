namespace OrbitSiege;

public static class RewardCells
{
    /// <summary>Shows the products in a fixed row of cells, and hides the cells that are left over.</summary>
    public static void Fill(this IReadOnlyList<RewardView> cells, IReadOnlyList<Product> products, bool claimed = false)
    {
        if (products.Count > cells.Count)
            Run.Log.Error($"{cells.Count} cells cannot show {products.Count} rewards");
        foreach (var (i, cell) in cells.Index())
        {
            cell.Object.Active = i < products.Count;
            if (i < products.Count)
                cell.SetData(products[i], claimed);
        }
    }
}
