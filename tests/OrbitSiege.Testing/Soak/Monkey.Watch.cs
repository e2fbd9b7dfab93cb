namespace OrbitSiege.Testing;

public sealed partial class Monkey
{
    /// <summary>Menu visits that set the marks of growth, while pools and caches fill.</summary>
    private const int WarmUpVisits = 8;

    /// <summary>How long a player may find nothing to press outside a battle.</summary>
    private const double LongestWithoutControls = 60;

    /// <summary>How long the same screen may hold, with the same controls, however the player presses and goes back.</summary>
    private const double LongestInOnePlace = 10 * 60;

    private Growth _memory = NewMemoryGrowth();
    private Growth _growth;
    private Holdings? _holdings;
    private long _lastWayOut;
    private string _place = "";
    private long _placeSince;
    private long? _atMenuSince;
    private bool _isCounted;

    private static Growth NewMemoryGrowth() => new(WarmUpVisits, mark => mark / 4 + 16);

    /// <summary>
    /// Sets the marks of a new life of the game. The heap is weighed with every atlas loaded, as the sprites of a run
    /// are loaded when they are first drawn and then kept, and a run may take as long as it likes to draw them all. The
    /// marks go with the run: a template's prototype, built once for all runs, may keep the sprites of the first.
    /// </summary>
    private void BeginLife()
    {
        _growth = NewGrowth();
        _wasInBattle = false;
        _holdings = Holdings.Take(Game.Player);
        if (!_watchesMemory)
            return;
        _memory = NewMemoryGrowth();
        foreach (var texture in Run.Sprites.Keys.Select(key => Run.Sprites[key].Texture).Distinct())
            _ = texture.Pixels;
    }

    private static Growth NewGrowth() => new(WarmUpVisits, mark => Math.Max(10, mark / 2));

    /// <summary>Looks for what should never be, after each step.</summary>
    private void Watch()
    {
        FollowBattle();
        _places.Add(Where());
        var holdings = Holdings.Take(Game.Player);
        foreach (var loss in holdings.LossesSince(_holdings ?? holdings, currencies: false))
            Report(loss);
        _holdings = holdings;
        WatchWaysOut();
        WatchMenu();
    }

    /// <summary>There is always something to press, or a battle to fly, and pressing leads somewhere in the end.</summary>
    private void WatchWaysOut()
    {
        var pressable = TestRun.Pressable();
        // A window over a battle, such as the pause or the revival, must offer a way on as any other does.
        var busy = Flying || SceneSwicher.Instance.IsSwitching;
        if (busy || pressable.Count > 0)
            _lastWayOut = Frame;
        var place = busy ? "" : $"{Where()} with {string.Join(", ", pressable.Select(found => found.Name).Order())}";
        if (place != _place)
            (_place, _placeSince) = (place, Frame);
        if ((Frame - _lastWayOut) * FrameSeconds > LongestWithoutControls)
        {
            Report($"for {LongestWithoutControls} s nothing could be pressed, and no battle was going, at {Where()}");
            Restart();
        }
        else if (place != "" && (Frame - _placeSince) * FrameSeconds > LongestInOnePlace)
        {
            Report($"for {LongestInOnePlace / 60} minutes Escape and every control led nowhere from {place}");
            Restart();
        }
    }

    /// <summary>Counts what the run holds once a visit to the menu, when it has settled there.</summary>
    private void WatchMenu()
    {
        var atMenu =
            SceneSwicher.CurrentSceneEnum == SceneEnum.MenuScene
            && !SceneSwicher.Instance.IsSwitching
            && CurrentScene.Instance is { CurrentPopup: null }
            && ScreenManager.Instance?.CurrentScreen is MenuScreen
            && PlayerDataController.DialogController is not { OnAnyShow: true };
        if (!atMenu)
            (_atMenuSince, _isCounted) = (null, false);
        _atMenuSince ??= atMenu ? Frame : null;
        if (_isCounted || _atMenuSince is not { } since || Frame - since < 60)
            return;
        _isCounted = true;
        var counts = Growth.Count();
        if (Growth.OutOfPools().ToList() is { Count: > 0 } outside)
            Report($"battle views are still out of their pools at the menu: {string.Join(", ", outside)}");
        foreach (var growth in _growth.Look(counts))
            Report(growth);
        if (_watchesMemory)
        {
            var heap = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024);
            LargestHeap = Math.Max(LargestHeap, heap);
            Trace?.WriteLine($"{Frame} {Where()}: managed heap {heap:0.0} MB");
            foreach (var growth in _memory.Look(new Dictionary<string, double> { ["managed heap (MB)"] = heap }))
                Report(growth);
        }
    }

    private static string Where() =>
        $"{SceneSwicher.CurrentSceneEnum}"
        + (ScreenManager.Instance?.CurrentScreen is { } screen ? $"/{screen.GetType().Name}" : "")
        + (CurrentScene.Instance?.CurrentPopup is { } popup ? $"/{popup.GetType().Name}" : "");
}
