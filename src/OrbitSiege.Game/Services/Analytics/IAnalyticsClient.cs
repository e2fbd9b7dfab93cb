namespace OrbitSiege;

public interface IAnalyticsClient
{
    /// <summary>Emits once, on the run's thread, whether the client has what it needs.</summary>
    Observable<DependencyStatus> CheckDependencies();

    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, IEnumerable<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>Tells whoever brought the player to the game what that player was shown.</summary>
public interface IAttributionClient
{
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}

/// <param name="Value">A text, a 64-bit integer or a float.</param>
public readonly record struct EventParameter(string Name, object Value);

public enum DependencyStatus
{
    Available = 0,
    Unavailable = 1,
}
