namespace OrbitSiege;

public sealed partial class WaveEnemy
{
    /// <summary>Where the enemy is first shown.</summary>
    public Vector3 GetSpawnPos() => (SpawnWayPoints is [.., var entry] ? entry + Point : Point).ToWavePosition();

    /// <summary>Its place in the formation.</summary>
    public Vector3 GetRightPosition() => Point.ToWavePosition();

    public IEnumerable<BezierPoint> GetSpawnPath() =>
        SpawnWayPoints.Select(offset => offset + Point).Reverse().Append(Point);

    public IEnumerable<BezierPoint> GetMovingPath() =>
        Enumerable
            .Range(0, MovingWayPoints.Count)
            .Select(MovingWayPoint)
            .Prepend(MovingAnchorPoint with { Point = Point.Point });

    /// <summary>Where a way point of the moving path lies; the way points are kept relative to the enemy.</summary>
    public BezierPoint MovingWayPoint(int index) => MovingWayPoints[index] + Point;

    public IEnumerable<BezierPointVector3> GetSpawnPathVector3() => InWorld(GetSpawnPath());

    /// <summary>A <see cref="MyLoopType.Loop"/> ends on its first point again.</summary>
    public IEnumerable<BezierPointVector3> GetMovingPathVector3()
    {
        var path = GetMovingPath();
        return InWorld(MovingLoopType == MyLoopType.Loop ? path.Concat(path.Take(1)) : path);
    }

    public BasePathController GetSpawnPathController() =>
        BasePathController.Create(SpawnPathType, [.. GetSpawnPathVector3()]);

    public BasePathController GetMovingPathController() =>
        BasePathController.Create(MovingPathType, [.. GetMovingPathVector3()]);

    /// <summary>The way points relative to the enemy, from the last to the origin.</summary>
    public List<Vector3> GetLocalSpawnPath() => Local(SpawnWayPoints);

    /// <inheritdoc cref="GetLocalSpawnPath"/>
    public List<Vector3> GetLocalMovingPath() => Local(MovingWayPoints);

    private static IEnumerable<BezierPointVector3> InWorld(IEnumerable<BezierPoint> path) =>
        path.Select(point => point.ToBezierPointVector3());

    private static List<Vector3> Local(List<BezierPoint> wayPoints) =>
        [.. wayPoints.Select(point => point.ToWavePosition()).Reverse(), Vector3.Zero];
}
