namespace OrbitSiege.Desktop.Tests;

/// <summary>The probe, running in a window of one pixel to a canvas unit.</summary>
public sealed class ProbeGame : WindowedGame
{
    public ProbeGame() => Executable = Executable.Probe;

    /// <summary>Starts the probe and waits for its first frame.</summary>
    public void Start()
    {
        Start("--window", "540x960");
        WaitFor("scale");
    }

    /// <summary>All the reports of these kinds so far, in order.</summary>
    public List<Report> Reports(params string[] kinds) =>
        [.. Process.Output.Select(Report.Parse).Where(report => kinds.Contains(report.What))];

    /// <summary>Waits until there have been so many reports of a kind, and returns the last of them.</summary>
    public Report WaitFor(string kind, int count = 1)
    {
        Until(() => Reports(kind).Count >= count, $"{count} x {kind}");
        return Reports(kind)[count - 1];
    }

    /// <summary>Waits until all input so far has arrived, by sending a key after it.</summary>
    public void Settle()
    {
        var before = Reports("Escape up").Count;
        Press(Key.Escape);
        WaitFor("Escape up", before + 1);
    }
}
