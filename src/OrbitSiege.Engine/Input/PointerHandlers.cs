namespace OrbitSiege.Engine;

/// <summary>The pointer at one event, in screen units.</summary>
/// <param name="PressPosition">Where the latest press began.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition)
{
    public Vector2 Travel => Position - PressPosition;
}

/// <summary>Hears the pointer come onto, and leave, its object and the objects below it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter() { }

    void OnPointerExit() { }
}

/// <summary>Hears presses on its object, and those below it that no nearer handler takes.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press: it was released, wherever that was, or became a drag, or was cut short.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}

/// <summary>Hears a press that is released on the same object, and has not become a drag.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>A handler of movements, which may leave those of some directions to a handler further up.</summary>
public interface IMovementHandler
{
    /// <summary>A movement that nobody prefers goes to the nearest handler after all.</summary>
    bool Prefers(Vector2 direction) => true;
}

public interface IDragHandler : IMovementHandler
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    /// <summary>Follows every beginning, even if the drag was cut short.</summary>
    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler : IMovementHandler
{
    /// <param name="notches">Positive y is away from the player.</param>
    void OnWheel(Vector2 notches);
}
