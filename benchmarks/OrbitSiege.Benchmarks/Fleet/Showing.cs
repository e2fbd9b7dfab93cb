using System.Globalization;

namespace OrbitSiege.Benchmarks;

/// <summary>What one craft at one level deals in each column: every situation, bare and at full power-up.</summary>
internal sealed record Showing(Craft Craft, int Level, IReadOnlyList<double> Damage)
{
    /// <summary>Whether this craft does at least as well as the other everywhere.</summary>
    public bool Matches(Showing other) => Damage.Zip(other.Damage).All(pair => pair.First >= pair.Second);

    /// <summary>
    /// How differently the two spread their damage over the columns: the spread of the logarithms of their ratios, which
    /// is 0 when one deals a fixed multiple of the other everywhere, as two crafts with the same guns would.
    /// </summary>
    public double Unlikeness(Showing other)
    {
        var ratios = Damage
            .Zip(other.Damage, (mine, theirs) => Math.Log(Math.Max(mine, 1) / Math.Max(theirs, 1)))
            .ToList();
        return ratios.Max() - ratios.Min();
    }

    /// <summary>Its damage as a share of the best in each column, averaged.</summary>
    public double Standing(IReadOnlyList<Showing> field) =>
        Damage.Select((damage, column) => damage / field.Max(showing => showing.Damage[column])).Average();

    /// <summary>A table: a row for each craft, with its price, its level and the damage per second in each column.</summary>
    public static void Print(string title, IReadOnlyList<string> columns, IReadOnlyList<Showing> rows)
    {
        Console.WriteLine(title);
        Console.WriteLine(
            $"{"", -9}{"price", 6}{"level", 6}{string.Concat(columns.Select(column => $"{column, 9}"))}{"standing", 10}"
        );
        foreach (var row in rows)
        {
            var cells = string.Concat(row.Damage.Select(damage => Number(damage, 9)));
            Console.WriteLine(
                $"{row.Craft.Name, -9}{row.Craft.UnitPrice, 6}{row.Level, 6}{cells}{Number(row.Standing(rows), 10, "0.00")}"
            );
        }
        Console.WriteLine();
    }

    public override string ToString() => $"{Craft} at level {Level}";

    private static string Number(double value, int width, string format = "0") =>
        value.ToString(format, CultureInfo.InvariantCulture).PadLeft(width);
}
