namespace OrbitSiege.Engine;

/// <summary>Keeps a mix below full scale: turns it down while it is loud, and rounds off what arrives too suddenly.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.8f;
    private const float Ceiling = 0.97f;
    private const float Attack = 1 / (0.0005f * WaveFile.SampleRate);
    private const float Release = 1 / (0.2f * WaveFile.SampleRate);

    private float _level = Threshold;

    public Vector2 Next(Vector2 frame)
    {
        var peak = MathF.Max(Threshold, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        _level += (peak - _level) * (peak > _level ? Attack : Release);
        frame *= Threshold / _level;
        return new Vector2(Soften(frame.X), Soften(frame.Y));
    }

    private static float Soften(float sample)
    {
        const float room = Ceiling - Threshold;
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + room * MathF.Tanh(excess / room), sample);
    }
}
