namespace OrbitSiege.CurveKit;

/// <summary>Changes the editor makes to a spline's points.</summary>
public sealed partial class BezierSpline
{
    /// <summary>Starts the spline afresh with <paramref name="count"/> new points a unit apart.</summary>
    public void Initialize(int count)
    {
        foreach (var point in endPoints)
            point.Object.Destroy();
        endPoints.Clear();
        for (var i = 0; i < count; i++)
            InsertNewPointAt(Count);
    }

    /// <summary>Brings every point's cached world positions up to date, as after the spline itself has moved.</summary>
    public void Refresh()
    {
        foreach (var point in endPoints)
            point.Revalidate();
    }

    /// <summary>A new point at <paramref name="index"/>, halfway between its neighbours, or a step past an end.</summary>
    public BezierPoint InsertNewPointAt(int index)
    {
        index = Math.Clamp(index, 0, Count);
        Vector3 position =
            Count == 0 ? Object.Position
            : Count == 1 ? endPoints[0].Position + Vector3.UnitX
            : index == 0 ? 2 * endPoints[0].Position - endPoints[1].Position
            : index == Count ? 2 * endPoints[^1].Position - endPoints[^2].Position
            : (endPoints[index - 1].Position + endPoints[index].Position) / 2;
        var point = new BezierPoint();
        new SceneObject("Point", point).SetParent(Object);
        point.Position = position;
        point.Reset();
        endPoints.Insert(index, point);
        return point;
    }

    /// <summary>A copy of the point at <paramref name="index"/>, placed right after it.</summary>
    public BezierPoint DuplicatePointAt(int index)
    {
        var point = InsertNewPointAt(index + 1);
        endPoints[index].CopyTo(point);
        return point;
    }

    public void RemovePointAt(int index)
    {
        if (this[index] is not { } point)
            return;
        endPoints.RemoveAt(index);
        point.Object.Destroy();
    }

    public void SwapPointsAt(int index1, int index2)
    {
        if (this[index1] is { } a && this[index2] is { } b)
            (endPoints[index1], endPoints[index2]) = (b, a);
    }

    /// <summary>Straight lines from point to point: each handle a third of the way to its neighbour.</summary>
    public void ConstructLinearPath() =>
        Shape(HandleMode.Free, (previous, point, next) => (point + (previous - point) / 3, point + (next - point) / 3));

    /// <summary>A smooth path whose handles point from the previous point toward the next, sized to each side.</summary>
    public void AutoConstructSpline() =>
        Shape(
            HandleMode.Aligned,
            (previous, point, next) =>
            {
                var span = next - previous;
                var direction = span == Vector3.Zero ? span : Vector3.Normalize(span);
                return (
                    point - direction * Vector3.Distance(point, previous) / 3,
                    point + direction * Vector3.Distance(point, next) / 3
                );
            }
        );

    /// <summary>A smooth path with equal handles, a sixth of the way from the previous point to the next.</summary>
    public void AutoConstructSpline2() =>
        Shape(
            HandleMode.Mirrored,
            (previous, point, next) => (point - (next - previous) / 6, point + (next - previous) / 6)
        );

    /// <param name="handles">The world positions of a point's two handles, from it and its neighbours.</param>
    private void Shape(HandleMode mode, Func<Vector3, Vector3, Vector3, (Vector3, Vector3)> handles)
    {
        if (Count < 2)
            return;
        var places = endPoints.Select(point => point.Position).ToArray();
        for (var i = 0; i < Count; i++)
        {
            var point = places[i];
            // An open path runs straight on past its ends.
            var previous =
                i > 0 ? places[i - 1]
                : Loop ? places[^1]
                : 2 * point - places[1];
            var next =
                i < Count - 1 ? places[i + 1]
                : Loop ? places[0]
                : 2 * point - places[^2];
            var (preceding, following) = handles(previous, point, next);
            var bezier = endPoints[i];
            bezier.m_handleMode = HandleMode.Free;
            (bezier.PrecedingControlPointPosition, bezier.FollowingControlPointPosition) = (preceding, following);
            bezier.m_handleMode = mode;
        }
    }
}
