using System.Runtime.Versioning;
using OrbitSiege.Desktop.Tests;

namespace OrbitSiege.Benchmarks;

/// <summary>
/// The game killed at each disk operation of each claim of a reward, and the real game killed a hundred times at random
/// moments, and how many of the kills lost or doubled something.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal static class KillsSuite
{
    private const int Kills = 100;

    public static IEnumerable<Figure> Measure()
    {
        var aimed = AimedKills.Measure(Console.Error.WriteLine);
        foreach (var fault in aimed.Where(outcome => !outcome.Holds).OrderBy(outcome => outcome.ToString()))
            Console.Error.WriteLine(fault);
        int Count(string verdict) => aimed.Count(outcome => outcome.Verdict == verdict);
        yield return new Figure("kills_aimed", aimed.Count);
        yield return new Figure("kills_aimed_whole", Count(AimedKills.Whole));
        yield return new Figure("kills_aimed_none", Count(AimedKills.None));
        yield return new Figure("kills_doubled", Count(AimedKills.Doubled), Bound.AtMost(0));
        yield return new Figure("kills_aimed_lost", Count(AimedKills.Lost), Bound.AtMost(0));
        yield return new Figure("kills_torn", Count(AimedKills.Torn), Bound.AtMost(0));
        yield return new Figure("kills_unreached", Count(AimedKills.Unreached), Bound.AtMost(0));

        using var run = new KillRun(seed: Environment.TickCount) { Told = Console.Error.WriteLine };
        run.Kill(Kills);
        foreach (var loss in run.Losses)
            Console.Error.WriteLine(loss);
        yield return new Figure("kills", run.Kills);
        yield return new Figure("kills_lost", run.Losses.Count, Bound.AtMost(0));
    }
}
