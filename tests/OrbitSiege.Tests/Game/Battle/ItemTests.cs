/*
 * Drops one item of each kind near the aircraft, lets it be picked up, and compares the battle
 * with the values noted beforehand. The checks cover the other kinds' results too, so an item that
 * also does the work of another fails. Last, the shots in the air are traced back to the weapon
 * that the item should fire.
 */
namespace OrbitSiege.Tests;

public class ItemTests
{
    public static TheoryData<ItemType> Kinds => [.. Enum.GetValues<ItemType>().Skip(1)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindIsPickedUpWithItsEffectAndItsSign(ItemType kind)
    {
        using var game = FiringRange.Open();
        game.Waves.EnemyViews[0].IsVulnerable.Value = true;
        var (aircraft, battle) = (game.Aircraft, game.Battle);
        var view = aircraft.PlayerView!;
        var (power, gold, medals) = (battle.CurrentPowerUp.Value, battle.CurrentGold.Value, battle.CurrentMedal.Value);

        var item = game.Pools.RentItemView(kind, 7, aircraft.Object.Position + new Vector3(0.5f, 1.5f, 0));
        // Noted before the pick-up takes the item away. Other kinds give 0, which the session must
        // then still hold.
        var lent = (item as SwitchPlaneItemView)?.PlaneIndex.Value ?? 0;
        game.Until(() => !game.Items.Any(), withinSeconds: 2);
        game.Frames(2);

        var signs = game.Pools.EffectPools.Values.SelectMany(pool => pool.ActiveItems).Select(sign => sign.Object.Name);
        var texts = game.Pools.HUDTextPool.ActiveItems.Select(text => text.Text.Text);
        Assert.Equal(kind == ItemType.Gold ? ["7"] : [], texts);
        Assert.Equal(kind != ItemType.Gold, signs.Any());
        Assert.Equal(kind == ItemType.Gold ? gold + 7 : gold, battle.CurrentGold.Value);
        // A medal adds 1 although the item was rented with 7, while gold adds the full amount.
        Assert.Equal(kind == ItemType.Medal ? medals + 1 : medals, battle.CurrentMedal.Value);
        Assert.Equal(kind == ItemType.PowerUp ? power + 1 : power, battle.CurrentPowerUp.Value);
        Assert.Equal(kind == ItemType.Shield, aircraft.ShieldBody.Value);
        Assert.Equal(kind == ItemType.Magnetic, aircraft.Magnet.Value);
        Assert.Equal(kind == ItemType.Ultimate, aircraft.Ultimate.Value);
        Assert.Equal(lent, PlayerDataController.SessionData.CurrentSwitchPlane.Value);

        // view is the aircraft's view from before the pick-up, so SwitchPlane reads PlayerView
        // again to get the lent one. Null means that the item fires nothing.
        var firing = kind switch
        {
            ItemType.Rocket => view.RocketWeapon1,
            ItemType.CricleBullet => view.RocketWeapon2,
            ItemType.Ultimate => view.UltimateWeapon,
            ItemType.PowerUp => view.LevelWeapon[power + 1],
            ItemType.SwitchPlane => aircraft.PlayerView!.LevelWeapon[power],
            _ => null,
        };
        game.Seconds(0.5);
        var shooters = game.Shots.Where(shot => !shot.IsEnemy).Select(shot => shot.ParentWeapon).ToHashSet();
        Assert.Equal(firing is not null, shooters.Count > 0);
        // Without shooters this runs over an empty set, so a null firing is not touched.
        Assert.All(shooters, weapon => Assert.Contains(weapon, firing!.Weapons.SelectMany(Linked)));
    }

    private static IEnumerable<WeaponView> Linked(WeaponView weapon) => [weapon, .. weapon.Others];
}
