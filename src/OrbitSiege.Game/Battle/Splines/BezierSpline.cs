namespace OrbitSiege.CurveKit;

/// <summary>A hand-placed flight path: its points are child objects, in order, each with its two control points.</summary>
public sealed partial class BezierSpline : Component
{
    /// <summary>What the editor draws the path with.</summary>
    public Sprite? gizmoMaterial { get; init; }

    public Color gizmoColor { get; init; } = Color.White;

    /// <summary>The fraction of the path between two samples of the drawn line.</summary>
    public float gizmoStep { get; init; } = 0.1f;

    /// <summary>The points in order.</summary>
    public List<BezierPoint> endPoints { get; init; } = [];

    public bool Loop { get; init; }

    public bool drawGizmos { get; init; }

    public int Count => endPoints.Count;

    /// <summary>Null, with an error, past the last point.</summary>
    public BezierPoint? this[int index]
    {
        get
        {
            if (index >= 0 && index < Count)
                return endPoints[index];
            Run.Log.Error($"Bezier index {index} is out of range: {Count}");
            return null;
        }
    }

    public int IndexOf(BezierPoint point) => endPoints.IndexOf(point);

    /// <summary>A spline object with one child for each point.</summary>
    public static SceneObject Build(string name, params IEnumerable<BezierPoint> points)
    {
        BezierPoint[] all = [.. points];
        return new SceneObject(name, [.. all.Select(point => point.Object), new BezierSpline { endPoints = [.. all] }]);
    }

    /// <summary>Samples of the path, one every <see cref="gizmoStep"/>, for the editor to join up; none when hidden.</summary>
    public List<Vector3> GizmoLine()
    {
        if (!drawGizmos || Count < 2)
            return [];
        var steps = (int)MathF.Ceiling(1 / MathF.Max(gizmoStep, 1e-3f));
        return [.. Enumerable.Range(0, steps + 1).Select(i => GetPoint((float)i / steps))];
    }
}
