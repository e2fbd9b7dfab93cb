namespace OrbitSiege.Testing;

public sealed partial class Monkey
{
    /// <summary>Pixels to a canvas unit that a window may come to have.</summary>
    private static readonly float[] WindowScales = [0.5f, 0.75f, 1, 4f / 3, 2, 3];

    /// <summary>A battle in which the aircraft is spared is made mortal after this long, so that it ends.</summary>
    private const double LongestSparedBattle = 6 * 60;

    private bool _wasInBattle;
    private long _battleBegan;

    private static bool InBattle => SceneSwicher.CurrentSceneEnum == SceneEnum.PlayScene && WaveController.Playing;

    /// <summary>In a battle with nothing over it, where the player flies; a window over a battle is pressed as any other.</summary>
    private static bool Flying => InBattle && CurrentScene.Instance is { CurrentPopup: null };

    /// <summary>One thing that a player does, and the moments that follow it: a hasty player does the next at once.</summary>
    private void Step()
    {
        var roll = _random.Range(0f, 1f);
        Trace?.WriteLine($"{Frame} {Where()}: roll {roll:0.####}");
        if (roll < 0.0005f)
            Restart();
        else if (roll < 0.005f)
            JumpCalendar();
        else if (roll < 0.015f)
            LeaveAndReturn();
        else if (roll < 0.022f)
            Resize();
        else if (Flying)
            Fight(_random.Range(0f, 1f));
        else if (roll < 0.09f)
            Game.PressKey(Key.Escape);
        else if (roll < 0.16f)
            Drag();
        else
            PressSomething();
        if (_random.Range(0f, 1f) < 0.15f)
            Game.Frames(_random.Range(0, 3));
        else
            Game.Seconds(_random.Range(0.1f, 1.5f));
        if (_random.Range(0f, 1f) < 0.1f)
            Game.Draw();
        Watch();
    }

    /// <summary>Mostly flies; now and then pauses, or presses what the battle shows.</summary>
    private void Fight(float roll)
    {
        if (roll < 0.005f)
            Game.PressKey(Key.Escape);
        else if (roll < 0.03f)
            PressSomething();
        else
            Drag();
    }

    /// <summary>
    /// Picks a name among those of the controls in reach, and then one control of that name, so that a long list of
    /// like items, such as the days of the gifts or the goods of the shop, counts as one choice.
    /// </summary>
    private void PressSomething()
    {
        var pressable = TestRun
            .Pressable()
            .Where(found => !IsForDevelopers(found))
            .GroupBy(found => found.Name)
            .ToList();
        if (pressable.Count == 0)
            return;
        var named = pressable[_random.Range(0, pressable.Count)].ToList();
        var chosen = named[_random.Range(0, named.Count)];
        Trace?.WriteLine($"{Frame} {Where()}: press {chosen.Path}");
        Game.Press(chosen);
    }

    /// <summary>Flies the aircraft in a battle, and scrolls maps and lists elsewhere.</summary>
    private void Drag()
    {
        var size = Run.Display.Size;
        Vector2 Anywhere() => new(_random.Range(0f, size.X), _random.Range(0f, size.Y));
        Game.Drag(Anywhere(), Anywhere(), _random.Range(0.1f, 2.5f));
    }

    /// <summary>Another window takes the focus, or the system sends the game to the background, and gives it back.</summary>
    private void LeaveAndReturn()
    {
        var application = Run.Application;
        var pauses = !application.IsPaused && _random.Range(0f, 1f) < 0.5f;
        application.HasFocus = false;
        if (pauses)
            application.IsPaused = true;
        Game.Seconds(_random.Range(0.2f, 20f));
        if (pauses)
            application.IsPaused = false;
        application.HasFocus = true;
    }

    private void Resize() => Run.Display.PixelScale = WindowScales[_random.Range(0, WindowScales.Length)];

    /// <summary>The next day, a week on, or the clock put back an hour, as a traveller's phone does.</summary>
    private void JumpCalendar()
    {
        TimeSpan[] jumps = [TimeSpan.FromDays(1), TimeSpan.FromDays(7), TimeSpan.FromHours(-1), TimeSpan.FromHours(5)];
        Game.Calendar.Now += jumps[_random.Range(0, jumps.Length)];
    }

    /// <summary>Closes the game in good order and opens it again; nothing that it holds may be lost on the way.</summary>
    private void Restart()
    {
        var before = Holdings.Take(Game.Player);
        _framesBefore = Frame;
        Game.Restart();
        Restarts++;
        foreach (var loss in Holdings.Take(Game.Player).LossesSince(before, currencies: true))
            Report($"after a restart, {loss}");
        BeginLife();
    }

    /// <summary>The hidden button of the developer's panel, which a player does not know of.</summary>
    private static bool IsForDevelopers(SceneObject control) => control.Name == "DeveloperTap";

    /// <summary>Spares the aircraft in half of the battles, so that they are won as often as lost.</summary>
    private void FollowBattle()
    {
        var inBattle = InBattle;
        if (inBattle && !_wasInBattle)
        {
            _battleBegan = Frame;
            Battles++;
            ColliderHit.PlaneVunerable = _random.Range(0f, 1f) < 0.5f;
        }
        else if (inBattle && (Frame - _battleBegan) * FrameSeconds > LongestSparedBattle)
            ColliderHit.PlaneVunerable = false;
        _wasInBattle = inBattle;
    }
}
