using System.Runtime.InteropServices;

namespace OrbitSiege.Desktop.Tests;

/// <summary>Stands in for the sound card: a game started with its variables plays into a file.</summary>
public sealed class Recorder : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public Recorder() =>
        File.WriteAllLines(
            _folder["recorder.conf"],
            ["sample-type=int16", "dither=false", "output-limiter=false", "[wave]", $"file={_folder["mix.wav"]}"]
        );

    public (string Name, string? Value)[] Variables =>
        [("ALSOFT_DRIVERS", "wave"), ("ALSOFT_CONF", _folder["recorder.conf"])];

    /// <summary>All that has been played so far.</summary>
    public short[] Samples()
    {
        var file = File.ReadAllBytes(_folder["mix.wav"]).AsSpan();
        var chunk = file.IndexOf("data"u8);
        return chunk < 0 ? [] : MemoryMarshal.Cast<byte, short>(file[(chunk + 8)..]).ToArray();
    }

    public void Dispose() => _folder.Dispose();
}
