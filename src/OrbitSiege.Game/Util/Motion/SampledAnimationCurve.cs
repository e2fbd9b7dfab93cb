namespace OrbitSiege;

/// <summary>A curve that has been evaluated once, at even steps from its first key to its last.</summary>
public struct SampledAnimationCurve : IDisposable
{
    private float[] sampledFloat;

    public SampledAnimationCurve(Curve curve, int samples)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(samples, 2);
        var (from, to) = (curve.Keys[0].Time, curve.Keys[^1].Time);
        sampledFloat = new float[samples];
        for (var i = 0; i < samples; i++)
            sampledFloat[i] = curve.Evaluate(float.Lerp(from, to, i / (samples - 1f)));
    }

    /// <param name="time">From 0 at the first key to 1 at the last, and held to that.</param>
    public readonly float EvaluateLerp(float time)
    {
        var place = Maths.Clamp01(time) * (sampledFloat.Length - 1);
        var index = (int)place;
        return float.Lerp(sampledFloat[index], sampledFloat.GetInRange(index + 1), place - index);
    }

    public void Dispose() => sampledFloat = [];
}
