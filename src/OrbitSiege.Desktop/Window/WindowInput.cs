using System.Runtime.InteropServices;
using Pixel = System.Drawing.Point;

namespace OrbitSiege.Desktop;

/// <summary>
/// Hands the window's pointer, keys and focus to the run. The framework only lets the mouse be polled, which loses
/// quick clicks and gives stale positions in drags, so events are taken from the library underneath. Keys come the same
/// way, to keep their order among the clicks.
/// </summary>
internal sealed unsafe class WindowInput : IDisposable
{
    private readonly Queue<SdlEvent> _events = new();
    private GCHandle<Queue<SdlEvent>> _handle;
    private Vector2 _pointer;
    private bool _isHeld;

    /// <summary>
    /// True when focus left during a press and the release has not come. If it went to another window, the library
    /// still takes the button for held, and will drop the next press as a repeat.
    /// </summary>
    private bool _releaseIsMissing;

    public WindowInput()
    {
        Sdl.SetHint("SDL_MOUSE_AUTO_CAPTURE", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        _handle = new GCHandle<Queue<SdlEvent>>(_events);
        Sdl.AddEventWatch(&Watch, GCHandle<Queue<SdlEvent>>.ToIntPtr(_handle));
    }

    private bool MayHaveDroppedAPress => _releaseIsMissing && Run.Application.HasFocus;

    /// <summary>Passes on what has happened since the last frame.</summary>
    public void Deliver(Letterbox letterbox)
    {
        while (_events.TryDequeue(out var next))
        {
            switch (next)
            {
                case { Kind: SdlEventKind.MouseMoved }:
                    _pointer = letterbox.ToScreen(new Pixel(next.X, next.Y));
                    Run.Input.Send(new InputEvent.PointerMoved(_pointer));
                    break;
                case { Kind: SdlEventKind.MousePressed or SdlEventKind.MouseReleased, Button: SdlEvent.LeftButton }:
                    _pointer = letterbox.ToScreen(new Pixel(next.X, next.Y));
                    if (MayHaveDroppedAPress)
                        Hold(true);
                    Hold(next.Kind == SdlEventKind.MousePressed);
                    _releaseIsMissing = false;
                    break;
                case { Kind: SdlEventKind.MouseWheel }:
                    Run.Input.Send(new InputEvent.WheelTurned(next.WheelNotches));
                    break;
                case { Kind: SdlEventKind.KeyPressed } when ToKey(next.KeyCode) is { } key:
                    Run.Input.Send(new InputEvent.KeyPressed(key));
                    break;
                case { Kind: SdlEventKind.KeyReleased } when ToKey(next.KeyCode) is { } key:
                    Run.Input.Send(new InputEvent.KeyReleased(key));
                    break;
                case { Kind: SdlEventKind.Window, WindowChange: SdlEvent.FocusGained }:
                    Run.Application.HasFocus = true;
                    break;
                case { Kind: SdlEventKind.Window, WindowChange: SdlEvent.FocusLost }:
                    _releaseIsMissing |= _isHeld;
                    Hold(false);
                    Run.Application.HasFocus = false;
                    break;
            }
        }
        if (MayHaveDroppedAPress && Sdl.IsLeftButtonDown)
            Hold(true);
    }

    public void Dispose()
    {
        Sdl.RemoveEventWatch(&Watch, GCHandle<Queue<SdlEvent>>.ToIntPtr(_handle));
        _handle.Dispose();
    }

    // Events of the kinds that we keep are raised on the main thread only, so the queue needs no lock.
    [UnmanagedCallersOnly]
    private static int Watch(nint queue, SdlEvent* raised)
    {
        if (Enum.IsDefined(raised->Kind))
            GCHandle<Queue<SdlEvent>>.FromIntPtr(queue).Target.Enqueue(*raised);
        return 0;
    }

    private static Key? ToKey(int keyCode) =>
        keyCode switch
        {
            SdlEvent.EscapeKey => Key.Escape,
            'a' => Key.A,
            'd' => Key.D,
            's' => Key.S,
            _ => null,
        };

    private void Hold(bool isHeld)
    {
        if (_isHeld == isHeld)
            return;
        _isHeld = isHeld;
        Run.Input.Send(isHeld ? new InputEvent.PointerPressed(_pointer) : new InputEvent.PointerReleased(_pointer));
    }
}
