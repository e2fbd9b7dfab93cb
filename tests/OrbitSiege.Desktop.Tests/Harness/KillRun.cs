using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;

namespace OrbitSiege.Desktop.Tests;

/// <summary>
/// The real game in a window over one data folder, killed outright again and again at random moments: while it starts,
/// while it is played by random presses and drags, and the moment it has saved. After each kill a windowless game loads
/// a copy of the folder, and whatever the last finished save held must be what it loads.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class KillRun : IDisposable
{
    private const string SaveFile = "PlayerData.json";
    private const int Width = 540;
    private const int Height = 960;

    private readonly Random _random;
    private readonly VirtualScreen _screen = new();
    private readonly TemporaryFolder _programs = new();
    private readonly List<string> _losses = [];
    private ChildProcess? _game;
    private bool _hasSaved;
    private bool _hasAimedAtAWin;
    private (int X, int Y) _window;

    /// <param name="seed">Picks the moments and the input.</param>
    public KillRun(int seed)
    {
        _random = new Random(seed);
        // Random presses may reach a link, which must not open a browser on the developer's desktop.
        File.WriteAllText(_programs["xdg-open"], "#!/bin/sh\nexit 0\n");
        File.SetUnixFileMode(_programs["xdg-open"], UnixFileMode.UserRead | UnixFileMode.UserExecute);
    }

    public TemporaryFolder DataFolder { get; } = new();

    public int Kills { get; private set; }

    /// <summary>Whether one kill may wait for the first battle to be won by sweeping, which takes a minute or two.</summary>
    public bool AimsAtAWin { get; init; } = true;

    /// <summary>Told of each kill as it is checked: what it was aimed at, how long it took, and what it lost.</summary>
    public Action<string>? Told { get; init; }

    /// <summary>What was lost, one line for each kill that lost something.</summary>
    public IReadOnlyList<string> Losses => _losses;

    /// <summary>Starts, plays and kills the game so many times, checking the folder after each kill.</summary>
    public void Kill(int times)
    {
        for (var i = 0; i < times; i++)
        {
            var watch = Stopwatch.StartNew();
            var moment = (Moment)_random.Next(Enum.GetValues<Moment>().Length);
            // Only the first battle is won by sweeping alone, and a minute or two of it is enough to aim once.
            if (moment == Moment.Winning && (!AimsAtAWin || _hasAimedAtAWin || Stars() > 0))
                moment = Moment.Saving;
            _hasAimedAtAWin |= moment == Moment.Winning;
            Start();
            var aimed = Play(moment);
            _game!.Signal("KILL");
            _game.WaitForExit();
            Kills++;
            var loss = Check();
            if (loss is not null)
                _losses.Add($"kill {Kills}, {aimed}: {loss}");
            Told?.Invoke($"kill {Kills}, {aimed}, {watch.Elapsed.TotalSeconds:0.0} s: {loss ?? "nothing lost"}");
        }
    }

    public void Dispose()
    {
        _game?.Dispose();
        _screen.Dispose();
        _programs.Dispose();
        DataFolder.Dispose();
    }

    private enum Moment
    {
        StartingUp,
        Playing,
        Saving,
        Winning,
    }

    private void Start()
    {
        _game?.Dispose();
        // The window of the killed game lingers until the server notices that its owner has gone.
        while (FindWindow() is not null)
            Thread.Yield();
        _game = Executable.Game.Start(
            _screen.Display,
            ["--data-dir", DataFolder.Path, "--window", $"{Width}x{Height}"],
            ("PATH", $"{_programs.Path}:{Environment.GetEnvironmentVariable("PATH")}")
        );
    }

    /// <returns>What the kill was aimed at.</returns>
    private string Play(Moment moment)
    {
        if (moment == Moment.StartingUp)
        {
            var delay = _random.Next(2500);
            Thread.Sleep(delay);
            return $"{delay} ms into the start";
        }
        _game!.Until(() => FindWindow() is not null);
        _window = Geometry();
        var saved = Stamp();
        var playing = Stopwatch.StartNew();
        var limit = moment switch
        {
            Moment.Playing => TimeSpan.FromMilliseconds(_random.Next(1000, 12000)),
            Moment.Saving => TimeSpan.FromSeconds(10),
            _ => TimeSpan.FromSeconds(150),
        };
        var stars = Stars();
        while (playing.Elapsed < limit)
        {
            // Watched closely between presses, so that some kills land in the middle of a write.
            for (var watching = Stopwatch.StartNew(); moment == Moment.Saving && watching.ElapsedMilliseconds < 300; )
                if (File.Exists(DataFolder[SaveFile + ".tmp"]) || Stamp() != saved)
                    return $"as {SaveFile} was being saved, {playing.Elapsed.TotalSeconds:0.0} s in";
            if (moment == Moment.Winning && Stars() > stars)
                return $"as a win was saved, {playing.Elapsed.TotalSeconds:0.0} s in";
            if (moment == Moment.Winning || _random.Next(3) == 0)
                Sweep();
            else
                PressAnywhere();
        }
        return $"{moment} for {limit.TotalSeconds:0.0} s";
    }

    /// <summary>Drags the aircraft from one side to the other, under the enemies.</summary>
    private void Sweep()
    {
        var (from, to) = _random.Next(2) == 0 ? (60, 480) : (480, 60);
        var moves = string.Join(
            " ",
            Enumerable
                .Range(0, 11)
                .Select(step => $"mousemove {_window.X + from + (to - from) * step / 10} {_window.Y + 850}")
        );
        Input($"mousemove {_window.X + from} {_window.Y + 850} mousedown 1 {moves} mouseup 1");
    }

    private void PressAnywhere() =>
        Input($"mousemove {_window.X + _random.Next(Width)} {_window.Y + _random.Next(Height)} click 1 sleep 0.1");

    // A window that has just gone takes its commands with it, which is no failure.
    private void Input(string commands) => _screen.TryExecute($"xdotool {commands}");

    private string? FindWindow() => _screen.TryExecute($"xdotool search --onlyvisible --name ^Orbit.Siege$");

    private (int X, int Y) Geometry()
    {
        var shell = _screen.TryExecute($"xdotool getwindowgeometry --shell {FindWindow()}") ?? "";
        int Value(string name) =>
            shell.Split('\n').FirstOrDefault(line => line.StartsWith(name + "=")) is { } line
                ? int.Parse(line[(name.Length + 1)..], System.Globalization.CultureInfo.InvariantCulture)
                : 0;
        return (Value("X"), Value("Y"));
    }

    private DateTime Stamp() => File.GetLastWriteTimeUtc(DataFolder[SaveFile]);

    private int Stars()
    {
        try
        {
            return ProgressIn(DataFolder.Path)?.Stars.Length ?? 0;
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            return 0;
        }
    }

    /// <returns>What was lost, or null.</returns>
    private string? Check()
    {
        var errors = _game!.Errors.Where(line => !line.StartsWith("   ", StringComparison.Ordinal)).ToList();
        if (errors.FirstOrDefault(line => !line.Contains(" is damaged and was kept as ")) is { } error)
            return $"the game logged \"{error}\"";
        if (errors is [_, ..])
            return $"a finished save was set aside: {errors[0]}";

        Progress? saved;
        try
        {
            saved = ProgressIn(DataFolder.Path);
        }
        catch (JsonException failure)
        {
            return $"{SaveFile} is not whole ({failure.Message})";
        }

        using var copy = new TemporaryFolder();
        foreach (var file in Directory.GetFiles(DataFolder.Path))
            File.Copy(file, copy[Path.GetFileName(file)]);
        if (saved is null)
            return _hasSaved ? $"{SaveFile} has gone" : null;
        _hasSaved = true;
        try
        {
            using var twin = new TestGame(options => options with { DataDirectory = copy.Path });
            // As it was loaded, before the game's rules have moved it on.
            var loaded = ProgressOf(Json.Write(twin.Player));
            twin.Launch(isDailyGiftDue: true);
            return loaded == saved ? null : $"the save held {saved}, but {loaded} was loaded";
        }
        catch (Exception failure)
        {
            return $"the save did not load: {failure.Message}";
        }
    }

    /// <summary>The progress in the folder's save, or null when there is none.</summary>
    private static Progress? ProgressIn(string folder)
    {
        var path = Path.Combine(folder, SaveFile);
        return File.Exists(path) ? ProgressOf(File.ReadAllText(path)) : null;
    }

    private static Progress ProgressOf(string text)
    {
        using var save = JsonDocument.Parse(text);
        var root = save.RootElement;
        int Value(string name) => root.GetProperty(name).GetProperty("value").GetInt32();
        return new Progress(
            Value("Gold"),
            Value("Diamond"),
            Value("Medal"),
            [
                .. root.GetProperty("LevelProgress")
                    .GetProperty("LevelStarList")
                    .EnumerateArray()
                    .Select(star => star.GetInt32()),
            ],
            root.GetProperty("PlayerAirshipData").GetProperty("PlaneData").GetProperty("Keys").GetRawText(),
            root.GetProperty("TutorialFinished").GetRawText()
        );
    }

    private sealed record Progress(int Gold, int Gems, int Medals, int[] Stars, string Planes, string Tutorial)
    {
        public bool Equals(Progress? other) =>
            other is not null
            && (Gold, Gems, Medals, Planes, Tutorial)
                == (other.Gold, other.Gems, other.Medals, other.Planes, other.Tutorial)
            && Stars.SequenceEqual(other.Stars);

        public override int GetHashCode() => Gold;

        public override string ToString() =>
            $"{Gold} gold, {Gems} gems, {Medals} medals, stars [{string.Join(',', Stars)}], planes {Planes}, tutorial {Tutorial}";
    }
}
