using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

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
        Run.Files.AppendLine(FileName, Line(Run.Calendar.Now, kind, name, values));
    }

    // Written by hand rather than by the serialiser: the first event with a new type of value would otherwise stop
    // the frame that reports it while the serialiser learns that type, and a battle's end reports several.
    private static string Line(DateTime time, string kind, string name, OrderedDictionary<string, object> values)
    {
        var text = new ArrayBufferWriter<byte>();
        using (
            var line = new Utf8JsonWriter(
                text,
                new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
            )
        )
        {
            line.WriteStartObject();
            line.WriteString("time", time.ToString("s", CultureInfo.InvariantCulture));
            line.WriteString("kind", kind);
            line.WriteString("name", name);
            line.WriteStartObject("parameters");
            foreach (var (key, value) in values)
            {
                line.WritePropertyName(key);
                WriteValue(line, value);
            }
            line.WriteEndObject();
            line.WriteEndObject();
        }
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }

    private static void WriteValue(Utf8JsonWriter line, object value)
    {
        switch (value)
        {
            case string text:
                line.WriteStringValue(text);
                break;
            case int or long:
                line.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case float number:
                line.WriteNumberValue(number);
                break;
            default:
                line.WriteRawValue(Json.Write(value));
                break;
        }
    }
}
