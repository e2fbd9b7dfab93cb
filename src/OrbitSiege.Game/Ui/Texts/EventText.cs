namespace OrbitSiege;

/// <summary>Formats a value into the label on its object whenever a message arrives.</summary>
public abstract class EventText : OnEventComponentBase
{
    /// <summary>A public field or property, of the message unless a subclass says otherwise.</summary>
    public string PropertyName { get; init; } = "";

    public string DisplayFormat { get; init; } = TextFormat.Bare;

    public string ToStringFormat { get; init; } = "";

    public int NumberAdd { get; init; }

    public override bool Check()
    {
        base.Check();
        var fault = FindFault();
        if (fault is not null)
            Run.Log.Error(fault, Object);
        return fault is null;
    }

    /// <summary>Shows a number or a text; anything else changes nothing.</summary>
    public void SetText(object? value)
    {
        if (TextFormat.Value(value, ToStringFormat, NumberAdd) is { } text)
            Show(TextFormat.Fill(DisplayFormat, text));
    }

    protected virtual void Show(string text) => Object.Find<IHasText>()?.Text = text;

    /// <summary>The first thing that is wrong with the set-up, or null.</summary>
    protected abstract string? FindFault();

    protected string? FindFaultInMessage(Type messageClass) =>
        messageClass.FindValueMember(PropertyName)?.GetUnderlyingType() switch
        {
            null => $"{PropertyName} property not found in {EventName}",
            var type when type == typeof(string) || type.IsNumericType() => null,
            _ => $"{PropertyName} is not string or numeric type",
        };

    protected object? Read(object? owner) => owner?.GetType().FindValueMember(PropertyName)?.GetValue(owner);
}

/// <summary>Shows one field of each message.</summary>
public sealed class TextBindingOnEventComponent : EventText
{
    public override void Handler<T>(T data) => SetText(Read(data));

    protected override string? FindFault() =>
        TypeOfEvent is null ? $"Event not found {EventName}" : FindFaultInMessage(TypeOfEvent);
}
