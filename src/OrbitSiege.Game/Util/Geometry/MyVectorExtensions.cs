namespace OrbitSiege;

public static class MyVectorExtensions
{
    /// <summary>The Euler angles that turn the x axis <em>against</em> the vector.</summary>
    public static Vector3 Angle(this Vector2 vec1) => (-vec1).ToEuler(0);

    /// <inheritdoc cref="Angle(Vector2)"/>
    public static Vector3 Angle(this Vector3 vector) => vector.XY.Angle();

    public static Vector3 CenterOfVectors(this IReadOnlyList<Vector3>? vectors) =>
        vectors is { Count: > 0 } ? vectors.Aggregate(Vector3.Add) / vectors.Count : Vector3.Zero;

    /// <summary>The length of the line through the points, in the xy plane.</summary>
    public static float GetLength(this IReadOnlyList<Vector2> points) =>
        points.Zip(points.Skip(1), Vector2.Distance).Sum();

    /// <inheritdoc cref="GetLength(IReadOnlyList{Vector2})"/>
    public static float GetLength(this IReadOnlyList<Vector3> points) => points.magnitude2();

    public static Vector3 RemoveZ(this Vector3 vector) => vector with { Z = 0 };
}

public static class MyQuaternionExtensions
{
    /// <summary>The turn about z between two rotations, from 0 to 180.</summary>
    public static float GetDistanceZ(this Quaternion quaternion1, Quaternion quaternion2) =>
        MathF.Abs(Maths.AngleBetween(0, (quaternion2 * Quaternion.Inverse(quaternion1)).Angle));

    /// <summary>The part of a rotation that turns about z.</summary>
    internal static Quaternion Flattened(this Quaternion rotation) =>
        new Vector2(rotation.Z, rotation.W).Normalized is var turn && turn != Vector2.Zero
            ? new Quaternion(0, 0, turn.X, turn.Y)
            : Quaternion.Identity;
}
