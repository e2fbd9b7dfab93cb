using System.Globalization;

namespace OrbitSiege.Benchmarks;

/// <summary>Measurements that <c>./bench</c> takes together, under one name.</summary>
internal sealed record Suite(string Name, Func<IEnumerable<Figure>> Measure);

/// <summary>One line of the output, and the bound that it must keep, if it has one.</summary>
internal readonly record struct Figure(string Name, double Value, Bound? Bound = null)
{
    public bool Holds => Bound?.Holds(Value) ?? true;

    public override string ToString() =>
        FormattableString.Invariant($"{Name}: {Value:0.###}")
        + (Bound is { } bound ? $" ({bound}){(Holds ? "" : " FAILED")}" : "");
}

/// <summary>The least and the most that a figure may be.</summary>
internal sealed record Bound(double Least = double.NegativeInfinity, double Most = double.PositiveInfinity)
{
    public static Bound AtLeast(double least) => new(Least: least);

    public static Bound AtMost(double most) => new(Most: most);

    public bool Holds(double value) => value >= Least && value <= Most;

    public override string ToString() =>
        (double.IsFinite(Least), double.IsFinite(Most)) switch
        {
            (true, true) => $"{Number(Least)} to {Number(Most)}",
            (true, false) => $"at least {Number(Least)}",
            _ => $"at most {Number(Most)}",
        };

    private static string Number(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
