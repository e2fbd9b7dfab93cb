/*
 * Checks that progress survives kills of the game and a data folder that stops taking writes. The
 * disk test runs a window beside a twin: the window's folder is a real mount that is filled or
 * made read-only, while the twin's disk only simulates the failure. `PlayOnUnsaved` then presses
 * the same buttons in both, and ends by letting the window's disk take writes again.
 */
using System.Runtime.Versioning;
using static OrbitSiege.Desktop.Tests.PlayTests;

namespace OrbitSiege.Desktop.Tests;

/// <summary>The player's progress, whatever happens to the game and to its disk.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class DurabilityTests
{
    private const string SaveFile = "PlayerData.json";

    [Fact]
    public void KilledAtRandomMomentsTheGameAlwaysStartsAgainWithItsProgress()
    {
        using var run = new KillRun(seed: 7) { AimsAtAWin = false };
        run.Kill(5);
        Assert.Empty(run.Losses);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADiskThatTakesNothingMoreIsReportedOnceHarmsNoSaveAndPlayGoesOn(bool isFull)
    {
        var save = Save.WithTutorialFinished().WithGold(4321).WithDailyGiftDue();
        using var twin = TestGame.Start(save);
        using var game = new WindowedGame();
        using var disk = isFull ? MountPoint.SmallDisk(game.DataFolder.Path) : MountPoint.Bound(game.DataFolder.Path);
        // Written only after the mounting, since a disk mounted over a folder hides what the
        // folder held.
        save.WriteTo(game.DataFolder.Path);
        StartBeside(game, twin);
        // With a backup present and no temporary file left, no save is half done, so the texts
        // read next are a settled state to compare with.
        game.Until(() =>
            File.Exists(game.DataFolder[SaveFile + ".bak"]) && !File.Exists(game.DataFolder[SaveFile + ".tmp"])
        );
        var before = Saves(game);

        if (isFull)
            disk.Fill();
        else
            disk.SetReadOnly(true);
        (twin.Disk.Failure, twin.Disk.Fails) = (TestDisk.NoSpace, operation => operation.StartsWith("Write "));
        try
        {
            PlayOnUnsaved(game, twin, disk, isFull, before);
        }
        finally
        {
            twin.Log.AllowErrors(error => error.Contains("could not be written"));
        }
    }

    private static void PlayOnUnsaved(WindowedGame game, TestGame twin, MountPoint disk, bool isFull, string[] before)
    {
        Press(game, twin, "Settings", thenShows: "Music");
        Press(game, twin, "Music", thenShows: "Music");
        twin.Until(() => twin.IsVisible("Message"), withinSeconds: 4);
        UntilAlike(game, twin, "Message");
        Press(game, twin, "Ok", thenShows: "Music");
        Press(game, twin, "Sound", thenShows: "Music");
        Press(game, twin, "Music", thenShows: "Music");
        // The window runs in real time and the twin by its own clock, so each is given the four
        // seconds in which a second message could appear.
        Thread.Sleep(4000);
        twin.Seconds(4);
        UntilAlike(game, twin, "Music");

        Assert.False(twin.IsVisible("Message"));
        Assert.Single(game.Process.Errors, line => line.Contains($"{SaveFile} could not be written"));
        Assert.Equal(before, Saves(game));

        if (isFull)
            disk.Empty();
        else
            disk.SetReadOnly(false);
        // A third press of Music gives the game something new to save: on at first, it went off,
        // on and now off, hence the `false` awaited below.
        Press(game, twin, "Music", thenShows: "Music");
        game.Until(() => File.ReadAllText(game.DataFolder[SaveFile]).Contains("\"MusicEnable\":{\"value\":false}"));
    }

    // The save and its backup, as they are on the disk.
    private static string[] Saves(WindowedGame game) =>
        [File.ReadAllText(game.DataFolder[SaveFile]), File.ReadAllText(game.DataFolder[SaveFile + ".bak"])];
}
