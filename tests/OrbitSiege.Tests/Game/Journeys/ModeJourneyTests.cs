namespace OrbitSiege.Tests;

public class ModeJourneyTests
{
    private static DriftlightSettings Settings => DatabaseLoader.DriftlightSettings;

    [Fact]
    public void AnEndlessRunIsQuitFromThePauseAndPaysItsWavesWhoseGoldAVideoDoubles()
    {
        using var game = TestGame.Start(Save.WithTutorialFinished().WithStagesCleared(5));
        var milestone = Settings.EndlessConfigSettings.Rewards[0];
        Assert.Equal((Quantity.Gold, 5), (milestone.Quantity, milestone.Parameter));

        game.Press("Endless");
        game.UntilPopup<EndlessInfoPopup>();
        game.StartBy("Start");
        for (var wave = 0; wave < 5; wave++)
            game.ClearWave();
        game.Battle.CurrentGold.Value = 0;
        game.Press("Pause");
        game.UntilPopup<PausePopup>();
        var before = game.Player.Gold.Value;
        game.Press("Quit");
        game.UntilPopup<GameOverPopup>();

        var paid = 5 * GoldIn(Settings.EndlessWaveDefaultRewards) + milestone.Amount;
        Assert.Equal(before + paid, game.Player.Gold.Value);
        Assert.Equal(5, game.Player.BestEndlessWave);
        game.WatchVideoWhenReady("Multiply");
        Assert.Equal(before + 2 * paid, game.Player.Gold.Value);
        Assert.False(game.IsVisible("Multiply"));

        game.GoBy("Menu", SceneEnum.MenuScene);
        game.Press("Endless");
        game.UntilPopup<EndlessInfoPopup>();
        Assert.Equal("5", game.PartOf("EndlessInfoPopup", "Best").Get<Label>().Text);
    }

    [Fact]
    public void AChallengePaysOnceADayAndItsVictoryGoldIsMultipliedOnce()
    {
        using var game = TestGame.Start(Save.WithTutorialFinished().WithStagesCleared(5));
        var rewards = Settings.ChanllengeConfigSettings.Rewards[0].Products;
        game.GoBy("Challenge", SceneEnum.ChallengeMapScene);

        game.Press(game.PartOf("Challenge0", "Start"));
        game.Until(() => game.Scene == SceneEnum.PlayScene && !SceneSwicher.Instance.IsSwitching);
        game.UntilWave();
        var before = game.Player.Gold.Value;
        game.WinBattle();
        game.UntilPopup<VictoryPopup>();
        var paid = game.Battle.CurrentGold.Value + GoldIn(Settings.ChallengeWaveDefaultRewards) + GoldIn(rewards);
        Assert.Equal(before + paid, game.Player.Gold.Value);
        game.WatchVideoWhenReady("Multiply");
        SubjectController.ProductEvent.OnNext(new(Quantity.EventMultipleReward, 3));
        Assert.Equal(before + 2 * paid, game.Player.Gold.Value);

        game.GoBy("Map", SceneEnum.ChallengeMapScene);
        Assert.True(game.PartOf("Challenge0", "Won").ActiveInHierarchy);
        Assert.False(game.PartOf("Challenge0", "Start").ActiveInHierarchy);
        game.Press(game.PartOf("Challenge0", "Details"));
        game.UntilPopup<ChallengeScreenPopup>();
        game.StartBy("Start");
        before = game.Player.Gold.Value;
        game.WinBattle();
        game.UntilPopup<VictoryPopup>();
        var wage = game.Battle.CurrentGold.Value + GoldIn(Settings.ChallengeWaveDefaultRewards);
        Assert.Equal(before + wage, game.Player.Gold.Value);
    }

    [Fact]
    public void ATrialFromTheHangarSurvivesDeathPaysNothingAndLeadsBack()
    {
        using var game = TestGame.Start(Save.WithTutorialFinished().WithGold(100));
        game.GoBy("Hangar", SceneEnum.UpgradeScene);

        game.StartBy("TryIt");
        game.ShootDown();
        game.Until(() => game.Aircraft.PlaneIsActive);
        Assert.Null(CurrentScene.Instance?.CurrentPopup);
        game.WinBattle();
        game.Until(() => game.Scene == SceneEnum.UpgradeScene && !SceneSwicher.Instance.IsSwitching);

        Assert.Equal((100, 0), (game.Player.Gold.Value, game.Player.Medal.Value));
        Assert.Empty(game.Player.LevelProgress.LevelStarList);
    }

    private static int GoldIn(IEnumerable<Product> products) =>
        products.Where(product => product.Quantity == Quantity.Gold).Sum(product => product.Amount);
}
