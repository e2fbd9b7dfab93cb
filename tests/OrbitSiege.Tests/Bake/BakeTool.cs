/*
 * Runs the bake tool as a separate process on a temporary folder and hands back the lines it wrote
 * to standard error.
 */
using System.Diagnostics;

namespace OrbitSiege.Tests;

public static class BakeTool
{
    private static string Program
    {
        get
        {
            var output = new DirectoryInfo(AppContext.BaseDirectory);
            var builds = Path.Combine(output.FullName, "..", "..", "OrbitSiege.Bake");
            // Single throws unless exactly one build folder's name begins with that of the tests'
            // own output folder.
            return Path.Combine(Directory.GetDirectories(builds, $"{output.Name}*").Single(), "OrbitSiege.Bake.dll");
        }
    }

    /// <summary>Bakes the folder's <c>content</c> into its <c>baked</c>.</summary>
    /// <returns>The errors.</returns>
    public static string[] Execute(TemporaryFolder folder)
    {
        var command = new ProcessStartInfo("dotnet", [Program, folder["content"], folder["baked"]])
        {
            RedirectStandardError = true,
        };
        using var tool = Process.Start(command)!;
        // Reading to the end comes before waiting, because a tool blocked on a full pipe would
        // never exit.
        var errors = tool.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        tool.WaitForExit();
        Assert.Equal(errors.Length > 0, tool.ExitCode != 0);
        return errors;
    }
}
