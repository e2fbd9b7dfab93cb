/*
 * Estimates a weighted group's worth by adding up each product's worth times amount, scaled by its
 * part of the total weight. GetUnitPrice asks UnitWorthOf for each worth, and UnitWorthOf calls
 * back for boxes and for fragments whose aircraft is not found. The shop's groups must therefore
 * not lead back to themselves, or the recursion would not end.
 */
namespace OrbitSiege;

public static partial class HarloExtensions
{
    /// <summary>What one weighted draw from a group is worth, in the units that aircraft are priced in.</summary>
    public static int GetUnitPrice(this IReadOnlyList<ProductWithParameter> group, bool log = false)
    {
        var weights = group.Sum(product => product.Parameter);
        // An empty group also sums to zero weight and is worth 0, so the division below is not
        // reached.
        return weights == 0 ? 0 : group.Sum(Contribution);

        int Contribution(ProductWithParameter product)
        {
            var share = UnitWorthOf(product) * product.Amount * product.Parameter / weights;
            if (log)
                Run.Log.Info(FormattableString.Invariant($"{product}: {share}"));
            // Rounding up each share before summing can lift the total above the plain average:
            // two products of worth 3, amount 1 and equal weight give 1.5 each, so 2 + 2 = 4, not
            // 3.
            return (int)MathF.Ceiling(share);
        }
    }

    private static float UnitWorthOf(Product product)
    {
        var (prices, shop, aircraft) = (
            DatabaseLoader.PriceSetting,
            DatabaseLoader.ShopDatabase,
            DatabaseLoader.AircraftDictionary
        );
        return product.Quantity switch
        {
            Quantity.Gold => prices.GoldToUniPrice,
            Quantity.Diamond => prices.DiamondToUniPrice,
            Quantity.SpaceBox => shop.SpaceBoxData[product.Index].Products.GetUnitPrice(),
            Quantity.GalaxyBox => shop.GalaxyBoxData[product.Index].Products.GetUnitPrice(),
            Quantity.SupportFragment => aircraft.GetSupportData(product.Index)?.GetUnitPrice()
                ?? shop.ConvertSupportCard.Products.GetUnitPrice(),
            Quantity.PlaneFragment => aircraft.GetPlaneData(product.Index)?.GetUnitPrice()
                ?? shop.ConvertPlaneCard.Products.GetUnitPrice(),
            Quantity.SpecialPlaneFragment => prices.PlaneMultiCardPrice,
            Quantity.SpecialSupportFragment => prices.SupportMultiCardPrice,
            Quantity.GoldBox => shop.GetItem(AdsItemKey.GoldBox)?.Products.GetUnitPrice() ?? 0,
            Quantity.NONE or Quantity.Energy or Quantity.Spin or Quantity.Medal or Quantity.WatchAds => 0,
            >= Quantity.UnlockPlane and <= Quantity.Subscription or Quantity.FREE => 0,
            >= Quantity.EventDoubleStarHuntGift and <= Quantity.EventOpenSpaceBox => 0,
            _ => throw new ArgumentOutOfRangeException(nameof(product), product.Quantity, null),
        };
    }
}
