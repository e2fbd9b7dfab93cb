/*
 * Fills the shop's item tab when it registers, aircraft fragments first and drone fragments after
 * them. Each ware pairs a single fragment with the descriptor it came from, which then gives the
 * cell its price and caption.
 */
namespace OrbitSiege;

/// <summary>The shop's tab of items, which sells a fragment of every aircraft and drone for gems.</summary>
public sealed class RxTabContentShopItem : RxTabContent
{
    public required SceneObject Container { get; init; }

    public required ITemplate<ExchangeItemView2> Prefab { get; init; }

    public override int Key => (int)ShopTab.Item;

    protected override void Register()
    {
        var (hangar, cells) = (
            DatabaseLoader.AircraftDictionary,
            new PrefabParent<ExchangeItemView2>(Container, Prefab)
        );
        cells.Populate(
            Fragments(Quantity.PlaneFragment, hangar.PlaneData)
                .Concat(Fragments(Quantity.SupportFragment, hangar.SupportData)),
            (cell, _, ware) =>
            {
                cell.SetData(ware.Fragment, PriceOf(ware.Of));
                cell.RewardView.OtherText?.Text = ware.Of.Name;
            }
        );
    }

    /// <summary>
    /// An item's position in its list becomes the product's index, so the order of the hangar's
    /// data decides whose fragment is sold.
    /// </summary>
    private static IEnumerable<(Product Fragment, AirshipDescriptor Of)> Fragments(
        Quantity kind,
        IEnumerable<AircraftDescriptorItem> items
    ) => items.Select((item, index) => (new Product(kind, 1, index), item.Descriptor));

    /// <summary>
    /// Rounds up to whole gems: a rate of 0.3 and a unit price of 5 make 1.5, so 2.
    /// </summary>
    private static Product PriceOf(AirshipDescriptor airship) =>
        new(
            Quantity.Diamond,
            (int)MathF.Ceiling(DatabaseLoader.PriceSetting.UnitPriceToDiamond * airship.GetUnitPrice())
        );
}
