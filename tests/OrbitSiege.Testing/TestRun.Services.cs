using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace OrbitSiege.Testing;

public partial class TestRun
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public RecordingOpener Opener { get; } = new();

    /// <summary>What the game has reported in this data folder, oldest first: <c>level_up character="drone_1" level=2</c>.</summary>
    public IReadOnlyList<string> ReportedEvents
    {
        get
        {
            var path = DataFolder[EventJournal.FileName];
            return File.Exists(path) ? [.. File.ReadLines(path).Select(Abridge)] : [];
        }
    }

    /// <summary>Writes the settings file, which the game reads when it is launched.</summary>
    public void Deploy(DeploymentSettings settings) =>
        File.WriteAllText(DataFolder[DeploymentSettings.FileName], Json.Write(settings));

    /// <summary>Steps until something outside the run has made the condition hold. No time passes in the run meanwhile.</summary>
    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                throw new TestFailure($"Still false after {Patience}: {description}", Log.Lines);
            Thread.Sleep(1);
            Frame(0);
        }
    }

    private static string Abridge(string line)
    {
        var report = JsonNode.Parse(line)!;
        var parameters = report["parameters"]!.AsObject().Select(pair => $"{pair.Key}={pair.Value!.ToJsonString()}");
        return string.Join(' ', parameters.Prepend(report["name"]!.GetValue<string>()));
    }
}
