/*
 * Sends simulated mouse input to a probe game in a real window and checks which reports come back
 * and where. Each test starts the game, acts, and then waits for a named report or lets the game
 * settle before it counts. Positions are compared in canvas units, whose y axis runs upwards,
 * while the raw xdotool commands count pixels from the top.
 */
namespace OrbitSiege.Desktop.Tests;

public sealed class InputTests : IDisposable
{
    private readonly ProbeGame _game = new();

    private IEnumerable<string> ButtonChanges => _game.Reports("pressed", "released").Select(report => report.What);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void FiveQuickClicksAreFiveClicksAndOtherButtonsAreNone()
    {
        _game.Start();

        _game.Click(new Vector2(100, 200), times: 5);
        _game.Screen.Execute($"xdotool click 3 click 2");
        _game.Settle();

        Assert.Equal(Enumerable.Repeat<string[]>(["pressed", "released"], 5).SelectMany(pair => pair), ButtonChanges);
        Assert.All(_game.Reports("pressed", "released"), report => AssertAt(new Vector2(100, 200), report));
    }

    [Fact]
    public void ADragArrivesAndCarriesOnOutsideTheWindow()
    {
        _game.Start();
        Vector2[] path = [new(50, 50), new(200, 300), new(700, 400), new(-120, 1000)];

        _game.Drag(path);
        _game.Settle();

        // Moves made on the way to the first point come before the press, and are cut off so that
        // drag[0] is the press itself.
        var drag = _game.Reports("pressed", "moved", "released").SkipWhile(report => report.What != "pressed").ToList();
        AssertAt(path[0], drag[0]);
        Assert.All(path[1..], point => Assert.Contains(drag, report => report.What == "moved" && IsAt(point, report)));
        AssertAt(path[^1], _game.WaitFor("released"));
        Assert.Equal(["pressed", "released"], ButtonChanges);
    }

    [Fact]
    public void EscapeAndTheWheelArrive()
    {
        _game.Start();

        _game.MoveTo(new Vector2(270, 400));
        _game.TurnWheel(2);
        _game.TurnWheel(-1);
        _game.Settle();

        Assert.Equal([1, 1, -1], _game.Reports("wheel").Select(report => report.Y));
        Assert.Single(_game.Reports("Escape down"));
        Assert.Empty(ButtonChanges);
    }

    [Theory]
    [InlineData(800, true)]
    [InlineData(800, false)]
    [InlineData(100, true)]
    public void LosingFocusEndsADragAndTheNextPressStillCounts(float releasedAtX, bool nextIsQuick)
    {
        _game.Start();
        _game.PressAt(new Vector2(100, 100));
        _game.WaitFor("pressed");

        _game.SetFocus(false);
        _game.WaitFor("unfocused");
        _game.WaitFor("released");
        // The loss of focus has already produced the release report. The real release follows at x
        // 800, outside the 540 wide window, or at 100, inside it, and must not add a second one.
        _game.ReleaseAt(new Vector2(releasedAtX, 100));
        _game.SetFocus(true);
        _game.WaitFor("focused");
        if (nextIsQuick)
            _game.Click(new Vector2(300, 300));
        else
            _game.PressAt(new Vector2(300, 300));
        AssertAt(new Vector2(300, 300), _game.WaitFor("pressed", count: 2));
        // After a quick click the button is already up, so this release must go unreported; after
        // a bare press it completes the four changes.
        _game.ReleaseAt(new Vector2(300, 300));
        _game.Settle();

        Assert.Equal(["pressed", "released", "pressed", "released"], ButtonChanges);
    }

    [Theory]
    [InlineData(1000, 480, 365, 0, 270, 480)]
    [InlineData(405, 1000, 0, 140, 405, 720)]
    [InlineData(900, 1152, 126, 0, 648, 1152)]
    public void AResizeKeepsTheAspectAndTheHitPositions(int width, int height, int left, int top, int across, int down)
    {
        _game.Start();

        _game.Resize(width, height);
        // The picture keeps the shape of 540 by 960 and is centred: a window of 1000 by 480 gives
        // it a width of 480 * 540 / 960 = 270 and a left bar of (1000 - 270) / 2 = 365.
        _game.Until(() => LitArea() == new Rectangle(left, top, across, down));
        _game.Screen.Execute($"xdotool mousemove {left + across / 3} {top + down / 4} click 1");

        // A third across is 540 / 3 = 180, and a quarter down from the top is 960 * 3 / 4 = 720
        // from the bottom.
        AssertAt(new Vector2(180, 720), _game.WaitFor("pressed"));
        Assert.Equal(down / 960f, _game.Reports("scale")[^1].X);
    }

    [Fact]
    public void AWideCanvasIsFittedToTheSameWindow()
    {
        _game.Start();

        _game.Click(Reporter.WidenSpot);
        _game.Until(() => LitArea() == new Rectangle(0, 277, 540, 405));
        _game.Screen.Execute($"xdotool mousemove --window {_game.WindowId} 270 479 click 1");

        AssertAt(Reporter.WideCanvas / 2, _game.WaitFor("pressed", count: 2));
    }

    private static bool IsAt(Vector2 point, Report report) => Vector2.Distance(point, new(report.X, report.Y)) < 1.5f;

    private static void AssertAt(Vector2 point, Report report) =>
        Assert.True(IsAt(point, report), $"{report} is not at {point}.");

    /// <summary>The smallest part of the window that holds every pixel that is not black.</summary>
    private Rectangle LitArea()
    {
        var picture = _game.Screen.Capture(_game.Window);
        // DefaultIfEmpty turns an all-black picture into an empty rectangle, where Aggregate alone
        // would throw, so a caller that polls simply tries again.
        return Enumerable
            .Range(0, picture.Width * picture.Height)
            .Select(i => new Rectangle(i % picture.Width, i / picture.Width, 1, 1))
            .Where(pixel => picture[pixel.X, pixel.Y] != Color.Black)
            .DefaultIfEmpty()
            .Aggregate(Rectangle.Union);
    }
}
