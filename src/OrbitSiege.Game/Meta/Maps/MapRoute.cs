namespace OrbitSiege;

internal static class MapRoute
{
    /// <summary>Numbers the nodes of a map, and joins each to the next. Line i leads to node i + 1.</summary>
    public static IReadOnlyList<Image> Lay(IReadOnlyList<LevelView> nodes, ITemplate<Image> prefab, SceneObject parent)
    {
        foreach (var (stage, node) in nodes.Index())
            node.Level.Value = stage;
        return [.. nodes.Zip(nodes.Skip(1), Join)];

        Image Join(LevelView from, LevelView to)
        {
            var line = prefab.Create(parent);
            line.Rect.DrawLine(PlaceOf(to), PlaceOf(from));
            return line;
        }

        Vector3 PlaceOf(LevelView node) => parent.ToLocal(node.Object.Position);
    }
}
