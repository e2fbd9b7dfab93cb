using System.Globalization;

namespace OrbitSiege;

/// <summary>Keeps what the game reports in the data folder, one JSON object a line, and sends it nowhere.</summary>
public sealed class EventJournal : IAnalyticsClient, IAttributionClient, ISocialClient
{
    public const string FileName = "events.jsonl";

    private bool _collecting = true;

    public bool IsInitialized { get; private set; }

    // The journal needs nothing that the run lacks: a disk that refuses it is the file store's to report.
    public Observable<DependencyStatus> CheckDependencies() => Observable.Return(DependencyStatus.Available);

    public void SetCollectionEnabled(bool enabled) => _collecting = enabled;

    public void LogEvent(string name, IEnumerable<EventParameter> parameters) => Append("analytics", name, parameters);

    public void SetUserProperty(string name, string value) => Append("user_property", name, [new("value", value)]);

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Append("attribution", name, values.Select(entry => new EventParameter(entry.Key, entry.Value)));

    public void Initialize(Action onInitialized, Action<bool> onGameShown)
    {
        IsInitialized = true;
        onInitialized();
    }

    public void ActivateApp() => Append("social", "app_activated", []);

    private void Append(string kind, string name, IEnumerable<EventParameter> parameters)
    {
        if (!_collecting)
            return;
        var values = new OrderedDictionary<string, object>();
        foreach (var (key, value) in parameters)
            values[key] = value;
        var line = new OrderedDictionary<string, object>
        {
            ["time"] = Run.Calendar.Now.ToString("s", CultureInfo.InvariantCulture),
            ["kind"] = kind,
            ["name"] = name,
            ["parameters"] = values,
        };
        Run.Files.AppendLine(FileName, Json.Write(line));
    }
}
