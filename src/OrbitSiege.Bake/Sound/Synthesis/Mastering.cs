using System.Numerics;
using OrbitSiege.Engine;

namespace OrbitSiege.Bake;

/// <summary>Turns a raw mix into the samples of a clip, with no offset, no clicks at its ends and its peak as asked.</summary>
internal static class Mastering
{
    private const float LowestHertz = 25;
    private const float FadeOutSeconds = 0.01f;

    /// <summary>Cuts off the inaudible end of a clip that plays once.</summary>
    public static short[] OneShot(Span<Vector2> mix, float peak)
    {
        RemoveRumble(mix);
        var floor = 3 * Signal.Inaudible * Loudest(mix);
        var end = mix.Length;
        while (end > 0 && Signal.Peak(mix[end - 1]) < floor)
            end--;

        var fade = Math.Min(Signal.Frames(FadeOutSeconds), end / 2);
        for (var i = 0; i < fade; i++)
            mix[end - 1 - i] *= (float)i / fade;
        return Quantise(mix[..end], peak);
    }

    /// <summary>Lays what rings on past the end over the start, where it is heard the next time round.</summary>
    public static short[] Loop(Span<Vector2> mix, int frames, float peak)
    {
        RemoveRumble(mix);
        for (var i = frames; i < mix.Length; i++)
            mix[i % frames] += mix[i];
        return Quantise(mix[..frames], peak);
    }

    private static void RemoveRumble(Span<Vector2> mix)
    {
        var filter = new Filter(LowestHertz);
        foreach (ref var frame in mix)
            frame = filter.Next(frame).High;
    }

    private static short[] Quantise(ReadOnlySpan<Vector2> mix, float peak)
    {
        var loudest = Loudest(mix);
        if (loudest < Signal.Inaudible * Signal.Inaudible)
            throw new RecipeException("layers and tracks", "They make no sound.");

        var scale = short.MaxValue * Signal.FromDecibels(peak) / loudest;
        var samples = new short[mix.Length * WaveFile.Channels];
        for (var i = 0; i < mix.Length; i++)
        {
            samples[2 * i] = (short)MathF.Round(mix[i].X * scale);
            samples[2 * i + 1] = (short)MathF.Round(mix[i].Y * scale);
        }
        return samples;
    }

    private static float Loudest(ReadOnlySpan<Vector2> mix)
    {
        var loudest = 0f;
        foreach (var frame in mix)
            loudest = MathF.Max(loudest, Signal.Peak(frame));
        return loudest;
    }
}
