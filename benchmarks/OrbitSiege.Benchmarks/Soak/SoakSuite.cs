/*
 * Plays one seed in this process when the seed variable is set, and otherwise starts this program
 * again for each seed with that variable set, several at a time. The two sides meet only in the
 * child's standard output: PlayOne's fault and place lines and its figures, printed by the main
 * program, are what PlayAll picks apart and merges. A figure or prefix renamed on one side must
 * therefore be renamed on the other.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace OrbitSiege.Benchmarks;

/// <summary>
/// Hours of careless play over many seeds, each in a process of its own so that its heap can be weighed, and every
/// fault found on the way. <c>ORBIT_SIEGE_SOAK_SEED=N ./bench soak</c> plays that seed alone, frame for frame as here,
/// and with <c>ORBIT_SIEGE_SOAK_TRACE=1</c> also writes each of its steps to the standard error stream.
/// </summary>
internal static class SoakSuite
{
    private const string SeedVariable = "ORBIT_SIEGE_SOAK_SEED";
    private const string TraceVariable = "ORBIT_SIEGE_SOAK_TRACE";
    private const string PlacePrefix = "soak_place ";
    private const int Seeds = 40;
    /// <summary>
    /// The least that the hours of all seeds together may come to; 40 seeds of a full hour would
    /// give 40.
    /// </summary>
    private const double LeastHours = 10;
    private static readonly TimeSpan SpanOfASeed = TimeSpan.FromHours(1);

    /// <summary>The figures of a seed that are added up over all of them.</summary>
    private static readonly string[] Summed = ["soak_hours", "soak_battles", "soak_restarts"];

    /// <summary>
    /// A seed that is not a whole number throws here, before anything is played.
    /// </summary>
    public static IEnumerable<Figure> Measure() =>
        Environment.GetEnvironmentVariable(SeedVariable) is { } seed
            ? PlayOne(int.Parse(seed, CultureInfo.InvariantCulture))
            : PlayAll();

    private static IEnumerable<Figure> PlayOne(int seed)
    {
        var wall = Stopwatch.StartNew();
        using var monkey = new Monkey(seed, watchesMemory: true)
        {
            Trace = Environment.GetEnvironmentVariable(TraceVariable) is null ? null : Console.Error,
        };
        monkey.Play(SpanOfASeed);
        foreach (var fault in monkey.Faults)
            Console.WriteLine(fault);
        foreach (var place in monkey.Places.Order())
            Console.WriteLine($"{PlacePrefix}{place}");
        // The method is no iterator, so the seed is played out and the figures are read before the
        // monkey is disposed.
        return
        [
            new("soak_hours", monkey.Played.TotalHours),
            new("soak_faults", monkey.Faults.Count, Bound.AtMost(0)),
            new("soak_battles", monkey.Battles),
            new("soak_restarts", monkey.Restarts),
            new("soak_heap_mb", monkey.LargestHeap),
            new("soak_speed", monkey.Played.TotalSeconds / wall.Elapsed.TotalSeconds),
        ];
    }

    private static IEnumerable<Figure> PlayAll()
    {
        var wall = Stopwatch.StartNew();
        var sums = new ConcurrentDictionary<string, double>();
        // Serves as a set: a place reached by several seeds counts once.
        var places = new ConcurrentDictionary<string, bool>();
        var faults = 0;
        // The upper bound is exclusive, so the seeds are 1 to 40. With 16 processors 8 play at
        // once; with one, the half rounds down to 0 and is raised to 1.
        Parallel.For(
            1,
            Seeds + 1,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, Seeds) },
            seed =>
            {
                foreach (var line in PlayApart(seed))
                {
                    // Matches single faults but not the child's own "soak_faults" total, so none
                    // is counted twice. Hours, battles and restarts are summed, while the heap
                    // keeps its maximum, as each process has its own. Other lines are dropped.
                    if (line.StartsWith("soak_fault seed=", StringComparison.Ordinal))
                    {
                        Console.WriteLine(line);
                        Interlocked.Increment(ref faults);
                    }
                    else if (line.StartsWith(PlacePrefix, StringComparison.Ordinal))
                        places[line[PlacePrefix.Length..]] = true;
                    else if (line.Split(": ") is [var name, var value] && Summed.Contains(name))
                        sums.AddOrUpdate(name, Number(value), (_, sum) => sum + Number(value));
                    else if (line.Split(": ") is ["soak_heap_mb", var heap])
                        sums.AddOrUpdate("soak_heap_mb", Number(heap), (_, most) => Math.Max(most, Number(heap)));
                }
            }
        );
        // Stays 0 if no child reported its hours, which puts the figure below its bound. The speed
        // adds up parallel play: 40 hours within 30 minutes give 144000 / 1800 = 80.
        var hours = sums.GetValueOrDefault("soak_hours");
        return
        [
            new("soak_hours", hours, Bound.AtLeast(LeastHours)),
            new("soak_faults", faults, Bound.AtMost(0)),
            new("soak_seeds", Seeds),
            new("soak_battles", sums.GetValueOrDefault("soak_battles")),
            new("soak_restarts", sums.GetValueOrDefault("soak_restarts")),
            new("soak_places", places.Count),
            new("soak_heap_mb", sums.GetValueOrDefault("soak_heap_mb")),
            new("soak_wall_minutes", wall.Elapsed.TotalMinutes),
            new("soak_speed", hours * 3600 / wall.Elapsed.TotalSeconds),
        ];
    }

    /// <summary>
    /// Takes the text before the first space, so a unit after the number does no harm.
    /// </summary>
    private static double Number(string figure) => double.Parse(figure.Split(' ')[0], CultureInfo.InvariantCulture);

    /// <summary>The lines that this program prints when it plays one seed.</summary>
    private static IEnumerable<string> PlayApart(int seed)
    {
        var program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true };
        // Under the dotnet host the process path is the host itself, which needs the assembly as
        // its first argument.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        start.ArgumentList.Add("soak");
        // Sends the child to PlayOne; without it each child would start all the seeds again.
        start.Environment[SeedVariable] = seed.ToString(CultureInfo.InvariantCulture);
        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line)
            yield return line;
        process.WaitForExit();
    }
}
