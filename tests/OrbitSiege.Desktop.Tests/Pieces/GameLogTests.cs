/*
 * Runs GameLog over a temporary folder with a limit of 500 bytes per file, and checks what ends up
 * in its two files and on the error stream.
 */
using Microsoft.Extensions.Logging;

namespace OrbitSiege.Desktop.Tests;

public sealed class GameLogTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly StringWriter _errors = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheLogStaysBoundedOverManyStartsAndKeepsTheLatestLines()
    {
        for (var start = 0; start < 100; start++)
        {
            // Disposed at the end of each pass, so the next pass opens the same folder as a
            // restart does.
            using var log = Open(_folder.Path);
            log.LogInformation("Start {Number}", start);
        }

        Assert.All(Directory.GetFiles(_folder.Path), file => Assert.InRange(new FileInfo(file).Length, 1, 500));
        // The older file comes first, so the lines run from oldest to latest and the last ten
        // belong to starts 90 to 99, whose numbers fill two characters.
        string[] lines = [.. File.ReadLines(_folder["game.old.log"]), .. File.ReadLines(_folder["game.log"])];
        Assert.Equal(Enumerable.Range(90, 10), lines[^10..].Select(line => int.Parse(line[^2..])));
    }

    [Fact]
    public void OnlyErrorsReachTheErrorStreamAndAFailingDiskLosesOnlyItsOwnLines()
    {
        using var log = Open(_folder["later"]);

        log.LogWarning("Low on fuel");
        log.LogError(new InvalidOperationException("No engine"), "Cannot take off");
        // The folder is missing until here, so the two earlier lines cannot reach a file.
        Directory.CreateDirectory(_folder["later"]);
        log.LogInformation("Repaired");

        Assert.Equal("Error: Cannot take off\nSystem.InvalidOperationException: No engine", $"{_errors}".TrimEnd());
        Assert.Equal(["2030-05-15 12:00:00.000 Information: Repaired"], File.ReadLines(_folder["later/game.log"]));
    }

    private GameLog Open(string folder) => new(folder, new TestCalendar(), _errors, bytesPerFile: 500);
}
