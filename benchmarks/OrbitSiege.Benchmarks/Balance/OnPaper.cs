namespace OrbitSiege.Benchmarks;

/// <summary>What the content promises, weighed without playing: its stars, its quests and its exchanges.</summary>
internal sealed record OnPaper(
    int Stages,
    List<Reach.ClosedDifficulty> Closed,
    int NormalWait,
    List<string> Unreachable,
    Exchanges.Cycle BestCycle
)
{
    public static OnPaper Weigh()
    {
        using var game = new TestGame();
        var (closed, opens) = Reach.Stars();
        var wait = opens.Select((after, stage) => after < 0 ? 0 : after - stage).DefaultIfEmpty(0).Max();
        return new(DataLoader.Stages.Count, closed, wait, Reach.Quests(), Exchanges.OfContent().BestCycle());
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
    }
}
