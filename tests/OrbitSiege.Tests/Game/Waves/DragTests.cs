/*
 * Checks how a drag moves the aircraft, which follows the pointer's change since an anchor and not
 * the pointer's own place. The tests press and move at world points that At turns into screen
 * points, then compare the aircraft with its start at (0, -6).
 */
namespace OrbitSiege.Tests;

public class DragTests
{
    /// <summary>
    /// The first row moves freely from (0, -6) to (1, -5); the others overshoot and stop at the
    /// limits, x 3.9 either way and y 7.3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, -5)]
    [InlineData(30, 0, 3.9f, -6)]
    [InlineData(-30, 30, -3.9f, 7.3f)]
    public void TheAircraftFollowsADragFromAnywhereAndStaysOnTheScreen(float dx, float dy, float x, float y)
    {
        using var game = FiringRange.Open((2, 2));

        game.Drag(At(1, 0), At(1 + dx, dy), seconds: 1);

        AssertAt(game, x, y);
    }

    [Fact]
    public void APressBetweenFixedStepsTakesANewAnchor()
    {
        using var game = FiringRange.Open();
        game.Press(At(-3, 0));

        Run.Input.Send(new InputEvent.PointerPressed(At(3, 0)));
        // The frame is too short for a fixed step, yet the anchor must pass from -3 to 3. Against
        // the old one the move to 3.5 would count as 6.5 rather than 0.5.
        game.Frame(seconds: 0.001);
        game.Hover(At(3.5f, 0));

        AssertAt(game, 0.5f, -6);
    }

    [Fact]
    public void AButtonHeldThroughTheStartAPauseOrARevivalMakesNoJump()
    {
        using var game = TestGame.Start();
        game.Player.CurrentTutorial.Value = TutorialAction.FinishWave0;
        game.Send(new InputEvent.PointerPressed(At(0, 3)), new InputEvent.PointerMoved(At(2, 3)));
        game.StartQuietBattle(TestWave.Of(TestWave.Enemy(4, 7, late => late.Delay = 60)));
        AssertAt(game, 0, -6);

        game.PressKey(Key.Escape);
        game.UntilPopup<PausePopup>();
        // Movement during the pause is not made up for: only the later step from -2 to -1 counts,
        // which puts the aircraft at x 1.
        game.Hover(At(-2, 3));
        BuiltInEvent.PublishEvent(BuiltInEventEnum.Resume);
        game.Seconds(0.5);
        game.Hover(At(-1, 3));
        AssertAt(game, 1, -6);

        game.ShootDown();
        game.Hover(At(3, -3));
        game.Until(() => game.Aircraft.PlaneIsActive);
        AssertAt(game, 0, -6);
    }

    private static Vector2 At(float x, float y) => Run.Camera.ToScreen(new(x, y));

    private static void AssertAt(TestGame game, float x, float y)
    {
        Assert.Equal(x, game.Aircraft.Object.Position.X, 0.01);
        Assert.Equal(y, game.Aircraft.Object.Position.Y, 0.01);
    }
}
