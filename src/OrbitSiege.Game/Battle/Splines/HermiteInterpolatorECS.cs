namespace OrbitSiege;

/// <summary>A cubic Hermite curve through the nodes of a path, with tangents taken from each node's neighbours.</summary>
public static class HermiteInterpolatorECS
{
    /// <param name="t">The fraction of the whole path.</param>
    /// <param name="autoClose">Whether the path runs on from its last node to its first.</param>
    public static Vector3 InterpolateVector(double t, bool autoClose, IReadOnlyList<PathBuffer> nodes)
    {
        CalculateCurrentInterval(t, nodes, out var index, out var interval);
        var (a, b, previous, afterNext) = GetNodeData(autoClose, nodes, index);
        RecalcVectors(a, b, ref previous, ref afterNext);
        return InterpolateVector(interval, a, b, previous, afterNext);
    }

    /// <summary>The node at or before <paramref name="t"/>, and how far that is toward the next.</summary>
    public static void CalculateCurrentInterval(
        double t,
        IReadOnlyList<PathBuffer> nodes,
        out int index,
        out float interval
    ) => HarloExtensions.CalculateCurrentInterval(t, nodes, out index, out interval);

    /// <summary>The positions of the nodes at offsets 0, +1, -1 and +2 from the index.</summary>
    public static (Vector3 Node, Vector3 Next, Vector3 Previous, Vector3 AfterNext) GetNodeData(
        bool autoClose,
        IReadOnlyList<PathBuffer> nodes,
        int index
    )
    {
        Vector3 At(int offset) => nodes[GetNodeIndex(autoClose, nodes.Count, index, offset)].Position;
        return (At(0), At(1), At(-1), At(2));
    }

    /// <summary>Wraps round a closed path, and stops at the ends of an open one.</summary>
    public static int GetNodeIndex(bool autoClose, int length, int index, int offset)
    {
        var i = index + offset;
        return autoClose ? (length + i % length) % length : Math.Clamp(i, 0, length - 1);
    }

    /// <summary>The weights of the two nodes and their two tangents at <paramref name="u"/>.</summary>
    public static (double A, double B, double TangentA, double TangentB) GetCoefficients(double u)
    {
        var (u2, u3) = (u * u, u * u * u);
        return (2 * u3 - 3 * u2 + 1, 3 * u2 - 2 * u3, u3 - 2 * u2 + u, u3 - u2);
    }

    /// <summary>Turns the neighbours <paramref name="p2"/> and <paramref name="p3"/> into the tangents at the two nodes.</summary>
    public static void RecalcVectors(Vector3 p0, Vector3 p1, ref Vector3 p2, ref Vector3 p3)
    {
        (p2, p3) = ((p1 - p2) / 2, (p3 - p0) / 2);
    }

    /// <summary>The curve from <paramref name="a"/> to <paramref name="b"/>, with the given tangents, at <paramref name="u"/>.</summary>
    public static Vector3 InterpolateVector(float u, Vector3 a, Vector3 b, Vector3 tangentA, Vector3 tangentB)
    {
        var (wa, wb, wta, wtb) = GetCoefficients(u);
        return a * (float)wa + b * (float)wb + tangentA * (float)wta + tangentB * (float)wtb;
    }
}

/// <summary>An empty base for moves.</summary>
public abstract class MoveBase;

/// <summary>A framework component that registers nothing.</summary>
public sealed class HybridTransformEntity : QuillComponent;
