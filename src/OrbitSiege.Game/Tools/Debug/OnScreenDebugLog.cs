namespace OrbitSiege;

/// <summary>A console of the latest log lines, newest first, drawn over the scene for a developer on a device.</summary>
public sealed class OnScreenDebugLog : GuiComponent
{
    /// <summary>A line is dropped from a list longer than this before the next is added.</summary>
    private const int KeptLines = 20;

    private const string NoInstance = "Please set a Instance";

    private Vector2 _scroll;
    private Vector2 _lastPointer;
    private bool _wasDown;

    public static OnScreenDebugLog? Instance => Sole<OnScreenDebugLog>.Value;

    /// <summary>Newest first, shared by every console of the run.</summary>
    public static List<string> events => Run.Local<Shared>().Events;

    public bool IsShow { get; set; }

    /// <summary>While the console is closed, a button opens it.</summary>
    public bool ShowButton { get; set; }

    /// <summary>How far down the screen the console begins, in canvas units, so that it leaves a top bar clear.</summary>
    public float Top { get; init; }

    public static void Log(string message)
    {
        UIDebugLog.Log(message);
        if (events.Count > KeptLines)
            events.RemoveAt(events.Count - 1);
        if (Instance is null)
        {
            UIDebugLog.Log(NoInstance);
            return;
        }
        events.Insert(0, $"{message}\n");
    }

    /// <param name="message">Not used.</param>
    public static void Clear(string message)
    {
        if (Instance is null)
            UIDebugLog.Log(NoInstance);
        else
            events.Clear();
    }

    public static void Show()
    {
        if (Instance is { } console)
            console.IsShow = !console.IsShow;
        else
            UIDebugLog.Log(NoInstance);
    }

    protected override void OnCreate() => Sole<OnScreenDebugLog>.Value = this;

    protected override void OnGui(Gui gui)
    {
        gui.MoveTo(new Vector2(0, Top));
        if (!IsShow)
        {
            if (ShowButton)
                gui.Row(() => IsShow |= gui.Button("Show"));
            return;
        }
        gui.Row(() =>
        {
            if (gui.Button("Clear"))
                events.Clear();
            if (gui.Button("Close"))
                IsShow = false;
        });
        // The advertising buttons are kept for the layout that the console has always had; they do nothing.
        gui.Row(() =>
        {
            gui.Button("Refresh Banner");
            gui.Button("Load Interstitial");
        });
        gui.Row(() => gui.Button("Show Interstitial"));
        // Screen y is up, so a finger that moves up pulls the lines up with it.
        var pointer = Run.Input.PointerPosition;
        if (Run.Input.PointerIsDown && _wasDown)
            _scroll.Y += pointer.Y - _lastPointer.Y;
        (_lastPointer, _wasDown) = (pointer, Run.Input.PointerIsDown);
        gui.ScrollView(ref _scroll, FullWindowWidth, () => gui.TextArea(string.Join("\n", events), WindowWidth));
    }

    private sealed class Shared
    {
        public readonly List<string> Events = [];
    }
}
