/*
 * Checks the aircraft and drones, the object pools and the weapon list, and answers for other
 * rules whether a pool holds a given key. Enemy, Projectile, Effect and Item look a key up in the
 * loaded pools and note a fault through Pooled if no row has it. Airships and Enemies walk the
 * rows of one list, and Enemies hands bosses on to BossRules. The lookups go through
 * DatabaseLoader, so they use the content of the current run and not only the file being checked.
 */
namespace OrbitSiege.Testing;

/// <summary>The hangar and the pools, and the keys into them that other files hold.</summary>
internal static class RosterRules
{
    private static DriftlightDictionary Pools => DatabaseLoader.DriftlightDictionary;

    public static void Check(AircraftDictionary hangar, Place at)
    {
        // The helpers know the list only as a parameter, so its place is named here, where the
        // member can be seen.
        Airships<PlayerView>(hangar.PlaneData, at.Of(hangar.PlaneData));
        Airships<SupportEntityView>(hangar.SupportData, at.Of(hangar.SupportData));
        at.Each(hangar.PlaneData, (item, place) => Arms(item.Prefab.Prototype, place.Of(item.Prefab)));
        at.Each(hangar.SupportData, (item, place) => Arms(item.Prefab.Prototype, place.Of(item.Prefab)));
    }

    /// <summary>An aircraft fires a group of its own at every power-up level, and the pools hold what both sides fire.</summary>
    private static void Arms(BasePlayerView view, Place at)
    {
        WeaponGroup[] groups = view switch
        {
            PlayerView aircraft =>
            [
                .. aircraft.LevelWeapon,
                aircraft.UltimateWeapon,
                aircraft.RocketWeapon1,
                aircraft.RocketWeapon2,
            ],
            SupportEntityView drone => [drone.Weapon],
            _ => [],
        };
        if (view is PlayerView { LevelWeapon.Count: var count })
        {
            // Level 0 counts too: with a MaxPowerUp of 4, a battle has 5 levels.
            var levels = DatabaseLoader.DriftlightSettings.MaxPowerUp + 1;
            at.Require(count >= levels, $"It has weapons for {count} power-up levels, and a battle has {levels}.");
        }
        // Weapons that share a projectile are looked up once, so a missing pool gives one fault
        // for each aircraft or drone.
        foreach (var weapon in groups.SelectMany(group => group.Weapons).DistinctBy(weapon => weapon.RegularWeapon.Key))
            Projectile(weapon.RegularWeapon.Key, at);
    }

    public static void Check(DriftlightDictionary pools, Place at)
    {
        Enemies(pools.BugDescriptors, at.Of(pools.BugDescriptors));
        Enemies(pools.MiniMonsterDescriptors, at.Of(pools.MiniMonsterDescriptors));
        Enemies(pools.MonsterDescriptors, at.Of(pools.MonsterDescriptors));
        at.Unique(pools.ProjectileDescriptors, row => row.Key);
        at.Unique(pools.EffectDescriptors, row => row.Key);
        at.Unique(pools.ItemPrefabs, item => item.Prototype.ItemType);
    }

    public static void Check(WeaponDatabase weapons, Place at)
    {
        at.Unique(weapons.Items, item => item.Key);
        at.Each(
            weapons.Items,
            (item, place) =>
            {
                // A weapon may fire another when it is destroyed, so the chain is followed until a
                // weapon has none. Faults along it are noted at the item that starts it.
                for (var weapon = item.Prefab.Prototype; weapon is not null; weapon = weapon.FireOnDestroyWeapon)
                {
                    Projectile(weapon.RegularWeapon.Key, place);
                    Effect(weapon.WeaponTimerComponentData.ChargingEffect, place);
                }
            }
        );
    }

    public static void Enemy(EnemyKey key, Place at)
    {
        // The key carries the enemy type along with the number, so the three pools can be searched
        // as one list.
        BaseEnemyPoolItemDescriptor[] rows =
        [
            .. Pools.BugDescriptors,
            .. Pools.MiniMonsterDescriptors,
            .. Pools.MonsterDescriptors,
        ];
        Pooled(rows.Any(row => row.EnemyKey == key), $"{key.EnemyType} {key.Key}", at);
    }

    public static void Projectile(ProjectileEnum key, Place at) =>
        Pooled(Pools.ProjectileDescriptors.Exists(row => row.Key == key), $"projectile {key}", at);

    /// <summary>
    /// None needs no pool, so a weapon without a charging effect passes.
    /// </summary>
    public static void Effect(EffectEnum key, Place at) =>
        Pooled(key == EffectEnum.None || Pools.EffectDescriptors.Exists(row => row.Key == key), $"effect {key}", at);

    public static void Item(ItemType key, Place at) =>
        Pooled(Pools.ItemPrefabs.Exists(item => item.Prototype.ItemType == key), $"item {key}", at);

    private static void Pooled(bool exists, string what, Place at) => at.Require(exists, $"No pool has the {what}.");

    private static void Airships<TView>(AircraftDescriptorItem[] items, Place list)
        where TView : BasePlayerView
    {
        var tiers = DatabaseLoader.AircraftDictionary.TierColors.Length;
        foreach (var (id, item) in items.Index())
        {
            var at = list[id];
            at.Of(item.Prefab).Require(item.Prefab is ITemplate<TView>, $"It is no {typeof(TView).Name} template.");
            at.Of(item.Descriptor.Id).Require(item.Descriptor.Id == id, $"It must be {id}, its position.");
            at.Of(item.Descriptor.Tier).Indexes(item.Descriptor.Tier, tiers, "tier");
            at.Positive(item.Descriptor.UnitPrice);
            at.Positive(item.Descriptor.BaseDamage);
        }
    }

    private static void Enemies<TKey, TView>(IReadOnlyList<EnemyPoolItemDescriptor<TKey, TView>> rows, Place list)
        where TKey : struct, Enum
        where TView : BaseEnemyEntityView
    {
        foreach (var (index, row) in rows.Index())
        {
            // Rows are compared only with those before them, so two that clash are reported once,
            // on the later row.
            var (at, earlier) = (list[index], rows.Take(index));
            at.Require(!earlier.Any(other => other.EnemyKey == row.EnemyKey), $"{row.Key} is repeated.");
            at.Positive(row.ScaleHp);

            // The scale is kept on the template, so the later row would overwrite the earlier one's.
            var clashes = earlier.Any(other => other.Prefab == row.Prefab && other.ScaleHp != row.ScaleHp);
            // Rows that share a template pass if their scales agree: 2 and 2 is accepted, while 2
            // and 3 faults the second.
            at.Of(row.ScaleHp).Require(!clashes, "An earlier row gives the same template another scale.");
            // The test is on the template and not on the pool, so a boss in any of the three lists
            // gets the boss rules.
            if (row.Prefab.Prototype is BaseMonsterView boss)
                BossRules.Check(boss, at.Of(row.Prefab));
        }
    }
}
