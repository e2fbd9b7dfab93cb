namespace OrbitSiege;

/// <summary>At each message, shows a field of it, a member of a view, or a preference.</summary>
public class TextUpdateOnEventComponent : EventText
{
    private bool _started;

    /// <summary>Shows a view's member or a preference from the start, before any message.</summary>
    public bool UpdateOnStart { get; init; }

    public UpdateFrom UpdateFrom { get; init; }

    public QuillView? View { get; set; }

    public string PlayerPrefKey { get; init; } = "";

    public PlayerPrefType PlayerPrefType { get; init; }

    public override void Active()
    {
        base.Active();
        if (_started)
            return;
        _started = true;
        if (Object.Find<IHasText>() is null)
            Run.Log.Error(BindingFaults.NoLabel, Object);
        if (UpdateOnStart && FindFault() is null)
            SetText(ValueFor(message: null));
    }

    public override void Handler<T>(T data) => SetText(ValueFor(data));

    public void Test() => Publish(new TestB { stringA = "String A", stringB = "String B" });

    protected override string? FindFault() =>
        UpdateFrom switch
        {
            _ when EventName.Length == 0 => $"Event class Name must be set {Object.Name}",
            _ when TypeOfEvent is null => $"{EventName} Not found",
            UpdateFrom.EventProperty when PropertyName.Length == 0 => "Event Property must be set",
            UpdateFrom.EventProperty => FindFaultInMessage(TypeOfEvent),
            UpdateFrom.ViewProperty when View is null => "View must be set",
            UpdateFrom.ViewProperty when PropertyName.Length == 0 => "View Property must be set",
            UpdateFrom.ViewProperty when View.GetType().FindValueMember(PropertyName) is null =>
                $"{PropertyName}ViewModel not found in {View}",
            UpdateFrom.PlayerPref when PlayerPrefKey.Length == 0 => "Player Prefs Key must be set",
            _ => null,
        };

    private static object? Unwrap(object? member) =>
        member switch
        {
            ReadOnlyReactiveProperty<int> cell => cell.CurrentValue,
            ReadOnlyReactiveProperty<long> cell => cell.CurrentValue,
            ReadOnlyReactiveProperty<float> cell => cell.CurrentValue,
            ReadOnlyReactiveProperty<double> cell => cell.CurrentValue,
            ReadOnlyReactiveProperty<string> cell => cell.CurrentValue,
            _ => member,
        };

    private object? ValueFor(object? message) =>
        (UpdateFrom, PlayerPrefType) switch
        {
            (UpdateFrom.EventProperty, _) => Read(message),
            (UpdateFrom.ViewProperty, _) => Unwrap(Read(View)),
            (_, PlayerPrefType.Int) => Run.Preferences.GetInt(PlayerPrefKey),
            (_, PlayerPrefType.Float) => Run.Preferences.GetFloat(PlayerPrefKey),
            _ => Run.Preferences.GetString(PlayerPrefKey),
        };
}

/// <summary>The same, for texts that are refreshed by a message of the screen layer.</summary>
public sealed class TextUpdateOnScreenChange : TextUpdateOnEventComponent;

public enum UpdateFrom
{
    EventProperty = 0,
    ViewProperty = 1,
    PlayerPref = 2,
}

public enum PlayerPrefType
{
    Int = 0,
    Float = 1,
    String = 2,
}
