/*
 * Runs the two automatic testers, AutomaticTest and OnScreenAutomationTest, against a whole game
 * started from a prepared save. The tests switch a tester on, let game time pass with Until or
 * Seconds, and check which scene, popup and stage it reached. AutomaticTest is a toggle, so a
 * second TurnOn switches it off. OnScreenAutomationTest is switched by its static IsTesting flag,
 * which is set before the campaign popup is opened.
 */
namespace OrbitSiege.Tests;

public class TesterTests
{
    [Fact]
    public void TheAutomaticTesterGoesFromTheMenuThroughTheMapAndTheStageWindowIntoABattle()
    {
        using var game = TestGame.Start(Save.WithTutorialFinished().WithStagesCleared(2));
        var tester = AutomaticTest.Instance!;

        tester.TurnOn();
        Assert.True(ColliderHit.PlaneVunerable);
        game.Until(() => game.Scene == SceneEnum.WorldMapScene, description: "the map shows");
        game.Until(() => game.RestingPopup is CampaignScreenPopup, description: "the stage window shows");
        // Two cleared stages are numbers 0 and 1, so the next one to play is 2.
        Assert.Equal(2, PlayerDataController.SessionData.CurrentStage.Value);
        game.Until(() => game.Scene == SceneEnum.PlayScene, description: "the battle starts");
        game.UntilWave();

        tester.TurnOn();
        Assert.False(tester.IsOn || ColliderHit.PlaneVunerable);
    }

    [Fact]
    public void SwitchedOffTheAutomaticTesterLeavesNothingPressing()
    {
        using var game = TestGame.Start(Save.WithTutorialFinished());
        var tester = AutomaticTest.Instance!;

        tester.TurnOn();
        tester.TurnOn();
        // Time has to pass here, because a press left waiting by the tester would show up later as
        // a change of scene.
        game.Seconds(3);

        Assert.Equal(SceneEnum.MenuScene, game.Scene);
        Assert.Null(TutorialController.SharedOnCheckTut);
    }

    /// <summary>
    /// Stages count from zero, so the number cleared is also the index of the first one not
    /// cleared. The second and third cases differ in stars alone, which must not change the choice.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 1, 3)]
    [InlineData(3, 3, 3)]
    public void TheAutomaticTesterPicksTheFirstStageNotYetCleared(int cleared, int stars, int picked)
    {
        using var game = TestGame.Start(Save.WithTutorialFinished().WithStagesCleared(cleared, stars));
        SceneSwicher.Instance.ObservableLoadScene(SceneEnum.WorldMapScene).Subscribe();
        game.Settle();

        AutomaticTest.Instance!.TurnOn();
        game.Until(() => game.RestingPopup is CampaignScreenPopup, description: "the stage window shows");

        Assert.Equal(picked, PlayerDataController.SessionData.CurrentStage.Value);
        Assert.Equal(0, PlayerDataController.SessionData.DifficultyMode.Value);
    }

    [Fact]
    public void ThePopupTesterPlaysStageAfterStage()
    {
        using var game = TestGame.Start(Save.WithTutorialFinished().WithStagesCleared(1));
        OnScreenAutomationTest.IsTesting = true;
        PlayerDataController.SessionData.CurrentStage.Value = 1;
        SceneSwicher.Instance.ObservableLoadSceneWithPopup<CampaignScreenPopup>(SceneEnum.WorldMapScene).Subscribe();

        for (var stage = 1; stage <= 3; stage++)
        {
            game.Until(() => game.Scene == SceneEnum.PlayScene, description: $"stage {stage} starts");
            Assert.Equal(stage, PlayerDataController.SessionData.CurrentStage.Value);
            // The test wins each battle itself. The tester has to get from the victory popup to
            // the next stage unaided.
            game.WinBattle();
            game.UntilPopup<VictoryPopup>();
            game.Until(() => game.Scene == SceneEnum.WorldMapScene, description: "the map shows the next stage");
        }
        // One stage was cleared in the save and three are won here, 1 + 3 = 4.
        Assert.Equal(4, game.Player.LevelProgress.LevelStarList.Count);
    }

    [Fact]
    public void ThePopupTesterStopsAfterTheLastStage()
    {
        using var game = TestGame.Start(Save.WithTutorialFinished());
        var last = DataLoader.Stages.Count - 1;
        OnScreenAutomationTest.IsTesting = true;
        PlayerDataController.SessionData.CurrentStage.Value = last;
        SceneSwicher.Instance.ObservableLoadSceneWithPopup<CampaignScreenPopup>(SceneEnum.WorldMapScene).Subscribe();
        game.Until(() => game.Scene == SceneEnum.PlayScene, description: "the last stage starts");

        game.WinBattle();
        game.UntilPopup<VictoryPopup>();
        // The wait gives the tester time to move on if it were still running, so the checks below
        // show that it stayed put.
        game.Seconds(11);

        Assert.False(OnScreenAutomationTest.IsTesting);
        Assert.Equal((last, SceneEnum.PlayScene), (PlayerDataController.SessionData.CurrentStage.Value, game.Scene));
    }
}
