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
    private readonly HashSet<Key> _heldKeys = [];
    private readonly HashSet<MouseButton> _heldButtons = [];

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

    /// <summary>Whether the window has lost its picture since the last frame, as when it was covered or minimised.</summary>
    public bool WasExposed { get; private set; }

    /// <summary>Whether the player did anything since the last frame, or holds a button or a key down.</summary>
    public bool IsBusy { get; private set; }

    private bool MayHaveDroppedAPress => _releaseIsMissing && Run.Application.HasFocus;

    /// <summary>Passes on what has happened since the last frame.</summary>
    public void Deliver(Letterbox letterbox)
    {
        WasExposed = false;
        IsBusy = _events.Count > 0 || _isHeld || _heldKeys.Count > 0 || _heldButtons.Count > 0;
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
                case { Kind: SdlEventKind.MousePressed or SdlEventKind.MouseReleased }
                    when ToButton(next.Button) is { } button:
                    _pointer = letterbox.ToScreen(new Pixel(next.X, next.Y));
                    Press(button, next.Kind == SdlEventKind.MousePressed);
                    break;
                case { Kind: SdlEventKind.TextTyped }:
                    Run.Input.Send(new InputEvent.TextTyped(next.Text));
                    break;
                case { Kind: SdlEventKind.MouseWheel }:
                    Run.Input.Send(new InputEvent.WheelTurned(next.WheelNotches));
                    break;
                case { Kind: SdlEventKind.KeyPressed } when ToKey(next.KeyCode) is { } key:
                    _heldKeys.Add(key);
                    Run.Input.Send(new InputEvent.KeyPressed(key));
                    break;
                case { Kind: SdlEventKind.KeyReleased } when ToKey(next.KeyCode) is { } key:
                    _heldKeys.Remove(key);
                    Run.Input.Send(new InputEvent.KeyReleased(key));
                    break;
                case {
                    Kind: SdlEventKind.Window,
                    WindowChange: SdlEvent.Shown or SdlEvent.Exposed or SdlEvent.Restored,
                }:
                    WasExposed = true;
                    break;
                case { Kind: SdlEventKind.Window, WindowChange: SdlEvent.FocusGained }:
                    Run.Application.HasFocus = true;
                    break;
                case { Kind: SdlEventKind.Window, WindowChange: SdlEvent.FocusLost }:
                    _releaseIsMissing |= _isHeld;
                    Hold(false);
                    // Keys and buttons let go in another window would stay held here for ever.
                    foreach (var key in _heldKeys)
                        Run.Input.Send(new InputEvent.KeyReleased(key));
                    foreach (var button in _heldButtons)
                        Run.Input.Send(new InputEvent.ButtonReleased(button, _pointer));
                    _heldKeys.Clear();
                    _heldButtons.Clear();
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

    // The library's codes: a printable key is its character, the others have bit 30 set and their position.
    private const int Positional = 1 << 30;

    private static Key? ToKey(int keyCode) =>
        keyCode switch
        {
            SdlEvent.EscapeKey => Key.Escape,
            >= 'a' and <= 'z' => Key.A + (keyCode - 'a'),
            >= '0' and <= '9' => Key.D0 + (keyCode - '0'),
            '\r' or Positional | 0x58 => Key.Return,
            '\b' => Key.Backspace,
            '\t' => Key.Tab,
            ' ' => Key.Space,
            ',' => Key.Comma,
            '.' => Key.Period,
            '-' => Key.Minus,
            127 => Key.Delete,
            Positional | 0x4A => Key.Home,
            Positional | 0x4D => Key.End,
            Positional | 0x4F => Key.Right,
            Positional | 0x50 => Key.Left,
            Positional | 0x51 => Key.Down,
            Positional | 0x52 => Key.Up,
            Positional | 0xE0 => Key.LeftCtrl,
            Positional | 0xE1 => Key.LeftShift,
            Positional | 0xE2 => Key.LeftAlt,
            Positional | 0xE4 => Key.RightCtrl,
            Positional | 0xE5 => Key.RightShift,
            Positional | 0xE6 => Key.RightAlt,
            _ => null,
        };

    private static MouseButton? ToButton(byte button) =>
        button switch
        {
            SdlEvent.RightButton => MouseButton.Right,
            SdlEvent.MiddleButton => MouseButton.Middle,
            _ => null,
        };

    private void Press(MouseButton button, bool isDown)
    {
        if (isDown ? !_heldButtons.Add(button) : !_heldButtons.Remove(button))
            return;
        Run.Input.Send(
            isDown ? new InputEvent.ButtonPressed(button, _pointer) : new InputEvent.ButtonReleased(button, _pointer)
        );
    }

    private void Hold(bool isHeld)
    {
        if (_isHeld == isHeld)
            return;
        _isHeld = isHeld;
        Run.Input.Send(isHeld ? new InputEvent.PointerPressed(_pointer) : new InputEvent.PointerReleased(_pointer));
    }
}
