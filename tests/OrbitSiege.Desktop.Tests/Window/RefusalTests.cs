/*
 * Checks that a game which cannot run says so in one line of its error stream and exits with code
 * 1. AssertRefused starts the executable and holds that contract for the command line, the display
 * and the data folder; the tests that need a special installation or a message box start the game
 * themselves.
 */
namespace OrbitSiege.Desktop.Tests;

public sealed class RefusalTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("'--fullscreen'", "--fullscreen")]
    [InlineData("'--seed' needs a 32-bit whole number, not 'many'", "--seed", "many")]
    [InlineData("'--seed'", "--seed")]
    [InlineData("'--window' needs a size", "--window", "540")]
    [InlineData("'--window' needs a size", "--window", "0x960")]
    [InlineData("'--content-dir' needs a folder", "--content-dir", "")]
    [InlineData("content folder /no/such/folder does not exist", "--content-dir", "/no/such/folder")]
    public void ABadCommandLine(string reason, params string[] arguments) =>
        AssertRefused(reason, display: null, ["--data-dir", _folder.Path, .. arguments]);

    [Theory]
    [InlineData("content", "media")]
    [InlineData("media", "content")]
    public void AnInstallationThatLacksAFolder(string missing, string present)
    {
        // Only the top-level files are copied and only one of the two folders is created, so the
        // copy lacks just the folder that the message must name.
        Directory.CreateDirectory(_folder[present]);
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(file, _folder[Path.GetFileName(file)]);

        using var game = new Executable(_folder[Executable.Game.Name]).Start(null, ["--data-dir", _folder["data"]]);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains($"The {missing} folder", Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":31999")]
    public void NoDisplay(string? display) => AssertRefused("no display", display, "--data-dir", _folder.Path);

    [Fact]
    public void ADisplayWithNoOpenGL()
    {
        // The X server runs without its GLX extension: a display can be reached, but offers no
        // OpenGL.
        using var screen = new VirtualScreen("-extension", "GLX");
        AssertRefused("no OpenGL", screen.Display, "--data-dir", _folder.Path);
    }

    // Permissions would not stop a test that runs as root; these two stop everybody.
    [Theory]
    [InlineData("/proc")]
    [InlineData("/dev/null/saves")]
    public void AnUnwritableDataFolder(string folder) =>
        AssertRefused($"{folder} cannot be written to", display: null, "--data-dir", folder);

    [Fact]
    public void ASecondGameOnOneDataFolderUntilTheFirstIsKilled()
    {
        using var game = new WindowedGame();
        game.Start();

        AssertRefused("already running", game.Screen.Display, "--data-dir", game.DataFolder.Path);

        // A killed process cannot tidy up after itself, so the next start succeeds only if its
        // claim on the folder ended with it.
        game.Process.Signal("KILL");
        game.Process.WaitForExit();
        game.Start();
        game.Process.Signal("TERM");
        Assert.Equal(0, game.Process.WaitForExit());
    }

    [Fact]
    public void ARefusalOnADisplayWaitsInABoxUntilItIsClosed()
    {
        using var screen = new VirtualScreen();
        using var game = Executable.Game.Start(
            screen.Display,
            ["--data-dir", "/proc"],
            (Executable.NoMessageBox, null)
        );

        string? box = null;
        // The exit code is asserted only after Return has been sent to the box, so the test first
        // polls for its window.
        game.Until(() => (box = TopWindow(screen)) is not null);
        Assert.Contains("\"Orbit Siege cannot start\"", screen.Execute($"xprop -id {box} _NET_WM_NAME"));

        screen.Execute($"xdotool key --window {box} Return");
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("/proc cannot be written to", Assert.Single(game.Errors));
    }

    /// <summary>The box carries its title in a form that xdotool cannot match by name.</summary>
    private static string? TopWindow(VirtualScreen screen)
    {
        // The second search can return the root window as well, so its id is fetched here to be
        // left out. A failed search gives null, which keeps the caller polling.
        var root = screen.Execute($"xdotool search --maxdepth 0 --name .*");
        var windows = screen.TryExecute($"xdotool search --maxdepth 1 --onlyvisible --class .*")?.Split('\n');
        return windows?.FirstOrDefault(window => window != root);
    }

    private static void AssertRefused(string reason, string? display, params string[] arguments)
    {
        using var game = Executable.Game.Start(display, arguments);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }
}
