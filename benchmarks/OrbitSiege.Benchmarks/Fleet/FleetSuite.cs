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
    /// <summary>Where the hangar's levels are halfway to the most that an unstarred craft reaches.</summary>
    private const int EqualLevel = 10;

    /// <summary>The hit points from which the enemies' derive: those of a stage about a third of the way in.</summary>
    private const int AircraftHp = 400;

    /// <summary>A drone deals about a quarter of what an aircraft does, and meets enemies to match.</summary>
    private const int DroneHp = 100;

    private static readonly int[] PowerUps = [0, 10];

    /// <summary>
    /// The least that two crafts may differ in how they spread their damage: one must do a quarter better, against
    /// the other, in some situation than in another.
    /// </summary>
    private static readonly double Distinct = Math.Log(1.25);

    /// <summary>
    /// The level of the dearest craft of a kind at which the last budget leaves it, three quarters of the way to the
    /// most that it reaches unstarred: by then a player has flown it for a while.
    /// </summary>
    private const int SettledLevel = 15;

    /// <summary>
    /// The crafts of one kind, and the gold to spend on each, on its unlock and then its levels: half of what unlocks
    /// the dearest, all of it, and enough to bring the dearest to <see cref="SettledLevel"/>.
    /// </summary>
    /// <param name="Columns">A heading for each of a showing's figures.</param>
    private sealed record Kind(string Name, IReadOnlyList<Craft> Crafts, IReadOnlyList<string> Columns)
    {
        public IReadOnlyList<long> Budgets
        {
            get
            {
                var dearest = Crafts.MaxBy(craft => craft.UnitPrice)!;
                return [dearest.Outlays[0] / 2, dearest.Outlays[0], dearest.Outlays[SettledLevel]];
            }
        }
    }

    public static IEnumerable<Figure> Measure()
    {
        var watch = Stopwatch.StartNew();
        var hangar = Craft.Hangar();
        var situations = Situation.All;
        Kind[] kinds =
        [
            new(
                "aircraft",
                [.. hangar.Where(craft => !craft.IsDrone)],
                [.. PowerUps.SelectMany(_ => situations, Column)]
            ),
            new(
                "drones",
                [.. hangar.Where(craft => craft.IsDrone)],
                [.. situations.Select(situation => situation.Name)]
            ),
        ];
        var wanted = kinds
            .SelectMany(kind =>
                kind.Crafts.SelectMany(
                    craft => kind.Budgets.Select(craft.LevelFor).Prepend(EqualLevel).OfType<int>(),
                    (craft, level) => (craft, level)
                )
            )
            .Distinct()
            .ToList();
        var showings = Fly(wanted, situations);

        Console.WriteLine(
            "Damage per second; + at full power-up. A craft's standing is its share of the best in each column, on average."
        );
        Console.WriteLine();
        var figures = new List<Figure>();
        foreach (var kind in kinds)
        {
            var even = kind.Crafts.Select(craft => showings[(craft, EqualLevel)]).ToList();
            Showing.Print($"{kind.Name} at level {EqualLevel}", kind.Columns, even);
            figures.Add(new($"fleet_{kind.Name}_dominated_at_level_{EqualLevel}", Dominations(even), Bound.AtMost(0)));
            figures.Add(
                new($"fleet_{kind.Name}_below_a_cheaper_at_level_{EqualLevel}", BelowACheaper(even), Bound.AtMost(0))
            );
            figures.Add(new($"fleet_{kind.Name}_least_unlikeness", LeastUnlikeness(even), Bound.AtLeast(Distinct)));
            foreach (var (index, budget) in kind.Budgets.Index())
            {
                var bought = kind
                    .Crafts.Where(craft => craft.LevelFor(budget) is not null)
                    .Select(craft => showings[(craft, craft.LevelFor(budget)!.Value)])
                    .ToList();
                Showing.Print($"{kind.Name} for {budget} gold of unlock and level-ups", kind.Columns, bought);
                var isLast = index == kind.Budgets.Count - 1;
                var name = $"fleet_{kind.Name}_dominated_at_{budget / 1000}k_gold";
                figures.Add(new(name, Dominations(bought), isLast ? Bound.AtMost(0) : null));
                if (isLast)
                    figures.Add(
                        new($"fleet_{kind.Name}_below_a_cheaper_at_{budget / 1000}k_gold", BelowACheaper(bought))
                    );
            }
        }
        figures.Add(new("fleet_seconds", watch.Elapsed.TotalSeconds));
        return figures;

        static string Column(int power, Situation situation) => power == 0 ? situation.Name : $"{situation.Name}+";
    }

    /// <summary>The two crafts that fight the most alike, printed; and how unlike they are.</summary>
    private static double LeastUnlikeness(IReadOnlyList<Showing> showings)
    {
        var (first, second) = (
            from one in showings
            from other in showings
            where one.Craft.UnitPrice < other.Craft.UnitPrice
            select (one, other)
        ).MinBy(pair => pair.one.Unlikeness(pair.other));
        var unlikeness = first.Unlikeness(second);
        Console.WriteLine($"{first.Craft} and {second.Craft} fight the most alike: {unlikeness:0.00}");
        Console.WriteLine();
        return unlikeness;
    }

    /// <summary>The crafts whose standing is no higher than that of some cheaper one, printed; and their number.</summary>
    private static int BelowACheaper(IReadOnlyList<Showing> showings)
    {
        var below = showings
            .Where(dearer =>
                showings.Any(cheaper =>
                    cheaper.Craft.UnitPrice < dearer.Craft.UnitPrice
                    && cheaper.Standing(showings) >= dearer.Standing(showings)
                )
            )
            .ToList();
        foreach (var dearer in below)
            Console.WriteLine($"{dearer.Craft} at level {dearer.Level} stands no higher than a cheaper craft");
        if (below.Count > 0)
            Console.WriteLine();
        return below.Count;
    }

    /// <summary>Each pair in which the cheaper does at least as well everywhere, printed; and their number.</summary>
    private static int Dominations(IReadOnlyList<Showing> showings)
    {
        var pairs = (
            from cheaper in showings
            from dearer in showings
            where cheaper.Craft.UnitPrice < dearer.Craft.UnitPrice && cheaper.Matches(dearer)
            select (cheaper, dearer)
        ).ToList();
        foreach (var (cheaper, dearer) in pairs)
            Console.WriteLine(
                $"{cheaper.Craft} at level {cheaper.Level} is at least as good as {dearer.Craft} at level {dearer.Level} everywhere"
            );
        if (pairs.Count > 0)
            Console.WriteLine();
        return pairs.Count;
    }

    /// <summary>Flies every sortie, in parallel, since each is a run of its own.</summary>
    private static Dictionary<(Craft, int), Showing> Fly(
        List<(Craft Craft, int Level)> wanted,
        IReadOnlyList<Situation> situations
    )
    {
        var sorties = (
            from want in wanted
            from power in want.Craft.IsDrone ? [0] : PowerUps
            from situation in situations
            select new Sortie(want.Craft, want.Level, power, situation, want.Craft.IsDrone ? DroneHp : AircraftHp)
        ).ToList();
        var damage = new ConcurrentDictionary<Sortie, double>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(sorties, options, sortie => damage[sortie] = sortie.Fly());
        return wanted.ToDictionary(
            want => want,
            want => new Showing(
                want.Craft,
                want.Level,
                [
                    .. sorties
                        .Where(sortie => sortie.Craft == want.Craft && sortie.Level == want.Level)
                        .Select(sortie => damage[sortie]),
                ]
            )
        );
    }
}
