/*
 * Moves a shot by routines that run side by side. SetMoving sets the velocity once; then one
 * routine may change _speed along curves while another steers through the missile stages, and both
 * apply their result through Thrust, so a curve also drives a steering missile. The stage index
 * and timeCount are shared with the timed Stage2 action. Spin turns only the RotateTransform child
 * and leaves the course alone.
 */
namespace OrbitSiege;

public partial class ProjectileView
{
    private IReadOnlyList<WeaponComponentData_Missile> _missile = [];
    private int _missileIndex;
    /// <summary>
    /// Seconds spent in the current stage, including the wait for its MinTime; EndStage sets it
    /// back to 0.
    /// </summary>
    private float timeCount;
    private float _speed;

    /// <summary>Without one, the projectile does not move by itself.</summary>
    public Body? Body2D { get; init; }

    /// <summary>
    /// Valid only while _missileIndex is below the number of stages; after the last stage, or with
    /// none, it throws.
    /// </summary>
    public WeaponComponentData_Missile CurrentMissile => _missile[_missileIndex];

    private static List<BaseEnemyEntityView> Enemies => StaticGameConfigs.WaveController.ActiveEnemyViews;

    /// <param name="missiles">The stages in which it steers; with none it flies straight.</param>
    public void SetMoving(MoveFowardComponentData move, IReadOnlyList<WeaponComponentData_Missile>? missiles = null)
    {
        if (Body2D is null)
            return;
        (_speed, _missile, _missileIndex, timeCount) = (move.Speed, missiles ?? [], 0, 0);
        // Reads the object's direction now, so the shot must be turned before SetMoving; a later
        // turn changes the flight only when Thrust runs again.
        Thrust();
        if (move.SpeedCurves is { Count: > 0 } curves)
            StartRoutine(FollowSpeedCurves(curves));
        if (_missile.Count > 0)
            StartRoutine(FlyStages());
    }

    /// <summary>Keeps the projectile at a muzzle instead of letting it fly.</summary>
    public void MountOn(SceneObject mountOnTransform)
    {
        // This stops the present motion only: a curve or stage routine that is still running would
        // set a velocity again.
        Body2D?.Velocity = Vector2.Zero;
        StartRoutine(Follow());

        Routine Follow()
        {
            while (true)
            {
                Object.Position = mountOnTransform.Position;
                yield return Wait.FixedStep;
            }
        }
    }

    public void SetRotateOverTime(ProjectileComponentData_RotateOverTime spin) => StartRoutine(IERotateOverTime(spin));

    public void SetAction(IReadOnlyList<ProjectileComponentData_Action> actions)
    {
        // The timers all start now and do not wait for each other: actions at 1 and 3 seconds run
        // 1 and 3 seconds from this call.
        for (var i = 0; i < actions.Count; i++)
        {
            switch (actions[i].ActionEnum)
            {
                case ProjectileActionEnum.PlayAnimationStart:
                    CallAfter(actions[i].Timer, PlayAnimationStart);
                    break;
                case ProjectileActionEnum.Stage2:
                    CallAfter(actions[i].Timer, EndStage);
                    break;
                case not ProjectileActionEnum.None:
                    throw new ArgumentOutOfRangeException(nameof(actions));
            }
        }
    }

    private void Thrust() => Body2D?.Velocity = Object.Up.XY * _speed;

    private Routine FollowSpeedCurves(IReadOnlyList<ProjectileSpeedCurve> curves)
    {
        // Kept apart from _speed, so that each curve scales the starting speed and not the last
        // curve's result. From 8, a curve value of 0.5 gives 4. The last speed reached holds
        // through the delays and after the end.
        var startSpeed = _speed;
        foreach (var curve in curves)
        {
            if (curve.DelayBefore > 0)
                yield return Wait.Seconds(curve.DelayBefore);
            // A curve with a Time of 0 is skipped here, which also avoids dividing by it.
            for (var time = 0f; time < curve.Time; time += Run.Clock.Delta)
            {
                _speed = startSpeed * curve.Curve.Evaluate(time / curve.Time);
                Thrust();
                yield return Wait.NextFrame;
            }
            if (curve.DelayAfter > 0)
                yield return Wait.Seconds(curve.DelayAfter);
        }
    }

    private Routine IERotateOverTime(ProjectileComponentData_RotateOverTime spin)
    {
        if (spin.DelayStart > 0)
            yield return Wait.Seconds(spin.DelayStart);
        for (var time = 0f; spin.Duration <= 0 || time < spin.Duration; time += Run.Clock.Delta)
        {
            RotateTransform.LocalAngle += spin.Speed * Run.Clock.Delta;
            yield return Wait.NextFrame;
        }
    }

    private Routine FlyStages()
    {
        yield return Wait.NextFrame;
        // The index is read again each frame, because a Stage2 action can end a stage between two
        // frames.
        while (_missileIndex < _missile.Count)
        {
            FlyStage(CurrentMissile);
            yield return Wait.NextFrame;
        }
    }

    private void FlyStage(in WeaponComponentData_Missile stage)
    {
        var (release, isSpent) = (
            stage.ReleaseCondtion,
            stage.ReleaseRotateAfter > 0 && timeCount >= stage.ReleaseRotateAfter
        );
        // The length counts from the start of the stage, wait included: with a MinTime of 0.5 and
        // a length of 2, it steers for about 1.5 seconds. A length shorter than MinTime ends the
        // stage without steering.
        if (!isSpent && timeCount < release.MinTime)
        {
            timeCount += Run.Clock.Delta;
            return;
        }
        if (isSpent || release.Target == TargetTo.Enemy && NearestEnemy(release.LimitAngleRange) is not null)
            EndStage();
        // EndStage may have passed the last stage. If not, the next one steers in this same frame,
        // so CurrentMissile is read afresh.
        if (_missileIndex < _missile.Count)
            misileMove(CurrentMissile);
    }

    private void EndStage() => (_missileIndex, timeCount) = (_missileIndex + 1, 0);

    private void misileMove(in WeaponComponentData_Missile stage)
    {
        timeCount += Run.Clock.Delta;
        // The most it may turn in this frame: 180 degrees a second over 0.02 seconds gives 3.6.
        var (position, turn) = (Object.Position, stage.RotateSpeed * Run.Clock.Delta);
        switch (stage.TargetTo)
        {
            case TargetTo.Player:
                Object.RotateTo(StaticGameConfigs.Player.Object.Position, turn);
                break;
            case TargetTo.OffsetPosition:
                // Measured from the missile itself, so the aim is a fixed direction: at (1, 2)
                // with (0, 5) it aims at (1, 7), and keeps aiming straight up as it moves.
                Object.RotateTo(position + stage.TargetPosition, turn);
                break;
            // The condition covers both values. With no active enemies, Enemy falls to the case
            // below and turns to TargetPosition, while EnemyOrDefault matches no case and keeps
            // its course.
            case TargetTo.Enemy or TargetTo.EnemyOrDefault when Enemies.Count > 0:
                var target = NearestEnemy(stage.LimitAngleRange)?.Object.Position;
                if (target is not null)
                    Object.RotateTo(target.Value, turn);
                // With no enemy in the cone the position is compared with itself, so a positive
                // release distance ends the stage, and 0 does not.
                if (position.magnitude2(target ?? position) < stage.DistanceToReleaseTargeting)
                    EndStage();
                break;
            case TargetTo.Enemy or TargetTo.WorldPosition:
                Object.RotateTo(stage.TargetPosition, turn);
                break;
            case < TargetTo.Undefined or > TargetTo.EnemyOrDefault:
                throw new ArgumentOutOfRangeException(nameof(stage));
        }
        // Turning the object does not turn its velocity, so it is set again after each step.
        Thrust();
    }

    private BaseEnemyEntityView? NearestEnemy(float limitAngle) =>
        StaticGameConfigs.WaveController.NearestEnemy(Object, limitAngle);
}
