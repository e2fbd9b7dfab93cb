using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace OrbitSiege.Benchmarks;

/// <summary>A program that the window suite started, with what it printed, a line at a time.</summary>
internal sealed class ChildProgram : IDisposable
{
    /// <summary>Generous to a busy machine: only a fault waits this long.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly ConcurrentQueue<string> _output = [];
    private readonly Process _process;

    /// <param name="command">The program and its first arguments.</param>
    private ChildProgram(
        string[] command,
        string display,
        string[] arguments,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        var start = new ProcessStartInfo(command[0], [.. command[1..], .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        (start.Environment["DISPLAY"], start.Environment["ALSOFT_DRIVERS"]) = (display, "none");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEODRIVER");
        // A refusal would otherwise wait in a box for somebody to close it.
        start.Environment["ORBIT_SIEGE_NO_MESSAGE_BOX"] = "1";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        Started = Stopwatch.StartNew();
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Since just before the program was started.</summary>
    public Stopwatch Started { get; }

    public ProcessUsage Usage => new(_process.Id);

    /// <summary>The game itself, as it ships.</summary>
    /// <param name="cache">Where the system's graphics library keeps what it compiles for the device.</param>
    public static ChildProgram Game(string display, string cache, params string[] arguments) =>
        new(
            [Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "game", "OrbitSiege"))],
            display,
            arguments,
            Cache(cache)
        );

    private static Dictionary<string, string> Cache(string folder) => new() { ["XDG_CACHE_HOME"] = folder };

    /// <summary>The game in a window, in one of the situations of <see cref="Windowed"/>.</summary>
    public static ChildProgram Windowed(string display, params string[] arguments) =>
        new(
            ["dotnet", Path.Combine(AppContext.BaseDirectory, "OrbitSiege.Benchmarks.dll")],
            display,
            [OrbitSiege.Benchmarks.Windowed.Flag, .. arguments]
        );

    /// <param name="cache">As for <see cref="Game"/>.</param>
    public static ChildProgram BareLoop(string display, string cache, params string[] arguments) =>
        new(["dotnet", Beside("OrbitSiege.BareLoop", "OrbitSiege.BareLoop.dll")], display, arguments, Cache(cache));

    /// <summary>Waits until the condition holds, and fails if the program ends first.</summary>
    public void Until(Func<bool> condition, string description)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (_process.HasExited || waited.Elapsed > Patience)
                throw Failure($"This did not happen: {description}");
        }
    }

    public void UntilPrinted(string line) => Until(() => _output.Contains(line), $"it printed \"{line}\"");

    /// <summary>Waits for the program to end well, and returns the figures that it printed as "name value" lines.</summary>
    public Dictionary<string, double> Figures()
    {
        if (!_process.WaitForExit(Patience) || _process.ExitCode != 0)
            throw Failure("It failed.");
        _process.WaitForExit();
        return _output
            .Select(line => line.Split(' '))
            .Where(fields => fields.Length == 2 && double.TryParse(fields[1], CultureInfo.InvariantCulture, out _))
            .ToDictionary(fields => fields[0], fields => double.Parse(fields[1], CultureInfo.InvariantCulture));
    }

    /// <summary>Asks the program to close, as the system does when it shuts down, and waits until it has.</summary>
    public void Close()
    {
        Process.Start("kill", ["-TERM", $"{_process.Id}"])?.WaitForExit();
        if (!_process.WaitForExit(Patience))
            throw Failure("It did not close.");
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }

    // The programs are built beside this one, each in a folder of its own.
    private static string Beside(string project, string assembly) =>
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", project, "release", assembly));

    private void Keep(string? line)
    {
        if (line is not null)
            _output.Enqueue(line);
    }

    private InvalidOperationException Failure(string what) =>
        new(
            $"{what}\n{_process.StartInfo.FileName} {string.Join(' ', _process.StartInfo.ArgumentList)}\n{string.Join('\n', _output.TakeLast(40))}"
        );
}
