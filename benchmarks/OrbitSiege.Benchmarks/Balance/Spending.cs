namespace OrbitSiege.Benchmarks;

/// <summary>
/// How the simulated player spends, through the hangar's and the shop's own trades. Fragments go to unlocks and stars
/// as soon as they suffice. Gems buy an aircraft or a drone that pays: one at least as strong at once as the one that
/// it would replace, or stronger at heart when that one has reached the last level that its stars allow. The
/// strongest are flown. Gold raises the level of whatever flies that adds the most power for the price, until it runs
/// out; once what flies has reached its last level, the owned one strongest at heart is raised in its place. Medals
/// become gems in the shop, as far as its stock allows, and a revival is bought when it takes at most a fifth of the
/// gems held.
/// </summary>
internal static class Spending
{
    /// <summary>The share of the gems held that one revival may take.</summary>
    public const float RevivalShare = 0.2f;

    private static ReactivePlayerData Player => PlayerDataController.PlayerData;

    private static ReactiveSessionData Session => PlayerDataController.SessionData;

    private static int Planes => DatabaseLoader.AircraftDictionary.PlaneData.Length;

    private static int Drones => DatabaseLoader.AircraftDictionary.SupportData.Length;

    /// <summary>Whether the player pays gems for a revival at this price.</summary>
    public static bool PaysForRevival(Product price) =>
        price.Quantity == Quantity.Diamond && price.Amount <= RevivalShare * Player.Diamond.Value;

    public static void Spend()
    {
        MedalsForGems();
        UseFragments();
        BuyWithGems(UpgradeTabEnum.Plane, Planes);
        BuyWithGems(UpgradeTabEnum.Support, Drones);
        FlyTheStrongest();
        while (LevelUpTheBest()) { }
    }

    /// <summary>Puts the hangar on an item, as a press on it would, so that the session's trades act on it.</summary>
    private static void Select(UpgradeTabEnum tab, int index)
    {
        Session.CurrentUpgradeTab.Value = (int)tab;
        (tab == UpgradeTabEnum.Plane ? Session.CurrentUpgradePlane : Session.CurrentUpgradeSupport).Value = index;
        Session.UpdateCurrentUpgradeSubject();
    }

    private static IEnumerable<UpgradeSubject> All(UpgradeTabEnum tab, int count) =>
        Enumerable.Range(0, count).Select(index => new UpgradeSubject(tab, index)).Where(item => !item.IsUnavailable);

    /// <summary>What flies comes first, so that fragments that fit anything go to it.</summary>
    private static void UseFragments()
    {
        var flying = new[] { Player.CurrentPlane.Value }.Select(id => new UpgradeSubject(UpgradeTabEnum.Plane, id));
        foreach (
            var item in flying.Concat(All(UpgradeTabEnum.Plane, Planes)).Concat(All(UpgradeTabEnum.Support, Drones))
        )
            while (item.IsUpgradableOrUnlockable())
            {
                var star = (item.IsUnlocked, item.Star);
                Select(item.Type, item.Index);
                Session.TryToUpgrade();
                if ((item.IsUnlocked, item.Star) == star)
                    break;
            }
    }

    private static void BuyWithGems(UpgradeTabEnum tab, int count)
    {
        var owned = All(tab, count).Where(item => item.IsUnlocked).ToList();
        var replaced =
            tab == UpgradeTabEnum.Plane ? owned.MaxBy(item => item.Power)
            : owned.Count < 2 ? null
            : owned.OrderByDescending(item => item.Power).ElementAt(1);
        var best = All(tab, count)
            .Where(item => item.IsBuyNowable())
            .Where(item =>
                replaced is null
                || item.Descriptor.GetDamage(0, 0) >= replaced.Power
                || (replaced.IsMaxLevel() && item.Descriptor.GetBaseDamage() > replaced.Descriptor.GetBaseDamage())
            )
            .MaxBy(item => item.Descriptor.GetBaseDamage());
        if (best is null)
            return;
        Select(tab, best.Index);
        Session.TryToBuyNowGem();
    }

    private static void FlyTheStrongest()
    {
        var planes = All(UpgradeTabEnum.Plane, Planes).Where(item => item.IsUnlocked);
        Player.CurrentPlane.Value = planes.MaxBy(item => item.Power)!.Index;
        var drones = All(UpgradeTabEnum.Support, Drones).Where(item => item.IsUnlocked);
        var (first, second) = drones
            .OrderByDescending(item => item.Power)
            .Select(item => item.Index)
            .Concat([ReactivePlayerData.NoSupport, ReactivePlayerData.NoSupport]) switch
        {
            var ids => (ids.ElementAt(0), ids.ElementAt(1)),
        };
        (Player.CurrentSupport1.Value, Player.CurrentSupport2.Value) = (first, second);
    }

    /// <summary>
    /// Raises the level that adds the most power to the battle for its gold, if any can be paid. Once what flies has
    /// reached the last level that its stars allow, the next in line is the owned one strongest at heart, which will
    /// take its place when it is stronger.
    /// </summary>
    private static bool LevelUpTheBest()
    {
        var bonus = RemoteConfigController.RemoteGameSettings.aircraft_level_up_bonus_power;
        var plane = new UpgradeSubject(UpgradeTabEnum.Plane, Player.CurrentPlane.Value);
        List<(UpgradeSubject Item, float Worth)> choices = [(plane, plane.NextPower - plane.Power + bonus)];
        foreach (var drone in FlyingDrones())
            // Every drone's levels add to both places, whether or not a drone fills them.
            choices.Add((drone, drone.NextPower - drone.Power + 2 * bonus));
        if (!plane.HasNextLevel && NextInLine(UpgradeTabEnum.Plane, Planes) is { } spare)
            choices.Add((spare, spare.NextPower - spare.Power + bonus));
        if (FlyingDrones().All(drone => !drone.HasNextLevel) && NextInLine(UpgradeTabEnum.Support, Drones) is { } other)
            choices.Add((other, other.NextPower - other.Power + 2 * bonus));
        var best = choices
            .Where(choice => choice.Item.IsGoldLevelUpable())
            .OrderByDescending(choice => choice.Worth / choice.Item.LevelUpGold)
            .Select(choice => choice.Item)
            .FirstOrDefault();
        if (best is null)
            return false;
        Select(best.Type, best.Index);
        return Session.TryToLevelUpGold();
    }

    private static IEnumerable<UpgradeSubject> FlyingDrones() =>
        new[] { Player.CurrentSupport1.Value, Player.CurrentSupport2.Value }
            .Where(id => id != ReactivePlayerData.NoSupport)
            .Select(id => new UpgradeSubject(UpgradeTabEnum.Support, id));

    private static UpgradeSubject? NextInLine(UpgradeTabEnum tab, int count) =>
        All(tab, count).Where(item => item.HasNextLevel).MaxBy(item => item.Descriptor.GetBaseDamage());

    /// <summary>The shop's offers that turn medals into gems.</summary>
    private static void MedalsForGems()
    {
        var offers = DatabaseLoader.ShopDatabase.ShopItems.Where(offer =>
            offer.Price.Quantity == Quantity.Medal && offer.Products is [{ Quantity: Quantity.Diamond }]
        );
        foreach (var offer in offers.OrderByDescending(offer => (float)offer.Products[0].Amount / offer.Price.Amount))
            while (offer.Price.IsInStock() && Player.IsAffordable(offer.Price))
                PlayerDataController.TryToBuyWithDialog([offer.Price], offer.Products, useAddCurrency: false);
    }
}
