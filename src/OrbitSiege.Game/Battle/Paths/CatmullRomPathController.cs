namespace OrbitSiege;

/// <summary>Flies a smooth curve through the points, and takes no notice of their handles.</summary>
public sealed class CatmullRomPathController(IReadOnlyList<BezierPointVector3> points) : BasePathController(points)
{
    public delegate Vector3 ToVector3<in T>(T node);

    public static Vector3 Identity(Vector3 node) => node;

    /// <summary>The uniform spline from <paramref name="start"/> to <paramref name="end"/>; it goes on beyond both.</summary>
    public static Vector3 CatmullRom(
        Vector3 previous,
        Vector3 start,
        Vector3 end,
        Vector3 next,
        float elapseTime,
        float duration
    )
    {
        // Measured from the start, so that a segment whose points coincide has no length, not even a rounding error.
        var (before, across, after) = (previous - start, end - start, next - start);
        var t = Fraction(elapseTime, duration);
        return start
            + t / 2 * (across - before + t * (2 * before + 4 * across - after + t * (after - before - 3 * across)));
    }

    /// <inheritdoc cref="NewCatmullRom{T}"/>
    public static IEnumerable<Vector3> NewCatmullRom(IReadOnlyList<Vector3> nodes, int slices, bool loop) =>
        NewCatmullRom(nodes, Identity, slices, loop);

    /// <summary>The nodes, with so many places of the curve between each two. A loop never ends.</summary>
    public static IEnumerable<Vector3> NewCatmullRom<T>(
        IReadOnlyList<T> nodes,
        ToVector3<T> toVector3,
        int slices,
        bool loop
    )
    {
        if (nodes.Count < 2)
            yield break;
        yield return Node(0);
        for (var start = 0; loop || start < nodes.Count - 1; start = (start + 1) % nodes.Count)
        {
            for (var k = 1; k <= slices + 1; k++)
                yield return CatmullRom(Node(start - 1), Node(start), Node(start + 1), Node(start + 2), k, slices + 1);
        }

        Vector3 Node(int index) =>
            toVector3(loop ? nodes[(index + nodes.Count) % nodes.Count] : nodes.GetInRange(Math.Max(index, 0)));
    }

    public override Vector3 GetPosition(int index, float elapseTime, float duration) =>
        CatmullRom(
            Points[Math.Max(index - 1, 0)].Point,
            Points[index].Point,
            Points[index + 1].Point,
            Points.GetInRange(index + 2).Point,
            elapseTime,
            duration
        );

    public override float GetLength(int index) => MeasureCurve(index);

    public override void GizmoPath(out List<Vector3> points, out float length, int segment)
    {
        points = [.. NewCatmullRom(Points, point => point.Point, segment, loop: false)];
        length = points.magnitude2();
    }
}
