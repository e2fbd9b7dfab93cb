namespace OrbitSiege.Tests;

public class RepeatedBattleTests
{
    [Fact]
    public void TenBattlesInARowLeaveNothingBehind()
    {
        using var game = TestGame.Start(Save.WithTutorialFinished().WithGems(1000));
        game.GoBy("Campaign", SceneEnum.WorldMapScene);
        List<Census> onTheMap = [];
        List<int> pooled = [];

        for (var battle = 0; battle < 10; battle++)
        {
            game.PlayStage(0, "Easy");
            switch (battle % 3)
            {
                case 0:
                    game.WinBattle();
                    game.UntilPopup<VictoryPopup>();
                    game.GoBy("Map", SceneEnum.WorldMapScene);
                    break;
                case 1:
                    game.ShootDown();
                    game.UntilPopup<RevialPopup>();
                    game.Press("Revive");
                    game.ShootDown();
                    game.UntilPopup<RevialPopup>();
                    game.Press("Surrender");
                    game.UntilPopup<GameOverPopup>();
                    game.GoBy("Map", SceneEnum.WorldMapScene);
                    break;
                default:
                    game.ClearWave();
                    game.Press("Pause");
                    game.UntilPopup<PausePopup>();
                    game.GoBy("Quit", SceneEnum.MenuScene);
                    game.GoBy("Campaign", SceneEnum.WorldMapScene);
                    break;
            }
            game.Seconds(1);
            onTheMap.Add(Census.Take());
            pooled.Add(PooledViews(game));
        }

        // The first battles may fill the pools and the caches; after them, nothing grows.
        Assert.All(onTheMap.Skip(3), census => Assert.Equal(onTheMap[2], census));
        Assert.All(pooled, count => Assert.Equal(0, count));
    }

    /// <summary>The battle views that are out of their pools.</summary>
    private static int PooledViews(TestGame game) =>
        game.Waves.ActiveEnemyViews.Count() + game.Shots.Count() + game.Items.Count();
}
