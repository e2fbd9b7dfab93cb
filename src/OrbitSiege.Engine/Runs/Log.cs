using Microsoft.Extensions.Logging;

namespace OrbitSiege.Engine;

public sealed class Log(ILogger logger)
{
    public void Info(string message) => Write(LogLevel.Information, message, null, null);

    public void Warning(string message) => Write(LogLevel.Warning, message, null, null);

    /// <param name="context">The object at fault; its path is added to the line.</param>
    public void Error(string message, SceneObject? context = null) => Write(LogLevel.Error, message, null, context);

    public void Error(Exception failure, SceneObject? context = null) =>
        Write(LogLevel.Error, failure.Message, failure, context);

    /// <summary>Runs a callback whose failure must be reported without ending the frame.</summary>
    public void Guard(Action callback, SceneObject? context = null) => Guard(callback, static call => call(), context);

    /// <summary>The same for hot paths, where a closure would allocate.</summary>
    public void Guard<TState>(TState state, Action<TState> callback, SceneObject? context = null)
    {
        try
        {
            callback(state);
        }
        catch (Exception failure)
        {
            Error(failure, context);
        }
    }

    private void Write(LogLevel level, string message, Exception? failure, SceneObject? context)
    {
        var line = context is null ? message : $"{message} (at {context.Path})";
        logger.Log(level, default, line, failure, static (text, _) => text);
    }
}
