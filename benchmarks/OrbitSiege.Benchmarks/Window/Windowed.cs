using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using OrbitSiege.Desktop;
using QuillFramework.Kernel;

namespace OrbitSiege.Benchmarks;

/// <summary>
/// The game in the desktop's own window, as a program of its own that the window suite starts: one situation, with
/// what it measured written to the standard output as "name value" lines.
/// </summary>
internal static class Windowed
{
    /// <summary>Put before the situation and its arguments on the command line.</summary>
    public const string Flag = "--windowed";

    /// <summary>Printed when the window has shown its first frame.</summary>
    public const string Shown = "shown";

    public static readonly Size WindowSize = new(540, 960);

    /// <summary>Neither the first stage, with its guide, nor the last.</summary>
    private const int OrdinaryStage = 2;

    /// <summary>As long as a player looks at a screen before pressing on.</summary>
    private static readonly TimeSpan Lingering = TimeSpan.FromSeconds(3);

    /// <summary>Simulated time after which a stage that the pilot has not won counts as a fault.</summary>
    private const int StageFrameLimit = 60 * 60 * 5;

    /// <returns>The exit code.</returns>
    public static int Play(string[] arguments)
    {
        switch (arguments)
        {
            case ["barrage", var quads, var warmUp, var measured]:
                Barrage(quads, Number(warmUp), Number(measured));
                return 0;
            case ["stage", var notes]:
                Stage(notes);
                return 0;
            case ["map-battle", var seconds]:
                MapBattle(Number(seconds));
                return 0;
            case ["pause", var seconds]:
                Pause(Number(seconds));
                return 0;
            default:
                Console.Error.WriteLine($"There is no such situation: {string.Join(' ', arguments)}");
                return 2;
        }
    }

    /// <summary>
    /// The frame time of the busiest battle, once warm, with the pilot's thinking left out; the quads of a frame at the
    /// end of the warm-up; and the memory that the process took at its most.
    /// </summary>
    private static void Barrage(string quads, int warmUp, int measured)
    {
        using var barrage = new Barrage(scale: 1);
        var game = barrage.Game;
        List<double> frames = [];
        var (frame, lastStart, pilotTime) = (0, 0L, TimeSpan.Zero);
        var quadCount = 0;

        void Step(double seconds)
        {
            var start = Stopwatch.GetTimestamp();
            // The frame after the dump would count the writing of the file.
            if (frame > warmUp + 1)
                frames.Add((Stopwatch.GetElapsedTime(lastStart, start) - pilotTime).TotalMilliseconds);
            if (frame == warmUp)
                quadCount = Dump(quads, game.Draw());
            lastStart = start;
            game.Frame(seconds);
            var thinking = Stopwatch.GetTimestamp();
            barrage.Pilot.Act();
            pilotTime = Stopwatch.GetElapsedTime(thinking);
            frame++;
        }

        Show(new Simulation(Step, game.Draw), new FlatOut(), () => frames.Count >= measured);
        Report("frame_ms", frames.Order().ElementAt(frames.Count / 2));
        Report("quads", quadCount);
        Report("peak_rss_mib", ProcessUsage.OfThis().PeakMebibytes);
        Report("managed_mib", GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024));
    }

    /// <summary>
    /// The longest that the simulation took for one frame, from the start of a campaign stage, in a fresh process, to its
    /// victory and the save after it: by the clock, and in processor time of the game's thread, which a busy machine
    /// does not stretch. As on the desktop, the compiler keeps notes in a folder, and a process that finds
    /// notes there compiles what they name ahead, on a spare core.
    /// </summary>
    private static void Stage(string notes)
    {
        Directory.CreateDirectory(notes);
        ProfileOptimization.SetProfileRoot(notes);
        ProfileOptimization.StartProfile("start-up.cache");
        using var game = TestGame.Start(
            Save.Empty.WithTutorialFinished().WithStagesCleared(OrdinaryStage),
            BattleSuite.AsOnTheDesktop
        );
        var pilot = new Pilot();
        var (frame, worst, worstWork, frames, afterVictory) = (0, 0.0, 0.0, 0, 0);

        void Step(double seconds)
        {
            if (frame++ == 0)
            {
                PlayerDataController.SessionData.CurrentStage.Value = OrdinaryStage;
                QuillFrameworkKernel.EventAggregator.Publish(new StartCampaignEvent());
            }
            var playing = game.Scene == SceneEnum.PlayScene && !SceneSwicher.Instance.IsSwitching;
            ColliderHit.PlaneVunerable = playing;
            var (start, work) = (Stopwatch.GetTimestamp(), ThreadClock.Milliseconds);
            game.Frame(seconds);
            var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            work = ThreadClock.Milliseconds - work;
            if (!playing)
                return;
            (worst, worstWork, frames) = (Math.Max(worst, elapsed), Math.Max(worstWork, work), frames + 1);
            if (frames > StageFrameLimit)
                throw new InvalidOperationException($"The pilot has not won stage {OrdinaryStage}.");
            pilot.Act();
            if (game.RestingPopup is VictoryPopup)
                afterVictory++;
        }

        // A second after the victory shows, its save has been made and written.
        Show(new Simulation(Step, game.Draw), new FlatOut(), () => afterVictory > 60);
        Report("worst_frame_ms", worst);
        Report("worst_frame_work_ms", worstWork);
        Report("stage_frames", frames);
    }

    /// <summary>
    /// The memory that the process took at its most in a battle entered as a player enters one: from the menu to the
    /// map, which shows for a while, and from there into a stage, played for so many seconds at the game's own pace.
    /// </summary>
    private static void MapBattle(int seconds)
    {
        using var game = TestGame.Start(
            Save.Empty.WithTutorialFinished().WithStagesCleared(OrdinaryStage),
            BattleSuite.AsOnTheDesktop
        );
        var pilot = new Pilot();
        var (step, clock) = (MapStep.Menu, Stopwatch.StartNew());
        bool HasArrived(SceneEnum scene) => game.Scene == scene && !SceneSwicher.Instance.IsSwitching;
        bool Lingered() => clock.Elapsed > Lingering;

        void Step(double frameSeconds)
        {
            game.Frame(frameSeconds);
            var next = step switch
            {
                MapStep.Menu when HasArrived(SceneEnum.MenuScene) && Lingered() => Go("Campaign", MapStep.ToMap),
                MapStep.ToMap when HasArrived(SceneEnum.WorldMapScene) => MapStep.Map,
                // The map opens on the next stage to play.
                MapStep.Map when Lingered() => Go($"Stage{OrdinaryStage}", MapStep.Stage),
                MapStep.Stage when game.RestingPopup is CampaignScreenPopup => Go("Start", MapStep.ToBattle),
                MapStep.ToBattle when HasArrived(SceneEnum.PlayScene) => MapStep.Battle,
                _ => step,
            };
            if (next != step)
                (step, clock) = (next, Stopwatch.StartNew());
            if (step != MapStep.Battle)
                return;
            // The pilot plays as a player would, without the pauses that a lost aircraft would bring.
            ColliderHit.PlaneVunerable = false;
            pilot.Act();
        }

        MapStep Go(string button, MapStep then)
        {
            game.Press(button);
            return then;
        }

        Show(
            new Simulation(Step, game.Draw),
            new FramePacer(),
            () => step == MapStep.Battle && clock.Elapsed.TotalSeconds > seconds
        );
        Report("peak_rss_mib", ProcessUsage.OfThis().PeakMebibytes);
    }

    private enum MapStep
    {
        Menu,
        ToMap,
        Map,
        Stage,
        ToBattle,
        Battle,
    }

    /// <summary>A battle, paused, in a window that keeps the game's own pace, for so many seconds.</summary>
    private static void Pause(int seconds)
    {
        using var game = TestGame.Start(
            Save.Empty.WithTutorialFinished().WithStagesCleared(OrdinaryStage),
            BattleSuite.AsOnTheDesktop
        );
        PlayerDataController.SessionData.CurrentStage.Value = OrdinaryStage;
        QuillFrameworkKernel.EventAggregator.Publish(new StartCampaignEvent());
        game.Until(() => game.Scene == SceneEnum.PlayScene && !SceneSwicher.Instance.IsSwitching);
        game.UntilWave();
        game.Seconds(1);
        game.Press("Pause");
        game.UntilPopup<PausePopup>();

        var shown = Stopwatch.StartNew();
        Show(new Simulation(game.Frame, game.Draw), new FramePacer(), () => shown.Elapsed.TotalSeconds > seconds);
    }

    private static int Dump(string path, DrawList list)
    {
        QuadDump.Write(path, list, WindowSize);
        return list.QuadCount;
    }

    private static void Show(Simulation simulation, IFramePacing pacer, Func<bool> isDone)
    {
        var hasShown = false;
        DrawList Draw()
        {
            if (!hasShown)
                Console.WriteLine(Shown);
            hasShown = true;
            return simulation.Draw();
        }

        GameWindow.Show(simulation with { Draw = Draw }, WindowSize, Run.Sprites["brand/icon"], isDone, pacer);
    }

    private static void Report(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value}"));

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
