using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace OrbitSiege.Desktop.Tests;

/// <summary>
/// The real executable in a real window, on a screen and over a data folder of its own. Points are screen points, as
/// in a windowless test. The game acts on input in its own time, so follow an action with <see cref="Until"/>.
/// </summary>
public partial class WindowedGame : IDisposable
{
    private ChildProcess? _process;

    public VirtualScreen Screen { get; } = new();

    public TemporaryFolder DataFolder { get; } = new();

    public Executable Executable { get; init; } = Executable.Game;

    /// <summary>Changes to the game's environment.</summary>
    public (string Name, string? Value)[] Variables { get; init; } = [];

    public ChildProcess Process => _process ?? throw new TestFailure("The game has not been started.");

    public nint WindowId { get; private set; }

    /// <summary>The window's place on the screen, in pixels.</summary>
    public Rectangle Window { get; private set; }

    private Letterbox Letterbox => Letterbox.Fit(Display.PortraitSize, Window.Size);

    /// <summary>Starts the game, or starts it again over the same folder, and waits for its window.</summary>
    public void Start(params string[] arguments)
    {
        _process?.Dispose();
        // The window of an earlier start lingers until the server notices that its owner has gone.
        while (_process is not null && FindWindow() is not null)
            Thread.Yield();
        _process = Executable.Start(Screen.Display, ["--data-dir", DataFolder.Path, .. arguments], Variables);
        Until(() => FindWindow() is not null);
        WindowId = nint.Parse(FindWindow()!, CultureInfo.InvariantCulture);
        Measure();
    }

    /// <inheritdoc cref="ChildProcess.Until"/>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "") =>
        Process.Until(condition, description);

    /// <summary>Clicks with no time between the press and the release, nor between the clicks.</summary>
    public void Click(Vector2 point, int times = 1) =>
        Screen.Execute($"xdotool {MoveCommand(point)} click --repeat {times} --delay 0 1");

    public void MoveTo(Vector2 point) => Screen.Execute($"xdotool {MoveCommand(point)}");

    public void PressAt(Vector2 point) => Screen.Execute($"xdotool {MoveCommand(point)} mousedown 1");

    public void ReleaseAt(Vector2 point) => Screen.Execute($"xdotool {MoveCommand(point)} mouseup 1");

    public void Drag(params Vector2[] path)
    {
        PressAt(path[0]);
        foreach (var point in path[1..^1])
            MoveTo(point);
        ReleaseAt(path[^1]);
    }

    /// <param name="notches">Positive is away from the player.</param>
    public void TurnWheel(int notches) =>
        Screen.Execute($"xdotool click --repeat {Math.Abs(notches)} --delay 0 {(notches > 0 ? 4 : 5)}");

    public void Press(Key key) => Screen.Execute($"xdotool key {key}");

    public void SetFocus(bool hasFocus) =>
        Screen.Execute($"xdotool windowfocus {(hasFocus ? WindowId : RootWindow())}");

    public void Resize(int width, int height)
    {
        Screen.Execute($"xdotool windowmove {WindowId} 0 0 windowsize {WindowId} {width} {height}");
        Measure();
    }

    /// <summary>What the window shows between its bars.</summary>
    public Picture TakePicture() =>
        Screen.Capture(
            Letterbox.Picture with
            {
                Location = Letterbox.Picture.Location + (Size)Window.Location,
            },
            Letterbox.Scale
        );

    /// <summary>Closes the window as a player does.</summary>
    /// <returns>The exit code.</returns>
    public int Close()
    {
        CloseButton.Press(Screen.Display, WindowId);
        return Process.WaitForExit();
    }

    public void Dispose()
    {
        _process?.Dispose();
        Screen.Dispose();
        DataFolder.Dispose();
    }

    [GeneratedRegex(@"X=(-?\d+)\nY=(-?\d+)\nWIDTH=(\d+)\nHEIGHT=(\d+)")]
    private static partial Regex Geometry { get; }

    private string? FindWindow() => Screen.TryExecute($"xdotool search --onlyvisible --name ^Orbit.Siege$");

    private string RootWindow() => Screen.Execute($"xdotool search --maxdepth 0 --name .*");

    private void Measure()
    {
        var groups = Geometry.Match(Screen.Execute($"xdotool getwindowgeometry --shell {WindowId}")).Groups;
        Window = new Rectangle(Number(1), Number(2), Number(3), Number(4));

        int Number(int group) => int.Parse(groups[group].Value, CultureInfo.InvariantCulture);
    }

    private string MoveCommand(Vector2 point)
    {
        var pixel = Vector2.Transform(point, Letterbox.ScreenToWindow);
        return $"mousemove {Window.X + (int)MathF.Floor(pixel.X)} {Window.Y + (int)MathF.Floor(pixel.Y)}";
    }
}
