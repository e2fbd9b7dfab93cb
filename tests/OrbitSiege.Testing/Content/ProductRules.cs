using static OrbitSiege.Quantity;

namespace OrbitSiege.Testing;

/// <summary>What a product must be in each of its uses.</summary>
internal static class ProductRules
{
    /// <summary>Something that claiming hands to the player, whatever they own.</summary>
    public static void Reward(Product product, Place at)
    {
        if (at.Of(product.Quantity).Require(product.Quantity.IsGrantable, $"Claiming cannot grant {product.Quantity}."))
            Shown(product, at);
    }

    /// <summary>A reward, or an event product where it is handed to the popups instead of being claimed.</summary>
    public static void RewardOrEvent(Product product, Place at)
    {
        if (product.Quantity < EventWatchAdsUnlockAircraft)
        {
            Reward(product, at);
            return;
        }
        at.Positive(product.Amount);
        Exists(product, at);
    }

    public static void Price(Product price, Place at)
    {
        at.Of(price.Quantity).Require(price.Quantity.IsPayable, $"{price.Quantity} cannot be paid.");
        at.Positive(price.Amount);

        // Such a price is tested against the special fragments, but taken from those of a random aircraft.
        if (at.Of(price.Index).Require(!IsRandomFragment(price), "A fragment price must name its aircraft or drone."))
            Exists(price, at);
    }

    /// <summary>Rewards of which one is drawn by weight.</summary>
    public static void Draw(ProductGroup group, Place at)
    {
        at.Each(group.Products, Reward);
        Weights(group.Products, at);
    }

    public static void Weights(ProductWithParameter[] products, Place at)
    {
        at.AtLeast(products, 1, nameof(ProductGroup.Products));
        at.Each(products, (product, place) => place.Positive(product.Parameter), nameof(ProductGroup.Products));
    }

    /// <summary>A product that a dialog shows with its picture.</summary>
    public static void Shown(Product product, Place at)
    {
        at.Positive(product.Amount);
        if (!Exists(product, at))
            return;
        var asset = DatabaseLoader.GameAssets.RewardGameAssets.Find(asset => asset.Quantity == product.Quantity);
        var picture = product.Index < 0 ? asset?.RandomSprite : asset?.Sprites.ElementAtOrDefault(product.Index);
        at.Require(picture is not null, $"The game assets have no picture for {product}.");
    }

    private static bool IsRandomFragment(Product product) =>
        product is { Quantity: PlaneFragment or SupportFragment, Index: < 0 };

    private static bool Exists(Product product, Place at)
    {
        (int Count, string What)? choices = product.Quantity switch
        {
            _ when IsRandomFragment(product) => null,
            SpaceBox or EventOpenSpaceBox => (DatabaseLoader.ShopDatabase.SpaceBoxData.Length, "space box"),
            GalaxyBox or EventOpenGalaxyBox => (DatabaseLoader.ShopDatabase.GalaxyBoxData.Length, "galaxy box"),
            PlaneFragment or UnlockPlane => (DatabaseLoader.AircraftDictionary.PlaneData.Length, "aircraft"),
            SupportFragment or UnlockSupport => (DatabaseLoader.AircraftDictionary.SupportData.Length, "drone"),
            Subscription => (Enum.GetValues<SubscriptionKey>().Length, "subscription"),
            FinishStage => (LevelRules.Difficulties, "difficulty"),
            _ => null,
        };
        return choices is not var (count, what) || at.Of(product.Index).Indexes(product.Index, count, what);
    }
}
