/*
 * Interpolates along the segment from one point to the next, clamped to its ends, so a time past
 * the duration holds the end point.
 */
namespace OrbitSiege;

/// <summary>Flies straight from point to point.</summary>
public sealed class LinearPathController(IReadOnlyList<BezierPointVector3> points) : BasePathController(points)
{
    public override Vector3 GetPosition(int index, float elapseTime, float duration) =>
        Vector3.Lerp(
            GetPositionAtPoint(index),
            GetPositionAtPoint(index + 1),
            Maths.Clamp01(Fraction(elapseTime, duration))
        );

    public override float GetLength(int index) => GetPositionAtPoint(index).magnitude2(GetPositionAtPoint(index + 1));

    public override void GizmoPath(out List<Vector3> points, out float length, int segment)
    {
        // The segment count plays no part, since straight lines need no places between the points.
        points = [.. Points.Select(point => point.Point)];
        length = points.magnitude2();
    }
}
