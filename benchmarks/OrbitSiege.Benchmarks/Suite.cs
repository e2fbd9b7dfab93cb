namespace OrbitSiege.Benchmarks;

/// <summary>Measurements that <c>./bench</c> takes together, under one name.</summary>
internal sealed record Suite(string Name, Func<IEnumerable<Figure>> Measure);

/// <summary>One line of the output.</summary>
internal readonly record struct Figure(string Name, double Value)
{
    public override string ToString() => FormattableString.Invariant($"{Name}: {Value:0.###}");
}
