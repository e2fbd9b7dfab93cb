/*
 * Checks how battles end and what they pay: wins, defeats, revivals, quitting, boss warnings and
 * waves that cannot be read. A test starts a TestGame, sets the play mode or rewrites the settings
 * where it needs to, plays short waves and compares the popup that opens, or the player's
 * currency, with sums worked out from the rewards. GoldForAWin plays one whole win, and Shown
 * lists the cells of a result popup, so it has to be called while that popup is still there.
 */
using static OrbitSiege.Testing.TestWave;

namespace OrbitSiege.Tests;

public class OutcomeTests
{
    private static ReactiveSessionData Session => PlayerDataController.SessionData;

    private static DriftlightSettings Settings => DatabaseLoader.DriftlightSettings;

    /// <param name="secondsBeforeTheKill">Below 0, the kill comes first.</param>
    [Theory]
    [InlineData(-0.05)]
    [InlineData(0)]
    [InlineData(1.45)]
    public void TheWinStandsWhenTheAircraftDiesWithTheLastEnemy(double secondsBeforeTheKill)
    {
        using var game = FiringRange.Open();

        // At -0.05 the enemy is already dead when the aircraft falls; at 1.45 the aircraft has
        // been down that long before the last enemy goes.
        if (secondsBeforeTheKill < 0)
            game.Waves.DestroyEnemy(int.MaxValue);
        game.ShootDown();
        game.Seconds(Math.Abs(secondsBeforeTheKill));
        game.Waves.DestroyEnemy(int.MaxValue);

        game.Until(() => CurrentScene.Instance?.CurrentPopup is not null);
        game.UntilPopup<VictoryPopup>();
        Assert.Equal([1], game.Player.LevelProgress.LevelStarList);
    }

    [Fact]
    public void AWaveThatStartsWhileTheAircraftIsDownOpensNoWayRoundTheRevival()
    {
        using var game = TestGame.Start();
        game.StartQuietBattle(Of(Enemy(4, 7)), Of(Enemy(4, 7)));
        game.ShootDown();
        game.Waves.DestroyEnemy(int.MaxValue);
        game.UntilPopup<RevialPopup>();
        game.Seconds(3);

        // Escape and Resume are two ways out of a pause; neither may close this popup or set time
        // going again.
        game.PressKey(Key.Escape);
        BuiltInEvent.PublishEvent(BuiltInEventEnum.Resume);
        game.Seconds(1);

        Assert.IsType<RevialPopup>(game.RestingPopup);
        Assert.Equal(0, Run.Clock.TimeScale);
    }

    [Fact]
    public void AStagePaysItsOwnRewardsOnceAndCountsItsStars()
    {
        using var game = TestGame.Start(Save.WithStars(1, 3));
        Session.DifficultyMode.Value = (int)DifficultyMode.NORMAL;
        var wage = GoldIn(Settings.CampaginWaveDefaultRewards);
        var prize = GoldIn(DatabaseLoader.RewardDatabase.Data[0].RewardGroups[1].Products);

        // The coin of 7, the wage of the wave and the prize of the stage come together in the
        // first win. The second pays no prize.
        Assert.Equal(7 + wage + prize, GoldForAWin(game));
        var firstClear = DatabaseLoader
            .RewardDatabase.FirstVictory(0, 1)
            .Select(reward => (reward.Quantity, reward.Amount));
        // Shown reads the popup that GoldForAWin has left open, so it must come before the next
        // win.
        Assert.Equal([(Quantity.Gold, 7 + wage), .. firstClear], Shown<VictoryPopup>(game));
        Assert.Equal(7 + wage, GoldForAWin(game));
        Assert.Equal([(Quantity.Gold, 7 + wage)], Shown<VictoryPopup>(game));

        QuestEnum[] counters =
        [
            QuestEnum.CompleteStage,
            QuestEnum.CompleteStageNormal,
            QuestEnum.CompleteStageHard,
            QuestEnum.GetStar,
        ];
        game.Restart();
        // The win lifts the first stage from 1 star to 2 beside the second stage's 3, hence 5
        // stars, two stages done, two at Normal and one at Hard. The repeated win adds nothing.
        Assert.Equal([2, 2, 1, 5], counters.Select(quest => game.Player.AchievementData[quest]));
        Assert.Equal(
            [2, 2, 1, 5],
            counters.Select(quest => PlayerDataController.PlayerDailyData.DailyQuestData[quest])
        );
    }

    [Fact]
    public void AChallengePaysItsOwnRewardsOnceADay()
    {
        using var game = TestGame.Start();
        Session.PlayMode.Value = PlayMode.Challenge;
        Settings.ChanllengeConfigSettings.Rewards[0].Products.Add(new(Quantity.Gold, 1000));
        var wage = GoldIn(Settings.ChallengeWaveDefaultRewards);

        Assert.Equal(7 + wage + GoldIn(Settings.ChanllengeConfigSettings.Rewards[0].Products), GoldForAWin(game));
        Assert.Equal(7 + wage, GoldForAWin(game));
        Assert.Equal(1, game.Player.AchievementData[QuestEnum.CompletedChallenge]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEndlessRunPaysOnceWhetherItIsQuitOrOutlasted(bool quits)
    {
        using var game = TestGame.Start(Save.Empty.WithToday(today => today.EndlessRewardToday.Value = 1));
        Session.PlayMode.Value = PlayMode.Endless;
        Settings.EndlessWaveDefaultRewards = [new(Quantity.Diamond, 1)];
        // Milestones for waves 1, 2 and 3. The save says the first was paid today, and the run
        // clears two, so only 100 is due; with a wage of 1 for each wave that makes 102.
        Settings.EndlessConfigSettings.Rewards =
        [
            new(Quantity.Diamond, 10, 0, 1, 0),
            new(Quantity.Diamond, 100, 0, 2, 0),
            new(Quantity.Diamond, 1000, 0, 3, 0),
        ];
        // With a third wave the battle is still open and has to be quit; with two it ends by
        // itself.
        game.StartQuietBattle([.. Enumerable.Repeat(Of(Enemy(4, 7)), quits ? 3 : 2)]);
        game.ClearWave();
        game.ClearWave();

        if (quits)
            BuiltInEvent.PublishEvent(BuiltInEventEnum.Quit);
        game.UntilPopup<GameOverPopup>();
        // Two further tries to end the same run, which must pay nothing more.
        BuiltInEvent.PublishEvent(BuiltInEventEnum.Quit);
        GameRoot.Instance.ShowGameOverScreen();

        Assert.Equal(102, game.Player.Diamond.Value);
        Assert.Equal(2, game.Player.BestEndlessWave);
        Assert.Equal(2, PlayerDataController.PlayerDailyData.EndlessRewardToday.Value);
    }

    [Fact]
    public void AnEndlessRunShowsItsMedalsThenItsGoldWithTheWagesThenEachMilestoneOnItsOwn()
    {
        using var game = TestGame.Start();
        Session.PlayMode.Value = PlayMode.Endless;
        Settings.EndlessWaveDefaultRewards = [new(Quantity.Gold, 1)];
        Settings.EndlessConfigSettings.Rewards =
        [
            new(Quantity.Gold, 10, 0, 1, 0),
            new(Quantity.Gold, 100, 0, 2, 0),
            new(Quantity.Gold, 1000, 0, 3, 0),
        ];
        game.StartQuietBattle(Of(Enemy(4, 7)), Of(Enemy(4, 7)), Of(Enemy(4, 7)));
        game.ClearWave();
        game.ClearWave();
        // Taken after the waves and before the run ends, so the difference is what the ending
        // pays.
        var before = game.Player.Gold.Value;
        (game.Battle.CurrentGold.Value, game.Battle.CurrentMedal.Value) = (30, 2);

        BuiltInEvent.PublishEvent(BuiltInEventEnum.Quit);
        game.UntilPopup<GameOverPopup>();

        // The 30 picked up and two wages of 1 make 32, while the milestones 10 and 100 keep cells
        // of their own; 1000 needs a third wave. Together that is 142 gold.
        Assert.Equal(
            [(Quantity.Medal, 2), (Quantity.Gold, 32), (Quantity.Gold, 10), (Quantity.Gold, 100)],
            Shown<GameOverPopup>(game)
        );
        Assert.Equal(before + 142, game.Player.Gold.Value);
    }

    /// <summary>A lost boss fight pays the gold picked up, and a fight that picked up none shows no reward at all.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    public void ALostBossFightShowsTheGoldPickedUpAndNoRewardsWhenThereIsNone(int gold)
    {
        using var game = TestGame.Start();
        Session.PlayMode.Value = PlayMode.Boss;
        game.StartQuietBattle(Of(Enemy(4, 7)));
        var before = game.Player.Gold.Value;
        game.Battle.CurrentGold.Value = gold;
        game.ShootDown();
        game.UntilPopup<RevialPopup>();
        game.Press("Surrender");
        var popup = game.UntilPopup<GameOverPopup>();

        Assert.Equal(gold > 0 ? [(Quantity.Gold, gold)] : [], Shown<GameOverPopup>(game));
        Assert.Equal(gold > 0, popup.Rewards.Object.ActiveInHierarchy);
        Assert.Equal(before + gold, game.Player.Gold.Value);
        game.Log.ExpectError("not calculate hp for modeBoss");
    }

    [Fact]
    public void LosingTheFocusPausesOnlyABattleThatMayBePaused()
    {
        using var game = FiringRange.Open();
        Run.Application.HasFocus = false;
        game.UntilPopup<PausePopup>();
        Run.Application.HasFocus = true;
        game.Press("Resume");
        game.Seconds(1);

        // The focus is lost again while the aircraft is down, when the revival offer must come and
        // not a pause.
        game.ShootDown();
        Run.Application.HasFocus = false;

        game.UntilPopup<RevialPopup>();
    }

    [Fact]
    public void TheWaveThatIsAnnouncedIsTheOnePlayed()
    {
        using var game = TestGame.Start();
        Session.PlayMode.Value = PlayMode.Endless;
        var (plain, boss) = (DataLoader.GetWave(0, 0), DataLoader.GetWave(1, 0));
        (plain.IsBossWave, plain.WaveEnemies, plain.Actions) = (false, [Enemy(4, 7)], []);
        (boss.IsBossWave, boss.WaveEnemies, boss.Actions) = (true, [Enemy(-4, 7)], []);
        // The plain wave has its enemy at x 4 and the boss wave at -4, so the sign of x tells
        // which of them was really played.
        DataLoader.EndlessLevels.EndlessLevels = [new() { WaveIds = [new() { WaveId = 0 }, new() { WaveId = 1 }] }];
        QuillFramework.Kernel.QuillFrameworkKernel.EventAggregator.Publish(new StartCampaignEvent());
        game.Until(() => game.Scene == SceneEnum.PlayScene);

        for (var wave = 0; wave < 8; wave++)
        {
            var wasWarned = false;
            game.Until(() =>
            {
                // The flag gathers over the frames, because the warning may have ended by the time
                // the enemy appears.
                wasWarned |= PlayScene.Instance!.RxBossWarning.IsAnimating();
                return WaveController.HavingEnemy;
            });
            Assert.Equal(wasWarned, game.Waves.EnemyViews[0].RightPosition.X < 0);
            game.ClearWave();
        }
    }

    [Fact]
    public void NoTimerOutlivesABattleThatIsQuit()
    {
        using var game = TestGame.Start();
        var warned = Of(Enemy(4, 7), Enemy(-4, 7));
        warned.IsBossWave = true;
        game.StartQuietBattle(Of(Enemy(4, 7)), warned);
        game.ClearWave();
        // The boss wave is started and cleared at once, so whatever it has timed is still waiting
        // when the player quits.
        game.Waves.StartWave(warned, 1);
        game.Waves.DestroyEnemy(int.MaxValue);

        BuiltInEvent.PublishEvent(BuiltInEventEnum.Quit);
        // Gives a leftover timer time to go off in the menu, where it would show in the checks
        // below.
        game.Seconds(6);

        Assert.Equal(SceneEnum.MenuScene, game.Scene);
        Assert.False(RxAudioManager.IsBossMusic());
        Assert.False(GameRoot.GameFinish);
        Assert.Empty(WaveController.WaveDisposable);
    }

    [Fact]
    public void ABossThatFallsBeforeItsMusicLeavesTheNextWaveItsOwn()
    {
        using var game = TestGame.Start();
        var boss = Of(Enemy(-4, 7));
        boss.IsBossWave = true;
        game.StartQuietBattle(Of(Enemy(4, 7)), boss, Of(Enemy(4, 7)));
        game.ClearWave();
        // The boss dies as soon as its wave is there, before its music has begun; a late start
        // would fall into the third wave.
        game.ClearWave();

        game.UntilWave();
        game.Seconds(4);

        Assert.False(RxAudioManager.IsBossMusic());
        Assert.True(Run.Audio.Loop.IsPlaying);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AWaveThatCannotBeReadEndsTheBattleAndSaysSoOnTheMenu(int broken)
    {
        // Declared before the game, the copy is disposed of after it, so it outlasts the game that
        // reads it.
        using var content = new ContentCopy();
        // Wave id 50 is the first wave of Waves0/1, the file that is broken below.
        content.Set("level_collection", $"Levels[0].WaveIds[{broken}].WaveId", "50");
        using var game = TestGame.Start(Save.WithTutorialFinished(), content.Configure);
        // Broken after the start, which refuses a broken file, and before any battle has read it.
        content.Set("Waves0/1", "Waves[0].SerialWaveEnemies[0].A[1]", "40");
        game.GoBy("Campaign", SceneEnum.WorldMapScene);
        game.OpenStage(0);
        game.Press("Start");
        // When the second wave is the broken one, the first must be cleared to reach it; even then
        // no star is given.
        for (var wave = 0; wave < broken; wave++)
            game.ClearWave();

        game.Until(() => game.Scene == SceneEnum.MenuScene && game.Shows(GameRoot.UnreadableWaveMessage));
        Assert.Equal(1, game.Log.ExpectError("Waves0/1.json"));
        Assert.Empty(game.Player.LevelProgress.LevelStarList);
    }

    private static int GoldIn(IEnumerable<Product> products) =>
        products.Where(product => product.Quantity == Quantity.Gold).Sum(product => product.Amount);

    /// <summary>What the cells of the result popup show, in their order.</summary>
    private static List<(Quantity, int)> Shown<TPopup>(TestGame game)
        where TPopup : InScreenPopup =>
        [
            .. game.Find(typeof(TPopup).Name)
                .FindAllInTree<RewardView>()
                .Where(cell => cell.Object.ActiveInHierarchy)
                .Select(cell => (cell.Product!.Quantity, cell.Product.Amount)),
        ];

    /// <summary>Wins a battle with one coin of 7 still falling; the popup shows all the gold that it has paid.</summary>
    private static int GoldForAWin(TestGame game)
    {
        var before = game.Player.Gold.Value;
        // Clears what an earlier battle picked up, since a test may call this twice in one game.
        game.Battle.CurrentGold.Value = 0;
        game.StartQuietBattle(Of(Enemy(4, 7)));
        // The enemy's own drops could otherwise add gold to the coin of 7.
        game.Waves.EnemyViews[0].OnDeadItems.Clear();
        game.Pools.RentItemView(ItemType.Gold, 7, new(-4, 7, 0));
        game.WinBattle();
        game.UntilPopup<VictoryPopup>();
        var shownGold = Shown<VictoryPopup>(game).Where(cell => cell.Item1 == Quantity.Gold).Sum(cell => cell.Item2);
        Assert.Equal(game.Player.Gold.Value - before, shownGold);
        return game.Player.Gold.Value - before;
    }
}
