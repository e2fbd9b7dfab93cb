namespace OrbitSiege.Engine;

/// <summary>A number that is drawn anew for each particle. Write it as <c>2</c> or as <c>(1, 3)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Pick(RandomSource random) => random.Range(Min, Max);
}
