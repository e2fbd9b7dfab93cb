/*
 * Plays the real game through its window and judges it by what it shows, saves, records and
 * prints. Most menu tests run a windowless twin from the same save: StartBeside opens the window
 * and brings both past the daily gift, Press repeats each click in both, and UntilAlike holds the
 * test until the window matches the twin. The two must therefore start from equal data and receive
 * the same presses, or the comparison never succeeds. The first battle and the kill test need no
 * twin beside the window, and read the game's files instead.
 */
using System.Runtime.Versioning;
using System.Text.Json;

namespace OrbitSiege.Desktop.Tests;

/// <summary>The game itself, played by mouse. A windowless twin tells where things are and what they look like.</summary>
public sealed class PlayTests
{
    private const string SaveFile = "PlayerData.json";

    [Fact]
    public void ANewPlayerWinsTheFirstBattleByDraggingAlone()
    {
        using var game = new WindowedGame();
        game.Start("--window", "540x960");
        game.Until(() => Events(game).Contains("\"game_scene_level_0\""), "the game opens in the first battle");

        // Sweeps under the enemies, from one side to the other, and the tutorial revives the aircraft if it falls.
        var sweep = 0;
        // The condition acts as well as checks: each poll drags once across the window and then
        // reads the save, so the sweeping lasts just until a star is stored.
        game.Until(
            () =>
            {
                var (from, to) = sweep++ % 2 == 0 ? (60, 480) : (480, 60);
                // Eleven points make ten equal steps: from 60 to 480 the aircraft is led through
                // 60, 102, 144 and so on, at a constant height.
                game.Drag([
                    .. Enumerable.Range(0, 11).Select(step => new Vector2(from + (to - from) * step / 10f, 850)),
                ]);
                return StarsOf(game) is [_, ..];
            },
            "the first stage has its star"
        );

        Assert.Equal([1], StarsOf(game));
        Assert.Empty(game.Process.Errors);

        static string Events(WindowedGame game) =>
            File.Exists(game.DataFolder["events.jsonl"]) ? File.ReadAllText(game.DataFolder["events.jsonl"]) : "";
    }

    [Fact]
    public void APlayerSeesTheMenuAndTheirSwitchesSurviveBeingTerminated()
    {
        var save = Save.WithTutorialFinished().WithDailyGiftDue();
        using var twin = TestGame.Start(save);
        using var game = new WindowedGame();
        // The save has to be in place before the window opens, since the game is to start from the
        // same state as the twin.
        save.WriteTo(game.DataFolder.Path);
        StartBeside(game, twin);
        game.Until(() => File.Exists(game.DataFolder[SaveFile]));

        Press(game, twin, "Settings", thenShows: "Music");
        // The switch is both the target and the outcome: the wait ends when the window shows it as
        // the twin does after the same press.
        Press(game, twin, "Music", thenShows: "Music");
        Press(game, twin, "Sound", thenShows: "Sound");
        Press(game, twin, "Close", thenShows: "Settings");
        game.Process.Signal("TERM");
        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Empty(game.Process.Errors);
        Assert.Contains(
            "\"MusicEnable\":{\"value\":false},\"SoundEnable\":{\"value\":false}",
            File.ReadAllText(game.DataFolder[SaveFile])
        );

        // The twin starts again too, so that the last comparison sets the switches that the window
        // loaded from disk against those that the twin kept.
        twin.Restart();
        StartBeside(game, twin);
        Press(game, twin, "Settings", thenShows: "Music");
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheRecordedMixHoldsWhatTheSwitchesAllowAndNeverClips(bool music, bool sound)
    {
        var save = Save.With(player => (player.MusicEnable.Value, player.SoundEnable.Value) = (music, sound));
        using var twin = TestGame.Start(save.WithDailyGiftDue());
        using var recorder = new Recorder();
        using var game = new WindowedGame { Variables = recorder.Variables };
        save.WriteTo(game.DataFolder.Path);
        StartBeside(game, twin);

        Press(game, twin, "Settings", thenShows: "Music");
        Press(game, twin, "Close", thenShows: "Settings");
        var played = recorder.Samples().Length;
        // Samples of the channels are interleaved, so rate times channels is one second of sound,
        // recorded after the menu was used.
        game.Until(() => recorder.Samples().Length > played + WaveFile.SampleRate * WaveFile.Channels);

        // Dividing by 32768 maps 16-bit samples to -1 to 1. The upper bound of 0.97 keeps the peak
        // clear of full scale, and the lower one of 0.03 rejects a mix that is all but silent.
        var peak = recorder.Samples().Max(sample => Math.Abs(sample / 32768f));
        if (music || sound)
            Assert.InRange(peak, 0.03f, 0.97f);
        else
            Assert.Equal(0, peak);
    }

    [Fact]
    public void AKillAtAnyMomentLeavesTheProgressLoadable()
    {
        using var game = new WindowedGame();
        Save.WithGold(4321).WriteTo(game.DataFolder.Path);

        // The first files of a run are written in a burst, which is the moment to aim for.
        foreach (var sign in (string[])["events.jsonl", "PlayerData.json.bak", "PlayerWeeklyData.json"])
        {
            // The same folder serves all three runs, so the gold has to survive one kill after
            // another.
            game.Start();
            game.Until(() => File.Exists(game.DataFolder[sign]));
            game.Process.Signal("KILL");
            // The files are copied only once the process is gone and can no longer change them.
            game.Process.WaitForExit();

            using var next = TestGame.Start(options =>
                options with
                {
                    DataDirectory = CopyOf(game.DataFolder, options),
                }
            );
            Assert.Equal(4321, next.Player.Gold.Value);
        }

        // Fills the directory that the options already name and returns it unchanged, so the
        // copying is done before the windowless game starts. That game then works on the copy and
        // leaves the folder of the next run alone.
        static string CopyOf(TemporaryFolder folder, RunOptions options)
        {
            foreach (var file in Directory.GetFiles(folder.Path))
                File.Copy(file, Path.Combine(options.DataDirectory, Path.GetFileName(file)));
            return options.DataDirectory;
        }
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void ALinkReachesTheSystemsOpenerAsOneArgument()
    {
        // The address holds characters that a shell would expand or split at, so it arrives whole
        // only if no shell interprets it on the way.
        const string Address = "https://example.org/policy?a=$(id)&b=;'";
        using var programs = new TemporaryFolder();
        File.WriteAllText(programs["xdg-open"], "#!/bin/sh\necho \"$# $1\" > \"$0.arguments\"\nexit 3\n");
        File.SetUnixFileMode(programs["xdg-open"], UnixFileMode.UserRead | UnixFileMode.UserExecute);
        using var twin = new TestGame();
        using var game = new WindowedGame
        {
            Variables = [("PATH", $"{programs.Path}:{Environment.GetEnvironmentVariable("PATH")}")],
        };
        twin.Deploy(new() { PolicyURL = Address });
        File.Copy(twin.DataFolder[DeploymentSettings.FileName], game.DataFolder[DeploymentSettings.FileName]);
        Save.Empty.WriteTo(twin.DataFolder.Path);
        Save.Empty.WriteTo(game.DataFolder.Path);
        twin.Launch(isDailyGiftDue: true);
        StartBeside(game, twin);

        Press(game, twin, "Settings", thenShows: "Music");
        Press(game, twin, "PrivacyPolicy", thenShows: "Music");

        // The exit code is reported after the script has ended, by which time its arguments file
        // is complete.
        game.Until(() => game.Process.Errors.Any(line => line.Contains("xdg-open ended with code 3")));
        Assert.Equal($"1 {Address}\n", File.ReadAllText(programs["xdg-open.arguments"]));
    }

    /// <summary>The stars of the campaign's stages, as saved.</summary>
    private static int[] StarsOf(WindowedGame game)
    {
        // Until the first save exists there are no stars, which lets a caller poll from the start.
        if (!File.Exists(game.DataFolder[SaveFile]))
            return [];
        using var save = JsonDocument.Parse(File.ReadAllText(game.DataFolder[SaveFile]));
        return
        [
            .. save
                .RootElement.GetProperty("LevelProgress")
                .GetProperty("LevelStarList")
                .EnumerateArray()
                .Select(star => star.GetInt32()),
        ];
    }

    /// <summary>Opens the window, and closes the daily gift that greets the player in both games.</summary>
    internal static void StartBeside(WindowedGame game, TestGame twin)
    {
        game.Start("--window", "540x960");
        // The gift must be up in the twin first, because Press looks up the position of its Close
        // button there.
        twin.Until(() => twin.IsVisible(nameof(GiftPopup)));
        Press(game, twin, "Close", thenShows: "Settings");
    }

    /// <summary>Presses in both games, once the window shows the target, and waits until it shows the outcome too.</summary>
    internal static void Press(WindowedGame game, TestGame twin, string target, string thenShows)
    {
        UntilAlike(game, twin, target);
        // A popup looks finished a frame before it takes the pointer. The stars make every frame differ.
        var looked = game.TakePicture();
        game.Until(() => !game.TakePicture().Pixels.SequenceEqual(looked.Pixels));
        // The twin supplies the position, as the window offers only its picture.
        var place = twin.PlaceOf(target);
        game.Click(place);
        // Both pointers go to the same corner, so that no hover effect on the pressed control
        // makes the pictures differ.
        game.MoveTo(Vector2.One);
        twin.Press(place);
        twin.Hover(Vector2.One);
        UntilAlike(game, twin, thenShows);
    }

    internal static void UntilAlike(WindowedGame game, TestGame twin, string name)
    {
        // A second of play lets the twin's animations finish before its picture becomes the fixed
        // expectation.
        twin.Seconds(1);
        var area = twin.Find(name).Rect!.ScreenBounds.Inset(10);
        // The grid has 41 by 9 points, 369 in all, and spans the inset area from edge to edge.
        // Only the named element is compared, so movement elsewhere does not matter.
        var points = (
            from x in Enumerable.Range(0, 41)
            from y in Enumerable.Range(0, 9)
            select area.At(new(x / 40f, y / 8f))
        ).ToList();
        var expected = twin.TakePicture();
        game.Until(
            () =>
                game.TakePicture() is var shown
                && points.All(point => Distance(expected.At(point), shown.At(point)) < 0.06f),
            $"the window shows {name}"
        );

        static float Distance(Color a, Color b) => Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B));
    }
}
