using Microsoft.Extensions.Logging;

namespace OrbitSiege.Testing;

/// <summary>Keeps a run's log, and holds the test to account for every error in it.</summary>
public sealed class TestLog : ILogger
{
    private readonly List<string> _lines = [];
    private readonly List<string> _errors = [];

    /// <summary>Every line so far, of any level.</summary>
    public IReadOnlyList<string> Lines => _lines;

    /// <summary>Fails unless an error with this text has been logged, and marks all such errors as expected.</summary>
    /// <returns>How many there were.</returns>
    public int ExpectError(string text)
    {
        var count = _errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal));
        return count > 0 ? count : throw new TestFailure($"No error mentions \"{text}\".", _errors);
    }

    /// <summary>Marks as expected every error that passes the test, however many there are.</summary>
    /// <returns>How many there were.</returns>
    public int AllowErrors(Func<string, bool> isExpected) => _errors.RemoveAll(error => isExpected(error));

    public void VerifyNoErrors()
    {
        if (_errors.Count > 0)
            throw new TestFailure("The run logged errors that the test did not expect.", _errors.Distinct());
    }

    void ILogger.Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? failure,
        Func<TState, Exception?, string> format
    )
    {
        var line = format(state, failure);
        _lines.Add(line);
        if (level >= LogLevel.Error)
            _errors.Add($"{line}\n{failure}".TrimEnd());
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
}
