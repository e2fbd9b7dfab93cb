/*
 * Adds a filtered feedback delay to a mix; TailSeconds tells the desk how much room its repeats
 * need.
 */
using System.Numerics;

namespace OrbitSiege.Bake;

/// <summary>Repeats that cross from side to side and grow duller.</summary>
internal static class Echo
{
    /// <summary>
    /// The first repeat comes after one delay, and each later one is Feedback times as loud. At 0.5
    /// it takes about 10 more to reach 0.001, so 11 delays; at 0 the quotient is 0, leaving one.
    /// </summary>
    public static float TailSeconds(EchoSettings? echo) =>
        echo is null ? 0 : echo.Delay * (1 + MathF.Log(Signal.Inaudible) / MathF.Log(echo.Feedback));

    public static void Add(EchoSettings echo, ReadOnlySpan<float> input, Span<Vector2> mix)
    {
        var line = new DelayLine(echo.Delay);
        var tone = new Filter(4500);
        var gain = Signal.FromDecibels(echo.Gain);
        var side = Signal.Pan(-0.7f);
        for (var i = 0; i < mix.Length; i++)
        {
            var repeat = tone.Next(line.Output).Low;
            line.Push(input[i] * side + echo.Feedback * new Vector2(repeat.Y, repeat.X));
            mix[i] += gain * repeat;
        }
    }
}
