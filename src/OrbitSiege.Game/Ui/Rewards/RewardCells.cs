namespace OrbitSiege;

public static class RewardCells
{
    /// <summary>Shows as many of the products as there are cells, and hides the cells that are left over.</summary>
    public static void Fill(this IReadOnlyList<RewardView> cells, IReadOnlyList<Product> products, bool claimed = false)
    {
        foreach (var (i, cell) in cells.Index())
        {
            cell.Object.Active = i < products.Count;
            if (i < products.Count)
                cell.SetData(products[i], claimed);
        }
    }
}
