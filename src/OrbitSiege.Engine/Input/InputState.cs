namespace OrbitSiege.Engine;

/// <summary>
/// The pointer and keys as of this frame. Input arrives as a queue of events, so that a click shorter than a frame is
/// not lost. Inside a fixed step, "was" means since the last fixed step, so that none is lost between steps either.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _heldKeys = [];
    private readonly HashSet<MouseButton> _heldButtons = [];
    private readonly Changes _sinceFrame = new();
    private readonly Changes _sinceFixedStep = new();
    private List<InputEvent> _queued = [];
    private List<InputEvent> _events = [];

    /// <summary>A screen point, which lies outside the screen while the pointer is over a bar or beyond the window.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; private set; }

    public bool PointerIsDown { get; private set; }

    public bool PointerWasPressed => Recent.Pressed;

    public bool PointerWasReleased => Recent.Released;

    /// <summary>This frame's events, in order.</summary>
    internal List<InputEvent> Events => _events;

    private Changes Recent => Run.Clock.InFixedStep ? _sinceFixedStep : _sinceFrame;

    /// <summary>The wheel's turn this frame; positive y is away from the player.</summary>
    public Vector2 Wheel => Recent.Wheel;

    /// <summary>What the keyboard typed this frame, for the text field that has the focus.</summary>
    public string TypedText => Recent.Text.ToString();

    public bool IsDown(Key key) => _heldKeys.Contains(key);

    public bool WasPressed(Key key) => Recent.Keys.Contains(key);

    public bool WasReleased(Key key) => Recent.ReleasedKeys.Contains(key);

    /// <summary>The left button is the pointer, so it is held exactly while <see cref="PointerIsDown"/>.</summary>
    public bool IsDown(MouseButton button) =>
        button == MouseButton.Left ? PointerIsDown : _heldButtons.Contains(button);

    public bool WasPressed(MouseButton button) =>
        button == MouseButton.Left ? PointerWasPressed : Recent.Buttons.Contains(button);

    public bool WasReleased(MouseButton button) =>
        button == MouseButton.Left ? PointerWasReleased : Recent.ReleasedButtons.Contains(button);

    /// <summary>Queues an event for the next frame.</summary>
    public void Send(InputEvent input) => _queued.Add(input);

    internal void BeginFrame()
    {
        (_events, _queued) = (_queued, _events);
        _queued.Clear();
        _sinceFrame.Clear();
        foreach (var input in _events)
            Apply(input);
    }

    internal void EndFixedStep() => _sinceFixedStep.Clear();

    private void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved(var position):
                PointerPosition = position;
                break;
            case InputEvent.PointerPressed(var position):
                PointerPosition = PressPosition = position;
                PointerIsDown = _sinceFrame.Pressed = _sinceFixedStep.Pressed = true;
                break;
            case InputEvent.PointerReleased(var position):
                (PointerPosition, PointerIsDown) = (position, false);
                _sinceFrame.Released = _sinceFixedStep.Released = true;
                break;
            // A held key repeats; only its first event is a press. None reaches a game that is covered.
            case InputEvent.KeyPressed(var key) when _heldKeys.Add(key) && !Run.Application.IsPaused:
                _sinceFrame.Keys.Add(key);
                _sinceFixedStep.Keys.Add(key);
                break;
            case InputEvent.KeyReleased(var key) when _heldKeys.Remove(key):
                _sinceFrame.ReleasedKeys.Add(key);
                _sinceFixedStep.ReleasedKeys.Add(key);
                break;
            case InputEvent.ButtonPressed(var button, var position) when _heldButtons.Add(button):
                PointerPosition = position;
                _sinceFrame.Buttons.Add(button);
                _sinceFixedStep.Buttons.Add(button);
                break;
            case InputEvent.ButtonReleased(var button, var position) when _heldButtons.Remove(button):
                PointerPosition = position;
                _sinceFrame.ReleasedButtons.Add(button);
                _sinceFixedStep.ReleasedButtons.Add(button);
                break;
            case InputEvent.WheelTurned(var notches):
                _sinceFrame.Wheel += notches;
                _sinceFixedStep.Wheel += notches;
                break;
            case InputEvent.TextTyped(var text) when !Run.Application.IsPaused:
                _sinceFrame.Text.Append(text);
                _sinceFixedStep.Text.Append(text);
                break;
        }
    }

    private sealed class Changes
    {
        public bool Pressed;
        public bool Released;
        public Vector2 Wheel;

        public HashSet<Key> Keys { get; } = [];

        public HashSet<Key> ReleasedKeys { get; } = [];

        public HashSet<MouseButton> Buttons { get; } = [];

        public HashSet<MouseButton> ReleasedButtons { get; } = [];

        public System.Text.StringBuilder Text { get; } = new();

        public void Clear()
        {
            Pressed = Released = false;
            Wheel = Vector2.Zero;
            Keys.Clear();
            ReleasedKeys.Clear();
            Buttons.Clear();
            ReleasedButtons.Clear();
            Text.Clear();
        }
    }
}
