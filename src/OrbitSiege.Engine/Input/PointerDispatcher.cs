namespace OrbitSiege.Engine;

/// <summary>
/// Turns the frame's input, event by event, into calls of the pointer handlers. The topmost widget under the pointer
/// blocks all behind it, and each kind of call goes to the nearest object, from that widget upwards, that handles it.
/// </summary>
public sealed class PointerDispatcher
{
    /// <summary>How far a press must travel, in canvas units, to become a drag.</summary>
    public const float DragThreshold = 8;

    private readonly HoverTracker _hover = new();
    private readonly PointerTarget<IPressHandler> _press = new();
    private readonly PointerTarget<IClickHandler> _click = new();
    private readonly PointerTarget<IDragHandler> _drag = new();
    private readonly PointerTarget<IWheelHandler> _wheel = new();
    private PointerEvent _pointer = new(new Vector2(-1), default);
    private SceneObject? _mayDrag;

    /// <summary>While this is off no handler hears anything new; a press or drag under way ends without a click.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsOverWidget => ObjectAt(Run.Input.PointerPosition) is not null;

    /// <summary>The topmost object that takes the pointer at a screen point.</summary>
    public SceneObject? ObjectAt(Vector2 screenPoint)
    {
        // The last click may have changed the screen.
        Run.Local<LayoutPass>().Settle();
        return Run.Local<CanvasStack>().ObjectAt(screenPoint);
    }

    internal void Dispatch(List<InputEvent> events)
    {
        foreach (var input in events)
        {
            switch (input)
            {
                case InputEvent.PointerMoved(var position):
                    MoveTo(position);
                    break;
                case InputEvent.PointerPressed(var position):
                    Press(position);
                    break;
                case InputEvent.PointerReleased(var position):
                    Release(position);
                    break;
                case InputEvent.WheelTurned(var notches):
                    _wheel.Take(Look(), notches);
                    _wheel.Send(notches, static (handler, turn) => handler.OnWheel(turn));
                    _wheel.Release();
                    break;
            }
        }
        // Widgets also come, go and move under a pointer that is at rest.
        Look();
    }

    /// <summary>Ends the gestures that cannot go on, and finds and hovers what is under the pointer now.</summary>
    private SceneObject? Look()
    {
        if (!Enabled || _press.IsLost || _click.IsLost)
            EndPress();
        if (!Enabled || _drag.IsLost)
            EndDrag();
        var hit = Enabled && _drag.Object is null ? ObjectAt(_pointer.Position) : null;
        _hover.MoveTo(hit);
        return hit;
    }

    private SceneObject? MoveTo(Vector2 position)
    {
        var hasMoved = position != _pointer.Position;
        _pointer = _pointer with { Position = position };
        var hit = Look();
        if (_mayDrag is not null && _pointer.Travel.Length() > DragThreshold)
            BeginDrag();
        if (hasMoved)
            _drag.Send(_pointer, static (handler, pointer) => handler.OnDrag(pointer));
        return hit;
    }

    private void Press(Vector2 position)
    {
        // The release of the last press may never have arrived.
        EndPress();
        EndDrag();
        _pointer = new PointerEvent(position, position);
        _mayDrag = Look();
        _press.Take(_mayDrag);
        _click.Take(_mayDrag);
        _press.Send(_pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Release(Vector2 position)
    {
        var hit = MoveTo(position);
        LetGo();
        if (!_click.IsLost && _click.Object == PointerTarget<IClickHandler>.Nearest(hit))
            _click.Send(_pointer, static (handler, pointer) => handler.OnClick(pointer));
        EndPress();
        EndDrag();
    }

    // Where nothing can be dragged the press goes on, so that an unsteady hand still clicks.
    private void BeginDrag()
    {
        _drag.Take(_mayDrag, _pointer.Travel);
        _mayDrag = null;
        if (_drag.Object is null)
            return;
        EndPress();
        _drag.Send(_pointer, static (handler, pointer) => handler.OnDragBegin(pointer));
    }

    private void LetGo()
    {
        _press.Send(_pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        _press.Release();
    }

    private void EndPress()
    {
        LetGo();
        _click.Release();
        _mayDrag = null;
    }

    private void EndDrag()
    {
        _drag.Send(_pointer, static (handler, pointer) => handler.OnDragEnd(pointer));
        _drag.Release();
    }
}
