namespace OrbitSiege;

/// <summary>Reacts to the messages of a class that the scene names.</summary>
public abstract class OnEventComponentBase : QuillView
{
    private bool _active;

    /// <summary>The name of the message class; write it with <c>nameof</c>.</summary>
    public virtual string EventName { get; init; } = "";

    public Type? TypeOfEvent { get; private set; }

    /// <summary>Subscribes, once, for the rest of the component's life, whether or not its object is active.</summary>
    public virtual void Active()
    {
        if (_active)
            return;
        if (Check())
        {
            var messageClass =
                TypeOfEvent
                ?? MessageClasses.Find(EventName)
                ?? throw new InvalidOperationException($"{EventName} is not a message.");
            OnEvent<IMessage>().Where(messageClass.IsInstanceOfType).Subscribe(Handler).DisposeWith(this);
        }
        _active = true;
    }

    public virtual void Handler<T>(T data) { }

    /// <summary>Whether the component is set up well enough to subscribe.</summary>
    public virtual bool Check()
    {
        TypeOfEvent = MessageClasses.Find(EventName);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Active();
    }
}

/// <summary>Subscribes the event components of its scene and of the kernel, so that those on hidden objects hear messages too.</summary>
public sealed class OnEventActiveManager : Component
{
    public IReadOnlyList<OnEventComponentBase> OnEventComponents { get; private set; } = [];

    protected override void OnCreate()
    {
        // The scene that this one replaces is still loaded. Listing its components would keep it in memory, and through
        // its own manager every scene before it.
        OnEventComponents =
        [
            .. Run
                .Scenes.Roots.Where(root => root == Run.Scenes.Persistent.Root || Object.IsWithin(root))
                .SelectMany(root => root.FindAllInTree<OnEventComponentBase>(includeInactive: true)),
        ];
        // A component that names no message is logged, and those after it still hear theirs.
        foreach (var component in OnEventComponents)
            Run.Log.Guard(component.Active, component.Object);
    }
}
