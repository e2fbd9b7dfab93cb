/*
 * Drives the hidden developer panel as a player would, by tapping the version text and pressing
 * buttons by name, then reads the effect from the player's data, the labels or the screen.
 * TapDeveloperButton has to come first in each test, since the panel's buttons cannot be pressed
 * until it is revealed. The last two tests follow the two logs that the panel opens, UIDebugLog
 * and the Kernel Gui console, through opening, closing and opening again.
 */
namespace OrbitSiege.Tests;

public class DeveloperPanelTests
{
    [Fact]
    public void FifteenTapsOnTheVersionRevealThePanelAndFourteenDoNot()
    {
        using var game = TestGame.Start(Save.WithTutorialFinished());

        game.TapDeveloperButton(14);
        Assert.False(game.IsVisible("ProfileUp"));
        // Hidden, its buttons are out of reach even where they would lie.
        Assert.Throws<TestFailure>(() => game.Press("AddGold"));

        // The fifteenth tap, counted on from the fourteen above.
        game.Press("DeveloperTap");
        game.Frame();
        Assert.True(game.IsVisible("ProfileUp"));
        // A sixteenth tap must not hide the panel again.
        game.Press("DeveloperTap");
        Assert.True(game.IsVisible("AddGold"));
    }

    [Fact]
    public void EachButtonOfThePanelDoesItsWork()
    {
        using var game = TestGame.Start(Save.WithTutorialFinished().WithStagesCleared(2).WithGold(10).WithGems(5));
        game.TapDeveloperButton(15);

        game.Press("AddGold");
        game.Press("AddGems");
        Assert.Equal((10 + 1000, 5 + 100), (game.Player.Gold.Value, game.Player.Diamond.Value));

        // Two stages are cleared in the save, so this adds a third entry with one star, and the
        // menu moves on to stage 4.
        game.Press("UnlockLevel");
        Assert.Equal([1, 1, 1], game.Player.LevelProgress.LevelStarList);
        // The menu beside the panel follows at once.
        Assert.Equal("Stage 4", game.PartOf("Campaign", "Status").Get<Label>().Text);

        // From no override, a step up gives the first profile, which is then the one in force.
        game.Press("ProfileUp");
        Assert.Equal(0, RemoteConfigController.OverridleProfile);
        Assert.Equal("override profile 0, current 0", game.Find("OverrideProfile").Get<Label>().Text);
        // Up to profile 1 and back down to 0, so both buttons have to work for the check to hold.
        game.Press("ProfileUp");
        game.Press("ProfileDown");
        Assert.Equal(0, RemoteConfigController.OverridleProfile);
        game.Press("LogProfile");
        Assert.Contains("ABProfile: 0", game.Log.Lines);

        var fps = KernelRoot.Instance.Object.Get<FPSDisplay>();
        game.Press("Fps");
        Assert.True(fps.Enabled);
        game.Press("Fps");
        Assert.False(fps.Enabled);

        game.Press("AutoTest");
        game.Frame();
        Assert.True(game.IsVisible("TurnOnAutoTest"));

        game.Press("AutoPlay");
        Assert.True(AutomaticTest.Instance!.IsOn);
        Assert.Equal("Auto:On", game.Find("AutoPlay/Caption").Get<Label>().Text);
        game.Press("AutoPlay");
        Assert.False(AutomaticTest.Instance.IsOn);
        Assert.Equal("Auto:Off", game.Find("AutoPlay/Caption").Get<Label>().Text);
    }

    [Fact]
    public void UnlockingStopsAtTheLastStage()
    {
        using var game = TestGame.Start(Save.WithTutorialFinished());
        var stages = DataLoader.Stages.Count;
        // Leaves room for a single unlock: the first press fills the list up to the stage count,
        // and the second has to add nothing.
        game.Player.LevelProgress.LevelStarList.AddRange(Enumerable.Repeat(1, stages - 1));
        game.TapDeveloperButton(15);

        game.Press("UnlockLevel");
        game.Press("UnlockLevel");

        Assert.Equal(stages, game.Player.LevelProgress.LevelStarList.Count);
    }

    [Fact]
    public void ThePanelOpensTheDebugLogAndClosingItKeepsNothingSentMeanwhile()
    {
        // Built without starting, because the deployed settings and the save have to be in place
        // before Launch reads them.
        using var game = new TestGame();
        // With every link shown, the settings window reaches down into the log.
        game.Deploy(
            new()
            {
                PackageName = "org.siege",
                StoreDeveloperURL = "https://example.org/maker",
                PolicyURL = "https://example.org/policy",
            }
        );
        Save.WithTutorialFinished().WriteTo(game.DataFolder.Path);
        game.Launch().TapDeveloperButton(15);
        Assert.Null(UIDebugLog.Instance);
        // Of the window, beside the version and under the log's top.
        var window = game.PlaceOf("DeveloperTap") - new Vector2(120, 0);
        // Taken before the log opens, to compare single pixels with the picture taken after.
        var before = game.TakePicture();

        game.Press("DebugLog");
        // The automatic player names each screen that it comes to.
        SwitchAutoPlayOnAndOff(game);
        var text = game.Find("UIDebugLog/Strip/Text");
        Assert.True(game.IsVisible(text.Path));
        Assert.Equal("OrbitSiege.MenuScreen\n", text.Get<Label>().Text);
        // It shows beside the window, but under it, so that it hides nothing of the window.
        var strip = game.Find("UIDebugLog/Strip").Rect!.ScreenBounds;
        var after = game.TakePicture();
        // One unit inside the strip's upper left corner, as Y grows upwards.
        var beside = new Vector2(strip.Min.X + 1, strip.Max.Y - 1);
        Assert.NotEqual(before.At(beside), after.At(beside));
        // Without this the next check would prove nothing: a point that the strip does not cover
        // keeps its colour anyway.
        Assert.True(strip.Contains(window));
        Assert.Equal(before.At(window), after.At(window));
        game.Press("DebugLog");

        Assert.Null(UIDebugLog.Instance);
        Assert.False(game.IsVisible("UIDebugLog"));
        // Sent while no log is open. The text after reopening still holds the name once, not
        // twice.
        SwitchAutoPlayOnAndOff(game);
        game.Press("DebugLog");
        Assert.Equal("OrbitSiege.MenuScreen\n", game.Find("UIDebugLog/Strip/Text").Get<Label>().Text);

        // It stays over the next scene, and the menu's bottom bar under it takes the press that leads there.
        game.Press("Close");
        // The window's block has to be gone before the bottom bar can take a press.
        game.Until(() => !game.IsVisible("PopupLevel1/Block"), description: "the settings window has closed");
        // Proves that the button lies under the strip, so the press below has to pass through the
        // log.
        Assert.True(strip.Contains(game.PlaceOf("Hangar")));
        game.Press("Hangar");
        // The scene's name alone is not enough; the switch must be over too before the log is
        // looked for.
        game.Until(() => game.Scene == SceneEnum.UpgradeScene && !SceneSwicher.Instance.IsSwitching);
        Assert.True(game.IsVisible("UIDebugLog/Strip/Text"));
    }

    [Fact]
    public void ThePanelOpensTheLogConsoleWhichShowsWhatTheGameLogsAndKeepsItsButtonOnceClosed()
    {
        using var game = TestGame.Start(Save.WithTutorialFinished());
        // With each stage cleared, UnlockLevel has nothing to unlock and logs one known line
        // instead, which the console should then show.
        game.Player.LevelProgress.LevelStarList.AddRange(Enumerable.Repeat(1, DataLoader.Stages.Count));
        game.TapDeveloperButton(15);
        Assert.False(game.IsVisible("Kernel Gui/Show"));

        game.Press("LogConsole");
        game.Press("UnlockLevel");
        game.Frame();
        Assert.Equal(
            "Every stage is cleared already\n",
            game.Find("Kernel Gui/Scroll/TextArea").FindInTree<Label>()!.Text
        );
        // Below the top bar, whose buttons stay in reach.
        var clear = game.Find("Kernel Gui/Clear").Rect!.ScreenBounds;
        Assert.False(clear.Overlaps(game.Find("TopBar").Rect!.ScreenBounds));
        // The full path is needed, as the settings window has a Close of its own.
        game.Press("Kernel Gui/Close");
        game.Frame();
        Assert.False(game.IsVisible("Kernel Gui/Scroll/TextArea"));

        game.Press("Kernel Gui/Show");
        game.Frame();
        Assert.True(game.IsVisible("Kernel Gui/Scroll/TextArea"));
        game.Press("Kernel Gui/Close");
        // Close leaves the Show button behind; a second press of the panel's button takes that
        // away as well.
        game.Press("LogConsole");
        game.Frame();
        Assert.False(game.IsVisible("Kernel Gui/Show"));
    }

    /// <summary>
    /// Makes the automatic player name the current screen once. It ends switched off, so that it
    /// does not play on while the test looks at the log.
    /// </summary>
    private static void SwitchAutoPlayOnAndOff(TestGame game)
    {
        game.Press("AutoPlay");
        game.Press("AutoPlay");
    }
}
