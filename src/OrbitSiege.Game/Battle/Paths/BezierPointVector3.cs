namespace OrbitSiege;

/// <summary>A point of a flight path in world units; its handles are relative to it.</summary>
public readonly record struct BezierPointVector3(Vector3 Point, Vector3 PreAnchor, Vector3 NextAnchor)
{
    public string ToStr() => FormattableString.Invariant($"{Point} {PreAnchor} {NextAnchor}");
}

public enum PathType
{
    Linear = 0,
    CatmullRom = 1,
    CubicBezier = 2,
}
