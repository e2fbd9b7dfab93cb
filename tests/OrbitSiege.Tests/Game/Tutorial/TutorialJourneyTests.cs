namespace OrbitSiege.Tests;

/// <summary>The whole tutorial, as a new player meets it with the shipped content and its rewards.</summary>
public class TutorialJourneyTests
{
    private static ReactiveSessionData Session => PlayerDataController.SessionData;

    /// <summary>
    /// The player presses what the pointer shows whenever it shows, and otherwise wins the next stage and comes back to
    /// the menu. One who quits and comes back at the start of each step picks it up again where it was.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerWhoFollowsThePointerGetsThroughEveryStep(bool restartsAtEachStep)
    {
        using var game = new TestGame().Launch();
        var steps = DatabaseLoader.DriftlightTutorial.Tutorials.ToList();
        HashSet<TutorialAction> restartedAt = [];

        for (var moves = 0; !steps.All(step => game.Player.TutorialFinished[step]); moves++)
        {
            Assert.InRange(moves, 0, 80);
            var step = game.Player.CurrentTutorial.Value;
            if (restartsAtEachStep && step != TutorialAction.Done && restartedAt.Add(step))
            {
                game.Restart();
                game.Settle();
                continue;
            }
            if (PointedAt(game) is { } button)
            {
                game.Press(button);
                game.Settle();
            }
            else
                PlayNextStage(game);
        }

        Assert.Equal(TutorialAction.Done, game.Player.CurrentTutorial.Value);
        Assert.False(game.IsVisible("TutorialDim"));
        Assert.Equal((1, 0), (game.Player.CurrentPlane.Value, game.Player.CurrentSupport1.Value));
        if (restartsAtEachStep)
            Assert.Equal(steps.Where(step => step != TutorialAction.FinishWave0), restartedAt.Order().Skip(1));
        game.Restart();
        Assert.All(steps, step => Assert.True(game.Player.TutorialFinished[step]));
    }

    /// <summary>
    /// The first win leaves the player too weak for the next stage, so the way onward from it leads to the hangar's
    /// level-up first, and only then to the map with the next stage chosen.
    /// </summary>
    [Fact]
    public void TheWayOnwardFromTheFirstWinLeadsToTheLevelUpBeforeTheNextStage()
    {
        using var game = new TestGame().Launch();
        game.WinBattle();
        game.UntilPopup<VictoryPopup>();
        Assert.Null(game.TutorialButton());

        game.GoBy("Next", SceneEnum.MenuScene);
        game.Settle();
        Assert.Equal(
            (TutorialAction.LevelUpPlane0, 1),
            (game.Player.CurrentTutorial.Value, Session.CurrentStage.Value)
        );
        for (var presses = 0; game.Player.PlayerAirshipData.PlaneData[0]!.Level == 0; presses++)
        {
            Assert.InRange(presses, 0, 3);
            Assert.NotEqual(SceneEnum.PlayScene, game.Scene);
            var button = PointedAt(game);
            Assert.NotNull(button);
            game.Press(button);
            game.Settle();
        }
        Assert.Equal(SceneEnum.UpgradeScene, game.Scene);
        Assert.True(game.Player.TutorialFinished[TutorialAction.LevelUpPlane0]);

        // Once the lesson is learnt, the way onward is the next stage again.
        game.GoBy("Back", SceneEnum.MenuScene);
        game.GoBy("Campaign", SceneEnum.WorldMapScene);
        game.PlayStage(1);
        game.WinBattle();
        game.UntilPopup<VictoryPopup>();
        game.GoBy("Next", SceneEnum.WorldMapScene);
        game.UntilPopup<CampaignScreenPopup>();
        Assert.Equal(2, Session.CurrentStage.Value);
    }

    /// <summary>The button that the tutorial points at, with the whole of its pointing hand in view.</summary>
    private static SceneObject? PointedAt(TestGame game)
    {
        if (game.TutorialButton() is not { } button)
            return null;
        var hand = game.Find("GuideHand").Rect!.ScreenBounds;
        Assert.Equal(hand, hand.Intersect(Run.Display.Bounds));
        return button;
    }

    /// <summary>From wherever the player is, wins the first stage without a star, or the last one, and goes back to the menu.</summary>
    private static void PlayNextStage(TestGame game)
    {
        if (game.RestingPopup is { } popup)
        {
            game.Press($"{popup.Object.Name}/Window/Close");
            game.Until(() => CurrentScene.Instance?.CurrentPopup is null);
        }
        if (game.Scene == SceneEnum.UpgradeScene)
            game.GoBy("Back", SceneEnum.MenuScene);
        if (game.Scene == SceneEnum.MenuScene)
        {
            game.GoBy("Campaign", SceneEnum.WorldMapScene);
            var stages = DataLoader.Stages.Count;
            game.PlayStage(Math.Min(game.Player.LevelProgress.LevelStarList.Count, stages - 1));
        }
        Assert.Equal(SceneEnum.PlayScene, game.Scene);
        game.WinBattle();
        game.UntilPopup<VictoryPopup>();
        game.GoBy("Map", SceneEnum.WorldMapScene);
        game.GoBy("Back", SceneEnum.MenuScene);
        game.Settle();
    }
}
