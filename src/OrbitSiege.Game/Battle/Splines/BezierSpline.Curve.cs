namespace OrbitSiege.CurveKit;

public sealed partial class BezierSpline
{
    private int Segments => Loop ? Count : Count - 1;

    /// <summary>The world position at a fraction of the whole path; a looped path wraps round.</summary>
    public Vector3 GetPoint(float normalizedT)
    {
        if (Count < 2)
            return Count == 1 ? endPoints[0].Position : Object.Position;
        var (p0, p1, p2, p3, u) = SegmentAt(normalizedT);
        return MathematicsExtensions.GetBezierPosition(u, p0, p1, p2, p3);
    }

    /// <summary>How fast the path runs, in world units per unit of its own segment's fraction.</summary>
    public Vector3 GetTangent(float normalizedT)
    {
        if (Count < 2)
            return Vector3.Zero;
        var (p0, p1, p2, p3, u) = SegmentAt(normalizedT);
        var v = 1 - u;
        return 3 * v * v * (p1 - p0) + 6 * v * u * (p2 - p1) + 3 * u * u * (p3 - p2);
    }

    /// <summary>The length between two fractions, measured along <paramref name="accuracy"/> straight steps.</summary>
    public float GetLengthApproximately(float startNormalizedT, float endNormalizedT, float accuracy = 50f)
    {
        if (endNormalizedT < startNormalizedT)
            (startNormalizedT, endNormalizedT) = (endNormalizedT, startNormalizedT);
        var steps = Math.Max(1, (int)MathF.Ceiling(accuracy * (endNormalizedT - startNormalizedT)));
        var (length, previous) = (0f, GetPoint(startNormalizedT));
        for (var i = 1; i <= steps; i++)
        {
            var next = GetPoint(startNormalizedT + (endNormalizedT - startNormalizedT) * i / steps);
            length += Vector3.Distance(previous, next);
            previous = next;
        }
        return length;
    }

    /// <summary>The point of the path closest to <paramref name="worldPos"/>: sampled, then narrowed down.</summary>
    public Vector3 FindNearestPointTo(Vector3 worldPos, out float normalizedT, float accuracy = 100f)
    {
        var step = 1 / MathF.Max(accuracy, 1);
        normalizedT = 0;
        var best = float.MaxValue;
        for (var t = 0f; t <= 1 + step / 2; t += step)
            Consider(MathF.Min(t, 1), ref normalizedT);
        for (var i = 0; i < 10; i++)
        {
            step /= 2;
            var centre = normalizedT;
            Consider(Maths.Clamp01(centre - step), ref normalizedT);
            Consider(Maths.Clamp01(centre + step), ref normalizedT);
        }
        return GetPoint(normalizedT);

        void Consider(float t, ref float nearest)
        {
            var distance = Vector3.DistanceSquared(GetPoint(t), worldPos);
            if (distance < best)
                (best, nearest) = (distance, t);
        }
    }

    /// <summary>
    /// Moves a fraction on so that its point goes about <paramref name="deltaMovement"/> world units along the path
    /// (back for a negative one), in <paramref name="accuracy"/> steps; the fraction is left unclamped for the caller.
    /// </summary>
    public Vector3 MoveAlongSpline(ref float normalizedT, float deltaMovement, int accuracy = 3)
    {
        if (Count >= 2)
        {
            var steps = Math.Max(1, accuracy);
            for (var i = 0; i < steps; i++)
            {
                // A handle drawn onto its own point stops the curve there, so the speed is kept off zero.
                var speed = MathF.Max(GetTangent(normalizedT).Length() * Segments, 1e-4f);
                normalizedT += deltaMovement / steps / speed;
            }
        }
        return GetPoint(normalizedT);
    }

    /// <summary>The four control points of the segment at a fraction of the path, and the fraction within it.</summary>
    private (Vector3 P0, Vector3 P1, Vector3 P2, Vector3 P3, float U) SegmentAt(float normalizedT)
    {
        var t = Loop ? normalizedT - MathF.Floor(normalizedT) : Maths.Clamp01(normalizedT);
        var at = t * Segments;
        var index = Math.Min((int)at, Segments - 1);
        var (a, b) = (endPoints[index], endPoints[(index + 1) % Count]);
        return (a.Position, a.FollowingControlPointPosition, b.PrecedingControlPointPosition, b.Position, at - index);
    }
}
