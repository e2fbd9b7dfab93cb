namespace OrbitSiege;

/// <summary>What the game reports of the player's doings. The static members need no kernel.</summary>
public sealed partial class AnalyticsController : SingletonVelbo
{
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

    public readonly struct Parameter
    {
        public Parameter(string name, string value) => Param = new(name, value);

        public Parameter(string name, long value) => Param = new(name, value);

        public Parameter(string name, float value) => Param = new(name, value);

        public EventParameter Param { get; }
    }
}
