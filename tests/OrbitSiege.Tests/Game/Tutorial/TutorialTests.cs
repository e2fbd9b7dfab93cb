/*
 * Checks how tutorial steps are started, finished, retired and put off, and what reaches the save
 * file when they are. Some tests launch with no save, as a new player does, and land in the first
 * battle; the others start from a prepared save and land in the menu. TutorialAction.Done as the
 * current step means that no step is running, not that all are finished, so the tests read
 * TutorialFinished beside it.
 */
namespace OrbitSiege.Tests;

public class TutorialTests
{
    /// <summary>
    /// The tests read this file from the data folder themselves, to see what was written and not
    /// only what the running game holds.
    /// </summary>
    private const string SaveFile = "PlayerData.json";

    [Fact]
    public void ANewPlayerIsTaughtToSteerInTheFirstBattleAndWinningItFinishesTheStep()
    {
        using var game = new TestGame().Launch();

        // The battle is the only scene loaded so far, so a new player gets there without passing
        // through the menu.
        Assert.Equal([nameof(SceneEnum.PlayScene)], Run.Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal((SceneEnum.PlayScene, 60), (game.Scene, Run.Clock.TargetFrameRate));
        Assert.Equal(
            (TutorialAction.FinishWave0, 0),
            (game.Player.CurrentTutorial.Value, PlayerDataController.SessionData.CurrentStage.Value)
        );
        // The save has to exist soon after launch, before the player has won anything.
        game.Until(() => File.Exists(game.DataFolder[SaveFile]), withinSeconds: 3);

        game.Until(() => game.IsVisible("SteeringHint"), description: "the hint shows");
        Assert.True(game.IsVisible("GuideHand"));
        // Dragging 150 to the left is the steering that the hint asks for, and it makes the hint
        // go.
        game.Drag(new(270, 800), new(120, 800));
        game.Until(() => !game.IsVisible("SteeringHint"), description: "the hint goes");

        game.WinBattle();
        game.Until(() => game.Player.TutorialFinished[TutorialAction.FinishWave0], description: "the step finishes");
        Assert.Equal(TutorialAction.Done, game.Player.CurrentTutorial.Value);
        // One entry in the list is the first stage, won with one star. The text is matched as
        // written, so it also depends on the JSON having no spaces.
        game.Until(() => File.ReadAllText(game.DataFolder[SaveFile]).Contains("\"LevelStarList\":[1]"));
    }

    [Fact]
    public void TheFirstBattleRevivesTheAircraftWithNoOffer()
    {
        using var game = new TestGame().Launch();
        game.UntilWave();

        game.ShootDown();
        // The loss is waited for first; otherwise the next wait would pass at once on an aircraft
        // that had not yet gone down.
        game.Until(() => !game.Aircraft.PlaneIsActive);
        game.Until(() => game.Aircraft.PlaneIsActive, withinSeconds: 3, description: "the aircraft is back");
        Assert.Null(game.RestingPopup);
    }

    /// <summary>A player who has met the goal of a step by other means never sees the step.</summary>
    [Theory]
    [InlineData(TutorialAction.FinishWave0)]
    [InlineData(TutorialAction.LevelUpPlane0)]
    [InlineData(TutorialAction.BuySupport0)]
    [InlineData(TutorialAction.EquipSupport0)]
    [InlineData(TutorialAction.EquipPlane1)]
    public void AStepWhoseGoalIsMetIsRetiredByThePick(TutorialAction step)
    {
        // This save meets the goals of all five cases at once: a star for the first win, level 3
        // for the level-up, drone 0 owned and fitted, and aircraft 1 in use. Only the step under
        // test is still marked unfinished.
        var save = Save.WithTutorialUnfinished(step)
            .WithStars(1)
            .WithGold(100_000)
            .WithPlane(0, level: 3)
            .WithPlane(1)
            .WithDrone(0)
            .Flying(plane: 1, drone1: 0);
        using var game = TestGame.Start(save);

        // An unfinished first battle would otherwise open in PlayScene, so the menu shows that the
        // step was retired before the first scene was chosen.
        Assert.Equal(SceneEnum.MenuScene, game.Scene);
        Assert.True(game.Player.TutorialFinished[step]);
        Assert.Equal(TutorialAction.Done, game.Player.CurrentTutorial.Value);
        Assert.False(game.IsVisible("TutorialDim"));
    }

    [Fact]
    public void AFocusedWayToTheMapFinishesThatStepAndGoesThere()
    {
        using var game = TestGame.Start(Save.WithTutorialUnfinished(TutorialAction.ToWorldMap));
        var tutorial = (TutorialController)CurrentScene.Instance!.TutorialController!;

        // The pointer is set by hand here, by the action of a button and not by its name; the
        // menu's button for this action is Campaign.
        tutorial.FocusButton(ButtonAction.GoToWorldMap);
        Assert.Equal("Campaign", tutorial.CurrentButton?.Object.Name);
        game.Press("Campaign");

        Assert.Null(tutorial.CurrentButton);
        game.Until(() => game.Scene == SceneEnum.WorldMapScene);
        // The file is read back once the map is open, so the finished step must have been written
        // by then.
        var saved = Json.Read<ReactivePlayerData>(File.ReadAllText(game.DataFolder[SaveFile]));
        Assert.True(saved.TutorialFinished[TutorialAction.ToWorldMap]);
    }

    /// <summary>A step that can no longer start lets go of the player, and is taken up again once it can.</summary>
    [Fact]
    public void AStepWhoseStartHasLapsedWaitsUntilItHoldsAgain()
    {
        using var game = TestGame.Start(Save.WithTutorialUnfinished(TutorialAction.LevelUpPlane0).WithGold(100_000));
        Assert.Equal(TutorialAction.LevelUpPlane0, game.Player.CurrentTutorial.Value);

        // Without gold the level-up cannot start. CheckTutorial makes the controller pick again,
        // and with nothing to pick the current step becomes Done while the lapsed one stays
        // unfinished.
        game.Player.Gold.Value = 0;
        CurrentScene.CheckTutorial();
        game.Frame();
        Assert.Equal(TutorialAction.Done, game.Player.CurrentTutorial.Value);
        Assert.Null(TutorialController.OfCurrentScene!.CurrentButton);
        Assert.False(game.IsVisible("TutorialDim"));
        Assert.False(game.Player.TutorialFinished[TutorialAction.LevelUpPlane0]);
        // A trip to the hangar and back loads scenes, and the step must not be taken up on the way
        // while the gold is still missing.
        game.GoBy("Hangar", SceneEnum.UpgradeScene);
        Assert.Equal(TutorialAction.Done, game.Player.CurrentTutorial.Value);
        game.GoBy("Back", SceneEnum.MenuScene);

        game.Player.Gold.Value = 100_000;
        // Opening and closing a popup comes between the new gold and the wait, so the test claims
        // only that the step is back by then.
        game.Press("Quests");
        game.UntilPopup<QuestPopup>();
        game.Press("QuestPopup/Window/Close");
        game.Until(() => game.IsVisible("TutorialDim"), description: "the step is pointed at again");
        Assert.Equal(TutorialAction.LevelUpPlane0, game.Player.CurrentTutorial.Value);
    }

    [Fact]
    public void TheAutomaticTesterPressesByActionWhatTheScreenShows()
    {
        using var game = TestGame.Start();
        var tutorial = (TutorialController)CurrentScene.Instance!.TutorialController!;
        var checks = 0;
        tutorial.OnCheckTut = () => checks++;

        // The equip action comes first and must do no harm in the menu: the next click still opens
        // the quests, and the scene stays the same.
        tutorial.ClickButton(ButtonAction.EquipPlane);
        tutorial.ClickButton(ButtonAction.GoToMenuQuest);
        game.UntilPopup<QuestPopup>();

        Assert.Equal(SceneEnum.MenuScene, game.Scene);
        Assert.True(checks > 0);
    }

    /// <summary>What the player may see of a thing depends on whether a step runs, as its binding says.</summary>
    [Theory]
    [InlineData(TutorialAction.LevelUpPlane0, true, true, false)]
    [InlineData(TutorialAction.Done, true, true, true)]
    [InlineData(TutorialAction.Done, true, false, false)]
    [InlineData(TutorialAction.Done, false, false, true)]
    [InlineData(TutorialAction.LevelUpPlane0, false, false, false)]
    public void AThingCanBeKeptHiddenDuringTheTutorialOrShownAfterIt(
        TutorialAction running,
        bool hiddenDuringTutorial,
        bool isOn,
        bool shown
    )
    {
        using var game = TestGame.Start();
        // IntersectEnums demands that both hold, so the thing shows only if isOn and no step runs.
        // UnionEnums is content with either: isOn false with Done still shows it, and isOn false
        // during a step does not.
        var binding = new CustomToggleBindingSetActive
        {
            IntersectEnums = hiddenDuringTutorial ? [CustomToggleEnum.FinishTut] : [],
            UnionEnums = hiddenDuringTutorial ? [] : [CustomToggleEnum.FinishTut],
        };
        var thing = game.Spawn(binding);
        // The running step is set before OnChanged, because the outcome is read straight after
        // that one call.
        game.Player.CurrentTutorial.Value = running;

        binding.OnChanged(isOn);

        Assert.Equal(shown, thing.Active);
    }
}
