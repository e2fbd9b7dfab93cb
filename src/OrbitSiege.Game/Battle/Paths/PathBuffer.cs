namespace OrbitSiege;

/// <summary>A node of a sampled path.</summary>
/// <param name="Interval">The fraction of the path at which the node lies; it rises from node to node.</param>
public readonly record struct PathBuffer(Vector3 Position, float Interval);

public static partial class HarloExtensions
{
    /// <summary>Finds the node at or before a fraction of the path, and how far that is on the way to the next.</summary>
    public static void CalculateCurrentInterval(
        double t,
        IReadOnlyList<PathBuffer> nodes,
        out int index,
        out float interval
    )
    {
        index = 0;
        for (var i = 0; i < nodes.Count && t >= nodes[i].Interval; i++)
            index = i;
        var start = index == 0 ? 0 : nodes[index].Interval;
        interval = index == nodes.Count - 1 ? 1 : Maths.Divide((float)(t - start), nodes[index + 1].Interval - start);
    }

    public static Vector3 InterpolateVector(float t, IReadOnlyList<PathBuffer> nodes)
    {
        CalculateCurrentInterval(t, nodes, out var index, out var interval);
        return Vector3.Lerp(nodes[index].Position, nodes.GetInRange(index + 1).Position, Maths.Clamp01(interval));
    }
}
