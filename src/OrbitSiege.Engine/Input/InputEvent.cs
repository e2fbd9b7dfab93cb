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

    /// <summary>A button other than the one that works the pointer, which is <see cref="MouseButton.Left"/>.</summary>
    public sealed record ButtonPressed(MouseButton Button, Vector2 Position) : InputEvent;

    public sealed record ButtonReleased(MouseButton Button, Vector2 Position) : InputEvent;

    /// <summary>Characters that the keyboard typed, with its layout and dead keys already applied.</summary>
    public sealed record TextTyped(string Text) : InputEvent;
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    D0,
    D1,
    D2,
    D3,
    D4,
    D5,
    D6,
    D7,
    D8,
    D9,
    Up,
    Down,
    Left,
    Right,
    LeftShift,
    RightShift,
    LeftCtrl,
    RightCtrl,
    LeftAlt,
    RightAlt,
    Return,
    Backspace,
    Delete,
    Tab,
    Space,
    Home,
    End,
    Comma,
    Period,
    Minus,
}
