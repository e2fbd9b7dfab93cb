using System.Diagnostics;

namespace OrbitSiege.Benchmarks;

/// <summary>The display that the windows open on: the one in DISPLAY, or else a virtual screen of the suite's own.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process? _server;

    public VirtualDisplay()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display)
        {
            Name = display;
            return;
        }
        try
        {
            _server = Process.Start(
                new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -nolisten tcp -screen 0 1600x1200x24")
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            )!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException("There is no display, and no Xvfb to make one. ./test installs it.");
        }
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        Name = $":{_server.StandardOutput.ReadLine()}";
    }

    /// <summary>Such as ":1".</summary>
    public string Name { get; }

    public void Dispose()
    {
        if (_server is null)
            return;
        // Killed outright, the server would leave its socket behind.
        Process.Start("kill", ["-TERM", $"{_server.Id}"])?.WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
    }
}
