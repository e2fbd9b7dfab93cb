using static OrbitSiege.Quantity;

namespace OrbitSiege;

/// <summary>What a kind of product is good for, by which content and remote documents are checked.</summary>
public static class QuantityUses
{
    extension(Quantity kind)
    {
        /// <summary>Whether claiming it gives the player something, whatever they own.</summary>
        public bool IsGrantable =>
            kind is (>= Gold and <= SpecialSupportFragment) or UnlockPlane or UnlockSupport or Subscription;

        /// <summary>The star hunt hears of its own product through the purchase itself.</summary>
        public bool IsSaleable => kind.IsGrantable || kind == EventDoubleStarHuntGift;

        public bool IsPayable => kind is (>= Gold and <= SpecialSupportFragment) or WatchAds or FinishStage;
    }
}
