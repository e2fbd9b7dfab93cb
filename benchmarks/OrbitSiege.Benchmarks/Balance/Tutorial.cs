namespace OrbitSiege.Benchmarks;

/// <summary>Presses whatever the tutorial points at, for as long as it points, and comes back to the menu.</summary>
internal static class Tutorial
{
    private const int MostPresses = 40;

    public static void Follow(TestGame game)
    {
        for (
            var presses = 0;
            presses < MostPresses
                && game.Player.CurrentTutorial.Value != TutorialAction.Done
                && game.TutorialButton() is { } button;
            presses++
        )
        {
            game.Press(button);
            game.Settle();
        }
        FreeRewards.Tidy(game);
        if (game.Scene != SceneEnum.MenuScene)
            StageBattle.BackToMenu(game);
    }
}
