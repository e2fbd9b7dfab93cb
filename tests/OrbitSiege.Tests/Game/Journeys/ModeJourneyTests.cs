/*
 * Follows the modes beside the campaign from the menu or map through a battle and back: endless
 * runs, challenges, hangar trials and boss fights. Most checks compare the player's gold or
 * diamonds before and after, with the expected pay worked out from the same settings that the game
 * reads, through GoldIn. Two tests swap in other content, which has to be prepared before
 * TestGame.Start receives its Configure method. DefeatTheBoss fights a boss that exists, while
 * WinWithoutTheBoss serves the content whose boss waves end at once.
 */
namespace OrbitSiege.Tests;

public class ModeJourneyTests
{
    private static DriftlightSettings Settings => DatabaseLoader.DriftlightSettings;

    [Fact]
    public void AnEndlessRunIsQuitFromThePauseAndPaysItsWavesWhoseGoldAVideoDoubles()
    {
        using var game = TestGame.Start(Save.WithTutorialFinished().WithStagesCleared(5));
        var milestone = Settings.EndlessConfigSettings.Rewards[0];
        // Guards the sum below: the first milestone must pay gold and fall on wave 5, the number
        // of waves that the loop clears. With other settings the test stops here and not at a
        // puzzling total.
        Assert.Equal((Quantity.Gold, 5), (milestone.Quantity, milestone.Parameter));

        game.Press("Endless");
        game.UntilPopup<EndlessInfoPopup>();
        game.StartBy("Start");
        for (var wave = 0; wave < 5; wave++)
            game.ClearWave();
        // Gold picked up in the battle varies, so it is set to zero to leave the wave wages and
        // the milestone as the whole pay.
        game.Battle.CurrentGold.Value = 0;
        var inBattle = game.Player.Gold.Value;
        // A multiplier that arrives in mid-battle must not touch the player's gold, as no pay has
        // been handed out yet that it could multiply.
        SubjectController.ProductEvent.OnNext(new(Quantity.EventMultipleReward, 2));
        Assert.Equal(inBattle, game.Player.Gold.Value);
        game.Press("Pause");
        game.UntilPopup<PausePopup>();
        var before = game.Player.Gold.Value;
        game.Press("Quit");
        game.UntilPopup<GameOverPopup>();

        // Five waves at the default wage plus the milestone. With a wage of 10 and a milestone of
        // 50, say, that makes 5 * 10 + 50 = 100.
        var paid = 5 * GoldIn(Settings.EndlessWaveDefaultRewards) + milestone.Amount;
        Assert.Equal(before + paid, game.Player.Gold.Value);
        Assert.Equal(5, game.Player.BestEndlessWave);
        game.WatchVideoWhenReady("Multiply");
        // The video pays the same sum once more, so the total gain is twice the pay, and the
        // button goes away so that it can't be taken again.
        Assert.Equal(before + 2 * paid, game.Player.Gold.Value);
        Assert.False(game.IsVisible("Multiply"));

        game.GoBy("Retry", SceneEnum.MenuScene);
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
        // GoBy finds its button by name, but here the Start inside Challenge0 is pressed as an
        // object, so its wait for the new scene is written out.
        game.Until(() => game.Scene == SceneEnum.PlayScene && !SceneSwicher.Instance.IsSwitching);
        game.UntilWave();
        var before = game.Player.Gold.Value;
        game.WinBattle();
        game.UntilPopup<VictoryPopup>();
        // Read after the victory, when the battle's own gold is final. The first win adds up three
        // parts: gold from the battle, the wave wage and the challenge's reward.
        var paid = game.Battle.CurrentGold.Value + GoldIn(Settings.ChallengeWaveDefaultRewards) + GoldIn(rewards);
        Assert.Equal(before + paid, game.Player.Gold.Value);
        game.WatchVideoWhenReady("Multiply");
        // The video has already doubled the pay. A further multiplier of 3 must leave the gain at
        // twice the pay.
        SubjectController.ProductEvent.OnNext(new(Quantity.EventMultipleReward, 3));
        Assert.Equal(before + 2 * paid, game.Player.Gold.Value);

        game.GoBy("Map", SceneEnum.ChallengeMapScene);
        Assert.True(game.PartOf("Challenge0", "Won").ActiveInHierarchy);
        Assert.False(game.PartOf("Challenge0", "Start").ActiveInHierarchy);
        // The tile of a challenge that is won hides its Start, so the second battle begins from
        // the popup behind Details.
        game.Press(game.PartOf("Challenge0", "Details"));
        game.UntilPopup<ChallengeScreenPopup>();
        game.StartBy("Start");
        before = game.Player.Gold.Value;
        game.WinBattle();
        game.UntilPopup<VictoryPopup>();
        // The reward of the challenge is left out on purpose: a second win on the same day pays
        // the battle's gold and the wave wage alone.
        var wage = game.Battle.CurrentGold.Value + GoldIn(Settings.ChallengeWaveDefaultRewards);
        Assert.Equal(before + wage, game.Player.Gold.Value);
    }

    [Fact]
    public void ATrialFromTheHangarSurvivesDeathPaysNothingAndLeadsBackWhetherWonOrQuit()
    {
        using var game = TestGame.Start(Save.WithTutorialFinished().WithGold(100));
        game.GoBy("Hangar", SceneEnum.UpgradeScene);

        game.StartBy("TryIt");
        game.ShootDown();
        // The plane comes back without a press, and the next line makes sure that no revival popup
        // was shown.
        game.Until(() => game.Aircraft.PlaneIsActive);
        Assert.Null(CurrentScene.Instance?.CurrentPopup);
        game.WinBattle();
        // A won trial returns to the hangar by itself. There is no button to press, so the wait of
        // GoBy is repeated without one.
        game.Until(() => game.Scene == SceneEnum.UpgradeScene && !SceneSwicher.Instance.IsSwitching);

        Assert.Equal((100, 0), (game.Player.Gold.Value, game.Player.Medal.Value));
        Assert.Empty(game.Player.LevelProgress.LevelStarList);

        game.StartBy("TryIt");
        game.Press("Pause");
        game.UntilPopup<PausePopup>();
        game.GoBy("Quit", SceneEnum.UpgradeScene);
        Assert.Equal(100, game.Player.Gold.Value);
    }

    [Fact]
    public void WithNoBossStagesTheBossTileSaysSoAndStaysInTheMenu()
    {
        // Declared before the game, so that it is disposed after it: using declarations are
        // released in reverse order, and the game goes while its content still exists.
        using var content = new ContentCopy();
        content.Set(ContentCopy.Asset(nameof(BossModeConfig)), "Configs", "[]");
        using var game = TestGame.Start(Save.WithTutorialFinished(), content.Configure);
        Assert.Equal("Coming soon", game.PartOf("Boss", "Status").Get<Label>().Text);
        Assert.True(game.PartOf("Boss", "Lock").ActiveInHierarchy);

        game.Press("Boss");
        game.Seconds(1);

        Assert.Equal(SceneEnum.MenuScene, game.Scene);
        Assert.True(game.Shows("THE BOSSES ARE ON THEIR WAY!"));
    }

    [Fact]
    public void ABossIsBeatenFromItsMapAndLeavesNoStarsOnTheCampaignStageOfItsNumber()
    {
        using var content = MapContent.Create();
        using var game = TestGame.Start(Save.WithTutorialFinished(), content.Configure);
        var session = PlayerDataController.SessionData;
        Assert.Equal("Boss 1", game.PartOf("Boss", "Status").Get<Label>().Text);

        game.GoBy("Boss", SceneEnum.BossWorldMapScene);
        // OpenStage won't do on this map, since it ends by waiting for the CampaignScreenPopup and
        // a boss stage opens a BossScreenPopup.
        game.Press("Stage0");
        game.UntilPopup<BossScreenPopup>();
        WinWithoutTheBoss(game);
        Assert.True(game.IsVisible("Next"));
        game.GoBy("Map", SceneEnum.BossWorldMapScene);
        game.GoBy("Back", SceneEnum.MenuScene);
        Assert.Equal("Boss 2", game.PartOf("Boss", "Status").Get<Label>().Text);

        game.GoBy("Campaign", SceneEnum.WorldMapScene);
        game.Press("Stage0");
        game.UntilPopup<CampaignScreenPopup>();
        // Boss stage 0 and campaign stage 0 share a number but not their progress. After the boss
        // is beaten, the campaign's stage 0 must still open with zero stars and no Won badge in
        // view.
        Assert.Equal((0, 0), (session.CurrentStage.Value, session.CurrentStar.Value));
        var badges = game.Find("CampaignScreenPopup").SelfAndDescendants().Where(part => part.Name == "Won");
        Assert.DoesNotContain(badges, badge => badge.ActiveInHierarchy);
    }

    [Fact]
    public void TheShippedBossesAreFoughtFromTheMapToTheRewardAndTheNextBossAndPayTheirFirstWinOnce()
    {
        using var game = TestGame.Start(Save.WithTutorialFinished());
        ColliderHit.PlaneVunerable = true;
        var session = PlayerDataController.SessionData;
        var diamonds = game.Player.Diamond.Value;

        game.GoBy("Boss", SceneEnum.BossWorldMapScene);
        game.Press("Stage0");
        game.UntilPopup<BossScreenPopup>();
        DefeatTheBoss(game);
        // The first boss pays 20 diamonds. The second adds 25, which gives the 45 below, and
        // beating the first again leaves it at 45.
        Assert.Equal(diamonds + 20, game.Player.Diamond.Value);

        // Next goes back to the map and opens the following boss's popup there, with stage 1
        // already chosen, so no stage is pressed.
        game.GoBy("Next", SceneEnum.BossWorldMapScene);
        game.UntilPopup<BossScreenPopup>();
        Assert.Equal(1, session.CurrentStage.Value);
        DefeatTheBoss(game);
        Assert.Equal(diamonds + 45, game.Player.Diamond.Value);
        Assert.Equal([1, 1], game.Player.LevelProgressBoss.LevelStarList);

        game.GoBy("Map", SceneEnum.BossWorldMapScene);
        game.Press("Stage0");
        game.UntilPopup<BossScreenPopup>();
        DefeatTheBoss(game);
        Assert.Equal(diamonds + 45, game.Player.Diamond.Value);
    }

    /// <summary>From the boss's popup: its boss beaten phase by phase, and its victory.</summary>
    private static void DefeatTheBoss(TestGame game)
    {
        game.GoBy("Start", SceneEnum.PlayScene);
        game.Until(() => game.Waves.EnemyViews.OfType<MonsterView>().Any(), description: "the boss comes");
        var boss = game.Waves.EnemyViews.OfType<MonsterView>().Single();
        Assert.True(boss.CurrentHp.Value >= 10000, $"The boss has {boss.CurrentHp.Value} hit points.");
        // One pass for each phase, until the boss is waiting to die. PhaseHps must hold an entry
        // past the current phase, as the hit is measured against the next one.
        while (!boss.DeadWaiting)
        {
            // A hit is dealt when the boss is not protected and IsVulnerable is false; both can
            // hold it up between phases, hence the longer wait.
            game.Until(() => !boss.IsProtected && !boss.IsVulnerable.Value, withinSeconds: 20);
            // Takes the boss exactly down to the next phase's hit points. From 10000 with 6000
            // next, for example, the hit is 4000, so no phase is skipped.
            boss.GetHit(boss.CurrentHp.Value - boss.PhaseHps[boss.PhaseProperty.Value + 1]);
        }
        game.UntilPopup<VictoryPopup>();
        // The game logs this error in a boss battle, and the test declares it as expected.
        game.Log.ExpectError("not calculate hp for modeBoss");
    }

    [Fact]
    public void TheLastBossOffersNoNextOne()
    {
        using var content = MapContent.Create();
        var save = Save.WithTutorialFinished();
        // Marks all bosses but the last as beaten with one star. If there were 3, the list would
        // hold two entries and the button pressed below would be Stage2.
        save.With(player =>
            player.LevelProgressBoss.LevelStarList.AddRange(Enumerable.Repeat(1, MapContent.Bosses - 1))
        );
        using var game = TestGame.Start(save, content.Configure);

        game.GoBy("Boss", SceneEnum.BossWorldMapScene);
        game.Press($"Stage{MapContent.Bosses - 1}");
        game.UntilPopup<BossScreenPopup>();
        WinWithoutTheBoss(game);

        Assert.False(game.IsVisible("Next"));
        Assert.True(game.IsVisible("Map"));
    }

    /// <summary>The content has no boss kinds yet, so a boss's wave is won as soon as it starts.</summary>
    private static void WinWithoutTheBoss(TestGame game)
    {
        game.GoBy("Start", SceneEnum.PlayScene);
        game.UntilPopup<VictoryPopup>();
        game.Log.ExpectError("Not found pools for Monster");
        game.Log.ExpectError("not calculate hp for modeBoss");
    }

    /// <summary>
    /// Adds up the gold among the products and ignores other quantities; a list without gold gives
    /// 0.
    /// </summary>
    private static int GoldIn(IEnumerable<Product> products) =>
        products.Where(product => product.Quantity == Quantity.Gold).Sum(product => product.Amount);
}
