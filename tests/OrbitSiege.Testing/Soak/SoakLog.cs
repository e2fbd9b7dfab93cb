using Microsoft.Extensions.Logging;

namespace OrbitSiege.Testing;

/// <summary>
/// Stands before a test's log: every warning and error becomes a fault of the soak, and what is less goes on to the
/// test's log, which keeps its lines for the messages of a failure.
/// </summary>
internal sealed class SoakLog(Action<string> report) : ILogger
{
    /// <summary>
    /// Errors that the game's rules log on purpose. The rule of enemy hit points has none for a boss battle, whose boss
    /// brings its own, and says so in every one.
    /// </summary>
    private static readonly string[] Intended = ["not calculate hp for modeBoss"];

    public ILogger? Next { get; set; }

    void ILogger.Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? failure,
        Func<TState, Exception?, string> format
    )
    {
        var line = format(state, failure);
        if (level >= LogLevel.Warning && Intended.Contains(line))
            return;
        if (level >= LogLevel.Warning)
            report($"{level}: {line}{(failure is null ? "" : $" ({Describe(failure)})")}");
        else
            Next?.Log(level, id, state, failure, format);
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    /// <summary>The failure and where it was thrown, on one line.</summary>
    public static string Describe(Exception failure)
    {
        // Where the game's own code was when it failed, rather than deep in a library.
        var frames = failure.StackTrace?.Split('\n', StringSplitOptions.TrimEntries) ?? [];
        var place =
            frames.FirstOrDefault(frame => frame.StartsWith("at OrbitSiege.", StringComparison.Ordinal))
            ?? frames.FirstOrDefault()
            ?? "";
        return $"{failure.GetType().Name}: {failure.Message} {place}".Trim();
    }
}
