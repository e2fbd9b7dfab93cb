namespace OrbitSiege;

/// <summary>What the game takes for granted in a remote document, which no content check has seen.</summary>
internal static class RemoteDocumentRules
{
    public static bool IsSound(LevelReplaceCollection levels) => levels.Levels.All(level => level is not null);

    public static bool IsSound(RemoteRewardDatabase rewards) =>
        rewards.WelcombackReward.All(row =>
            row is not null && row.Take <= row.RewardGroups.Length && row.RewardGroups.All(IsDraw)
        );

    public static bool IsSound(RemoteGamePlaySettings settings) =>
        IsFilled(settings.ItemDropGroups) && IsFilled(settings.ItemDropWeights);

    public static bool IsSound(ShopItemCollection shop) => IsFilled(shop.ShopItems) && shop.ShopItems.All(IsOffer);

    private static bool IsDraw(ProductGroup? group) =>
        group is not null
        && IsFilled(group.Products)
        && group.Products.All(product => product is { Quantity.IsGrantable: true, Amount: > 0 });

    // Otherwise a purchase could take the price and give nothing, or pay the price out.
    private static bool IsOffer(ShopItem offer) =>
        offer.Price
            is { Quantity.IsPayable: true, Amount: >= 0 }
                and ({ StockType: StockType.None } or { IsLimited: true })
        && IsFilled(offer.Products)
        && offer.Products.All(product => product is { Quantity.IsSaleable: true, Amount: > 0 });

    private static bool IsFilled<T>(IReadOnlyList<T> list) => list is [_, ..] && list.All(item => item is not null);
}
