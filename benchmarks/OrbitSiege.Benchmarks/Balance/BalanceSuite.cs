using System.Diagnostics;

namespace OrbitSiege.Benchmarks;

/// <summary>
/// New players, one for each seed, play the whole campaign on EASY as <see cref="NewPlayer"/> says, and the content's
/// goals and exchanges are weighed on paper. Prints a row for each stage and notes on what stands out, and then the
/// figures that the balance must keep, each with its bound.
/// </summary>
internal static class BalanceSuite
{
    private const int Seeds = 10;

    /// <summary>The stages that a new player must win at once, without dying, in most runs.</summary>
    private const int FirstStages = 5;

    private const int CleanRunsOfFirstStages = 8;

    /// <summary>
    /// Deaths a stage by which a sector may fall short of the one before it, since with ten players a sector where
    /// hardly anyone dies may differ by chance from the next.
    /// </summary>
    private const double DeathsTolerance = 0.1;

    /// <summary>Deaths a player in a stage from which the notes say in which waves they fell; in the first stages, any.</summary>
    private const double NotableDeaths = 0.5;

    private static readonly Bound StageSeconds = new(45, 180);

    public static IEnumerable<Figure> Measure()
    {
        var watch = Stopwatch.StartNew();
        var players = new NewPlayer[Seeds];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.For(0, Seeds, options, seed => players[seed] = new NewPlayer(seed + 1).PlayCampaign());
        var paper = OnPaper.Weigh();
        var rows = StageRow.Of([.. players.Select(player => player.Plays)], paper.Stages);
        var played = rows.Where(row => row.Players > 0).ToList();

        Console.WriteLine(StageRow.Header);
        rows.ForEach(Console.WriteLine);
        foreach (var row in played.Where(row => !StageSeconds.Holds(row.Seconds)))
            Console.WriteLine($"stage {row.Stage + 1} lasts {row.Seconds:0} s");
        foreach (
            var row in played.Where(row => row.Deaths >= NotableDeaths || row.Stage < FirstStages && row.Deaths > 0)
        )
            Console.WriteLine(DeathsIn(row, players, paper.WaveIds[row.Stage]));
        foreach (var player in players)
            Console.WriteLine($"seed {player.Seed}: {player.Hangar}");
        foreach (var player in players.Where(player => player.GaveUpAt is not null))
            Console.WriteLine($"seed {player.Seed} gave up at stage {player.GaveUpAt + 1}");

        var sectors = played.GroupBy(row => row.Sector).Select(sector => sector.Average(row => row.Deaths)).ToList();
        var falls = sectors.Zip(sectors.Skip(1)).Count(pair => pair.Second < pair.First - DeathsTolerance);
        var walls = rows.Where(row => row.IsWallAmong(rows)).ToList();
        walls.ForEach(wall => Console.WriteLine($"stage {wall.Stage + 1} is a wall: {wall.Plays:0.0} plays"));
        Console.WriteLine(
            $"a wall is a stage that needs more than {StageRow.WallPlays} plays, and more than twice as many as the "
                + "two stages on either side need on average"
        );
        Console.WriteLine(
            $"a sector has fewer deaths when its deaths a stage are more than {DeathsTolerance} below the sector's before"
        );
        paper.Report();

        return
        [
            new("balance_players", Seeds),
            new("balance_stages", paper.Stages),
            new("balance_gave_up", players.Count(player => player.GaveUpAt is not null), Bound.AtMost(0)),
            new("balance_stage_seconds_least", played.Min(row => row.Seconds), Bound.AtLeast(StageSeconds.Least)),
            new("balance_stage_seconds_most", played.Max(row => row.Seconds), Bound.AtMost(StageSeconds.Most)),
            new("balance_stages_out_of_length", played.Count(row => !StageSeconds.Holds(row.Seconds)), Bound.AtMost(0)),
            new(
                "balance_first_stages_won_cleanly",
                players.Count(player => player.WonCleanly(FirstStages)),
                new(CleanRunsOfFirstStages, Seeds)
            ),
            .. sectors.Select((deaths, sector) => new Figure($"balance_sector_{sector + 1}_deaths", deaths)),
            new("balance_sectors_with_fewer_deaths", falls, Bound.AtMost(0)),
            new("balance_walls", walls.Count, Bound.AtMost(0)),
            new("balance_plays_mean", played.Average(row => row.Plays), Bound.AtMost(3)),
            new("balance_plays_most", played.Max(row => row.Plays), Bound.AtMost(6)),
            new("balance_power_ratio_least", played.Min(row => row.Power / row.RecommendedPower)),
            new("balance_power_ratio_most", played.Max(row => row.Power / row.RecommendedPower)),
            new("balance_closed_difficulties", paper.Closed.Count, Bound.AtMost(0)),
            new("balance_normal_opens_after_most", paper.NormalWait),
            new("balance_unreachable_quests", paper.Unreachable.Count, Bound.AtMost(0)),
            new("balance_best_cycle", paper.BestCycle.Ratio, Bound.AtMost(1)),
            new("balance_seconds", watch.Elapsed.TotalSeconds),
        ];
    }

    /// <summary>In which of the stage's waves its players fell, the most first.</summary>
    private static string DeathsIn(StageRow row, NewPlayer[] players, IReadOnlyList<int> waveIds)
    {
        var waves = players
            .SelectMany(player => player.Plays)
            .Where(play => play.Stage == row.Stage)
            .SelectMany(play => play.DeathWaves)
            .GroupBy(wave => wave)
            .OrderByDescending(wave => wave.Count())
            .Select(wave => $"{wave.Count()} in its wave {wave.Key + 1} (wave {waveIds.ElementAtOrDefault(wave.Key)})");
        return $"stage {row.Stage + 1}: {row.Deaths:0.0} deaths a player; {string.Join(", ", waves)}";
    }
}
