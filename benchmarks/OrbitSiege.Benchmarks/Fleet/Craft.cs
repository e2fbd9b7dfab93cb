namespace OrbitSiege.Benchmarks;

/// <summary>An aircraft or a drone of the hangar, with the gold that it takes to own it at each level.</summary>
/// <param name="Outlays">The gold for its unlock and its level-ups, by level, up to the most that it can reach unstarred.</param>
/// <param name="Powers">The power that the hangar shows for it, by level.</param>
internal sealed record Craft(
    bool IsDrone,
    int Id,
    string Name,
    int UnitPrice,
    IReadOnlyList<long> Outlays,
    IReadOnlyList<int> Powers
)
{
    /// <summary>Every aircraft and drone of the hangar, each kind from the cheapest up.</summary>
    public static IReadOnlyList<Craft> Hangar()
    {
        using var game = TestGame.Start();
        var hangar = DatabaseLoader.AircraftDictionary;
        return
        [
            .. hangar.PlaneData.Select(item => Of(isDrone: false, item.Descriptor)).OrderBy(craft => craft.UnitPrice),
            .. hangar.SupportData.Select(item => Of(isDrone: true, item.Descriptor)).OrderBy(craft => craft.UnitPrice),
        ];
    }

    /// <summary>The highest level that this much gold buys, or none if it does not even unlock it.</summary>
    public int? LevelFor(long gold) => Outlays.Count(outlay => outlay <= gold) - 1 is var level and >= 0 ? level : null;

    public override string ToString() => Name;

    /// <summary>The unlock is priced in gems, which the shop's own rate turns into gold.</summary>
    private static Craft Of(bool isDrone, AirshipDescriptor descriptor)
    {
        var topLevel = DatabaseLoader.DriftlightSettings.LevelEachStar - 1;
        var unlock = (long)Math.Round(descriptor.UnlockGemPrice / descriptor.PriceSetting.GoldPriceToDiamond);
        var outlays = new List<long> { unlock };
        for (var level = 0; level < topLevel; level++)
            outlays.Add(outlays[^1] + descriptor.GetLevelUpGoldPrice(level));
        var powers = outlays.Select((_, level) => descriptor.GetDamage(level, star: 0)).ToList();
        return new(isDrone, descriptor.Id, descriptor.Name, descriptor.GetUnitPrice(), outlays, powers);
    }
}
