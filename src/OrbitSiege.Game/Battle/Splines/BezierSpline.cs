namespace OrbitSiege.CurveKit;

/// <summary>A hand-placed flight path: its points are child objects, in order, each with its two control points.</summary>
public sealed class BezierSpline : Component
{
    public Color GizmoColor { get; init; } = Color.White;

    public float GizmoStep { get; init; } = 0.1f;

    /// <summary>The points in order.</summary>
    public IReadOnlyList<BezierPoint> EndPoints { get; init; } = [];

    public bool Loop { get; init; }

    public bool DrawGizmos { get; init; }

    public int Count => EndPoints.Count;

    /// <summary>Null, with an error, past the last point.</summary>
    public BezierPoint? this[int index]
    {
        get
        {
            if (index >= 0 && index < Count)
                return EndPoints[index];
            Run.Log.Error($"Bezier index {index} is out of range: {Count}");
            return null;
        }
    }

    /// <summary>A spline object with one child for each point.</summary>
    public static SceneObject Build(string name, params IEnumerable<BezierPoint> points)
    {
        BezierPoint[] all = [.. points];
        return new SceneObject(name, [.. all.Select(point => point.Object), new BezierSpline { EndPoints = all }]);
    }
}

/// <summary>A point of a <see cref="BezierSpline"/>. Its position is that of its own object, in the spline's space.</summary>
public sealed class BezierPoint : Component
{
    /// <summary>A move to the next node stops here.</summary>
    public bool MainPoint { get; init; }

    /// <summary>The incoming control point, as an offset from the point.</summary>
    public Vector3 PrecedingControlPointLocalPosition { get; init; }

    /// <summary>The outgoing control point, as an offset from the point.</summary>
    public Vector3 FollowingControlPointLocalPosition { get; init; }

    public HandleMode HandleMode { get; init; }

    public Vector3 LocalPosition => Object.LocalPosition;

    /// <summary>A point on its own object; with no handles given, the path runs straight through it.</summary>
    public static BezierPoint At(float x, float y, bool main = false, Vector2 handle = default)
    {
        var point = new BezierPoint
        {
            MainPoint = main,
            PrecedingControlPointLocalPosition = -handle.WithZ(),
            FollowingControlPointLocalPosition = handle.WithZ(),
            HandleMode = HandleMode.Mirrored,
        };
        _ = new SceneObject($"Point ({x}, {y})", point) { LocalPosition = new(x, y, 0) };
        return point;
    }
}

/// <summary>How the two control points of a point are related when one is edited.</summary>
public enum HandleMode
{
    Free = 0,
    Aligned = 1,
    Mirrored = 2,
}
