/*
 * Plays ten battles of five kinds in one game and checks that nothing piles up. Every battle
 * function starts and ends on the campaign map, so the counts taken there by Census.Take can be
 * compared with one another. The order in the array is played twice: the first round warms up
 * pools and caches, and its last census is the measure for the second.
 */
namespace OrbitSiege.Tests;

public class RepeatedBattleTests
{
    [Fact]
    public void TenBattlesInARowLeaveNothingBehind()
    {
        // The gems pay for a revival in each LoseStage, and the cleared stages come with the save
        // that the mode tests use for endless runs and challenges.
        using var game = TestGame.Start(Save.WithTutorialFinished().WithStagesCleared(5).WithGems(1000));
        Action[] battles = [WinStage, LoseStage, QuitStage, QuitEndlessRun, WinChallenge];
        List<Census> onTheMap = [];
        List<int> pooled = [];

        game.GoBy("Campaign", SceneEnum.WorldMapScene);
        for (var battle = 0; battle < 10; battle++)
        {
            // The remainder walks through the array again and again: battle 7 gives 7 % 5 = 2,
            // which is QuitStage.
            battles[battle % battles.Length]();
            // Gives the map a second to settle, so that work still finishing after the scene
            // change isn't counted as left behind.
            game.Seconds(1);
            onTheMap.Add(Census.Take());
            pooled.Add(PooledViews(game));
        }

        // The first round may fill the pools and the caches; after it, nothing grows.
        Assert.All(onTheMap.Skip(battles.Length), census => Assert.Equal(onTheMap[battles.Length - 1], census));
        // Holds from the first battle on, unlike the census: however full the pools grow, no
        // enemy, shot or item may still be out of them on the map.
        Assert.All(pooled, count => Assert.Equal(0, count));

        void WinStage()
        {
            game.PlayStage(0, "Easy");
            game.WinBattle();
            game.UntilPopup<VictoryPopup>();
            game.GoBy("Map", SceneEnum.WorldMapScene);
        }

        void LoseStage()
        {
            game.PlayStage(0, "Easy");
            game.ShootDown();
            game.UntilPopup<RevialPopup>();
            game.Press("Revive");
            game.ShootDown();
            game.UntilPopup<RevialPopup>();
            game.Press("Surrender");
            game.UntilPopup<GameOverPopup>();
            game.GoBy("Map", SceneEnum.WorldMapScene);
        }

        void QuitStage()
        {
            game.PlayStage(0, "Easy");
            game.ClearWave();
            game.Press("Pause");
            game.UntilPopup<PausePopup>();
            game.GoBy("Quit", SceneEnum.MenuScene);
            // Quit ends in the menu, so the way back to the map is taken here to keep the common
            // starting point.
            game.GoBy("Campaign", SceneEnum.WorldMapScene);
        }

        void QuitEndlessRun()
        {
            game.GoBy("Back", SceneEnum.MenuScene);
            game.Press("Endless");
            game.UntilPopup<EndlessInfoPopup>();
            game.StartBy("Start");
            game.ClearWave();
            game.Press("Pause");
            game.UntilPopup<PausePopup>();
            game.Press("Quit");
            game.UntilPopup<GameOverPopup>();
            game.GoBy("Menu", SceneEnum.MenuScene);
            game.GoBy("Campaign", SceneEnum.WorldMapScene);
        }

        void WinChallenge()
        {
            game.GoBy("Back", SceneEnum.MenuScene);
            game.GoBy("Challenge", SceneEnum.ChallengeMapScene);
            game.Press(game.PartOf("Challenge0", "Details"));
            game.UntilPopup<ChallengeScreenPopup>();
            game.StartBy("Start");
            game.WinBattle();
            game.UntilPopup<VictoryPopup>();
            game.GoBy("Map", SceneEnum.ChallengeMapScene);
            game.GoBy("Back", SceneEnum.MenuScene);
            game.GoBy("Campaign", SceneEnum.WorldMapScene);
        }
    }

    /// <summary>The battle views that are out of their pools.</summary>
    private static int PooledViews(TestGame game) =>
        game.Waves.ActiveEnemyViews.Count() + game.Shots.Count() + game.Items.Count();
}
