using System.Text.Json;

namespace OrbitSiege;

/// <summary>
/// Remote values from one JSON object, at the address or in the file that the settings name. Those that have been
/// activated are kept in the data folder for the next run.
/// </summary>
public sealed class RemoteConfigStore : IRemoteConfigClient
{
    public const string FileName = "remote-config.json";

    private readonly Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _active = Run.Files.Read<Dictionary<string, string>>(FileName) ?? [];
    private Dictionary<string, string>? _fetched;

    // Callers share the request that is under way, and hear of its end in the order in which they asked.
    private Observable<Unit> Request => field ??= Observable.Defer(Send).Share();

    public FetchStatus LastFetchStatus { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        foreach (var (key, text) in defaults)
            _defaults[key] = text;
    }

    public Observable<Unit> Fetch() => Request;

    public void ActivateFetched()
    {
        if (_fetched is null || _fetched.SequenceEqual(_active))
            return;
        _active = _fetched;
        Run.Files.Write(FileName, _active);
    }

    public ConfigValue GetValue(string key) =>
        new(key, _active.GetValueOrDefault(key) is { Length: > 0 } text ? text : _defaults.GetValueOrDefault(key, ""));

    private static Observable<string> ReadSource() =>
        DeploymentSettings.Current.RemoteConfig switch
        {
            "" => Observable.Return("{}"),
            var address when address.Contains("://") => HarloExtensions.GetWWW(address),
            var file => HarloExtensions.GetWWW(Path.Combine(Path.GetFullPath(Run.Options.DataDirectory), file)),
        };

    private static Dictionary<string, string>? Parse(string text)
    {
        try
        {
            return Json.Read<Dictionary<string, JsonElement>>(text)
                .ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        }
        catch (Exception failure) when (failure is InvalidDataException or InvalidOperationException)
        {
            Run.Log.Error($"The remote configuration is not a JSON object of values ({failure.Message})");
            return null;
        }
    }

    private Observable<Unit> Send()
    {
        LastFetchStatus = FetchStatus.Pending;
        return ReadSource()
            .Select(Parse)
            .Catch(Observable.Return<Dictionary<string, string>?>(null))
            .Do(values =>
                (_fetched, LastFetchStatus) = (values, values is null ? FetchStatus.Failure : FetchStatus.Success)
            )
            .AsUnitObservable();
    }
}
