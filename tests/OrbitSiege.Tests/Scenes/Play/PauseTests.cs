/*
 * Checks when a battle can be paused and what leaving the pause does to time, gold and the scene.
 * Each test opens its own game with FiringRange.Open, asks for a pause by button or Escape, and
 * waits for the popup or scene that should follow. Run.Clock.TimeScale shows whether the battle
 * stands still: 0 during the pause, 1 otherwise.
 */
namespace OrbitSiege.Tests;

public class PauseTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBackKeyDoesWhatThePauseButtonDoes(bool byKey)
    {
        using var game = FiringRange.Open();
        var button = game.Find("Hud/Pause").Get<Button>();

        AskForAPause();
        game.UntilPopup<PausePopup>();
        Assert.Equal(0, Run.Clock.TimeScale);
        // Escape both opens and closes the pause, so the key case needs no button at all.
        if (byKey)
            game.PressKey(Key.Escape);
        else
            game.Press("Resume");
        game.Until(() => CurrentScene.Instance!.CurrentPopup is null);
        Assert.Equal((1, true), (Run.Clock.TimeScale, button.IsUsable));

        // A pause would hold off the offer of a revival, so there is none while the aircraft is down.
        game.ShootDown();
        game.Frames(2);
        Assert.False(button.IsUsable);
        // The request must come to nothing: the next popup to wait for is the offer of a revival.
        AskForAPause();
        game.UntilPopup<RevialPopup>();

        void AskForAPause()
        {
            if (byKey)
                game.PressKey(Key.Escape);
            else
                game.Press(button.Object);
        }
    }

    [Fact]
    public void QuittingFromThePauseLeavesForTheMenuUnpaidAndWithTimeRunning()
    {
        using var game = FiringRange.Open();
        var gold = game.Player.Gold.Value;
        // Gold won in this battle, which must not reach the player's total when quitting.
        game.Battle.CurrentGold.Value = 50;

        game.Press("Hud/Pause");
        game.UntilPopup<PausePopup>();
        game.Press("Quit");

        game.Until(() => game.Scene == SceneEnum.MenuScene && !SceneSwicher.Instance.IsSwitching);
        Assert.Equal((gold, 1), (game.Player.Gold.Value, Run.Clock.TimeScale));
    }

    [Fact]
    public void TheBackKeyPausesNothingWhileTheSceneChanges()
    {
        using var game = FiringRange.Open();
        SceneSwicher.Instance.ObservableLoadScene(SceneEnum.MenuScene).Subscribe();
        // One frame gets the switch under way, so that the key falls in the middle of it.
        game.Frame();

        game.PressKey(Key.Escape);

        Assert.Null(CurrentScene.Instance!.CurrentPopup);
        Assert.Equal(1, Run.Clock.TimeScale);
        game.Until(() => game.Scene == SceneEnum.MenuScene && !SceneSwicher.Instance.IsSwitching);
    }
}
