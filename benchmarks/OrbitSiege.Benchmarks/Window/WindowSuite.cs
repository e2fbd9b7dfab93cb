namespace OrbitSiege.Benchmarks;

/// <summary>
/// The game in a real window: the busiest battle against a bare loop that draws the same quads, the start-up, the
/// memory, the longest frame of a stage, and how little a still menu and a pause ask of the processor.
/// </summary>
internal static class WindowSuite
{
    /// <summary>As in the battle suite: enough for the compiler's last tier and for every pool's full size.</summary>
    private const int WarmUpFrames = 1500;
    private const int MeasuredFrames = 1500;

    /// <summary>A loop of a few lines needs little warming up.</summary>
    private const int BareWarmUpFrames = 300;

    /// <summary>For the intro to give way to the menu, and a pause popup to come to rest.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    /// <summary>
    /// For the menu to come to rest too: the day's gift opens over it after the intro, and the runtime spends the next
    /// seconds compiling again, with what it has learnt, the code that the menu runs.
    /// </summary>
    private static readonly TimeSpan MenuSettling = TimeSpan.FromSeconds(8);

    private static readonly TimeSpan Sampling = TimeSpan.FromSeconds(4);

    /// <summary>
    /// The most that the game's first frame may take, against the bare loop's: the game also reads its content, lays out
    /// its first scene and compiles more shaders.
    /// </summary>
    private const double FirstFrameVsBare = 2;

    /// <summary>As long as the peers' comparison plays.</summary>
    private const int MapBattleSeconds = 12;

    /// <summary>
    /// The most that the game as it ships may take in its first battle. The battles that this process plays take more:
    /// it runs the game's code on the shared runtime, which compiles it as it goes, rather than as one native program.
    /// </summary>
    private const double ShippedBattleMebibytes = 200;

    /// <summary>
    /// At most this share of one core reads as "not busy". A software renderer spends tens of milliseconds on every
    /// picture that it shows, so a calm screen that still moves a little asks this much even when painted seldom.
    /// </summary>
    private const double Idle = 0.5;

    public static IEnumerable<Figure> Measure()
    {
        using var display = new VirtualDisplay();
        using var folder = new TemporaryFolder();
        var quads = folder["quads.txt"];
        var window = Windowed.WindowSize;

        var battle = Run(ChildProgram.Windowed(display.Name, "barrage", quads, $"{WarmUpFrames}", $"{MeasuredFrames}"));
        var bare = Run(
            ChildProgram.BareLoop(
                display.Name,
                // Apart from the caches of the starts, which must find none.
                folder["frames cache"],
                quads,
                $"{window.Width}",
                $"{window.Height}",
                $"{BareWarmUpFrames}",
                $"{MeasuredFrames}"
            )
        );
        // The first stage in a folder is a player's very first; the second has the compiler's notes of the first.
        var freshStage = Run(ChildProgram.Windowed(display.Name, "stage", folder["notes"]));
        var stage = Run(ChildProgram.Windowed(display.Name, "stage", folder["notes"]));
        var pauseCpu = MeasurePause(display.Name);
        var mapBattle = Run(ChildProgram.Windowed(display.Name, "map-battle", $"{MapBattleSeconds}"));
        var (coldStart, start, menuCpu) = MeasureStarts(display.Name, folder["data"], folder["cache"]);
        var shippedBattle = MeasureFirstBattle(display.Name, folder["first battle"], folder["cache"]);
        var (bareColdStart, bareStart) = MeasureBareStarts(display.Name, quads, folder["bare cache"]);

        return
        [
            new("window_vs_bare", battle["frame_ms"] / bare["frame_ms"], Bound.AtMost(1.4)),
            new("window_frame_ms", battle["frame_ms"]),
            new("bare_frame_ms", bare["frame_ms"]),
            new("window_quads", battle["quads"]),
            new("first_frame_vs_bare", start / bareStart, Bound.AtMost(FirstFrameVsBare)),
            new("first_frame_ms", start),
            new("bare_first_frame_ms", bareStart),
            new("first_frame_cold_vs_bare", coldStart / bareColdStart, Bound.AtMost(FirstFrameVsBare)),
            new("first_frame_cold_ms", coldStart),
            new("bare_first_frame_cold_ms", bareColdStart),
            new("peak_rss_mib", battle["peak_rss_mib"], Bound.AtMost(260)),
            new("map_battle_peak_rss_mib", mapBattle["peak_rss_mib"], Bound.AtMost(260)),
            new("shipped_battle_peak_rss_mib", shippedBattle, Bound.AtMost(ShippedBattleMebibytes)),
            new("worst_frame_work_ms", stage["worst_frame_work_ms"], Bound.AtMost(16)),
            new("worst_frame_ms", stage["worst_frame_ms"]),
            new("worst_frame_fresh_work_ms", freshStage["worst_frame_work_ms"]),
            new("worst_frame_fresh_ms", freshStage["worst_frame_ms"]),
            new("menu_cpu", menuCpu, Bound.AtMost(Idle)),
            new("pause_cpu", pauseCpu, Bound.AtMost(Idle)),
        ];
    }

    private static Dictionary<string, double> Run(ChildProgram program)
    {
        using (program)
            return program.Figures();
    }

    /// <summary>
    /// The first frame of the bare loop, which draws the quads of a battle's frame in a window of the framework, is the
    /// yardstick for the game's: what any program pays to start the runtime, open a window with a device, upload so many
    /// textures and compile its shaders, on this machine as busy as it is now. Cold, and then with the compiled shaders
    /// of the cold start.
    /// </summary>
    private static (double Cold, double Again) MeasureBareStarts(string display, string quads, string cache)
    {
        var window = Windowed.WindowSize;
        double FirstFrame()
        {
            // A few frames: the framework does not draw the frame in which a program asks to close.
            string[] arguments = [quads, $"{window.Width}", $"{window.Height}", "0", "5"];
            using var bare = ChildProgram.BareLoop(display, cache, arguments);
            bare.UntilPrinted(Windowed.Shown);
            var milliseconds = bare.Started.Elapsed.TotalMilliseconds;
            bare.Figures();
            return milliseconds;
        }
        return (FirstFrame(), FirstFrame());
    }

    private static double MeasurePause(string display)
    {
        var seconds = (int)(Settling + Sampling).TotalSeconds + 2;
        using var pause = ChildProgram.Windowed(display, "pause", $"{seconds}");
        pause.UntilPrinted(Windowed.Shown);
        Thread.Sleep(Settling);
        var share = pause.Usage.CoreShare(Sampling);
        pause.Figures();
        return share;
    }

    /// <summary>
    /// Starts the game twice over one data folder: the first start is a player's very first, cold, with neither the
    /// runtime's notes nor the graphics library's compiled shaders of an earlier start; the second is an ordinary one,
    /// which has both. The first also idles at the menu for a while.
    /// </summary>
    /// <returns>The times to the first frame, in milliseconds, and the share of a core at the menu.</returns>
    private static (double Cold, double Again, double MenuCpu) MeasureStarts(string display, string data, string cache)
    {
        Directory.CreateDirectory(data);
        Save.Empty.WithTutorialFinished().WriteTo(data);
        double cold,
            menuCpu;
        using (var first = StartGame(display, data, cache, out cold))
        {
            Thread.Sleep(MenuSettling);
            menuCpu = first.Usage.CoreShare(Sampling);
            first.Close();
        }
        using (var second = StartGame(display, data, cache, out var again))
        {
            second.Close();
            return (cold, again, menuCpu);
        }
    }

    /// <summary>
    /// The memory that the game as it ships took at its most, from its start in an empty data folder, as a player's very
    /// first, to so many seconds into the guided battle that opens it.
    /// </summary>
    private static double MeasureFirstBattle(string display, string data, string cache)
    {
        Directory.CreateDirectory(data);
        using var game = StartGame(display, data, cache, out _);
        Thread.Sleep(TimeSpan.FromSeconds(MapBattleSeconds));
        var peak = game.Usage.PeakMebibytes;
        game.Close();
        return peak;
    }

    private static ChildProgram StartGame(string display, string data, string cache, out double firstFrameMs)
    {
        var log = Path.Combine(data, "game.log");
        var linesBefore = Lines(log).Count(IsFirstFrame);
        var game = ChildProgram.Game(
            display,
            cache,
            "--data-dir",
            data,
            "--seed",
            "1",
            "--window",
            FormattableString.Invariant($"{Windowed.WindowSize.Width}x{Windowed.WindowSize.Height}")
        );
        game.Until(() => Lines(log).Count(IsFirstFrame) > linesBefore, "the log notes the first frame");
        firstFrameMs = game.Started.Elapsed.TotalMilliseconds;
        return game;
    }

    private static bool IsFirstFrame(string line) => line.EndsWith("Showed the first frame.", StringComparison.Ordinal);

    // The game keeps its log open for writing.
    private static List<string> Lines(string path)
    {
        if (!File.Exists(path))
            return [];
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return [.. reader.ReadToEnd().Split('\n')];
    }
}
