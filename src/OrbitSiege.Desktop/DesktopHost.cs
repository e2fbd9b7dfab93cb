using Microsoft.Extensions.Logging;

namespace OrbitSiege.Desktop;

/// <summary>Gives one run a window, sound, a data folder and a log, from the command line to the exit code.</summary>
/// <param name="configure">Adds the game's scenes and services to the host's options.</param>
/// <param name="launch">Opens the first scene, once the run is current.</param>
public sealed class DesktopHost(Func<RunOptions, RunOptions> configure, Action launch)
{
    public const string Title = "Orbit Siege";

    /// <returns>The exit code.</returns>
    public int Execute(string[] arguments)
    {
        try
        {
            return CommandLine.Invoke(arguments, Play);
        }
        catch (StartupRefusal refusal)
        {
            Console.Error.WriteLine($"{Title} cannot start: {refusal.Message}");
            return 1;
        }
    }

    private int Play(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        if (options.ContentDirectory is not null && !Directory.Exists(options.ContentDirectory))
            throw new StartupRefusal($"The content folder {options.ContentDirectory} does not exist.");
        using var dataFolder = DataFolderLock.Acquire(options.DataDirectory);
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
                Services = [new WebFetcher(), new SystemOpener()],
            };
            if (options.ContentDirectory is { } content)
                runOptions = runOptions with { ContentDirectory = content };
            using var run = new Run(configure(runOptions));
            launch();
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
