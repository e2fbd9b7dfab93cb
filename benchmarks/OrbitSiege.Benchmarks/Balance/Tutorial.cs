namespace OrbitSiege.Benchmarks;

/// <summary>Presses whatever the tutorial points at, for as long as it points, and comes back to the menu.</summary>
internal static class Tutorial
{
    private const int MostPresses = 40;

    public static void Follow(TestGame game)
    {
        for (var presses = 0; presses < MostPresses && PointedAt(game) is { } button; presses++)
        {
            game.Press(button);
            Settle(game);
        }
        FreeRewards.Tidy(game);
        if (game.Scene != SceneEnum.MenuScene)
            StageBattle.BackToMenu(game);
    }

    /// <summary>The button that the tutorial points at, once the pointer and the overlay show over it.</summary>
    private static SceneObject? PointedAt(TestGame game)
    {
        if (PlayerDataController.PlayerData.CurrentTutorial.Value == TutorialAction.Done)
            return null;
        for (var frame = 0; frame < 120; frame++)
        {
            if (
                TutorialController.OfCurrentScene?.CurrentButton is { } button
                && game.IsVisible("TutorialDim")
                && game.IsVisible("GuideHand")
            )
                return button.Object;
            game.Frame();
        }
        return null;
    }

    private static void Settle(TestGame game)
    {
        game.Until(() => !SceneSwicher.Instance.IsSwitching);
        game.Seconds(1.5);
    }
}
