/*
 * Fires weapons on a FiringRange and checks when shots appear, where they point, what they hit and
 * what they leave behind. Each test opens its own game, optionally with enemies at given places,
 * mounts a WeaponView, fires it and lets frames pass before reading the shots, the enemies or the
 * aircraft. The expected numbers rely on the gun standing at the origin, on 60 steps a second and
 * on angles that run counterclockwise from straight up.
 */
using static OrbitSiege.Tests.FiringRange;

namespace OrbitSiege.Tests;

public class WeaponTests
{
    /// <summary>
    /// A delay of 0.4 s is 24 steps, and the gap between rounds is the pause plus one shot delay:
    /// 60 + 24 = 84. At scale 2 the shot delay falls to a quarter, 6, but the pause only to half,
    /// 30, which gives 36. With no delays at all, a round still takes one step, so the cycle cannot
    /// spin within a single frame.
    /// </summary>
    [Theory]
    [InlineData(1, 0.4f, 1, new[] { 24, 84, 24 })]
    [InlineData(2, 0.4f, 1, new[] { 6, 36, 6 })]
    [InlineData(1, 0, 0.1f, new[] { 0, 6, 0 })]
    [InlineData(1, 0, 0, new[] { 0, 1, 0 })]
    public void CyclesRunOnTheWeaponsOwnClock(float scale, float rate, float pause, int[] stepsBetweenShots)
    {
        using var game = Open();
        var timer = new WeaponComponentData_Timer
        {
            DelayFirstShot = 0.1f,
            FireEachRound = 2,
            FireRate = rate,
            DelayAfter = pause,
        };
        var weapon = game.Mount(new() { WeaponTimerComponentData = timer, RegularWeapon = Shot() });
        weapon.SetFireRateScale(scale, 1);
        weapon.FireConstant();
        // Asking again while the weapon is already firing must not start a second cycle, which
        // would add shots and spoil the gaps.
        weapon.FireConstant();

        List<int> steps = [];
        // Each new shot is noted with the step in which it was first seen, so two shots of one
        // step give a gap of 0. This needs the earlier shots to stay alive, since a falling count
        // would make the repeat count negative and throw.
        for (var step = 0; steps.Count < 4; step++, game.Frame())
            steps.AddRange(Enumerable.Repeat(step, game.Shots.Count() - steps.Count));

        Assert.Equal(stepsBetweenShots, steps.Zip(steps.Skip(1), (first, next) => next - first).Take(3));
    }

    [Fact]
    public void OneCycleReplacesConstantFireAndAHiddenWeaponCanBeStartedAgain()
    {
        using var game = Open();
        var weapon = game.Mount(
            new()
            {
                WeaponTimerComponentData = new() { FireEachRound = 2, FireRate = 0.1f },
                RegularWeapon = Shot(),
                DestroyProjectileWhenStop = true,
            }
        );
        weapon.FireConstant();
        // Hiding the weapon ends its cycle, and showing it again must leave it able to accept a
        // new FireConstant.
        weapon.Object.Active = false;
        weapon.Object.Active = true;
        weapon.FireConstant();
        game.Seconds(1);
        Assert.True(game.Shots.Count() > 10);

        // DestroyProjectileWhenStop clears the shots of the constant fire when this call replaces
        // it, so the 2 that remain are exactly one round.
        weapon.FireOneShot();
        game.Seconds(1);
        Assert.Equal(2, game.Shots.Count());
    }

    [Fact]
    public void AGroupSharesItsDamageAndALoneWeaponScalesIt()
    {
        using var game = Open();
        RemoteConfigController.RemoteGameSettings.global_damage_scale = 1.5f;
        var linked = new WeaponView { RegularWeapon = Shot(), DamageScale = 2 };
        WeaponView[] weapons = [new() { RegularWeapon = Shot() }, new() { RegularWeapon = Shot(), Others = [linked] }];
        var group = new WeaponGroup { Weapons = [.. weapons] };

        // SetUpGroup divides the 10 among the weapons, whereas SetUp gives each one the full
        // amount times the global scale: 7 * 1.5 = 10.5, held as 10. The linked weapon is reached
        // only through Others, so its damage shows that both calls are passed on.
        group.SetUpGroup(null, 10);
        Assert.Equal([3, 3, 5], weapons.Append(linked).Select(weapon => weapon.Damage));
        group.SetUp(null, 7);
        Assert.Equal([10, 10, 10], weapons.Append(linked).Select(weapon => weapon.Damage));
    }

    /// <summary>
    /// The enemies stand at 45 degrees to the left and about 26.6 to the right. A cone of 60
    /// reaches 30 to each side, so only the farther enemy fits; a cone of 20 holds neither, and the
    /// fan goes straight up. The boss case turns to 45 despite its narrow cone, and the player lies
    /// straight down.
    /// </summary>
    [Theory]
    [InlineData(TargetTo.Enemy, 60, -26.6f)]
    [InlineData(TargetTo.Enemy, 20, 0)]
    [InlineData(TargetTo.Boss, 20, 45)]
    [InlineData(TargetTo.Player, 0, 180)]
    public void AFanIsCentredOnItsTarget(TargetTo target, float cone, float angle)
    {
        using var game = Open((-1, 1), (3, 6));
        var fan = Shot() with
        {
            TargetTo = target,
            LimitAngleRange = cone,
            TotalShotEachFire = 3,
            ShotDirection = ShotDirection.EqualInArc,
            AngleOfArc = 40,
        };

        game.Mount(new() { RegularWeapon = fan }).Fire();

        // Angles are compared relative to the expected centre, and rounding absorbs the difference
        // between 26.6 and the exact angle.
        Assert.Equal(
            [-20, 0, 20],
            game.Shots.Select(shot => MathF.Round(Maths.AngleBetween(angle, shot.Object.Angle)))
        );
    }

    [Theory]
    [InlineData(false, new[] { 1, 0 })]
    [InlineData(true, new[] { 1, 1 })]
    public void OnlyAPiercingShotReachesTheSecondEnemy(bool isThrough, int[] wounds)
    {
        using var game = Open((0, 2), (0, 5));
        game.Load(isThrough: isThrough);

        game.Mount(new() { RegularWeapon = Shot(speed: 10) }).Fire();
        // At speed 10 this is 12 units of flight, enough to pass both enemies and leave the
        // screen, so even the piercing shot must be gone.
        game.Seconds(1.2);

        Assert.Equal(wounds, game.Waves.EnemyViews.Select(enemy => enemy.InitHp - enemy.CurrentHp.Value));
        Assert.Empty(game.Shots);
    }

    [Fact]
    public void AShotThatMeetsAnEnemyOffTheScreenIsSpentWithoutHarm()
    {
        using var game = Open((0, 8.4f));
        game.Load();
        var enemy = game.Waves.EnemyViews[0];

        game.Mount(new() { RegularWeapon = Shot(speed: 20) }).Fire();
        var shot = game.Shots.Single();
        game.Until(() => !shot.Object.Active, withinSeconds: 1);

        // The enemy's centre is just above the top of the screen, at 8. The height range shows
        // that the shot ended against its body instead of flying on past it.
        Assert.Equal(enemy.InitHp, enemy.CurrentHp.Value);
        Assert.InRange(shot.Object.Position.Y, 7.6f, 8.4f);
    }

    [Fact]
    public void AShellBurstsWhereItsLifeEndsEvenIntoItsOwnKind()
    {
        using var game = Open();
        var ring = Shot() with { TotalShotEachFire = 4, ShotDirection = ShotDirection.EqualInArc };
        var shell = new WeaponView
        {
            RegularWeapon = Shot(speed: 2) with { DestroyAfter = 1 },
            SizeScale = new(3, 3),
            FireOnDestroyWeapon = new() { RegularWeapon = ring },
        };

        game.Mount(shell).Fire();
        game.Seconds(3);

        // The shell flies at speed 2 for 1 s, so it bursts at height 2, and four shards share the
        // full circle at steps of 90 degrees. They must have plain size although the shell was
        // scaled by 3.
        Assert.Equal([0, 90, 180, 270], game.Shots.Select(shard => MathF.Round(shard.Object.Angle)));
        Assert.All(game.Shots, shard => Assert.Equal(2, shard.Object.Position.Y, 0.05));
        Assert.All(game.Shots, shard => Assert.Equal(Vector3.One, shard.Object.LocalScale));
    }

    [Fact]
    public void AMissileWaitsOutItsFirstStageAndThenHuntsOnlyWhatIsShown()
    {
        using var game = TestGame.Start();
        // The lurker is closer to the gun but does not appear for 60 s, so a missile that counted
        // hidden enemies would turn the wrong way.
        game.StartQuietBattle(TestWave.Of(TestWave.Enemy(-1, 1, lurker => lurker.Delay = 60), TestWave.Enemy(3, -2)));
        game.Load();
        var launcher = new WeaponView
        {
            RegularWeapon = Shot(speed: 4),
            Missiles =
            [
                new() { ReleaseCondtion = new(TargetTo.Enemy, MinTime: 0.5f) },
                new() { TargetTo = TargetTo.Enemy, RotateSpeed = 360 },
            ],
        };

        game.Mount(launcher).Fire();
        game.Seconds(0.45);
        // The first stage holds until 0.5 s, so at 0.45 s the missile must still be flying
        // straight up.
        Assert.Equal(0, game.Shots.Single().Object.Position.X);

        var prey = game.Waves.EnemyViews[1];
        game.Until(() => prey.CurrentHp.Value < prey.InitHp, withinSeconds: 3);
    }

    /// <summary>
    /// At 45 degrees a second, two seconds of turning to the right give 360 - 90 = 270, and a stage
    /// of 1 s stops at 315. A length of 0 means no limit rather than no turning. The target is so
    /// far away that its direction hardly changes.
    /// </summary>
    [Theory]
    [InlineData(0, 270)]
    [InlineData(1, 315)]
    public void AMissileStageOfAFixedLengthEndsThenWhateverItsTarget(float length, float angleAfterTwoSeconds)
    {
        using var game = Open();
        var launcher = new WeaponView
        {
            RegularWeapon = Shot(speed: 1),
            Missiles =
            [
                new()
                {
                    TargetTo = TargetTo.WorldPosition,
                    TargetPosition = new(100, 0, 0),
                    RotateSpeed = 45,
                    ReleaseRotateAfter = length,
                },
            ],
        };

        game.Mount(launcher).Fire();
        game.Seconds(2);

        Assert.Equal(angleAfterTwoSeconds, game.Shots.Single().Object.Angle, 2f);
    }

    [Fact]
    public void AChargeEndsWithItsWeaponAndDoesNotComeBackWithIt()
    {
        using var game = Open();
        const EffectEnum charge = EffectEnum.ChargingEnemyBullet0;
        var weapon = game.Mount(
            new()
            {
                WeaponTimerComponentData = new() { ChargingEffect = charge, ChargingTime = 1 },
                RegularWeapon = Shot(),
            }
        );
        weapon.FireOneShot();
        Assert.Single(weapon.Object.Children);

        weapon.Object.Active = false;

        // Both sides are checked: the effect must be detached from the weapon and also handed back
        // to its pool.
        Assert.Empty(weapon.Object.Children);
        Assert.Empty(game.Pools.EffectPools[charge].ActiveItems);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AnEnemyShotKillsUnlessABlockerTakesIt(bool isBlocked, int hitPoints)
    {
        // The shot flies down through the enemy at -3 and the blocker at -4 before it reaches the
        // aircraft. A blocker stops only shots of the other side, so one marked as enemy lets this
        // shot through and the aircraft drops to 0.
        using var game = Open((0, -3));
        game.Load(isEnemy: true);
        game.Spawn(new CircleCollider(0.5f), new ProjectileBlockerHit { IsEnemy = !isBlocked }).Position = new(
            0,
            -4,
            0
        );

        game.Mount(new() { RegularWeapon = Shot(speed: 10) with { TargetTo = TargetTo.Player } }).Fire();
        game.Seconds(1);

        Assert.Equal(hitPoints, game.Aircraft.CurrentHp.Value);
        Assert.Equal(game.Waves.EnemyViews[0].InitHp, game.Waves.EnemyViews[0].CurrentHp.Value);
    }
}
