namespace OrbitSiege;

/// <summary>A polyline measured by length, so that a fraction from 0 to 1 maps to an even position along it.</summary>
public sealed class ReparamaterizedPath
{
    private bool _split;

    public List<Vector3> Points { get; private set; } = [];

    /// <summary>The fraction of the whole length at each point: rising, from 0 to 1.</summary>
    public List<float> Ratios { get; private set; } = [];

    public float Length { get; private set; }

    /// <summary>Samples at equal steps, made by <see cref="Split"/>.</summary>
    public List<Vector3> Points2 { get; private set; } = [];

    public float SplitInterval { get; private set; } = 1;

    /// <param name="segmentCount">Above 0, the points are replaced by that many equal steps of length.</param>
    public void Init(List<Vector3> points, int segmentCount)
    {
        (_split, Length, Points, Ratios) = (false, 0, points, []);
        List<float> distances = [];
        for (var i = 1; i < points.Count; i++)
        {
            distances.Add(Vector3.Distance(points[i - 1], points[i]));
            Length += distances[^1];
        }
        Ratios.Add(0);
        var passed = 0f;
        foreach (var distance in distances)
            Ratios.Add((passed += distance) / Length);
        if (segmentCount <= 0)
            return;
        var steps = Enumerable.Range(0, segmentCount).Select(j => (float)j / segmentCount).Append(1).ToList();
        (Points, Ratios) = ([.. steps.Select(GetPos)], steps);
    }

    public Vector3 GetPos(float ratio)
    {
        if (ratio <= 0)
            return Points[0];
        if (ratio >= 1)
            return Points[^1];
        for (var i = 1; i < Ratios.Count; i++)
        {
            if (ratio < Ratios[i])
            {
                var t = 1 - (Ratios[i] - ratio) / (Ratios[i] - Ratios[i - 1]);
                return Vector3.Lerp(Points[i - 1], Points[i], Maths.Clamp01(t));
            }
        }
        Run.Log.Error($"There's something wrong : ratio={ratio}");
        return Vector3.Zero;
    }

    /// <summary>Samples the path every <paramref name="splitInterval"/> of its length, for <see cref="GetPos2"/>.</summary>
    public void Split(float splitInterval)
    {
        SplitInterval = splitInterval;
        var count = (int)MathF.Ceiling(1 / splitInterval);
        Points2 = [.. Enumerable.Range(0, count).Select(i => GetPos((float)i / count))];
        _split = true;
    }

    /// <summary>The sample at or before the fraction, without interpolation.</summary>
    public Vector3 GetPos2(float ratio)
    {
        if (!_split)
            Run.Log.Error("Need to run Split() first");
        if (ratio <= 0)
            return Points[0];
        if (ratio >= 1)
            return Points[^1];
        return Points2[Math.Clamp((int)MathF.Floor(ratio / SplitInterval), 0, Points2.Count - 1)];
    }
}
