/*
 * Shows in a running battle that two special weapons do what sets them apart. Each test starts
 * from a save that flies the craft, waits until the enemies have finished their appearance, and
 * only then raises their health to Tough and moves the aircraft. Harm is read as a loss from that
 * health, which is large enough for the targets to outlast the test.
 */
namespace OrbitSiege.Tests;

/// <summary>The magpie fights with an energy beam, and the tempest drone with a chain of lightning.</summary>
public class FleetBeamTests
{
    private const int Magpie = 2;
    private const int Tempest = 3;
    private const int Tough = 1_000_000;

    [Fact]
    public void TheMagpiesBeamHurtsWhatIsAheadAndWidensWithThePowerUps()
    {
        using var game = TestGame.Start(Save.Empty.WithPlane(Magpie).Flying(Magpie));
        ColliderHit.PlaneVunerable = true;
        game.StartBattle(TestWave.Of(TestWave.Enemy(0, 5)));
        game.Until(() => game.Waves.ActiveEnemyViews.All(enemy => enemy.GroupFinishAppearance));
        var target = game.Waves.ActiveEnemyViews[0];
        target.CurrentHp.Value = Tough;
        game.Aircraft.Object.Position = target.Object.Position with { Y = -3 };

        List<float> widths = [];
        foreach (var level in new[] { 0, 4, 10 })
        {
            game.Battle.CurrentPowerUp.Value = level;
            game.Aircraft.PlayerView!.FireNormal();
            game.Seconds(1.5);
            // Read 1.5 seconds after the change of level, so that the harm counted below falls in
            // the time after it.
            var before = target.CurrentHp.Value;
            game.Seconds(1.2);
            var beams = game.Shots.OfType<EnergyBeamProjectileView>().Where(beam => !beam.IsEnemy).ToList();
            Assert.NotEmpty(beams);
            Assert.True(target.CurrentHp.Value < before, $"At level {level} the beam does no harm.");
            widths.Add(beams.Max(beam => beam.BoxSize));
        }
        // Being equal to its sorted self still allows equal widths, which Distinct rules out.
        // Together they demand that each level is wider than the one before.
        Assert.Equal(widths.Order(), widths);
        Assert.Distinct(widths);
    }

    [Fact]
    public void TheTempestsLightningJumpsFromEnemyToEnemy()
    {
        using var game = TestGame.Start(Save.Empty.WithDrone(Tempest).Flying(0, Tempest));
        ColliderHit.PlaneVunerable = true;
        game.StartBattle(TestWave.Of(TestWave.Enemy(-1, 4), TestWave.Enemy(0, 5), TestWave.Enemy(1.5f, 4)));
        game.Until(() => game.Waves.ActiveEnemyViews.Count(enemy => enemy.GroupFinishAppearance) == 3);
        game.Waves.ActiveEnemyViews.ForEach(enemy => enemy.CurrentHp.Value = Tough);
        // The aircraft's own guns must not hurt them.
        game.Aircraft.Object.Position = new(-5, -3, 0);

        game.Seconds(2);

        var drone = game.Pools.SupportPools[Tempest].ActiveItems.Single();
        Assert.All(
            drone.Weapon.Weapons,
            gun => Assert.Equal(ProjectileEnum.PlayerBullet_BouncyLaser, gun.RegularWeapon.Key)
        );
        // One wounded enemy could be a plain hit, so a second is needed to show the jump. The
        // third need not be reached.
        Assert.True(game.Waves.ActiveEnemyViews.Count(enemy => enemy.CurrentHp.Value < Tough) >= 2);
    }
}
