/*
 * Covers the life of the whole game: the intro, starting in a content scene, saving on close or
 * loss of focus, the change of day, and several games at once. TestGame.Start gives a game that
 * has already reached the menu. Tests that must set the save, the clock or the frame length
 * beforehand create a TestGame, prepare it, and launch it themselves. Time passes only as the
 * tests advance frames or move the calendar.
 */
using System.Globalization;
using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

public class StartUpTests
{
    private const string SaveFile = "PlayerData.json";

    [Fact]
    public void TheIntroLeavesOnlyTheMenuAndTheKernel()
    {
        using var game = TestGame.Start();

        Assert.InRange(Run.Clock.Time, 1.5, 3);
        Assert.Equal([nameof(SceneEnum.MenuScene)], Run.Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal((SceneEnum.MenuScene, 45), (game.Scene, Run.Clock.TargetFrameRate));
        Assert.True(Run.Audio.Loop.IsPlaying);
    }

    [Fact]
    public void AFrameThatFillsTheWholeBarStillLoadsEverything()
    {
        using var game = new TestGame();
        Save.Empty.WriteTo(game.DataFolder.Path);
        GameSetup.Launch();

        // A single frame of 2 seconds is about as long as the normal intro, so loading steps tied
        // to the progress bar may all fall due in one frame, and none may be skipped.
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

        // The kernel root was brought up by opening the scene directly, and it does not count
        // among the loaded scenes.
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
        // While the game is paused, five seconds pass without a save, so the new gold is still
        // missing from the file. Closing or losing focus has to write it.
        game.Seconds(5);
        Assert.DoesNotContain("777}", File.ReadAllText(game.DataFolder[SaveFile]));

        if (closes)
            game.Restart();
        else
            Run.Application.HasFocus = false;

        Assert.Contains("\"Gold\":{\"value\":777}", File.ReadAllText(game.DataFolder[SaveFile]));
    }

    /// <param name="lastDayOfWeek">A day in May 2030 after which the culture begins a new week.</param>
    [Theory]
    [InlineData("en-US", 18)]
    [InlineData("de-DE", 19)]
    public void EachMidnightAndAReturnToTheWindowOnALaterDayBeginANewDay(string culture, int lastDayOfWeek)
    {
        using var game = new TestGame();
        Save.Empty.WriteTo(game.DataFolder.Path);
        CultureInfo.CurrentCulture = game.Calendar.Culture = new CultureInfo(culture);
        var midnight = new DateTime(2030, 5, lastDayOfWeek);
        game.Calendar.Now = midnight.AddMinutes(-1);
        game.Launch();

        // For en-US the first midnight begins Saturday the 18th, a new day in the same week. The
        // restart stays in that day and keeps both records. The next midnight begins Sunday the
        // 19th and with it a new week. For de-DE it all falls a day later, as the week begins on
        // Monday.
        Assert.Equal((false, true), KeptAfter(PlayPastMidnight));
        Assert.Equal((true, true), KeptAfter(() => game.Restart()));
        Assert.Equal((false, false), KeptAfter(PlayPastMidnight));
        Assert.Equal((false, true), KeptAfter(PlayPastMidnight));
        Assert.Equal((false, true), KeptAfter(() => StayAway(days: 2)));
        Assert.Equal((false, false), KeptAfter(() => StayAway(days: 7)));

        void PlayPastMidnight()
        {
            // The timer for a midnight is set a few seconds after the one before.
            game.Seconds(6);
            // One long frame ends half a second before midnight, and the next 0.6 seconds cross it
            // by a tenth.
            game.Frame((midnight - game.Calendar.Now).TotalSeconds - 0.5);
            game.Seconds(0.6);
            midnight = midnight.AddDays(1);
        }

        void StayAway(int days)
        {
            // Focus is lost before the date moves and regained after it, so the return has to
            // notice the new day. The midnight variable is not moved along, so PlayPastMidnight
            // cannot follow this.
            Run.Application.HasFocus = false;
            game.Calendar.Now += TimeSpan.FromDays(days);
            Run.Application.HasFocus = true;
        }

        static (bool Daily, bool Weekly) KeptAfter(Action passTime)
        {
            // Both marks are set afresh for each step, so a true result means that this step kept
            // the record, whatever earlier steps did.
            PlayerDataController.PlayerDailyData.DailyGiftChecked = true;
            PlayerDataController.PlayerWeeklyData.ShopPriceStock[91] = 1;
            passTime();
            return (
                PlayerDataController.PlayerDailyData.DailyGiftChecked,
                PlayerDataController.PlayerWeeklyData.ShopPriceStock[91] == 1
            );
        }
    }

    [Fact]
    public async Task RunsInParallelShareNothingAndASeedGivesTheSameRunAgain()
    {
        using var together = new Barrier(3);
        // Runs 0 and 1 share a seed and must match; run 2 has another and must differ. Their gold
        // amounts are 0, 1 and 2, so a value leaking between runs would show.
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
            // The first wait lets all three games subscribe before one publishes, and the second
            // lets all three publish before one checks. A shared bus would then give more than one
            // call. A wait that times out returns false and fails the test instead of hanging it.
            Assert.True(together.SignalAndWait(TimeSpan.FromMinutes(1)));
            game.Player.Gold.Value = gold;
            KernelRoot.Instance.Publish(new PauseGameEvent());
            Assert.True(together.SignalAndWait(TimeSpan.FromMinutes(1)));
            Assert.Equal((gold, 1), (game.Player.Gold.Value, heard));

            // Removes the one deliberate difference between the runs, so that the outcomes depend
            // on the seed.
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
