namespace OrbitSiege;

/// <summary>A point of a flight path in world units; its handles are relative to it.</summary>
public readonly record struct BezierPointVector3(Vector3 Point, Vector3 PreAnchor, Vector3 NextAnchor)
{
    /// <summary>The length of a cubic curve, as the mean of its chord and the line through its control points.</summary>
    public static float estimateArcLength(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        ((p3 - p0).Length() + (p1 - p0).Length() + (p2 - p1).Length() + (p3 - p2).Length()) / 2;

    public static float estimateArcLength(BezierPointVector3 a, BezierPointVector3 b) =>
        estimateArcLength(a.Point, a.Point + a.NextAnchor, b.Point + b.PreAnchor, b.Point);

    public string ToStr() => FormattableString.Invariant($"{Point} {PreAnchor} {NextAnchor}");
}

public enum PathType
{
    Linear = 0,
    CatmullRom = 1,
    CubicBezier = 2,
}
