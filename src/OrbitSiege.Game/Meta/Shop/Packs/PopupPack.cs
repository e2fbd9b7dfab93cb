/*
 * Shows a pack's products in cells that already exist. Show hides them all, then pairs cells and
 * products in order; Zip stops at the shorter list, so spare cells stay hidden and surplus
 * products go unshown.
 */
namespace OrbitSiege;

/// <summary>The page of one pack, with a captioned cell for each thing in it.</summary>
public sealed class PopupPack : DriftlightView, IPopupPage
{
    public required ShopItemKey Key { get; init; }

    public required Button BtnClose { get; init; }

    public IReadOnlyList<RewardView> RewardViews { get; init; } = [];

    /// <summary>
    /// ShopItemManagerPopup turns to a page by this same number.
    /// </summary>
    public int GetIndex() => (int)Key;

    public PopupPack Show()
    {
        Object.Active = true;
        Object.Find<RxAnimator>()?.Animator_In();
        RewardViews.SetActive(false);
        foreach (var (cell, product) in RewardViews.Zip(DatabaseLoader.ShopDatabase.GetItem(Key)?.Products ?? []))
        {
            cell.Object.Active = true;
            cell.SetData(product);
            cell.OtherText?.Text = product.GetName();
        }
        return this;
    }
}
