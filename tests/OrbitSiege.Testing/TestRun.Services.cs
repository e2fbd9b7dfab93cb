using System.Text.Json.Nodes;

namespace OrbitSiege.Testing;

public partial class TestRun
{
    /// <summary>What the game has reported in this data folder, oldest first: <c>level_up character="drone_1" level=2</c>.</summary>
    public IReadOnlyList<string> ReportedEvents
    {
        get
        {
            var path = Path.Combine(DataFolder.Path, EventJournal.FileName);
            return File.Exists(path) ? [.. File.ReadLines(path).Select(Abridge)] : [];
        }
    }

    private static string Abridge(string line)
    {
        var report = JsonNode.Parse(line)!;
        var parameters = report["parameters"]!.AsObject().Select(pair => $"{pair.Key}={pair.Value!.ToJsonString()}");
        return string.Join(' ', parameters.Prepend(report["name"]!.GetValue<string>()));
    }
}
