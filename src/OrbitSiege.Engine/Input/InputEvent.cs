namespace OrbitSiege.Engine;

/// <summary>Something that the player did. Positions are screen points.</summary>
public abstract record InputEvent
{
    private InputEvent() { }

    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerPressed(Vector2 Position) : InputEvent;

    public sealed record PointerReleased(Vector2 Position) : InputEvent;

    /// <param name="Notches">Positive y is away from the player.</param>
    public sealed record WheelTurned(Vector2 Notches) : InputEvent;

    public sealed record KeyPressed(Key Key) : InputEvent;

    public sealed record KeyReleased(Key Key) : InputEvent;
}

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    A,
    D,
    S,
}
