using System.Collections.Concurrent;
using System.Diagnostics;

namespace OrbitSiege.Benchmarks;

/// <summary>
/// Every aircraft and drone flown through the same situations in the real battle, at one level for all and again at
/// equal gold spent on each; and whether any is at least as good everywhere as one that costs more, which would leave
/// no reason to buy the dearer one.
/// </summary>
internal static class FleetSuite
{
    /// <summary>Halfway to the most that an unstarred craft reaches, and that most.</summary>
    private static readonly int[] EqualLevels = [10, 19];

    private static readonly int[] PowerUps = [0, 10];

    /// <summary>
    /// The least that two crafts may differ in how they spread their damage: one must do a quarter better, against
    /// the other, in some situation than in another.
    /// </summary>
    private static readonly double Distinct = Math.Log(1.25);

    public static IEnumerable<Figure> Measure()
    {
        var watch = Stopwatch.StartNew();
        var hangar = Craft.Hangar();
        var situations = Situation.All;
        // The enemies of a stage about a third of the way in, for crafts halfway up; a drone deals about a quarter of
        // what an aircraft does, and meets enemies to match.
        Kind[] kinds =
        [
            new(
                "aircraft",
                [.. hangar.Where(craft => !craft.IsDrone)],
                [
                    .. PowerUps.SelectMany(
                        _ => situations,
                        (power, situation) => power == 0 ? situation.Name : $"{situation.Name}+"
                    ),
                ],
                Hp: 400,
                Level: EqualLevels[0]
            ),
            new(
                "drones",
                [.. hangar.Where(craft => craft.IsDrone)],
                [.. situations.Select(situation => situation.Name)],
                Hp: 100,
                Level: EqualLevels[0]
            ),
        ];
        var tables = kinds.SelectMany(TablesOf).ToList();
        var showings = Fly(tables, situations);

        Console.WriteLine(
            "Damage per second; + at full power-up. A craft's standing is its share of the best in each column, on average."
        );
        Console.WriteLine();
        var figures = new List<Figure>();
        foreach (var table in tables)
        {
            var rows = table.Entries.Select(entry => showings[(entry.Craft, entry.Level, table.Hp)]).ToList();
            Showing.Print(table.Title, table.Kind.Columns, rows);
            figures.Add(new(Named("dominated"), Verdict.Dominations(rows), table.IsBounded ? Bound.AtMost(0) : null));
            figures.Add(
                new(Named("below_a_cheaper"), Verdict.BelowACheaper(rows), table.IsEven ? Bound.AtMost(0) : null)
            );
            if (table.IsEven)
                figures.Add(new(Named("least_unlikeness"), Verdict.LeastUnlikeness(rows), Bound.AtLeast(Distinct)));

            string Named(string figure) => $"fleet_{table.Kind.Name}_{figure}_{table.Name}";
        }
        figures.Add(new("fleet_seconds", watch.Elapsed.TotalSeconds));
        return figures;
    }

    /// <summary>
    /// The kind's crafts at each equal level, and then at each budget, where the enemies are those of the stage for the
    /// crafts' average level. A craft that a budget does not unlock is left out.
    /// </summary>
    private static IEnumerable<Table> TablesOf(Kind kind)
    {
        foreach (var level in EqualLevels)
        {
            var entries = kind.Crafts.Select(craft => (craft, level)).ToList();
            yield return new(kind, $"level_{level}", $"{kind.Name} at level {level}", entries, kind.HpFor(level))
            {
                IsEven = true,
            };
        }
        foreach (var (index, budget) in kind.Budgets.Index())
        {
            var entries = (
                from craft in kind.Crafts
                where craft.LevelFor(budget) is not null
                select (craft, craft.LevelFor(budget)!.Value)
            ).ToList();
            var stage = (int)Math.Round(entries.Average(entry => entry.Item2));
            var title = $"{kind.Name} for {budget} gold of unlock and level-ups";
            yield return new(kind, $"{budget / 1000}k_gold", title, entries, kind.HpFor(stage))
            {
                IsBounded = index == kind.Budgets.Count - 1,
            };
        }
    }

    /// <summary>Flies every sortie that the tables need, in parallel, since each is a run of its own.</summary>
    private static Dictionary<(Craft, int, int), Showing> Fly(List<Table> tables, IReadOnlyList<Situation> situations)
    {
        var wanted = tables
            .SelectMany(table => table.Entries, (table, entry) => (entry.Craft, entry.Level, table.Hp))
            .Distinct()
            .ToList();
        var sorties = wanted.ToDictionary(
            want => want,
            want =>
                (
                    from power in want.Craft.IsDrone ? [0] : PowerUps
                    from situation in situations
                    select new Sortie(want.Craft, want.Level, power, situation, want.Hp)
                ).ToList()
        );
        var damage = new ConcurrentDictionary<Sortie, double>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(sorties.Values.SelectMany(list => list), options, sortie => damage[sortie] = sortie.Fly());
        return sorties.ToDictionary(
            pair => pair.Key,
            pair => new Showing(pair.Key.Craft, pair.Key.Level, [.. pair.Value.Select(sortie => damage[sortie])])
        );
    }

    /// <summary>One table of the suite: crafts of one kind, each at a level, against the enemies of one stage.</summary>
    /// <param name="Name">Ends the names of its figures.</param>
    /// <param name="Hp">The hit points from which the enemies' derive.</param>
    private sealed record Table(
        Kind Kind,
        string Name,
        string Title,
        IReadOnlyList<(Craft Craft, int Level)> Entries,
        int Hp
    )
    {
        /// <summary>All at one level, where a dearer craft must stand higher, and no two may fight alike.</summary>
        public bool IsEven { get; init; }

        /// <summary>No cheaper craft may be as good as a dearer one everywhere.</summary>
        public bool IsBounded
        {
            get => field || IsEven;
            init;
        }
    }
}
