/*
 * Gathers in one record what Reach and Exchanges work out from the content. Weigh fills the
 * record, Report prints its findings, and BalanceSuite turns its counts and best ratio into
 * figures. Stages count from zero here and from one in the printed text.
 */
namespace OrbitSiege.Benchmarks;

/// <summary>What the content promises, weighed without playing: its stars, its quests and its exchanges.</summary>
/// <param name="WaveIds">Of each stage, the waves in the order in which it plays them.</param>
internal sealed record OnPaper(
    int Stages,
    List<List<int>> WaveIds,
    List<Reach.ClosedDifficulty> Closed,
    int NormalWait,
    List<string> Unreachable,
    Exchanges.Cycle BestCycle,
    List<Exchanges.Cycle> Gaining
)
{
    public static OnPaper Weigh()
    {
        using var game = new TestGame();
        var (closed, opens) = Reach.Stars();
        // The longest wait in stages: NORMAL of stage 2 opening after EASY of stage 5 gives 3. One
        // that never opens is -1 and counts as 0 here, and DefaultIfEmpty keeps Max from throwing
        // without stages.
        var wait = opens.Select((after, stage) => after < 0 ? 0 : after - stage).DefaultIfEmpty(0).Max();
        var exchanges = Exchanges.OfContent();
        // A ratio of exactly 1 only returns what was paid, so it is no gain.
        List<Exchanges.Cycle> gaining = [.. exchanges.Cycles().Where(cycle => cycle.Ratio > 1)];
        List<List<int>> waves =
        [
            .. DataLoader.Stages.Select(stage =>
                DataLoader.Database.Levels[stage.LevelIds[0].LevelId].WaveIds.ConvertAll(wave => wave.WaveId)
            ),
        ];
        return new(DataLoader.Stages.Count, waves, closed, wait, Reach.Quests(), exchanges.BestCycle(), gaining);
    }

    public void Report()
    {
        foreach (var difficulty in Closed)
            Console.WriteLine(
                $"stage {difficulty.Stage + 1} on {difficulty.Difficulty} needs {difficulty.Needs} stars, which never come"
            );
        Unreachable.ForEach(quest => Console.WriteLine($"{quest} cannot be reached"));
        Console.WriteLine(
            FormattableString.Invariant(
                $"the best cycle of exchanges, {BestCycle.Ratio:0.###} of what it began with: {BestCycle}"
            )
        );
        // The best cycle appears here again if it gains.
        foreach (var cycle in Gaining)
            Console.WriteLine(FormattableString.Invariant($"a cycle gains {cycle.Ratio:0.###}: {cycle}"));
    }
}
