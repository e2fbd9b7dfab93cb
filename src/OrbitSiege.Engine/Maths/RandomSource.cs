namespace OrbitSiege.Engine;

/// <summary>Seeded random numbers (SplitMix64) that are the same on every machine and version of the runtime.</summary>
public sealed class RandomSource(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="end"/>; equal ends give that value.</summary>
    public int Range(int min, int end) => (int)(min + (long)(((long)end - min) * (NextBits(53) / (double)(1L << 53))));

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, NextBits(24) / (float)((1 << 24) - 1));

    /// <summary>A vector of length 1 that points anywhere.</summary>
    public Vector2 Direction() => Vector2.FromAngle(Range(0f, 360f));

    private ulong NextBits(int count)
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (mixed ^ (mixed >> 31)) >> (64 - count);
    }
}
