/*
 * Takes an offer that pays for watched videos through its states: watch, wait, receivable and
 * complete. Offer makes the item the shop database's only one and spawns a small scene around an
 * AdsItemView; Watch then plays a video to its end, and the tests read the labels, buttons and
 * GetState. The counts belong to the player's data under the item's key and not to the item
 * object, so a newly built equal item reports the same state, even after a restart.
 */
using OrbitSiege.Scenes;
using static OrbitSiege.AdsRewardItemState;
using static OrbitSiege.Scenes.Kit;

namespace OrbitSiege.Tests;

public sealed class WatchAdItemTests
{
    /// <summary>
    /// In the true case a network that never loads comes first, so the video has to come from the
    /// one behind it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnItemCountsWaitsAndPaysOnceThroughTheCard(bool throughSecondAdapter)
    {
        using var game = TestGame.Start(throughSecondAdapter ? new ScriptedNetwork().AddTo : null);
        var view = Offer(game, TwoVideosForGems());
        var gems = game.Player.Diamond.Value;
        game.Press("Offer/Watch");
        Assert.False(game.IsVisible("TipCard") || view.HasNotify(), "No video is offered while the networks start.");
        game.Until(view.HasNotify);
        Assert.Equal(!throughSecondAdapter, AdsManager.Instance.GetScreen<AdsInstancePrimary>().IsVideoAdsReady());

        // This video is closed after 4.5 seconds, before it can be collected, and must leave the
        // progress at 0/2.
        game.Press("Offer/Watch");
        game.Seconds(4.5);
        game.Press("TipCard/Close");
        game.Seconds(2);
        Assert.Equal("0/2", TextOf(game, "Offer/Progress"));

        Watch(game);
        Assert.Equal(
            ("1/2", false, false),
            (TextOf(game, "Offer/Progress"), game.IsVisible("Offer/Watch"), view.HasNotify())
        );
        // The gap is 30 seconds: after 29 the clock still shows, and 1.5 more bring the wait to
        // 30.5 and the button back.
        game.Seconds(29);
        Assert.True(game.IsVisible("Offer/Clock"));
        game.Seconds(1.5);
        Watch(game);
        // The second video makes the reward receivable but pays nothing yet; payment waits for the
        // Take button.
        Assert.Equal(gems, game.Player.Diamond.Value);

        game.Press("Offer/Take");
        Assert.True(KernelRoot.Instance.DialogController.OnAnyShow);
        Assert.False(game.IsVisible("Offer/Take") || game.IsVisible("Offer/Watch"));
        // Two lines for three attempts: the video that was closed early is not reported.
        Assert.Equal(2, game.ReportedEvents.Count(line => line == "show_video placement_name=\"Diamond_0\""));

        game.Restart();
        // Read after a restart, so the 15 gems have to be in the save, and there once.
        Assert.Equal(gems + 15, game.Player.Diamond.Value);
        Assert.Equal(2, game.Player.AchievementData[QuestEnum.WatchAds]);
        Assert.Equal(2, PlayerDataController.PlayerDailyData.DailyQuestData[QuestEnum.WatchAds]);
        Assert.Equal(Complete, TwoVideosForGems().GetState());
        // The scope is daily, so moving the calendar on by one day clears the counts and opens the
        // offer again.
        game.Restart(() => game.Calendar.Now += TimeSpan.FromDays(1));
        Assert.Equal(WatchAds, TwoVideosForGems().GetState());
    }

    [Fact]
    public void AnEventRewardIsRaisedAsTheCardClosesAndMayEndThePauseThatItWasWatchedIn()
    {
        using var game = TestGame.Start();
        var revival = new AdsItem
        {
            Key = AdsItemKey.Revival,
            CountDownType = AdsItemCountDownType.WaveSession,
            Products = [new(Quantity.EventRevival, 1, 0, 0, 0)],
        };
        game.Until(Offer(game, revival, autoTake: true).HasNotify);
        // Counting up from a paused clock at 0 makes the scale tell how often the event was
        // raised: 1 is once, 2 would be twice.
        SubjectController.ProductEvent.Subscribe(_ => Run.Clock.TimeScale++);
        Run.Clock.TimeScale = 0;

        Watch(game);

        Assert.Equal((1, Complete), (Run.Clock.TimeScale, revival.GetState()));
        Assert.False(KernelRoot.Instance.DialogController.OnAnyShow);
        // The item is scoped to the wave session, so resetting that data is what makes it
        // available again.
        PlayerDataController.WaveSessionData.ResetData();
        Assert.Equal(WatchAds, revival.GetState());
    }

    /// <summary>
    /// The target is 2 videos, so 5 watched must read as reached and not as a mismatch. Five
    /// rewards taken exhaust a daily item, while an unlimited one goes back to offering videos.
    /// </summary>
    [Theory]
    [InlineData(AdsItemCountDownType.Daily, 5, 0, Receivable)]
    [InlineData(AdsItemCountDownType.Daily, 0, 5, Complete)]
    [InlineData(AdsItemCountDownType.Unlimited, 0, 5, WatchAds)]
    public void ACountBeyondItsBoundHasReachedIt(
        AdsItemCountDownType scope,
        int watched,
        int taken,
        AdsRewardItemState state
    )
    {
        using var run = new TestRun();
        var item = TwoVideosForGems();
        item.CountDownType = scope;

        (item.AdsRewardCounter[item.Key], item.AdsRewardTaken[item.Key]) = (watched, taken);

        Assert.Equal(state, item.GetState());
    }

    [Fact]
    public void AWaitIsSavedAsAMarkedUniversalTimeAndOutlastsARestart()
    {
        using var game = TestGame.Start();
        var item = TwoVideosForGems();
        item.CountDownType = AdsItemCountDownType.Unlimited;
        // Worked out before the video is counted, from the same calendar, so that the saved tick
        // can be compared exactly.
        var ends = game.Calendar.Now.AddSeconds(item.AdsTimeGap);

        item.CountVideo();
        game.Restart();

        // Ticks of a date are not negative, which leaves the sign bit free to mark the value as
        // universal time; long.MinValue is that bit alone.
        Assert.Equal(long.MinValue | ends.ToUniversalTime().Ticks, game.Player.AdsTimeTick[item.Key]);
        Assert.Equal(AdsRewardItemState.Wait, item.GetState());
    }

    private static AdsItem TwoVideosForGems() =>
        new()
        {
            Key = AdsItemKey.DailyQuest,
            CountDownType = AdsItemCountDownType.Daily,
            Target = 2,
            AdsTimeGap = 30,
            Products = [new(Quantity.Diamond, 15, 0, 0, 0)],
        };

    private static AdsItemView Offer(TestGame game, AdsItem item, bool autoTake = false)
    {
        // The view is given only a key, so the item has to be in the database before the view is
        // spawned.
        DatabaseLoader.ShopDatabase.AdsItems = [item];
        var offer = Column(
            Text(TextStyles.Body, "", new BindingToStringTextChange().As(out var progress)).Named("Progress"),
            Text(
                    TextStyles.Body,
                    "",
                    new CountDownView().As(out var clock),
                    ShownIn(AdsRewardItemState.Wait).As(out var waiting)
                )
                .Named("Clock"),
            FreeButton("WATCH", ShownIn(WatchAds).As(out var watching)).Expose(out Button watch),
            MainButton("TAKE", ShownIn(Receivable).As(out var taking)).Expose(out Button take),
            new Canvas { SortingLayer = Layers.Popups },
            new AdsItemView
            {
                Key = item.Key,
                AutoTakeReward = autoTake,
                WatchAdsButton = watch,
                BtnTakeReward = take,
                CountDownView = clock,
                ProgressText = progress,
                RewardStateBindings = [waiting, watching, taking],
            }
        );
        return game.Add(offer.Named("Offer")).Get<AdsItemView>();

        // The bindings compare plain indices, so the enum's numeric value links a state to what it
        // shows.
        static IndexBindingSetActive ShownIn(AdsRewardItemState state) => new(MyEnumCondition.Equal, (int)state);
    }

    private static void Watch(TestGame game)
    {
        game.Press("Offer/Watch");
        game.Until(() => game.IsVisible("Collect"));
        game.Press("Collect");
    }

    private static string TextOf(TestGame game, string name) => game.Find(name).Get<Label>().Text;
}
