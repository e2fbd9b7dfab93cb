namespace OrbitSiege;

public static partial class HarloExtensions
{
    public static void ReturnAll<T>(this IReadOnlyDictionary<int, ViewPool<T>> pools)
        where T : BasePoolItem
    {
        foreach (var pool in pools.Values)
            pool.ReturnAll();
    }

    /// <summary>Moves the children, each staying where it is, into a new child that fills the rectangle.</summary>
    public static AnchoredRect AllChildrenToContainer(this AnchoredRect parent, string containerName)
    {
        var children = parent.Object.Children.ToArray();
        var container = parent.Object.Add(new SceneObject(containerName, AnchoredRect.Fill().As(out var rect)));
        foreach (var child in children)
            child.SetParent(container, KeepPose.World);
        return rect;
    }

    /// <summary>Puts the object at its parent's origin at full size. Its rotation stays.</summary>
    public static void Reset(this SceneObject placed) =>
        (placed.LocalPosition, placed.LocalScale) = (Vector3.Zero, Vector3.One);

    /// <summary>The components of the current scene, inactive ones too.</summary>
    public static List<T> FindObjectsOfTypeAll<T>() =>
        [.. Run.Scenes.Current.Root.FindAllInTree<T>(includeInactive: true)];

    /// <summary>The active components of the current scene.</summary>
    public static List<T> FindObjectsOfTypeAll2<T>() => [.. Run.Scenes.Current.Root.FindAllInTree<T>()];

    /// <summary>Reports each element that is null or destroyed, and says whether there was one.</summary>
    public static bool AnyNull<T>(this IEnumerable<T> list, string listName, Component? focus = null)
    {
        var missing = list.Index().Where(entry => entry.Item is null or Node { IsDestroyed: true }).ToList();
        foreach (var (index, _) in missing)
            Run.Log.Error($"{typeof(T).Name} at position {index} in list {listName} is NULL", focus?.Object);
        return missing.Count > 0;
    }

    public static Color Fade(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>The colour darkened, and opaque.</summary>
    public static Color GrayLevel(this Color color, float graylevel) =>
        (color * new Color(graylevel, graylevel, graylevel)).WithAlpha(1);

    /// <summary>Centres a bar between two points of the world and makes it as long as they are apart.</summary>
    public static void DrawUiLine(this AnchoredRect line, Vector3 from, Vector3 to) =>
        (line.Width, line.Object.Position) = (from.magnitude2(to), from.CenterOfVector(to));

    /// <summary>Stretches a centred sprite between two points of the world, with its x axis toward the first.</summary>
    /// <param name="width">The sprite's length at a scale of 1.</param>
    public static void DrawWorldLine(this SceneObject line, float width, Vector3 from, Vector3 to)
    {
        line.Position = from.CenterOfVector(to);
        line.Angle = (to - from).Angle().Z;
        line.LocalScale = new Vector3(Maths.Divide(from.magnitude2(to), width), line.LocalScale.Y, 0);
    }
}
