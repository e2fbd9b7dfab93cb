namespace OrbitSiege;

/// <summary>Lengths, curves and turns in the xy plane, where the battle is fought: no distance counts z.</summary>
public static class MathematicsExtensions
{
    private const float ArrivalDistance = 0.001f;
    private const float SmallestSpread = 0.1f;

    public static float magnitude2(this Vector2 vector) => vector.Length();

    public static float magnitude2(this Vector3 vector) => vector.XY.Length();

    public static float magnitude2(this Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    public static float magnitude2(this Vector3 from, Vector3 to) => Vector2.Distance(from.XY, to.XY);

    /// <summary>The length of the line through the points.</summary>
    public static float magnitude2(this IReadOnlyList<Vector3> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
            length += points[i - 1].magnitude2(points[i]);
        return length;
    }

    /// <summary>One step, over which z moves in proportion.</summary>
    public static Vector3 MoveTowards(this Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        var distance = current.magnitude2(target);
        return distance <= MathF.Max(maxDistanceDelta, ArrivalDistance)
            ? target
            : Vector3.Lerp(current, target, maxDistanceDelta / distance);
    }

    /// <summary>One step that stops <paramref name="minPosition"/> short of the target, and never backs away.</summary>
    public static Vector3 MoveTowards(
        this Vector3 current,
        Vector3 target,
        float maxDistanceDelta,
        float minPosition
    ) =>
        current.MoveTowards(
            target,
            MathF.Min(maxDistanceDelta, MathF.Max(0, current.magnitude2(target) - minPosition))
        );

    /// <param name="t">Held to 0..1. The NaN of a segment without length counts as its end.</param>
    public static Vector3 GetBezierPosition(
        float t,
        Vector3 point1,
        Vector3 followingControl1,
        Vector3 preceedControl2,
        Vector3 point2
    )
    {
        t = float.IsNaN(t) ? 1 : Maths.Clamp01(t);
        var u = 1 - t;
        return u * u * u * point1 + 3 * u * t * (u * followingControl1 + t * preceedControl2) + t * t * t * point2;
    }

    /// <inheritdoc cref="CurveKey.Toward"/>
    public static float Evaluate(float t, CurveKey keyframe0, CurveKey keyframe1) => keyframe0.Toward(keyframe1, t);

    /// <summary>Walks the line through the points, and returns its length.</summary>
    /// <param name="action">Takes each point, with the distance to it and the fraction of the line that this is.</param>
    public static float GetInterval(this IReadOnlyList<Vector3> points, Action<Vector3, float, float> action)
    {
        var (total, passed) = (points.magnitude2(), 0f);
        for (var i = 0; i < points.Count; i++)
        {
            action(points[i], passed, Maths.Divide(passed, total));
            passed += points[i].magnitude2(points.GetInRange(i + 1));
        }
        return total;
    }

    public static Vector3 GetNearestPosition(this Vector3 root, IReadOnlyList<Vector3> positions) =>
        positions[new Sight(root.XY).IndexOfNearest(positions, static position => position.XY)];

    /// <returns>With no positions, <paramref name="root"/>.</returns>
    public static Vector2 GetNearestPosition(this Vector2 root, IReadOnlyList<Vector2> positions) =>
        new Sight(root).IndexOfNearest(positions) is >= 0 and var index ? positions[index] : root;

    public static Vector3 GetNearestPosition<T>(this Vector3 root, IReadOnlyList<T> components)
        where T : Component => components[new Sight(root.XY).IndexOfNearest(components)].Object.Position;

    /// <summary>The turn about z that points an object's underside, its negative y axis, at <paramref name="to"/>.</summary>
    public static Quaternion GetQuaternion(this Vector3 from, Vector3 to) => from.GetQuaternion(to, Vector3.UnitZ);

    /// <summary>The part about z of the rotation whose z axis points at <paramref name="to"/>, with y upward.</summary>
    public static Quaternion GetQuaternion(this Vector3 from, Vector3 to, Vector3 upward) =>
        Vector3.Cross(upward, to - from).Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, from - to, upward)).Flattened();

    public static Quaternion LookAt2D(this Vector2 forward) => Quaternion.FromAngle(forward.Heading);

    /// <summary>The direction of one shot of a fan that is centred on 0; a fan of no width is a full ring.</summary>
    public static float GetProjectileAngle(int i, float angle, int nShots) =>
        MathF.Abs(angle) <= SmallestSpread ? Maths.Divide(i * 360, nShots)
        : nShots < 2 ? 0
        : angle / (nShots - 1) * (i - (nShots - 1) / 2f);

    /// <inheritdoc cref="GetProjectileAngle(int, float, int)"/>
    public static float GetProjectileAngle(this WeaponComponentData_Regular data, int i) =>
        GetProjectileAngle(i, data.NoiseAngle, data.TotalShotEachFire);
}
