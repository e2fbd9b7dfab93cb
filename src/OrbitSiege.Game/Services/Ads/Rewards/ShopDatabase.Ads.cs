/*
 * Looks for a collectable reward by comparing keys as numbers, 0 to 2 for space boxes and 3 to 5
 * for galaxy boxes, so each range must stay unbroken.
 */
namespace OrbitSiege;

public sealed partial class ShopDatabase
{
    public bool IsAnySpaceBoxReceiable() => IsAnyReceivable(AdsItemKey.SpaceBox0, AdsItemKey.SpaceBox2);

    public bool IsAnyGalaxyBoxReceiable() => IsAnyReceivable(AdsItemKey.GalaxyBox0, AdsItemKey.GalaxyBox2);

    private bool IsAnyReceivable(AdsItemKey first, AdsItemKey last) =>
        AdsItems.Any(item => item.Key >= first && item.Key <= last && item.GetState() == AdsRewardItemState.Receivable);
}
