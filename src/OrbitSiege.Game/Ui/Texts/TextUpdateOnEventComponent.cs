using System.Reflection;

namespace OrbitSiege;

/// <summary>At each message, shows a field of it, a member of a view, or a preference.</summary>
public class TextUpdateOnEventComponent : EventText
{
    private readonly List<MemberInfo> _subPropertyInfos = [];
    private bool _started;
    private Label? _text;
    private WorldText? _textMesh;
    private MyCustomText? _myCustomText;

    /// <summary>The member that the check found, of the message or of the view.</summary>
    private MemberInfo? _propertyInfo;

    /// <summary>Shows a view's member or a preference from the start, before any message.</summary>
    public bool UpdateOnStart { get; init; }

    public UpdateFrom UpdateFrom { get; init; }

    public QuillView? View { get; set; }

    public string PlayerPrefKey { get; init; } = "";

    public PlayerPrefType PlayerPrefType { get; init; }

    /// <summary>Whether the name reaches into a member of a member. The check looks for the whole name, so it fails.</summary>
    public bool UseSubProperty => PropertyName.Contains('.');

    public IEnumerable<string> SubPropertyNames => PropertyName.Split('.').Skip(1);

    /// <summary>The members that <see cref="SubPropertyNames"/> lead through; none are resolved yet.</summary>
    public IReadOnlyList<MemberInfo> SubPropertyInfos => _subPropertyInfos;

    protected virtual bool TakesBitmapText => true;

    public override bool Check()
    {
        if (!base.Check())
            return false;
        _propertyInfo = UpdateFrom switch
        {
            UpdateFrom.EventProperty => TypeOfEvent?.FindValueMember(PropertyName),
            UpdateFrom.ViewProperty => View?.GetType().FindValueMember(PropertyName),
            _ => null,
        };
        return true;
    }

    public override void Active()
    {
        base.Active();
        if (_started)
            return;
        _started = true;
        (_text, _textMesh) = (Object.Find<Label>(), Object.Find<WorldText>());
        _myCustomText = TakesBitmapText ? Object.Find<MyCustomText>() : null;
        if (_text is null && _textMesh is null && _myCustomText is null)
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

    protected override void Show(string text)
    {
        _text?.Text = text;
        _textMesh?.Text = text;
        _myCustomText?.SetText(text);
    }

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
            (UpdateFrom.EventProperty, _) => ReadFound(message),
            (UpdateFrom.ViewProperty, _) => Unwrap(ReadFound(View)),
            (_, PlayerPrefType.Int) => Run.Preferences.GetInt(PlayerPrefKey),
            (_, PlayerPrefType.Float) => Run.Preferences.GetFloat(PlayerPrefKey),
            _ => Run.Preferences.GetString(PlayerPrefKey),
        };

    // A view that is swapped for one of another class after the check is looked up afresh.
    private object? ReadFound(object? owner) =>
        _propertyInfo is { DeclaringType: { } type } member && type.IsInstanceOfType(owner)
            ? member.GetValue(owner)
            : Read(owner);
}

/// <summary>The same, for texts that are refreshed by a message of the screen layer.</summary>
public sealed class TextUpdateOnScreenChange : TextUpdateOnEventComponent
{
    protected override bool TakesBitmapText => false;
}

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
