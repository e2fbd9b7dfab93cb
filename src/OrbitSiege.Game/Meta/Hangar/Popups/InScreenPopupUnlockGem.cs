/*
 * Shows the gem price of the inspected item and, through the base class's click handling, tries to
 * buy it.
 */
namespace OrbitSiege;

/// <summary>Sells the inspected item for gems.</summary>
public sealed class InScreenPopupUnlockGem : UnlockOfferPopup
{
    public required RxButtonScript BtnBuyNowGem { get; init; }

    protected override RxButtonScript Deal => BtnBuyNowGem;

    protected override void TakeDeal()
    {
        // The offer is checked first, so a press on an item not for sale for gems attempts no
        // purchase and shows no message about missing gems.
        if (Subject.IsOfferedForGems && !SessionData.TryToBuyNowGem())
            DialogController.ShowNotEnough(Quantity.Diamond);
    }

    protected override void Prepare()
    {
        base.Prepare();
        BtnBuyNowGem.SetValue(Subject.Descriptor.UnlockGemPrice);
        BtnBuyNowGem.SetIndicate(Subject.IsBuyNowable());
    }
}
