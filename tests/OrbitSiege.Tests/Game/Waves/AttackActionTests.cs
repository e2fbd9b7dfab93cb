/*
 * Plays the enemies' attack actions (firing, lent weapons and dives) and measures the shots and
 * positions that come of them. Each test gets its own ActionStage, starts a battle on it, steps
 * the game until a shot or place is reached, and disposes of the stage at the end.
 */
using static OrbitSiege.Tests.ActionStage;
using static OrbitSiege.WaveActionType;

namespace OrbitSiege.Tests;

public sealed class AttackActionTests : IDisposable
{
    private readonly ActionStage _stage = new();

    private TestGame Game => _stage.Game;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void SomeOfThoseThatHaveAppearedChargeAndFireStraightDownInRounds()
    {
        var fire = Action(
            Fire,
            it =>
                (it.IntAmount, it.IntShotEachRound, it.FloatDelay, it.FloatDelayEachRound, it.FloatSpeed) = (
                    2,
                    2,
                    2,
                    1,
                    3
                )
        );
        // Its delay of 60 s keeps it out of the whole test. It stands at x 4, so a shot from it
        // would break the range check of -2.1 to 2.1 below.
        var latecomer = TestWave.Enemy(4, 5, enemy => enemy.Delay = 60);
        _stage.Play([fire], [.. Enumerable.Range(-2, 5).Select(x => TestWave.Enemy(x, 5)), latecomer]);

        List<(double Time, int Shots)> volleys = [];
        // Returning the shots after each volley empties Game.Shots, so the next wait ends at a new
        // volley rather than at the old one.
        for (var start = Run.Clock.Time; volleys.Count < 12; Game.Pools.ReturnProjectiles(_ => true))
        {
            Game.Until(() => Game.Shots.Any());
            volleys.Add((Math.Round(Run.Clock.Time - start, 1), Game.Shots.Count()));
            Assert.All(Game.Shots, shot => Assert.Equal(-3, shot.Body2D!.Velocity.Y, 0.01f));
            Assert.All(Game.Shots, shot => Assert.InRange(shot.Object.Position.X, -2.1f, 2.1f));
        }

        // The first volley comes 0.7 s after the delay of 2 s. The second follows after the round
        // pause of 1 s, and then pause and delay add up to 3 s.
        Assert.Equal([2.7, 3.7, 6.7, 7.7], volleys.Take(4).Select(volley => volley.Time));
        Assert.Equal([2, 3], volleys.Select(volley => volley.Shots).Distinct().Order());
    }

    [Fact]
    public void AGunnerTurnsToThePlayerAndBackAndTakesItsChargeWithItWhenItDies()
    {
        _stage.Play(Action(Fire, it => it.BoolRotateBody = true), (-3, 3), (3, 3));
        var (left, right) = (_stage.Enemies[0], _stage.Enemies[1]);
        var charges = Game.Pools.EffectPools[EffectEnum.ChargingEnemyBullet0];

        Game.Until(() => charges.ActiveItems.Any());
        // From (-3, 3) the aircraft at (0, -6) is 3 across and 9 down, and atan(3 / 9) is 18.4
        // degrees.
        Assert.Equal(18.4f, left.ContentTransform.Angle, 0.5f);
        right.GetHit(int.MaxValue);
        Assert.Single(charges.ActiveItems);

        Game.Until(() => !left.IsFiring());
        Assert.Equal(0, Maths.AngleBetween(0, left.ContentTransform.Angle), 0.01f);
        Assert.True(Assert.Single(Game.Shots).Object.Position.X < 0);
    }

    [Theory]
    [InlineData(ActionWeaponEnum.Weapon0_speed4, 1, true)]
    [InlineData(ActionWeaponEnum.Weapon1_speed8, 1, true)]
    [InlineData(ActionWeaponEnum.Weapon2_speed12, 1, true)]
    [InlineData(ActionWeaponEnum.Weapon3, 5, false)]
    [InlineData(ActionWeaponEnum.Weapon4, 12, false)]
    [InlineData(ActionWeaponEnum.Weapon5, 1, true)]
    [InlineData(ActionWeaponEnum.Weapon6, 10, false)]
    public void ALentWeaponIsAnnouncedAndItsShotsDoNotStay(ActionWeaponEnum weapon, int shots, bool findsThePlayer)
    {
        // The pause of 60 s holds back a second round, so the wait for all shots to be gone can
        // end.
        var fire = Action(
            FireUseWeapon,
            it => (it.IntWeaponEnum, it.IntAmount, it.FloatDelayEachRound) = (weapon, 1, 60)
        );
        _stage.Play(fire, (3, 5));
        Game.Seconds(0.5);
        Assert.NotEmpty(_stage.Enemies[0].ProjectileParent.Children);
        Assert.Empty(Game.Shots);

        Game.Until(() => Game.Shots.Count() == shots);
        var nearest = float.MaxValue;
        // The condition also does the measuring: it keeps the closest approach of any shot until
        // the last one is gone.
        Game.Until(() =>
        {
            foreach (var shot in Game.Shots)
                nearest = MathF.Min(nearest, shot.Object.Position.magnitude2(Game.Aircraft.Object.Position));
            return !Game.Shots.Any();
        });
        Assert.True(!findsThePlayer || nearest < 0.2f, $"It missed by {nearest}");
    }

    [Fact]
    public void ADiverVeersAtMostThreeUnitsTowardThePlayerAndComesHome()
    {
        _stage.Play(Jump(speed: 6), (4, 2));
        var diver = _stage.Enemies[0];

        Game.Until(() => diver.Object.Position.Y <= -5.9f);
        // The aircraft is 4 to the left, and a veer of at most 3 brings the diver from x 4 to x 1.
        Assert.Equal(1, diver.Object.Position.X, 0.1f);
        Assert.False(diver.FreeToJump());
        Game.Until(() => diver.Object.Position.Y < -7);
        Game.Until(diver.NotMoving);
        AssertAt(4, 2, diver);
    }

    [Fact]
    public void AJumpThatEndsRisingStillComesHomeAndOneWithoutSpeedIsIgnored()
    {
        // The curve falls from 1 back to 0.8, so the dive ends on its way up. It replaces the
        // loaded curve before the battle starts.
        DatabaseLoader.CurveDatabase[CurveEnum.JumpToTargetY]!.Curve = Curve.Straight((0, 0), (0.5f, 1), (1, 0.8f));
        _stage.Play(Jump(speed: 0), (0, 2));
        var diver = _stage.Enemies[0];
        Game.Seconds(0.5);
        Assert.True(diver.NotMoving());

        diver.StartAction(0, new Jump_CommandComponentData(0, Speed: 8));
        Game.Until(() => diver.Object.Position.Y < -5);
        Game.Until(diver.NotMoving);
        AssertAt(0, 2, diver);
    }

    [Fact]
    public void ActionsThatCannotRunAreSkippedAndTheOthersEndWithTheirWave()
    {
        // The first five each lack something: a type, a known weapon, a path, a depth and a speed.
        // Fire and the last MoveDownGroup can run and must do so regardless.
        _stage.Play(
            [
                Action(NOT_SET_YET),
                Action(FireUseWeapon, it => it.IntActionWeaponEnum = 99),
                Action(MovePath),
                Action(MoveDownGroup, it => it.FloatValue = 0),
                Action(MoveDownGroup, it => it.FloatSpeed = 0),
                Action(Fire),
                Action(MoveDownGroup),
            ],
            TestWave.Enemy(0, 5)
        );
        Assert.Equal(5, Game.Log.ExpectError("is skipped"));
        Game.Until(() => Game.Shots.Any());

        // The next wave takes the same view from the pool, and must find nobody still driving it.
        var first = _stage.Enemies[0];
        first.Return();
        Game.Waves.StartWave(TestWave.Of(TestWave.Enemy(1, 5)), hpScale: 1);
        Game.Seconds(4);
        Assert.Same(first, _stage.Enemies[0]);
        AssertAt(1, 5, first);
        Assert.Empty(Game.Shots);
    }

    private static DriftlightWaveAction Jump(float speed) =>
        Action(
            JumpToTarget,
            it => (it.IntAmount, it.FloatSpeed, it.FloatDelay, it.FloatDelayEachRound) = (1, speed, 0, 60)
        );
}
