namespace OrbitSiege;

// Every homing shot calls these in every step, so none of them allocates.
public static partial class HarloExtensions
{
    /// <summary>The <c>addDegree</c> that points an object's own y axis at a target, where 0 would point its x axis.</summary>
    public const float NoseUp = -90;

    public static float GetRotateEulerZ(this Vector3 current, Vector3 target, float addDegree) =>
        (target - current).XY.Heading + addDegree;

    public static Quaternion GetRotateQuaternion(this Vector3 current, Vector3 target, float addDegree) =>
        Quaternion.FromAngle(current.GetRotateEulerZ(target, addDegree));

    /// <summary>How far an object at the angle <paramref name="currentZ"/> is from facing a target: 0 to 180.</summary>
    public static float GetDistanceRotateEulerZ(this Vector3 current, Vector3 target, float currentZ) =>
        MathF.Abs(Maths.AngleBetween(currentZ, current.GetRotateEulerZ(target, NoseUp)));

    public static Vector3 ToEuler(this Vector2 vector, float addDegree) => new(0, 0, vector.Heading + addDegree);

    public static Vector3 ToEuler(this Vector3 vector, float addDegree) => vector.XY.ToEuler(addDegree);

    /// <summary>The turn about z that points an object's negative y axis this way.</summary>
    public static Quaternion ToQuaternion(this Vector2 directionVector) =>
        Vector3.Zero.GetQuaternion(directionVector.WithZ());

    /// <summary>Turns toward the part of <paramref name="target"/> that is about z.</summary>
    public static Quaternion GetRotateTo(this Quaternion current, Quaternion target, float maxDeltaDegree) =>
        current.RotateTowards(target.Flattened(), maxDeltaDegree);

    /// <summary>Turns the object's y axis toward a place in the world.</summary>
    public static void RotateTo(this SceneObject rotateTransform, Vector3 targetPosition, float maxDegree) =>
        rotateTransform.Rotation = rotateTransform.Rotation.GetRotateTo(
            rotateTransform.Position.GetRotateQuaternion(targetPosition, NoseUp),
            maxDegree
        );

    /// <summary>Points the object's negative y axis at a target.</summary>
    public static void RotateAt(this SceneObject turned, SceneObject target) =>
        turned.RotateAt(target.Position - turned.Position);

    /// <inheritdoc cref="RotateAt(SceneObject, SceneObject)"/>
    public static void RotateAt(this SceneObject turned, Vector3 localTarget) =>
        turned.Rotation = Vector3.Zero.GetQuaternion(localTarget);

    public static Vector3 CenterOfVector(this Vector3 from, Vector3 to) => ((from + to) / 2).RemoveZ();

    /// <summary>Aims at the nearest target in a cone. With none there, it aims at <paramref name="root"/> itself.</summary>
    /// <param name="limitAngle">The cone's whole width around the y axis of <paramref name="current"/>; 0 for all round.</param>
    public static void GetNearestPositions2<T>(
        this Vector2 root,
        IReadOnlyList<T> targets,
        Quaternion current,
        out T? found,
        out Vector2 nearestPosition,
        out Quaternion quaternion,
        float limitAngle,
        float addDegree
    )
        where T : Component
    {
        var index = new Sight(root, current.Angle, limitAngle).IndexOfNearest(targets);
        found = index < 0 ? null : targets[index];
        nearestPosition = found?.Object.Position.XY ?? root;
        quaternion = root.WithZ().GetRotateQuaternion(nearestPosition.WithZ(), addDegree);
    }

    /// <summary>Aims at the nearest target in a cone. With none there, the rotation stays as it is.</summary>
    /// <param name="limitAngle">The cone's whole width around the y axis of <paramref name="current"/>; 0 for all round.</param>
    public static Quaternion GetQuaternionToNearest<T>(
        this Vector2 root,
        IReadOnlyList<T> targets,
        Quaternion current,
        float limitAngle,
        float addDegree
    )
        where T : Component
    {
        root.GetNearestPositions2(targets, current, out var found, out _, out var aim, limitAngle, addDegree);
        return found is null ? current : aim;
    }

    /// <inheritdoc cref="GetQuaternionToNearest{T}"/>
    public static Quaternion GetQuaternionToNearest(
        this Vector2 root,
        IReadOnlyList<Vector2> targets,
        Quaternion current,
        float limitAngle,
        float addDegree
    ) =>
        new Sight(root, current.Angle, limitAngle).IndexOfNearest(targets) is >= 0 and var index
            ? root.WithZ().GetRotateQuaternion(targets[index].WithZ(), addDegree)
            : current;
}
