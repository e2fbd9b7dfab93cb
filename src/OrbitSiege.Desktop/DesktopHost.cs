using System.Runtime;
using Microsoft.Extensions.Logging;

namespace OrbitSiege.Desktop;

/// <summary>Gives one run a window, sound, a data folder and a log, from the command line to the exit code.</summary>
/// <param name="configure">Adds the game's scenes and services to the host's options.</param>
/// <param name="launch">Opens the first scene, or the named tool's, once the run is current.</param>
/// <param name="tools">The developer's tools that <paramref name="launch"/> can open.</param>
public sealed class DesktopHost(
    Func<RunOptions, RunOptions> configure,
    Action<string?> launch,
    IReadOnlyCollection<string> tools
)
{
    public const string Title = "Orbit Siege";

    /// <returns>The exit code.</returns>
    public int Execute(string[] arguments)
    {
        try
        {
            return CommandLine.Invoke(arguments, tools, Play);
        }
        catch (StartupRefusal refusal)
        {
            Console.Error.WriteLine($"{Title} cannot start: {refusal.Message}");
            RefusalBox.Show($"{Title} cannot start", refusal.Message);
            return 1;
        }
    }

    private static void RequireFolder(string kind, string path)
    {
        if (!Directory.Exists(path))
            throw new StartupRefusal($"The {kind} folder {path} does not exist.");
    }

    // The runtime notes which methods a start needs, and at the next one compiles them on a spare core.
    private static void CompileAhead(string dataDirectory)
    {
        ProfileOptimization.SetProfileRoot(dataDirectory);
        ProfileOptimization.StartProfile("start-up.cache");
    }

    private int Play(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        RequireFolder("content", options.ContentDirectory);
        RequireFolder("media", RunOptions.ShippedMedia);
        using var dataFolder = DataFolderLock.Acquire(options.DataDirectory);
        CompileAhead(options.DataDirectory);
        var desktop = DesktopScreen.Connect();

        var calendar = new SystemCalendar();
        using var log = new GameLog(options.DataDirectory, calendar, Console.Error);
        log.LogInformation("Started with seed {Seed}.", options.Seed);
        try
        {
            using var sound = SoundDevice.TryOpen();
            if (sound is null)
                log.LogInformation("There is no sound device, so the game is silent.");
            var runOptions = new RunOptions
            {
                Seed = options.Seed,
                Calendar = calendar,
                Logger = log,
                Mixer = sound?.Mixer,
                DataDirectory = options.DataDirectory,
                ContentDirectory = options.ContentDirectory,
                Services = [new WebFetcher(), new SystemOpener()],
                // A developer's check of saves may ask for a kill at a chosen disk operation; see DyingDisk.Variable.
                Disk = DyingDisk.FromEnvironment(new Disk()),
            };
            using var run = new Run(configure(runOptions));
            launch(options.Tool);
            GameWindow.Show(
                run,
                options.WindowSize ?? desktop.FitWindow(Run.Display.Size),
                Run.Sprites["brand/icon"],
                shouldClose: () => signals.Received || Run.Application.QuitRequested
            );
        }
        catch (Exception failure) when (failure is not StartupRefusal)
        {
            log.LogCritical(failure, "{Title} has to close: {Reason}", Title, failure.Message);
            return 1;
        }
        log.LogInformation("Closed.");
        return 0;
    }
}
