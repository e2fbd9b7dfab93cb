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

        game.Press("DeveloperTap");
        game.Frame();
        Assert.True(game.IsVisible("ProfileUp"));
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

        game.Press("UnlockLevel");
        Assert.Equal([1, 1, 1], game.Player.LevelProgress.LevelStarList);
        // The menu beside the panel follows at once.
        Assert.Equal("Stage 4", game.PartOf("Campaign", "Status").Get<Label>().Text);

        // From no override, a step up gives the first profile, which is then the one in force.
        game.Press("ProfileUp");
        Assert.Equal(0, RemoteConfigController.OverridleProfile);
        Assert.Equal("override profile 0, current 0", game.Find("OverrideProfile").Get<Label>().Text);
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
        game.Player.LevelProgress.LevelStarList.AddRange(Enumerable.Repeat(1, stages - 1));
        game.TapDeveloperButton(15);

        game.Press("UnlockLevel");
        game.Press("UnlockLevel");

        Assert.Equal(stages, game.Player.LevelProgress.LevelStarList.Count);
    }
}
