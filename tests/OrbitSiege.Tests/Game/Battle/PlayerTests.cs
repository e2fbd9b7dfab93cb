/*
 * Checks what befalls the aircraft in a battle: shields and timed items, a lent aircraft, drones,
 * death and revival, and the picking up of coins and power-ups. Most tests open a FiringRange,
 * trigger an item directly or drop one, and then let game time pass in measured steps. The steps
 * are chosen to fall just before or after the moment a timer ends, so they must change together
 * with the durations they probe. Session data and WaveController are static, and the tests write
 * to them only after the game has started.
 */
namespace OrbitSiege.Tests;

public class PlayerTests
{
    private static int FlownPlane => PlayerDataController.SessionData.CurrentSwitchPlane.Value;

    [Fact]
    public void AShieldTakesOneHitAndThenCoversTheNextSecond()
    {
        using var game = FiringRange.Open();
        game.Waves.TriggerItem(ItemType.Shield, 1);

        // Uses up the shield. The next hit, 0.9 seconds later, still falls within the second of
        // cover; the last, after 1.1 seconds, does not and brings the aircraft down.
        game.Aircraft.GetHit(1);
        game.Seconds(0.9);
        game.Aircraft.GetHit(1);
        Assert.True(game.Aircraft.PlaneIsActive);

        game.Seconds(0.2);
        game.Aircraft.GetHit(1);
        Assert.False(game.Aircraft.Object.Active);
    }

    [Theory]
    [InlineData(ItemType.Shield, EffectTimerType.ShieldTime, true)]
    [InlineData(ItemType.Ultimate, EffectTimerType.Ultimate, true)]
    [InlineData(ItemType.Magnetic, EffectTimerType.MagneticTime, false)]
    public void ATimedItemIsRenewedByAnotherAndMayWaitForEnemies(ItemType item, EffectTimerType timer, bool waits)
    {
        using var game = FiringRange.Open();
        var seconds = RemoteConfigController.RemoteGameSettings.effect_timers[(int)timer] = 1;
        var isOn = item switch
        {
            ItemType.Shield => game.Aircraft.ShieldBody,
            ItemType.Ultimate => game.Aircraft.Ultimate,
            _ => game.Aircraft.Magnet,
        };
        game.Waves.EnemyViews[0].IsVulnerable.Value = true;
        game.Waves.TriggerItem(item, 1);
        game.Seconds(seconds * 0.8);
        game.Waves.TriggerItem(item, 1);
        game.Seconds(seconds * 0.8);
        // The first item is 1.6 seconds old and the second 0.8, so with a time of 1 second it is
        // still on only if the second renewed it.
        Assert.True(isOn.Value);

        WaveController.HavingEnemy = false;
        game.Seconds(seconds);
        // Now 1.8 seconds after the second item. Those that wait stood still while there was no
        // enemy and have 0.2 seconds left; the magnet ran on and is over.
        Assert.Equal(waits, isOn.Value);

        WaveController.HavingEnemy = true;
        // Enough to use up the 0.2 seconds that were left.
        game.Seconds(seconds * 0.3);
        Assert.False(isOn.Value);
        Assert.Equal(2, game.Player.AchievementData[QuestEnum.PickupOrPowerUp]);
    }

    [Fact]
    public void ALentAircraftFiresAndIsGivenBack()
    {
        using var game = FiringRange.Open();
        game.Waves.EnemyViews[0].IsVulnerable.Value = true;

        game.Waves.TriggerSwitchPlane(1);
        game.Until(() => game.Shots.Any(), withinSeconds: 1);
        Assert.Equal(1, FlownPlane);

        // The wait for the first shot already counts towards the loan, so a full term from here
        // lies past its end.
        game.Seconds(RemoteConfigController.GetValue(EffectTimerType.SwitchPlane));
        Assert.Equal(0, FlownPlane);
        Assert.Empty(game.Pools.PlayerPools[1].ActiveItems);
    }

    [Fact]
    public void DyingJustAfterASwitchFiresNothing()
    {
        using var game = FiringRange.Open();

        game.Waves.TriggerSwitchPlane(1);
        game.ShootDown();
        // Gives anything that the switch had set going the time to show itself as a shot.
        game.Seconds(0.5);

        Assert.Empty(game.Shots);
    }

    [Theory]
    [InlineData(PlayMode.Campaign, new[] { 0, 1 })]
    [InlineData(PlayMode.TryIt, new[] { 2 })]
    public void DronesFlyBesideTheAircraftAndATrialHasOnlyItsOwn(PlayMode mode, int[] drones)
    {
        // The save flies drones 0 and 1. A trial must pass over both and bring only the one in
        // CurrentTestSupport.
        using var game = TestGame.Start(Save.Empty.WithDrone(0).WithDrone(1).Flying(0, 0, 1));
        PlayerDataController.SessionData.PlayMode.Value = mode;
        PlayerDataController.SessionData.CurrentTestSupport.Value = 2;
        // The only enemy is held back for 60 seconds, far longer than the test runs.
        game.StartQuietBattle(TestWave.Of(TestWave.Enemy(4, 7, late => late.Delay = 60)));

        game.Aircraft.Object.Position = new(-2, 0, 0);
        game.Seconds(1);

        var flying = game.Pools.SupportPools.Where(pool => pool.Value.ActiveItems.Count > 0).ToList();
        Assert.Equal(drones, flying.Select(pool => pool.Key));
        // The drones, in the order of their pools, take the places of SupportParents in turn, and
        // have had a second to follow the aircraft's jump.
        foreach (var (pool, place) in flying.Zip(game.Aircraft.SupportParents))
            Assert.True(pool.Value[0].Object.Position.magnitude2(place.Position) < 0.01f);
    }

    [Fact]
    public void TheDronesGoDownWithTheAircraftAndComeBackWithItsRevival()
    {
        // A trial revives the aircraft by itself.
        using var game = TestGame.Start();
        PlayerDataController.SessionData.PlayMode.Value = PlayMode.TryIt;
        PlayerDataController.SessionData.CurrentTestSupport.Value = 2;
        game.StartBattle(TestWave.Of(TestWave.Enemy(4, 7)));
        game.Waves.EnemyViews[0].IsVulnerable.Value = true;
        // A function and not a list, so that each call sees the drones of that moment.
        var drones = () => game.Pools.SupportPools.Values.SelectMany(pool => pool.ActiveItems).ToList();
        var guns = drones().SelectMany(drone => drone.Weapon.Weapons).ToList();
        // Waits for a shot from a drone's own gun, so that the check for an empty sky below has
        // one of theirs to deal with.
        game.Until(() => game.Shots.Any(shot => guns.Contains(shot.ParentWeapon!)));

        game.ShootDown();
        Assert.Empty(drones());
        // Its darts home on the enemy, which takes longer than a bolt takes to leave the screen.
        game.Seconds(2);
        Assert.Empty(game.Shots);

        game.Until(() => game.Aircraft.PlaneIsActive);
        Assert.Single(drones());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void AFarCoinIsLostUnlessTheMagnetDrawsIt(bool hasMagnet, int gold)
    {
        using var game = FiringRange.Open();
        // Puts 7.9 units between the aircraft and the coin's column, too far to pick it up without
        // help.
        game.Aircraft.Object.Position = new(3.9f, -6, 0);
        if (hasMagnet)
            game.Waves.TriggerMagnetic();

        game.Pools.RentItemView(ItemType.Gold, 5, new(-4, 0, 0));
        game.Until(() => !game.Items.Any());

        Assert.Equal(gold, game.Battle.CurrentGold.Value);
    }

    [Fact]
    public void PowerUpsArePickedUpNearbyAndStopAtTheMost()
    {
        using var game = FiringRange.Open();
        game.Waves.EnemyViews[0].IsVulnerable.Value = true;

        // The <= rents one item more than the most, so the last of them must change nothing.
        for (var item = 0; item <= game.Player.MaxPowerUp(); item++)
            game.Pools.RentItemView(ItemType.PowerUp, 1, game.Aircraft.Object.Position + Vector3.UnitY);
        game.Until(() => !game.Items.Any());

        Assert.Equal(game.Player.MaxPowerUp(), game.Battle.CurrentPowerUp.Value);
    }
}
