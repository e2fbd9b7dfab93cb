using System.Numerics;

namespace OrbitSiege.Bake;

/// <summary>A hall: the sound is smeared by all-pass stages, then circulates in delay lines that all feed one another.</summary>
internal static class Reverb
{
    private const float Smear = 0.62f;
    private const float Brightness = 0.6f;

    // No two lengths share a rhythm, or the hall would ring at a pitch.
    private static readonly float[] StageSeconds = [0.0047f, 0.0036f, 0.0127f, 0.0093f];
    private static readonly float[] LineSeconds =
    [
        0.0313f,
        0.0379f,
        0.0437f,
        0.0533f,
        0.0617f,
        0.0719f,
        0.0839f,
        0.0971f,
    ];

    public static void Add(ReverbSettings reverb, ReadOnlySpan<float> input, Span<Vector2> mix)
    {
        var stages = Array.ConvertAll(StageSeconds, seconds => new DelayLine(seconds));
        var lines = Array.ConvertAll(LineSeconds, seconds => new DelayLine(seconds));
        var losses = Array.ConvertAll(LineSeconds, seconds => MathF.Pow(Signal.Inaudible, seconds / reverb.Decay));
        var returns = new Vector2[lines.Length];
        var rumble = new Filter(200);
        var gain = Signal.FromDecibels(reverb.Gain) / MathF.Sqrt(lines.Length);

        for (var i = 0; i < mix.Length; i++)
        {
            var frame = rumble.Next(new Vector2(input[i])).High + Signal.Trickle;
            foreach (var stage in stages)
            {
                var fed = frame + Smear * stage.Output;
                frame = stage.Output - Smear * fed;
                stage.Push(fed);
            }

            var sum = Vector2.Zero;
            for (var n = 0; n < lines.Length; n++)
                sum += returns[n] += Brightness * (losses[n] * lines[n].Output - returns[n]);
            mix[i] += gain * sum;

            // Turning each return a quarter in the stereo plane keeps its energy and parts left from right.
            for (var n = 0; n < lines.Length; n++)
            {
                var scattered = returns[n] - sum * (2f / lines.Length);
                var entering = new Vector2(n % 2 == 0 ? frame.X : -frame.X, n % 4 < 2 ? frame.Y : -frame.Y);
                lines[n].Push(entering + new Vector2(-scattered.Y, scattered.X));
            }
        }
    }
}
