using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

public class StartUpTests
{
    private const string SaveFile = "PlayerData.json";

    [Fact]
    public void TheIntroLeavesOnlyTheMenuAndTheKernelAndANewPlayerIsSoonSaved()
    {
        using var game = TestGame.Start();

        Assert.InRange(Run.Clock.Time, 1.5, 3);
        Assert.Equal([nameof(SceneEnum.MenuScene)], Run.Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal((SceneEnum.MenuScene, 45), (game.Scene, Run.Clock.TargetFrameRate));
        Assert.True(Run.Audio.Loop.IsPlaying);
        game.Until(() => File.Exists(game.DataFolder[SaveFile]), withinSeconds: 3);
    }

    [Fact]
    public void AFrameThatFillsTheWholeBarStillLoadsEverything()
    {
        using var game = new TestGame();
        GameSetup.Launch();

        for (var i = 0; i < 15; i++)
            game.Frame(seconds: 2);

        Assert.Equal(nameof(SceneEnum.MenuScene), Run.Scenes.Current.Name);
    }

    [Fact]
    public void AContentSceneCanStartWithoutTheIntro()
    {
        using var game = new TestGame(BareScenes.Use);

        Run.Scenes.Open(nameof(SceneEnum.UpgradeScene));
        game.Frames(5);

        Assert.True(KernelRoot.Instance.IsRunning);
        Assert.Equal(nameof(SceneEnum.UpgradeScene), Assert.Single(Run.Scenes.Loaded).Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ProgressMadeInAPauseIsSavedOnClosingAndOnLosingFocus(bool closes)
    {
        using var game = TestGame.Start(Save.WithGold(5));
        Run.Clock.TimeScale = 0;
        game.Player.Gold.Value = 777;
        game.Seconds(5);
        Assert.DoesNotContain("777}", File.ReadAllText(game.DataFolder[SaveFile]));

        if (closes)
            game.Restart();
        else
            Run.Application.HasFocus = false;

        Assert.Contains("\"Gold\":{\"value\":777}", File.ReadAllText(game.DataFolder[SaveFile]));
    }

    [Fact]
    public void MidnightAndAReturnToTheWindowOnALaterDayEachBeginANewDay()
    {
        using var game = new TestGame();
        game.Calendar.Now = game.Calendar.Now.Date.AddDays(1).AddSeconds(-7.5);
        game.Launch();
        PlayerDataController.PlayerDailyData.DailyGiftChecked = true;

        game.Until(() => !PlayerDataController.PlayerDailyData.DailyGiftChecked);
        Assert.InRange(game.Calendar.Now.TimeOfDay.TotalSeconds, 0, 0.1);

        PlayerDataController.PlayerDailyData.DailyGiftChecked = true;
        Run.Application.HasFocus = false;
        game.Calendar.Now += TimeSpan.FromDays(2);
        Run.Application.HasFocus = true;
        Assert.False(PlayerDataController.PlayerDailyData.DailyGiftChecked);
    }

    [Fact]
    public async Task RunsInParallelShareNothingAndASeedGivesTheSameRunAgain()
    {
        using var together = new Barrier(3);
        int[] seeds = [7, 7, 8];

        var outcomes = await Task.WhenAll(
            seeds.Select((seed, i) => Task.Factory.StartNew(() => Play(seed, gold: i), TaskCreationOptions.LongRunning))
        );

        Assert.Equal(outcomes[0], outcomes[1]);
        Assert.NotEqual(outcomes[0], outcomes[2]);

        string Play(int seed, int gold)
        {
            using var game = TestGame.Start(options => options with { Seed = seed });
            var heard = 0;
            KernelRoot.Instance.OnEvent<PauseGameEvent>().Subscribe(_ => heard++);
            Assert.True(together.SignalAndWait(TimeSpan.FromMinutes(1)));
            game.Player.Gold.Value = gold;
            KernelRoot.Instance.Publish(new PauseGameEvent());
            Assert.True(together.SignalAndWait(TimeSpan.FromMinutes(1)));
            Assert.Equal((gold, 1), (game.Player.Gold.Value, heard));

            game.Player.Gold.Value = 0;
            game.Seconds(2);
            var quests = PlayerDataController.PlayerDailyData.RandomQuestIds;
            return string.Join<object>(
                ' ',
                [.. quests, Run.Random.Range(0, int.MaxValue), .. game.Draw().Vertices.ToArray()]
            );
        }
    }
}
