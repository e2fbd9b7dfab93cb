using System.Globalization;

namespace OrbitSiege;

/// <summary>The on-screen trace of the game's flow. It keeps nothing unless a developer has it open.</summary>
public sealed class UIDebugLog : Component
{
    private const int MaxLines = 21;

    public static UIDebugLog? Instance => Sole<UIDebugLog>.Value;

    public required Label Text { get; init; }

    public static void Log(string message)
    {
        if (Instance is not { } log)
            return;
        var events = Events;
        if (events.Count >= MaxLines)
            events.RemoveAt(events.Count - 1);
        events.Insert(0, message + '\n');
        log.ShowEvents();
    }

    public static void Log(string message, object? go) => Log(message);

    public static void Log(bool message) => Log(message.ToString());

    public static void Log(int message) => Log(message.ToString(CultureInfo.InvariantCulture));

    public static void Log(Type message) => Log(message.FullName ?? message.Name);

    public static void LogError(string message, SceneObject? o) => Log(message);

    /// <summary>Newest first, kept for the next log when this one is closed.</summary>
    private static List<string> Events => Run.Local<Shared>().Events;

    protected override void OnCreate()
    {
        Sole<UIDebugLog>.Value = this;
        ShowEvents();
    }

    private void ShowEvents() => Text.Text = string.Join('\n', Events);

    private sealed class Shared
    {
        public readonly List<string> Events = [];
    }
}
