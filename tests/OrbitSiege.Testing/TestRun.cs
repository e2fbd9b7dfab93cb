using System.Runtime.CompilerServices;
using OrbitSiege.Scenes;

namespace OrbitSiege.Testing;

/// <summary>
/// A real run with no window, over a temporary folder, a seed and a calendar, stepped by hand at 60 frames a second.
/// It is current on the test's thread, and an error in its log that the test did not expect fails the test at the end.
/// </summary>
public partial class TestRun : IDisposable
{
    private const double FrameSeconds = 1.0 / 60;

    private readonly RunOptions _options;
    private Run _run;

    public TestRun(Func<RunOptions, RunOptions>? configure = null)
    {
        var defaults = new RunOptions
        {
            Seed = 1,
            Calendar = Calendar,
            Logger = Log,
            DataDirectory = DataFolder.Path,
            Disk = Disk,
            WritesInBackground = false,
            Services = [RosterCatalog.Templates, new WebFetcher(), Opener],
        };
        _options = configure?.Invoke(defaults) ?? defaults;
        _run = new Run(_options);
    }

    public TestCalendar Calendar { get; } = new();

    public TestLog Log { get; } = new();

    public TestDisk Disk { get; } = new();

    public TemporaryFolder DataFolder { get; } = new();

    /// <summary>Puts a new object with these components and children in the current scene.</summary>
    public SceneObject Spawn(params ReadOnlySpan<Node?> contents) => Add(new SceneObject("Test", contents));

    /// <summary>Puts a declared tree in the current scene.</summary>
    public SceneObject Add(SceneObject tree) => Run.Scenes.Current.Root.Add(tree);

    public void Frame(double seconds = FrameSeconds)
    {
        Calendar.Now += TimeSpan.FromSeconds(seconds);
        _run.Step(seconds);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Lets real time pass, frame by frame.</summary>
    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails if it still does not after a simulated time.</summary>
    public void Until(
        Func<bool> condition,
        double withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                throw new TestFailure($"Still false after {withinSeconds} s: {description}", Log.Lines);
            Frame();
        }
    }

    public DrawList Draw() => _run.Draw();

    /// <summary>Ends the run in good order and begins another over the same folder, calendar and log.</summary>
    /// <param name="whileClosed">What happens between the two.</param>
    public virtual void Restart(Action? whileClosed = null)
    {
        _run.Dispose();
        whileClosed?.Invoke();
        _run = new Run(_options);
    }

    public void Dispose()
    {
        _run.Dispose();
        DataFolder.Dispose();
        Log.VerifyNoErrors();
    }
}
