using System.Runtime.Versioning;
using OrbitSiege.Desktop.Tests;

namespace OrbitSiege.Benchmarks;

/// <summary>The real game killed a hundred times at random moments, and how many of the kills lost progress.</summary>
[UnsupportedOSPlatform("windows")]
internal static class KillsSuite
{
    private const int Kills = 100;

    public static IEnumerable<Figure> Measure()
    {
        using var run = new KillRun(seed: Environment.TickCount) { Told = Console.Error.WriteLine };
        run.Kill(Kills);
        foreach (var loss in run.Losses)
            Console.Error.WriteLine(loss);
        yield return new Figure("kills", run.Kills);
        yield return new Figure("kills_lost", run.Losses.Count, Bound.AtMost(0));
    }
}
