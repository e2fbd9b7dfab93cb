using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace OrbitSiege.Desktop.Tests;

/// <summary>A program that a test started, with all that it has printed. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only a failing test waits this long, so it can be generous to a busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly ConcurrentQueue<string> _output = [];
    private readonly ConcurrentQueue<string> _errors = [];
    private readonly Process _process;
    private readonly Task _reading;

    /// <param name="environment">Changes to the test's own; null removes a variable.</param>
    public ChildProcess(string[] command, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        try
        {
            _process = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new TestFailure($"{command[0]} is not installed. ./test installs what the window tests need.");
        }
        _reading = Task.WhenAll(Collect(_process.StandardOutput, _output), Collect(_process.StandardError, _errors));
    }

    public IReadOnlyCollection<string> Output => _output;

    public IReadOnlyCollection<string> Errors => _errors;

    private bool HasEnded => _process.HasExited && _reading.IsCompleted;

    /// <summary>Waits for a condition, and fails if the program ends or patience runs out first.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(10))
        {
            var isLastChance = HasEnded || waited.Elapsed > Patience;
            if (condition())
                return;
            if (isLastChance)
                throw new TestFailure(
                    $"Still false {(HasEnded ? "when the program ended" : $"after {Patience}")}: {description}",
                    [.. Output.TakeLast(30), .. Errors.Take(30)]
                );
        }
    }

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        Until(() => HasEnded);
        return _process.ExitCode;
    }

    /// <param name="signal">A name such as "TERM".</param>
    public void Signal(string signal)
    {
        using var kill = new ChildProcess(["sh", "-c", $"kill -{signal} {_process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    // On threads of their own, because the pool's are all held by waiting tests.
    private static Task Collect(StreamReader stream, ConcurrentQueue<string> lines) =>
        Task.Factory.StartNew(
            () =>
            {
                while (stream.ReadLine() is { } line)
                    lines.Enqueue(line);
            },
            TaskCreationOptions.LongRunning
        );
}
