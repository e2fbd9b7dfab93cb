namespace OrbitSiege;

/// <summary>Values by key, set from afar. Fetched values are not read until they have been activated.</summary>
public interface IRemoteConfigClient
{
    FetchStatus LastFetchStatus { get; }

    /// <summary>Adds to the values that are read where no remote one is active.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>A completion stream that never fails: <see cref="LastFetchStatus"/> tells how it went.</summary>
    Observable<Unit> Fetch();

    void ActivateFetched();

    ConfigValue GetValue(string key);
}

public enum FetchStatus
{
    Pending = 0,
    Success = 1,
    Failure = 2,
}
