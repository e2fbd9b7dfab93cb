/*
 * Checks where a boss and its parts end up while a script moves, turns or fires them, and how the
 * health bar above a boss behaves. The tests use the step index as their clock: they play until it
 * reaches the wait after a movement step, which shows that the step has finished, and then compare
 * positions or angles. Waits of 60 seconds hold a script on one step, so that it does not start
 * over during the checks.
 */
using static OrbitSiege.MonsterBehaviourType;
using static OrbitSiege.Tests.BossArena;

namespace OrbitSiege.Tests;

public sealed class BossMotionTests : IDisposable
{
    private readonly BossArena _arena = new();

    private TestGame Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void ATeleportPutsTheBossAboveTheScreenStraightOverThePlayer()
    {
        var boss = _arena.Fight(100, Phase(0, Step(TeleportToTopOfScreen, it => it.IntPositionEnum = 1), Wait(60)));
        var top = WaveController.Boundaries[BoundaryEnum.TrueCameraScreen].Max.Y;

        // The boss takes the aircraft's X and stands 4 units above the upper edge of the screen.
        Assert.Equal(new Vector2(Game.Aircraft.Object.Position.X, top + 4), boss.Object.Position.XY);
    }

    [Fact]
    public void ABossCirclesItsSplineUntilToldToStopAndThenStaysWhereItIs()
    {
        var boss = _arena.Fight(100, Phase(0, Step(MoveAlongPath), Wait(1), Step(StopMoveAlongPath), Wait(60)));
        var start = boss.Object.Position;
        Game.Seconds(0.5);
        Assert.NotEqual(start, boss.Object.Position);

        // Index 3 is the long wait behind the stop step, so the stop has already run and the place
        // read next must not change.
        Game.Until(() => boss.BehaviourIndexProperty.Value == 3);
        var stop = boss.Object.Position;
        _arena.Watch(1);
        Assert.Equal(stop, boss.Object.Position);
    }

    [Fact]
    public void TheBodyTurnsItsUnderSideToThePlayerAndATurretTurnsAndComesBack()
    {
        var boss = _arena.Fight(
            100,
            Phase(
                0,
                Step(RotateToPlayer, it => (it.FloatSpeed, it.FloatTime) = (720, 0.5f)),
                Step(BodyPartRotateToPlayer, it => (it.FloatSpeed, it.FloatTime) = (720, 0.5f)),
                Wait(0.5f),
                Step(BodyPartReleaseRotation, it => it.FloatSpeed = 720),
                Wait(60)
            )
        );
        Game.Aircraft.Object.Position = new(4, -4, 0);
        var (body, turret) = (boss.ContentTransform, boss.BodyParts[0].Object);
        // Taken once, which is enough because no step moves the boss and the aircraft stays where
        // it was put.
        var heading = (Game.Aircraft.Object.Position - body.Position).XY.Heading;

        Game.Until(() => boss.BehaviourIndexProperty.Value == 2);
        // The body and the turret have opposite zero directions. A heading of -90 gives a body
        // angle of 0, while a turret has angle 0 at a heading of 90, hence the two signs.
        Assert.Equal(0, Maths.AngleBetween(heading + 90, body.Angle), 1);
        // Shorter than the wait of 0.5 seconds at index 2, so the turret is measured before the
        // release step turns it back.
        Game.Seconds(0.3);
        Assert.Equal(0, Maths.AngleBetween(heading - 90, turret.Angle), 1);

        // By index 4 the release has ended. The local angle is checked, because the body itself is
        // still turned.
        Game.Until(() => boss.BehaviourIndexProperty.Value == 4);
        Assert.Equal(0, Maths.AngleBetween(0, turret.LocalAngle), 0.1f);
    }

    [Fact]
    public void AClipFiresEachShotOfAGroupThroughTheBossThatOwnsItsAnimator()
    {
        var boss = _arena.Fight(100, Phase(0.5f, Wait(60)), Phase(0, Wait(60)));
        // Both phases hold nothing but waits, so enemy shots can come from this group alone. Its
        // two entries give the two shots counted below.
        boss.CharacterAnimator.WeaponIndexGroups = [new(0, 0)];
        _arena.DefeatPhase();
        Assert.DoesNotContain(Game.Shots, shot => shot.IsEnemy);

        boss.CharacterAnimator.FireNodeWeaponGroup(0);
        Game.Frame();
        Assert.Equal(2, Game.Shots.Count(shot => shot.IsEnemy));
    }

    [Fact]
    public void AVolleyThatEndsAfterAPhaseChangeAdvancesTheNewPhasesScript()
    {
        var boss = _arena.Fight(
            100,
            Phase(0.5f, Step(OneShotFire), Wait(60)),
            Phase(0, Wait(60), Step(SetVunerable, it => it.BoolValue = true), Wait(60))
        );
        // Ends the phase while the volley of its first step is still under way.
        _arena.DefeatPhase();
        Assert.Equal((1, 0), (boss.PhaseProperty.Value, boss.BehaviourIndexProperty.Value));

        // The end of the old volley moves the current script on: it leaves the wait of 60 seconds
        // at index 0, runs the instant step at 1 and rests at 2.
        Game.Seconds(1);
        Assert.Equal((2, true), (boss.BehaviourIndexProperty.Value, boss.IsVulnerable.Value));
    }

    [Fact]
    public void AMoveToTheNextNodePassesOtherPointsAndStopsAtAMainPoint()
    {
        var boss = _arena.Fight(100, Phase(0, Step(MoveToNextNode), Wait(1)));
        var home = boss.RightPosition;
        // The first walk ends at the far main point and the second back at the start, so the
        // spline is walked round.
        var (far, back) = (home + new Vector2(2, -2), home);

        Game.Until(() => boss.BehaviourIndexProperty.Value == 1, description: "the walk ends");
        AssertNear(far, boss);
        // Half of the one-second wait, in which the boss must stay at the point it reached.
        Game.Seconds(0.5);
        AssertNear(far, boss);
        Game.Until(() => boss.BehaviourIndexProperty.Value == 0);
        Game.Until(() => boss.BehaviourIndexProperty.Value == 1, description: "the walk ends again");
        AssertNear(back, boss);
    }

    /// <summary>
    /// Compares with a small tolerance, because a walk made in frames need not end exactly on the
    /// point, and names both places when it fails.
    /// </summary>
    private static void AssertNear(Vector2 place, Component thing) =>
        Assert.True(
            thing.Object.Position.XY.magnitude2(place) < 0.15f,
            $"{thing} is at {thing.Object.Position.XY}, not at {place}"
        );
}

/// <summary>
/// Runs its arena with BarOver set, which gives the boss a bar of its own. The fill is scaled along
/// X by what is left of the current phase.
/// </summary>
public sealed class BossBarTests : IDisposable
{
    private readonly BossArena _arena = new() { BarOver = true };

    private TestGame Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void ABarOverTheBossShowsWhatIsLeftOfItsPhaseAndStaysUpright()
    {
        // Skip lets the script go on to the wait while the turn continues, so the body is still
        // turning when the bar is checked.
        var boss = _arena.Fight(
            100,
            Phase(0.5f, Step(ConstantlyRotateToPlayer, it => (it.FloatSpeed, it.Skip) = (90, true)), Wait(60)),
            Phase(0, Wait(60))
        );
        var fill = boss.HealthBarFill!.Object;
        Game.Aircraft.Object.Position = new(4, 0, 0);
        Game.Seconds(1);
        boss.GetHit(25);

        // The phase runs from 100 to 50, so after a hit of 25 there are 25 of its 50 points left,
        // a fill of 0.5.
        Assert.Equal(0.5f, fill.LocalScale.X, 0.001f);
        Assert.NotEqual(0, boss.ContentTransform.Angle);
        // The body has turned but the bar has not, and it stays 1.2 units above the collider
        // instead of swinging round with the body.
        Assert.Equal(0, fill.Parent!.Angle);
        Assert.Equal(1.2f, fill.Parent.Position.Y - boss.ColliderHit.Object.Position.Y, 0.001f);
        _arena.DefeatPhase();
        Assert.Equal(1, fill.LocalScale.X, 0.001f);
    }
}
