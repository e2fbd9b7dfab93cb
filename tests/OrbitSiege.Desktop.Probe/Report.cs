using System.Text.Json;

namespace OrbitSiege.Desktop.Probe;

/// <summary>Something that reached the run, written to the standard output as one line.</summary>
public sealed record Report(string What, float X = 0, float Y = 0)
{
    public static Report Parse(string line) => JsonSerializer.Deserialize<Report>(line)!;

    public void Write() => Console.WriteLine(JsonSerializer.Serialize(this));
}
