using System.Globalization;

namespace OrbitSiege.Benchmarks;

/// <summary>What the system says that a process has used, read from /proc.</summary>
internal sealed class ProcessUsage(int id)
{
    /// <summary>The kernel counts processor time in these a second.</summary>
    private const double TicksPerSecond = 100;

    public static ProcessUsage OfThis() => new(Environment.ProcessId);

    /// <summary>The most memory that it has held at once.</summary>
    public double PeakMebibytes => Status("VmHWM") / 1024.0;

    /// <summary>Its threads' time on a processor, in the kernel and out of it, so far.</summary>
    public double ProcessorSeconds
    {
        get
        {
            // The name, in brackets, may hold spaces; the fields after it do not.
            var stat = File.ReadAllText($"/proc/{id}/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return (
                    long.Parse(fields[11], CultureInfo.InvariantCulture)
                    + long.Parse(fields[12], CultureInfo.InvariantCulture)
                ) / TicksPerSecond;
        }
    }

    /// <summary>The share of one core that it uses over so long a wait.</summary>
    public double CoreShare(TimeSpan over)
    {
        var (before, clock) = (ProcessorSeconds, System.Diagnostics.Stopwatch.StartNew());
        Thread.Sleep(over);
        return (ProcessorSeconds - before) / clock.Elapsed.TotalSeconds;
    }

    /// <returns>In kibibytes.</returns>
    private long Status(string field) =>
        File.ReadLines($"/proc/{id}/status")
            .Where(line => line.StartsWith($"{field}:", StringComparison.Ordinal))
            .Select(line =>
                long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
            )
            .Single();
}
