namespace OrbitSiege;

// The moves and turns that steps start. A move ends the move before it, a turn the turn before it, and a phase change or death ends both.
public abstract partial class BaseMonsterView
{
    private const float SameRotation = 0.999999f;
    private const float ForwardNoise = 0.15f;

    /// <summary>The body's downward side toward the player.</summary>
    private const float NoseDown = 90;

    /// <param name="wholePath">Round the spline for ever; otherwise on to its next main point.</param>
    public void StartMovingAlongPath(bool wholePath, bool finishBehaviourOnComplete)
    {
        StopMoving();
        if (Hold(WalkSpline(CurrentSpline, wholePath), finishBehaviourOnComplete) is { } walk)
            _movingDisposable = walk;
    }

    public void MoveToPosition(float speed, Vector3 position, Curve? curve, bool finishBehaviourOnComplete)
    {
        StopMoving();
        if (Hold(IEMoveToPosition(speed, position, curve), finishBehaviourOnComplete) is { } move)
            _movingDisposable = move;
    }

    /// <param name="duration">At or below 0, the turn goes on until another ends it.</param>
    public void StartRotateToPlayer(float speed, float duration, bool finishBehaviourOnComplete)
    {
        StopRotate();
        if (Hold(TurnToPlayer(speed, duration), finishBehaviourOnComplete) is { } turn)
            _rotateDisposable = turn;
    }

    public void StartRotateToZero(float speed, bool finishBehaviourOnComplete)
    {
        StopRotate();
        if (Hold(TurnToZero(speed), finishBehaviourOnComplete) is { } turn)
            _rotateDisposable = turn;
    }

    /// <summary>Along the way that the body faces, shaped by the curve, a little off at random; its end completes the step.</summary>
    public void StartMovingFoward(float speed, float time, Curve? curve)
    {
        StopMoving();
        var start = Object.Position;
        var way = ContentTransform.Rotation.Apply(-Vector3.UnitY) * speed * time;
        var noise = Run.Random.Range(-ForwardNoise, ForwardNoise);
        var target = start + way + new Vector3(noise, Run.Random.Range(-ForwardNoise, ForwardNoise), 0);
        if (Hold(Forward(start, target, time, curve ?? Curve.Linear), finishBehaviourOnComplete: true) is { } move)
            _movingDisposable = move;
    }

    public void StopRotate() => _rotateDisposable?.Dispose();

    /// <summary>Runs a motion of the script, and completes the step at its end when asked to.</summary>
    /// <returns>Null when the motion ended at once, and whatever its end started holds the motion now.</returns>
    private IDisposable? Hold(Routine motion, bool finishBehaviourOnComplete)
    {
        var ended = false;
        var handle = StartRoutine(Wait.For(motion).Then(End));
        if (ended)
            return null;
        Disposables.Add(handle);
        return handle;

        void End()
        {
            ended = true;
            if (finishBehaviourOnComplete)
                FinishBehaviour();
        }
    }

    private Routine WalkSpline(CurveKit.BezierSpline spline, bool wholePath)
    {
        var origin = RightPosition.WithZ();
        var count = spline.Count;
        if (count == 0)
            yield break;
        var segment = Segment();
        for (var t = 0f; ; )
        {
            Object.Position =
                origin
                + MathematicsExtensions.GetBezierPosition(
                    t / segment.Duration,
                    segment.P0,
                    segment.C1,
                    segment.C2,
                    segment.P3
                );
            t += Run.Clock.Delta;
            if (t >= segment.Duration)
            {
                if (!wholePath && segment.EndsAtMain)
                    break;
                _pathStep++;
                (segment, t) = (Segment(), 0);
            }
            yield return Wait.NextFrame;
        }
        yield return Wait.NextFrame;
        _pathStep++;

        BezierSegment Segment()
        {
            var (a, b) = (spline.endPoints[_pathStep % count], spline.endPoints[(_pathStep + 1) % count]);
            var (p0, p3) = (a.LocalPosition, b.LocalPosition);
            return new(
                p0,
                p0 + a.m_followingControlPointLocalPosition,
                p3 + b.m_precedingControlPointLocalPosition,
                p3,
                Vector2.Distance(p0.XY, p3.XY) / MoveSpeed,
                b.MainPoint
            );
        }
    }

    private Routine TurnToPlayer(float speed, float duration)
    {
        var player = StaticGameConfigs.Player;
        for (var t = 0f; duration <= 0 || t < duration; t += Run.Clock.Delta)
        {
            var target = player.PlaneIsActive
                ? ContentTransform.Position.GetRotateQuaternion(player.Object.Position, NoseDown)
                : Quaternion.FromAngle(180);
            ContentTransform.Rotation = ContentTransform.Rotation.RotateTowards(target, speed * Run.Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    private Routine TurnToZero(float speed)
    {
        while (MathF.Abs(Quaternion.Dot(ContentTransform.Rotation, _zeroQuaternion)) <= SameRotation)
        {
            ContentTransform.Rotation = ContentTransform.Rotation.RotateTowards(
                _zeroQuaternion,
                speed * Run.Clock.Delta
            );
            yield return Wait.NextFrame;
        }
    }

    private Routine Forward(Vector3 start, Vector3 target, float time, Curve curve)
    {
        for (var t = 0f; t <= time; t += Run.Clock.Delta)
        {
            Object.Position = start + (target - start) * curve.Evaluate(Maths.Divide(t, time));
            yield return Wait.NextFrame;
        }
    }

    /// <param name="EndsAtMain">A walk to the next main point stops at its end.</param>
    private readonly record struct BezierSegment(
        Vector3 P0,
        Vector3 C1,
        Vector3 C2,
        Vector3 P3,
        float Duration,
        bool EndsAtMain
    );
}
