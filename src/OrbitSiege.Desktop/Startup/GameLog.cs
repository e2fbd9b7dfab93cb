using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace OrbitSiege.Desktop;

/// <summary>
/// Appends to "game.log", which replaces "game.old.log" whenever it is full. Lines are not buffered, so that the last
/// ones survive a crash.
/// </summary>
/// <param name="errors">Where errors go as well.</param>
internal sealed class GameLog(string folder, ICalendar calendar, TextWriter errors, int bytesPerFile = 1 << 20)
    : ILogger,
        IDisposable
{
    private readonly Lock _gate = new();
    private readonly string _path = Path.Combine(folder, "game.log");
    private FileStream? _file;

    public void Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? failure,
        Func<TState, Exception?, string> format
    )
    {
        var entry = $"{level}: {format(state, failure)}\n{failure}".TrimEnd();
        var time = calendar.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        lock (_gate)
        {
            try
            {
                if (level >= LogLevel.Error)
                    errors.WriteLine(entry);
                Append(Encoding.UTF8.GetBytes($"{time} {entry}\n"));
            }
            catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
            {
                // A full disk is no reason to end a battle. The next line tries again.
                Close();
            }
        }
    }

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Dispose()
    {
        lock (_gate)
            Close();
    }

    private void Append(byte[] line)
    {
        _file ??= Open();
        if (_file.Position + line.Length > bytesPerFile)
        {
            Close();
            File.Move(_path, Path.ChangeExtension(_path, "old.log"), overwrite: true);
            _file = Open();
        }
        _file.Write(line, 0, Math.Min(line.Length, bytesPerFile));
    }

    private FileStream Open() => new(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
