namespace OrbitSiege;

/// <summary>What the game reports of the player's doings. The static members need no kernel.</summary>
public sealed partial class AnalyticsController : SingletonVelbo
{
    /// <summary>Names both the event and the preference that keeps it from being sent twice.</summary>
    private const string FirstOpen = "my_first_open";

    /// <summary>Set once, as the status of a client that cannot start for a reason it does not name.</summary>
    public readonly DependencyStatus dependencyStatus = DependencyStatus.Unavailable;

    /// <summary>Not used: the defaults are built from the preferences when the client starts.</summary>
    public readonly Dictionary<string, object> defaultConfig = [];

    public static void LogEvent(string eventName) => LogEventName(eventName);

    public static void LogEventName(string eventName) => Clients.Analytics.LogEvent(eventName, []);

    public static void LogEvent(string eventName, params IEnumerable<Parameter> parameters) =>
        Clients.Analytics.LogEvent(eventName, parameters.Select(parameter => parameter.Param));

    public static void LogEvent(string eventName, string paramName, string paramValue) =>
        LogEvent(eventName, new Parameter(paramName, paramValue));

    public static void LogEvent(string eventName, string paramName, int paramValue) =>
        LogEvent(eventName, new Parameter(paramName, paramValue));

    public static void LogEvent(string eventName, string paramName, float paramValue) =>
        LogEvent(eventName, new Parameter(paramName, paramValue));

    public static void SetUserProperties(string propertyName, string propertyValue) =>
        Clients.Analytics.SetUserProperty(propertyName, propertyValue);

    public static void EventSpendVirtualCurrency(string itemName, int amount, string currency) =>
        LogEvent("spend_currency", [new("item_name", itemName), new("value", amount), new("currency_name", currency)]);

    public static void EventLevelUp(string character, int level)
    {
        Run.Log.Info(character);
        LogEvent("level_up", [new("character", character), new("level", level)]);
    }

    public override void Register()
    {
        base.Register();
        Clients
            .Analytics.CheckDependencies()
            .Subscribe(status =>
            {
                if (status == DependencyStatus.Available)
                    InitializeClient();
                else
                    Run.Log.Error($"Analytics cannot start: its dependencies are {status}.");
            });
    }

    private static void InitializeClient()
    {
        InitAnalytics();
        InitRemoteConfig();
    }

    /// <summary>The values are read when the fetch completes; there is nothing to load ahead of it.</summary>
    public void LoadRemoteConfigFromClient() { }

    private static void InitAnalytics()
    {
        Clients.Analytics.SetCollectionEnabled(true);
        LogEvent("app_loading");
        if (Run.Preferences.GetInt(FirstOpen) != 0)
            return;
        LogEvent(FirstOpen);
        Run.Preferences.SetInt(FirstOpen, 1);
    }

    public readonly struct Parameter
    {
        public Parameter(string name, string value) => Param = new(name, value);

        public Parameter(string name, long value) => Param = new(name, value);

        public Parameter(string name, float value) => Param = new(name, value);

        public EventParameter Param { get; }
    }
}
