/*
 * Plays a campaign battle through its interruptions: pause, quitting, death, paid and free
 * revival, and surrender. xUnit builds a new instance for each test, so _game starts afresh with
 * the tutorial finished and 35 gems, and Dispose ends it afterwards. The tests drive the game by
 * button presses and wait for popups or scenes before they assert, because the game needs time to
 * act on a press. DieAndReadThePrice is the shared step for deaths that offer a revival; it leaves
 * the popup open for the caller to answer.
 */
namespace OrbitSiege.Tests;

public sealed class InterruptionJourneyTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(Save.WithTutorialFinished().WithGems(35));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABattleIsPausedResumedAndQuitToTheMenu()
    {
        _game.GoBy("Campaign", SceneEnum.WorldMapScene);
        _game.PlayStage(0);

        _game.Press("Pause");
        _game.UntilPopup<PausePopup>();
        // ToList takes the positions down now. A lazy query would be run again at the comparison
        // and would match itself even if the enemies had moved.
        var frozen = _game.Waves.ActiveEnemyViews.Select(enemy => enemy.Object.Position).ToList();
        _game.Seconds(1);
        Assert.Equal(frozen, _game.Waves.ActiveEnemyViews.Select(enemy => enemy.Object.Position));

        _game.Press("Resume");
        _game.Until(() => CurrentScene.Instance?.CurrentPopup is null);
        Assert.Equal(1, Run.Clock.TimeScale);

        _game.PressKey(Key.Escape);
        _game.UntilPopup<PausePopup>();
        _game.PressKey(Key.Escape);
        _game.Until(() => CurrentScene.Instance?.CurrentPopup is null);
        Assert.Equal(1, Run.Clock.TimeScale);

        _game.Press("Pause");
        _game.UntilPopup<PausePopup>();
        _game.GoBy("Quit", SceneEnum.MenuScene);

        Assert.Empty(_game.Player.LevelProgress.LevelStarList);
        Assert.Equal(1, Run.Clock.TimeScale);
    }

    [Fact]
    public void EachRevivalCostsMoreUntilThePlayerGivesUpAndTheNextBattleStartsCheapAgain()
    {
        _game.GoBy("Campaign", SceneEnum.WorldMapScene);
        _game.PlayStage(0);

        Assert.Equal("10", DieAndReadThePrice());
        _game.Press("Revive");
        _game.Until(() => _game.Aircraft.PlaneIsActive && CurrentScene.Instance?.CurrentPopup is null);
        Assert.Equal(1, Run.Clock.TimeScale);

        Assert.Equal("20", DieAndReadThePrice());
        _game.Press("Revive");
        _game.Until(() => CurrentScene.Instance?.CurrentPopup is null);

        Assert.Equal("40", DieAndReadThePrice());
        // The two revivals took 10 and 20 of the 35 gems, so 5 are left against a price of 40. The
        // press below must therefore change neither the gems nor the popup.
        Assert.False(_game.Find("Revive").Get<Button>().Interactable);
        _game.Press("Revive");
        Assert.Equal(5, _game.Player.Diamond.Value);
        Assert.IsType<RevialPopup>(_game.RestingPopup);
        _game.Press("Surrender");
        _game.UntilPopup<GameOverPopup>();
        Assert.Empty(_game.Player.LevelProgress.LevelStarList);

        // Retry leads to the map with the stage's popup already opening, so the battle is started
        // from there and not through PlayStage. The price of 10 shows that the count of revivals
        // began anew.
        _game.GoBy("Retry", SceneEnum.WorldMapScene);
        _game.UntilPopup<CampaignScreenPopup>();
        _game.StartBy("Start");
        Assert.Equal("10", DieAndReadThePrice());
    }

    [Fact]
    public void AVideoRevivesForFreeAndCountsAsARevival()
    {
        _game.GoBy("Campaign", SceneEnum.WorldMapScene);
        _game.PlayStage(0);

        DieAndReadThePrice();
        _game.WatchVideoWhenReady("WatchRevival");
        _game.Until(() => _game.Aircraft.PlaneIsActive && CurrentScene.Instance?.CurrentPopup is null);

        // The gems are still the 35 of the start, yet the next price is 20 and not 10: the free
        // revival moved the price on as a paid one does.
        Assert.Equal(35, _game.Player.Diamond.Value);
        Assert.Equal("20", DieAndReadThePrice());
    }

    [Fact]
    public void ADeathPastTheLastRevivalLosesTheBattle()
    {
        _game.Player.Diamond.Value = 1000;
        _game.GoBy("Campaign", SceneEnum.WorldMapScene);
        _game.PlayStage(0);
        // Uses up each price in the list. The 1000 gems set above have to cover their sum, or a
        // Revive press would go unanswered and the wait for the popup to close would fail.
        for (var revival = 0; revival < RevialPopup.Prices.Count; revival++)
        {
            DieAndReadThePrice();
            _game.Press("Revive");
            _game.Until(() => CurrentScene.Instance?.CurrentPopup is null);
        }

        // DieAndReadThePrice would wait for a revival popup here, but this death goes straight to
        // the game over.
        _game.ShootDown();
        _game.UntilPopup<GameOverPopup>();
        Assert.Equal(1000 - RevialPopup.Prices.Sum(price => price.Amount), _game.Player.Diamond.Value);
        _game.GoBy("Map", SceneEnum.WorldMapScene);
    }

    /// <summary>
    /// Expects a running battle with a revival left. It returns with the popup open and the clock
    /// at 0, so the caller must revive or surrender before the battle can go on.
    /// </summary>
    private string DieAndReadThePrice()
    {
        _game.ShootDown();
        _game.UntilPopup<RevialPopup>();
        Assert.Equal(0, Run.Clock.TimeScale);
        return _game.Find("Revive/Price").Get<Label>().Text;
    }
}
