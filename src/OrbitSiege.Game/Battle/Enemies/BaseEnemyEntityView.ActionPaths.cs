namespace OrbitSiege;

// The paths that a wave action hands out. Once on one, an enemy flies it for as long as it lives.
public abstract partial class BaseEnemyEntityView
{
    /// <param name="path">Its first point is the action's anchor.</param>
    public void MoveAlongPath(IReadOnlyList<BezierPoint> path, float speed, bool rotateBody, ActionPathEnum pathEnum)
    {
        Vector3[] points = [.. path.Select(point => point.ToWavePosition())];
        StartRoutine(
            pathEnum switch
            {
                ActionPathEnum.GatheringPoint => IEMoveToPathIgnoreFirst(points, speed, rotateBody),
                ActionPathEnum.Local => IEMoveToPathLocal(points, speed, rotateBody),
                ActionPathEnum.Sync => IEMoveToPathSync(path, speed, rotateBody),
                _ => [],
            }
        );
    }

    /// <summary>Flies once from point to point of a line, starting at its first.</summary>
    public Routine IEMoveAlongPath(IReadOnlyList<Vector3> path, float speed, bool rotateBody)
    {
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            if (rotateBody)
                StartTurn(
                    ContentTransform,
                    from.GetRotateEulerZ(to, WaveEnemy.ReverseRotate ? -NoseDown : NoseDown),
                    _rotateTime
                );
            Object.Position = from;
            yield return Wait.For(IEMoveToPosition(speed, to, null));
        }
    }

    /// <summary>Gathers at the anchor, and then circles the other points.</summary>
    private Routine IEMoveToPathIgnoreFirst(Vector3[] points, float speed, bool rotateBody) =>
        FlyLegs(points[..1], points[1..], speed, rotateBody);

    /// <summary>Circles the path as if it were anchored where the enemy stands.</summary>
    private Routine IEMoveToPathLocal(Vector3[] points, float speed, bool rotateBody)
    {
        var here = Object.Position.RemoveZ();
        return FlyLegs([], [.. points[1..].Select(point => point - points[0] + here), here], speed, rotateBody);
    }

    /// <summary>Flies straight legs to each stop of the approach, and then round the circuit if that has any length.</summary>
    private Routine FlyLegs(Vector3[] approach, Vector3[] circuit, float speed, bool rotateBody)
    {
        var goesRound = circuit.Distinct().Count() > 1;
        var (from, time) = (Object.Position.RemoveZ(), 0f);
        for (var leg = 0; goesRound || leg < approach.Length + circuit.Length; leg++)
        {
            var to = leg < approach.Length ? approach[leg] : circuit[(leg - approach.Length) % circuit.Length];
            if (to == from)
                continue;
            if (rotateBody)
                StartTurn(Object, from.GetRotateEulerZ(to, NoseDown), _rotateTime);
            var duration = from.magnitude2(to) / speed;
            for (; time < duration; time += Run.Clock.Delta)
            {
                Object.Position = Vector3.Lerp(from, to, time / duration);
                yield return Wait.NextFrame;
            }
            (from, time) = (to, time % duration);
        }
        Object.Position = from;
    }

    /// <summary>Joins a closed curve at its nearest point, so that a formation flies it as spaced as it stood.</summary>
    private Routine IEMoveToPathSync(IReadOnlyList<BezierPoint> points, float speed, bool rotateBody)
    {
        StopMoving();
        (_movingState, _turnTarget) = (MovingState.Moving, ContentTransform.LocalAngle);
        var path = new BezierPathController([
            .. points.Append(points[0]).Select(point => point.ToBezierPointVector3()),
        ]);
        path.SetUp(speed, rotateBody);
        path.StartAtPosition(Object.Position);
        var junction = path.AddTime(0);
        if (rotateBody)
            TurnCorner(path.zDegree);

        // What the way to the curve overruns of its last frame is flown on the curve.
        var (start, distance) = (Object.Position, Object.Position.magnitude2(junction));
        if (distance > ArrivalDistance)
        {
            var (duration, time) = (distance / speed, 0f);
            for (; time < duration; time += Run.Clock.Delta)
            {
                Object.Position = Vector3.Lerp(start, junction, time / duration);
                yield return Wait.NextFrame;
            }
            Object.Position = path.AddTime(time - duration);
        }
        yield return Wait.For(FlyRound(path));
    }
}
