namespace OrbitSiege.Scenes;

/// <summary>How one of the shop's packs is presented.</summary>
internal sealed record Pack(ShopItemKey Key, string Title, Sprite Picture, Color Light)
{
    private static readonly IReadOnlyList<Pack> All =
    [
        new(ShopItemKey.StarterPack, "STARTER PACK", "shop/pack_starter", Palette.GreenDark),
        new(ShopItemKey.DailyPack, "DAILY PACK", "shop/pack_daily", Palette.CoolGlow),
        new(ShopItemKey.WeeklyPack, "WEEKLY PACK", "shop/pack_weekly", Palette.VioletNebula),
        new(ShopItemKey.AircraftPack, "AIRCRAFT PACK", "shop/pack_aircraft", Palette.CoolGlow),
        new(ShopItemKey.DronePack, "DRONE PACK", "shop/pack_drone", Palette.GreenDark),
        new(ShopItemKey.VeteranPack, "VETERAN PACK", "shop/pack_veteran", Palette.WarmGlow),
    ];

    /// <summary>Those that the content, or the remote configuration in its place, has an offer for.</summary>
    public static IEnumerable<(Pack Pack, ShopItem Offer)> OnOffer =>
        from pack in All
        let offer = DatabaseLoader.ShopDatabase.GetItem(pack.Key)
        where offer is not null
        select (pack, offer);
}
