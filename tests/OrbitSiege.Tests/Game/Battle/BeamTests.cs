/*
 * Fires beams, boss lasers and chain lightning in a quiet battle and checks whom they hurt, when,
 * and where their lines are drawn. Facing puts enemies at given places and gives them far more
 * health than a test can take away, so Hits can turn lost health into a count of strikes for each
 * enemy, in the order of the places. Gun supplies a weapon that keeps firing, Lightning rents a
 * chain from the pool, which strikes as it is rented, and Lines finds the lines that a chain is
 * showing.
 */
using static OrbitSiege.ProjectileEnum;

namespace OrbitSiege.Tests;

public class BeamTests
{
    private const int Damage = 10;
    private const int Tough = 1_000_000;

    private static readonly Vector3 Above = new(0, 5, 0);

    [Fact]
    public void ABeamEndsAtItsFirstTargetAndHurtsItAtTheWeaponsRate()
    {
        // Both enemies stand at x = 0, one behind the other, so a gun at x = 3 has nothing to aim
        // at and must not start a beam at all.
        using var game = Facing((0, 2), (0, 5));
        var gun = Gun(game, new_projectile_player_2_ernegy_beam_lv1, new(3, -3, 0), rate: 0.3f);
        gun.FireConstant();
        game.Seconds(2);
        Assert.Empty(game.Shots);

        gun.StopFire();
        gun.Object.Position = new(0, -3, 0);
        gun.FireConstant();
        var line = game.Shots.OfType<EnergyBeamProjectileView>().Single().LineDrawScript;
        game.Seconds(0.25);
        // At a rate of 0.3 the strikes fall at about 0.3, 0.6 and 0.9 seconds: none by 0.25 and
        // three by 1. The enemy behind gets none, because the beam ends at the first.
        Assert.Equal([0, 0], Hits(game));
        game.Seconds(0.75);
        Assert.Equal([3, 0], Hits(game));
        Assert.Equal(0, Vector3.Distance(new(0, 2, 0), line.LinePointEnd!.Position), 0.06);

        // Unlike a beam that has yet to start, one already burning goes on without a target and
        // follows the gun.
        gun.Object.Position = new(3, -3, 0);
        game.Frames(2);
        Assert.True(line.LinePointEnd.Position.Y > 8, "With nothing in its way it leaves the screen.");
    }

    [Theory]
    [InlineData(BossLaser0, 0, false, true)]
    [InlineData(BossLaser0, 20, false, false)]
    [InlineData(BossLaser0, 0, true, false)]
    [InlineData(BossLaser4_3line, 0, false, true)]
    [InlineData(BossLaser4_3line, 25, false, true)]
    [InlineData(BossLaser4_3line, 12, false, false)]
    [InlineData(BossLaser4_3line, 0, true, false)]
    public void AHostileBeamWarnsAndThenKillsWhatIsOnItsLine(ProjectileEnum key, float aside, bool spared, bool kills)
    {
        using var game = Facing((3, 5));
        // The rotation that points straight at the aircraft; aside then turns the beam off it by
        // that many degrees. The outer lasers of the fan are 25 degrees from its middle one, so 25
        // brings one of them onto the aircraft, while 12 puts it in the gap between two.
        var atAircraft = Above.GetRotateQuaternion(game.Aircraft.Object.Position, HarloExtensions.NoseUp);

        // A used one must warn again as a new one does.
        game.Pools.RentProjectile(key, Above, Quaternion.Identity, 1);
        game.Until(() => !game.Shots.Any());
        // True spares the aircraft here; with false the same beam kills it.
        ColliderHit.PlaneVunerable = spared;
        game.Pools.RentProjectile(key, Above, atAircraft * Quaternion.FromAngle(aside), 1);

        // The warning must still be harmless at 0.85 seconds, and the beam deadly by 1.15.
        game.Seconds(0.85);
        Assert.True(game.Aircraft.PlaneIsActive);
        game.Seconds(0.3);
        Assert.Equal(!kills, game.Aircraft.PlaneIsActive);
    }

    [Fact]
    public void AFanSpreadsItsLasersEvenlyAndKeepsThemForItsNextUse()
    {
        using var game = Facing((3, 5));
        var fan = Rent();
        fan.Return();

        Assert.Same(fan, Rent());
        // The angles are 25 degrees apart around 180. They are read on the second use, so lasers
        // added again or left out of place would show.
        Assert.Equal([155, 180, 205], fan.Lasers.Select(laser => MathF.Round(laser.Object.LocalAngle)));

        EnergyBeamProjectileEntityView Rent() =>
            (EnergyBeamProjectileEntityView)game.Pools.RentProjectile(BossLaser4_3line, Above, Quaternion.Identity, 1)!;
    }

    [Theory]
    [InlineData(2, 0, 3)]
    [InlineData(2, 1, 3)]
    [InlineData(1, 3, 4)]
    [InlineData(2, 2, 7)]
    [InlineData(3, 9, 8)]
    public void AChainBranchesFromTheNearestEnemyAndStrikesNoneTwice(int branches, int levels, int struck)
    {
        // Nine enemies in a row from x = -4 to 4, which puts index 4 in the middle, at x = 0.
        using var game = Facing([.. Enumerable.Range(0, 9).Select(i => (i - 4f, 3f))]);
        var arcs = new SceneObject("Arcs");
        var laser = new BouncyLaserProjectileView
        {
            InnerPrefab = Lightning(game).InnerPrefab,
            Parent = arcs,
            RotateTransform = arcs,
            BouncyTimes = branches,
            MaxLevelBouncing = levels,
        };
        game.Spawn(arcs, laser);
        var enemies = game.Waves.ActiveEnemyViews;

        // Both ways of choosing targets keep the same rules. The first jump has no source, hence
        // -1, and each later one starts from an enemy struck one level before. Two branches over
        // two levels strike 1 + 2 + 4 = 7, and a level of 0 counts like 1.
        foreach (var jumps in new[] { laser.GetRandomBouncies(enemies), laser.GetNearestBouncies(enemies) })
        {
            Assert.Equal(new(-1, 4, 0), jumps[0]);
            Assert.Equal(struck, jumps.Count);
            Assert.Distinct(jumps.Select(jump => jump.To));
            Assert.All(
                jumps.Skip(1),
                jump => Assert.Contains(jumps, source => (source.To, source.Level) == (jump.From, jump.Level - 1))
            );
        }
    }

    [Fact]
    public void AChainStrikesWhatIsOnTheScreenAtOnceAndItsLinesFollow()
    {
        using var game = Facing((0, 2), (2, 4), (0, 12));
        var laser = Lightning(game);
        // No frame has passed since the chain was rented, so the strikes happen at once; the enemy
        // at y = 12 is off the screen and is left out.
        Assert.Equal([1, 1, 0], Hits(game));

        var second = game.Waves.ActiveEnemyViews[1].Object;
        second.Position = new(-3, 1, 0);
        game.Frame();
        var ends = Lines(laser).Select(line => line.LinePointEnd!.Position).ToArray();
        Assert.Equal(2, ends.Length);
        Assert.Equal(0, Vector3.Distance(second.Position, ends[1]), 0.01);

        game.Until(laser.IsUnused);
        // With all enemies off the screen a new chain must draw no line and add no strike to the
        // earlier count.
        game.Waves.ActiveEnemyViews.ForEach(enemy => enemy.Object.Position = new(0, 12, 0));
        Assert.Empty(Lines(Lightning(game)));
        Assert.Equal([1, 1, 0], Hits(game));
    }

    private static TestGame Facing(params (float X, float Y)[] places)
    {
        var game = TestGame.Start();
        game.StartQuietBattle(TestWave.Of([.. places.Select(place => TestWave.Enemy(place.X, place.Y))]));
        // Health is set only once the enemies have finished appearing, so that all of them are
        // there to receive it.
        game.Until(() => game.Waves.ActiveEnemyViews.Count(enemy => enemy.GroupFinishAppearance) == places.Length);
        game.Waves.ActiveEnemyViews.ForEach(enemy => enemy.CurrentHp.Value = Tough);
        return game;
    }

    private static int[] Hits(TestGame game) =>
        [.. game.Waves.ActiveEnemyViews.Select(enemy => (Tough - enemy.CurrentHp.Value) / Damage)];

    private static WeaponView Gun(TestGame game, ProjectileEnum key, Vector3 place, float rate)
    {
        var gun = new WeaponView
        {
            WeaponTimerComponentData = new()
            {
                FireEachRound = 1,
                FireRate = rate,
                DelayAfter = 10,
            },
            RegularWeapon = new() { Key = key, MountOnWeapon = true },
        };
        game.Spawn(gun).Position = place;
        gun.SetUp(game.Aircraft, Damage);
        return gun;
    }

    private static BouncyLaserProjectileView Lightning(TestGame game) =>
        (BouncyLaserProjectileView)
            game.Pools.RentProjectile(PlayerBullet_BouncyLaser, default, Quaternion.Identity, Damage)!;

    /// <summary>
    /// Inactive children are skipped, as only lines in use count.
    /// </summary>
    private static IEnumerable<LineDrawScript_LineRenderer> Lines(BouncyLaserProjectileView laser) =>
        laser.Parent.Children.Where(line => line.Active).Select(line => line.Get<LineDrawScript_LineRenderer>());
}
