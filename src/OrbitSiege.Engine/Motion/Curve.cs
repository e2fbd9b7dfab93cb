namespace OrbitSiege.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0)
{
    /// <summary>The cubic from this key to the next, at a fraction of the way that is not held to 0..1.</summary>
    public float Toward(CurveKey next, float t)
    {
        var (span, rest) = (next.Time - Time, 1 - t);
        return float.Lerp(Value, next.Value, t * t * (3 - 2 * t))
            + span * t * rest * (rest * OutTangent - t * next.InTangent);
    }
}

/// <summary>A function drawn through keys. It holds its end values outside them, and is 0 when there are none.</summary>
/// <example><code>Curve.Smooth((0, 0), (0.3f, 1.2f), (1, 1))</code></example>
public sealed record Curve
{
    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Linear { get; } = Straight((0, 0), (1, 1));

    /// <summary>In order of time.</summary>
    public IReadOnlyList<CurveKey> Keys { get; set; } = [];

    /// <summary>Joins the points with straight lines.</summary>
    public static Curve Straight(params (float Time, float Value)[] points) =>
        Through(points, static (before, after) => (before, after));

    /// <summary>Flows through the points without overshooting any; it is level at its ends and at each peak.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        Through(
            points,
            static (before, after) =>
            {
                var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
                return (slope, slope);
            }
        );

    public float Evaluate(float time)
    {
        if (Keys.Count == 0)
            return 0;
        var key = Keys[0];
        for (var i = 1; i < Keys.Count && time >= key.Time; i++)
        {
            var next = Keys[i];
            if (time < next.Time)
                return key.Toward(next, (time - key.Time) / (next.Time - key.Time));
            key = next;
        }
        return key.Value;
    }

    /// <param name="tangents">A key's tangents, from the slopes of the chords before and after it.</param>
    private static Curve Through((float Time, float Value)[] points, Func<float, float, (float In, float Out)> tangents)
    {
        return new Curve { Keys = [.. points.Select(KeyAt)] };

        CurveKey KeyAt((float Time, float Value) point, int index)
        {
            var (arriving, leaving) = tangents(SlopeAfter(index - 1), SlopeAfter(index));
            return new CurveKey(point.Time, point.Value, arriving, leaving);
        }

        float SlopeAfter(int i) =>
            i >= 0 && i + 1 < points.Length
                ? Maths.Divide(points[i + 1].Value - points[i].Value, points[i + 1].Time - points[i].Time)
                : 0;
    }
}
