/*
 * Starts a game from a save with chosen tutorial steps unfinished and checks where the pointer
 * goes, when the dimming overlay is up and which presses get through. The save also holds what the
 * step needs in order to start, such as gold, fragments or quest progress. The tests then
 * alternate presses with waits on game time, since scenes, popups and the pointer take frames to
 * change. The button pointed at comes from the TutorialController of the current scene, so it is
 * read again after a scene change.
 */
namespace OrbitSiege.Tests;

/// <summary>The pointer and overlay that lead the player through a step, button by button.</summary>
public class TutorialPointerTests
{
    [Fact]
    public void TheFirstLevelUpIsPointedAtFromTheMenuToItsButtonAndNothingElseTakesThePointerMeanwhile()
    {
        // The gold matters as much as the unfinished step: a level-up that cannot be paid for is
        // not started, and nothing would be pointed at.
        using var game = TestGame.Start(Save.WithTutorialUnfinished(TutorialAction.LevelUpPlane0).WithGold(100_000));

        Assert.Equal(TutorialAction.LevelUpPlane0, game.Player.CurrentTutorial.Value);
        Assert.True(game.IsVisible("TutorialDim") && game.IsVisible("GuideHand"));
        // Press fails on a button that the pointer cannot reach, so the exception shows that the
        // overlay keeps the player from the other buttons.
        Assert.Throws<TestFailure>(() => game.Press("Settings"));

        game.Press("Hangar");
        // The scene changes before the hand is back, so both are waited for; pressing on the scene
        // alone could come too early.
        game.Until(() => game.Scene == SceneEnum.UpgradeScene && game.IsVisible("GuideHand"));
        game.Press("LevelUpGold");

        // Nothing is waited for here: the one press has to raise the level and finish the step by
        // itself.
        Assert.Equal(1, game.Player.PlayerAirshipData.PlaneData[0]!.Level);
        Assert.True(game.Player.TutorialFinished[TutorialAction.LevelUpPlane0]);
        Assert.False(game.IsVisible("TutorialDim"));
        // With the overlay gone, a button other than the one taught can be pressed again.
        game.Press("Back");
        game.Until(() => game.Scene == SceneEnum.MenuScene);
    }

    /// <summary>
    /// All through its tap, the hand reaches to the button pointed at and covers none of its words, such as a caption
    /// or a price: from below, or from above at the foot of the screen.
    /// </summary>
    [Theory]
    [InlineData(TutorialAction.LevelUpPlane0, 0)]
    [InlineData(TutorialAction.LevelUpPlane0, 1)]
    [InlineData(TutorialAction.GetQuest0, 0)]
    [InlineData(TutorialAction.GetQuest0, 1)]
    public void TheHandCoversNoneOfTheWordsOfTheButtonPointedAt(TutorialAction step, int pressesBefore)
    {
        // One save serves both steps: the gold lets the level-up start, and the 100 kills make a
        // daily quest's reward due.
        var save = Save.WithTutorialUnfinished(step)
            .WithGold(100_000)
            .WithToday(today => today.DailyQuestData[QuestEnum.KillEnemy] = 100);
        using var game = TestGame.Start(save);
        var button = game.TutorialButton()!;
        // With 0 presses the button is the one in the menu; with 1 it is the next one, in the
        // hangar or among the quests.
        for (var press = 0; press < pressesBefore; press++)
        {
            game.Press(button);
            game.Settle();
            button = game.TutorialButton()!;
        }

        // The hand moves as it taps, so its place is checked over 60 frames and not just at rest.
        for (var frame = 0; frame < 60; frame++)
        {
            var (hand, pressed) = (game.Find("GuideHand").Rect!.ScreenBounds, button.Rect!.ScreenBounds);
            // Y grows upwards, and of the two differences the larger is the distance between hand
            // and button, negative where they overlap. A hand from 100 to 160 under a button from
            // 170 to 230 gives max(-130, 10) = 10, within the 20 that a third of its height
            // allows.
            var gap = MathF.Max(hand.Min.Y - pressed.Max.Y, pressed.Min.Y - hand.Max.Y);
            Assert.InRange(gap, -hand.Height, hand.Height / 3);
            Assert.InRange(pressed.Center.X, hand.Min.X, hand.Max.X);
            // Overlapping the button is allowed, but not its visible words; inactive labels are
            // left out because nobody reads them.
            foreach (var words in button.FindAllInTree<Label>().Where(label => label.Object.ActiveInHierarchy))
                Assert.False(hand.Overlaps(words.Object.Rect!.ScreenBounds), $"the hand covers \"{words.Text}\"");
            game.Frame();
        }
    }

    /// <summary>The player presses only what the pointer shows, from the menu to the new aircraft or drone in use.</summary>
    [Theory]
    [InlineData(TutorialAction.BuySupport0, TutorialAction.EquipSupport0)]
    [InlineData(TutorialAction.BuyPlane1, TutorialAction.EquipPlane1)]
    public void FollowingThePointerAloneBuysAnItemAndPutsItToUse(TutorialAction buy, TutorialAction equip)
    {
        // The drone case deals with drone 0 and the other with aircraft 1, so this flag picks both
        // the fragment list and the index in it.
        var isDrone = buy == TutorialAction.BuySupport0;
        var save = Save.WithTutorialUnfinished(buy, equip)
            .With(player =>
                (isDrone ? player.PlayerInventory.FragmentOfSupport : player.PlayerInventory.FragmentOfPlane)[
                    isDrone ? 0 : 1
                ] = 20
            );
        using var game = TestGame.Start(save);

        // The loop ends with the equip step, which comes after the buying. The bound turns a
        // pointer that leads in circles into a failure instead of an endless loop.
        for (var presses = 0; !game.Player.TutorialFinished[equip]; presses++)
        {
            Assert.InRange(presses, 0, 10);
            // During a scene change there may be no controller or no button, which PointedAt
            // reports as null, so the wait simply goes on.
            game.Until(
                () => PointedAt() is { } pointed && game.IsVisible(pointed.Name),
                description: "a button is pointed at"
            );
            game.Seconds(0.5);
            game.Press(PointedAt()!);
            game.Seconds(1.5);
        }

        Assert.Equal(SceneEnum.UpgradeScene, game.Scene);
        // The item not under test stays as it was: the drone case still flies aircraft 0, and the
        // aircraft case still has no drone.
        Assert.Equal(
            isDrone ? (0, 0) : (1, ReactivePlayerData.NoSupport),
            (game.Player.CurrentPlane.Value, game.Player.CurrentSupport1.Value)
        );
        Assert.True(game.Player.TutorialFinished[buy]);
        Assert.False(game.IsVisible("TutorialDim"));

        static SceneObject? PointedAt() => TutorialController.OfCurrentScene?.CurrentButton?.Object;
    }

    /// <summary>
    /// The quests open as a popup within the menu scene, so one controller is kept through the
    /// whole test and its CurrentButton moves from the menu button to the reward.
    /// </summary>
    [Fact]
    public void TheQuestStepLeadsToTheQuestsAndThenToTheRewardThatIsDue()
    {
        var save = Save.WithTutorialUnfinished(TutorialAction.GetQuest0)
            .WithToday(today => today.DailyQuestData[QuestEnum.KillEnemy] = 100);
        using var game = TestGame.Start(save);
        var tutorial = (TutorialController)CurrentScene.Instance!.TutorialController!;
        Assert.Equal(ButtonAction.GoToMenuQuest, tutorial.CurrentButton?.ButtonAction);

        game.Press("Quests");
        game.Until(
            () => tutorial.CurrentButton?.ButtonAction == ButtonAction.TakeQuest2,
            description: "GET is pointed at"
        );
        game.Press(tutorial.CurrentButton!.Object);

        // Taking the reward finishes the step within the press. As no other step is unfinished,
        // the current one becomes Done and the pointer has no button left.
        Assert.True(game.Player.TutorialFinished[TutorialAction.GetQuest0]);
        Assert.Equal(TutorialAction.Done, game.Player.CurrentTutorial.Value);
        Assert.Null(tutorial.CurrentButton);
    }

    /// <summary>The drone steps go to drone 0, whichever drone the hangar shows, since only its buttons do the step.</summary>
    [Theory]
    [InlineData(TutorialAction.BuySupport0, "Evolution")]
    [InlineData(TutorialAction.EquipSupport0, "EquipLeft")]
    public void TheDroneStepsTurnTheHangarToDrone0(TutorialAction step, string pointedAt)
    {
        // The equip step needs a drone that is already owned, so only that case gets data for
        // drone 0; the buying case must start without it.
        var save = Save.WithTutorialUnfinished(step)
            .With(player => player.PlayerInventory.FragmentOfSupport[0] = 20)
            .With(player =>
            {
                if (step == TutorialAction.EquipSupport0)
                    player.PlayerAirshipData.SupportData[0] = new();
            });
        using var game = TestGame.Start(save);
        // Drone 2 is chosen before the hangar opens, so that finding drone 0 there can only be the
        // tutorial's doing.
        PlayerDataController.SessionData.CurrentUpgradeTab.Value = (int)UpgradeTabEnum.Support;
        PlayerDataController.SessionData.CurrentUpgradeSupport.Value = 2;
        game.GoBy("Hangar", SceneEnum.UpgradeScene);
        game.Seconds(1);

        Assert.Equal(0, PlayerDataController.SessionData.CurrentUpgradeSupport.Value);
        var pointed = TutorialController.OfCurrentScene?.CurrentButton?.Object;
        Assert.Equal(pointedAt, pointed?.Name);
        Assert.True(game.IsVisible("TutorialDim"));
        // This last press is a check too, as it fails if the button is covered or out of reach.
        game.Press(pointed!);
    }

    /// <summary>
    /// A button that cannot be pressed, because it is disabled or a popup has opened over it, never has the overlay
    /// over the rest of the scene, which stays free to use, and the pointer comes back once it can be pressed again.
    /// </summary>
    [Fact]
    public void TheOverlayRisesOnlyWhileThePointedButtonCanBePressed()
    {
        using var game = TestGame.Start(Save.WithTutorialUnfinished(TutorialAction.LevelUpPlane0).WithGold(100_000));
        var tutorial = TutorialController.OfCurrentScene!;
        var hangar = tutorial.CurrentButton!.Object.Get<Button>();
        Assert.True(game.IsVisible("TutorialDim"));

        // A single frame is enough for the overlay to follow the button's state, both down and up
        // again.
        hangar.Interactable = false;
        game.Frame();
        Assert.False(game.IsVisible("TutorialDim") || game.IsVisible("GuideHand"));
        hangar.Interactable = true;
        game.Frame();
        Assert.True(game.IsVisible("TutorialDim") && game.IsVisible("GuideHand"));

        // As a popup that opens by itself.
        CurrentScene.Instance!.PopupLevel1.ShowPopup(InScreenPopupEnum.Quest);
        game.UntilPopup<QuestPopup>();
        Assert.False(game.IsVisible("TutorialDim") || game.IsVisible("GuideHand"));
        // The popup lies over the hangar button, so if the overlay stayed up, the player could
        // reach neither the button nor the rest of the scene.
        Assert.Throws<TestFailure>(() => game.Press(hangar.Object));
        game.Press("QuestPopup/Window/Close");
        game.Until(
            () => game.IsVisible("TutorialDim") && game.IsVisible("GuideHand"),
            description: "the pointer is back"
        );
        game.GoBy("Hangar", SceneEnum.UpgradeScene);
    }

    /// <summary>
    /// The reward button belongs to the daily page, tab 0. The session starts on tab 1, so the step
    /// has to change the page before it can point at GET.
    /// </summary>
    [Fact]
    public void TheQuestStepTurnsTheOpenQuestsToTheDailyPage()
    {
        var save = Save.WithTutorialUnfinished(TutorialAction.GetQuest0)
            .WithToday(today => today.DailyQuestData[QuestEnum.KillEnemy] = 100);
        using var game = TestGame.Start(save);
        PlayerDataController.SessionData.CurrentQuestTab.Value = 1;

        game.Press("Quests");
        game.Until(
            () => TutorialController.OfCurrentScene?.CurrentButton?.ButtonAction == ButtonAction.TakeQuest2,
            description: "GET is pointed at"
        );
        // A button can be pointed at before it can be pressed. The overlay rises only when it can,
        // so this wait keeps the press below from coming too soon.
        game.Until(() => game.IsVisible("TutorialDim"));

        Assert.Equal(0, PlayerDataController.SessionData.CurrentQuestTab.Value);
        game.Press(TutorialController.OfCurrentScene!.CurrentButton!.Object);
        Assert.True(game.Player.TutorialFinished[TutorialAction.GetQuest0]);
    }
}
