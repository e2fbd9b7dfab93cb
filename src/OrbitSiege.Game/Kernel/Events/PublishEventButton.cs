/*
 * Turns scene data into a bus message by reflection. On creation the component validates its class
 * name and property keys, and subscribes to the button on its object only if they hold. A press
 * runs PublishEvent, which validates again because it is public, builds the message, copies the
 * descriptors into its fields and publishes it. FindFault does the lookups, Check logs its result,
 * and CheckOrComplain adds a second, general log line.
 */
namespace OrbitSiege;

/// <summary>Publishes a message that the scene describes by its class name and field values, when its button is pressed.</summary>
public sealed class PublishEventButton : QuillView
{
    public string EventClassName { get; init; } = "";

    public IReadOnlyList<BooleanPropertyDescriptor> BooleanProperties { get; init; } = [];

    public IReadOnlyList<IntegerPropertyDescriptor> IntegerProperties { get; init; } = [];

    public IReadOnlyList<FloatPropertyDescriptor> FloatProperties { get; init; } = [];

    public IReadOnlyList<StringPropertyDescriptor> StringProperties { get; init; } = [];

    /// <summary>
    /// Lists are joined in this order and applied in it, so a key that occurs twice ends up with
    /// the later value.
    /// </summary>
    private IEnumerable<EventPropertyDescriptor> Properties =>
        [.. BooleanProperties, .. IntegerProperties, .. FloatProperties, .. StringProperties];

    /// <summary>Whether the class and all the fields exist. The first that does not is logged.</summary>
    public bool Check()
    {
        var fault = FindFault();
        if (fault is not null)
            Run.Log.Error(fault, Object);
        return fault is null;
    }

    public void PublishEvent()
    {
        if (!CheckOrComplain())
            return;
        var messageClass = MessageClasses.Find(EventClassName)!;
        // Needs the parameterless constructor. With AnalyticLogEvent and a string property Name =
        // "open", this yields an empty event whose Name is then set to "open".
        var message = Activator.CreateInstance(messageClass)!;
        foreach (var property in Properties)
            ReflectionExtensions.SetValue(messageClass.GetField(property.Key)!, message, property.Boxed);
        Publish(message);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (CheckOrComplain())
            Object.Find<Button>()?.Clicked.Subscribe(_ => PublishEvent()).DisposeWith(this);
    }

    private bool CheckOrComplain()
    {
        var isSound = Check();
        if (!isSound)
            Run.Log.Error("There is something wrong", Object);
        return isSound;
    }

    private string? FindFault()
    {
        if (EventClassName.Length == 0)
            return $"EventClassName cannot be empty :{Object.Name}";
        if (MessageClasses.Find(EventClassName) is not { } messageClass)
            return $"{EventClassName} Not found :{Object.Name}";
        // GetField sees public fields only, so a key that names a property or a private field
        // counts as unknown.
        var unknown = Properties.FirstOrDefault(property => messageClass.GetField(property.Key) is null);
        return unknown is null ? null : $"{unknown.Key} property Not found in {EventClassName}";
    }
}

/// <summary>A value for the message's field named <paramref name="Key"/>.</summary>
public abstract record EventPropertyDescriptor(string Key, object Boxed);

public sealed record BooleanPropertyDescriptor(string Key, bool Value) : EventPropertyDescriptor(Key, Value);

public sealed record IntegerPropertyDescriptor(string Key, int Value) : EventPropertyDescriptor(Key, Value);

public sealed record FloatPropertyDescriptor(string Key, float Value) : EventPropertyDescriptor(Key, Value);

public sealed record StringPropertyDescriptor(string Key, string Value) : EventPropertyDescriptor(Key, Value);
