/*
 * Plays through the daily gift calendar and the online gift ladder and checks that each gift is
 * paid once, whatever double presses, restarts or changes of date come between. The tests move the
 * game's calendar for daily gifts and let play time pass for online gifts, then compare the saved
 * holdings and counters with amounts read from the content. Since the final figures are read after
 * a restart, they also show that the payment was saved.
 */
namespace OrbitSiege.Tests;

public sealed class GiftTests
{
    /// <summary>
    /// The gift of day n stands at index n - 1. The last test relies on the first gift being gold
    /// and the second gems.
    /// </summary>
    private static List<Product> Calendar => DatabaseLoader.QuestDatabase.DailyGifts;

    /// <summary>
    /// Parameter is the waiting time of a step in seconds, counted from the claim before it;
    /// Quantity, Index and Amount say what the step pays.
    /// </summary>
    private static ProductWithParameter[] Ladder => DatabaseLoader.DriftlightSettings.OnlineRewards;

    private static ReactivePlayerDailyData PlayerDailyData => PlayerDataController.PlayerDailyData;

    [Fact]
    public void ThirtyDaysOfGiftsPayTheCalendarOnceEachAndThenBeginItAgain()
    {
        using var game = TestGame.Start(Save.Empty.WithTutorialFinished().WithDailyGiftDue());
        // A random fragment could land anywhere, so only the gifts of a known kind are added up.
        var sums = Calendar
            .Where(gift => gift.Index >= 0)
            .GroupBy(gift => (gift.Quantity, gift.Index))
            .Select(kind => new Product(kind.Key.Quantity, kind.Sum(gift => gift.Amount), kind.Key.Index))
            .ToList();

        // Day 31 is one past the calendar: (31 - 1) % 30 is 0, so the first item must be marked
        // again, while day 30 marks index 29.
        for (var day = 1; day <= 31; day++)
        {
            var popup = game.UntilPopup<GiftPopup>();
            Assert.True(
                game.PartOf("GiftPopup", "Days").Children[(day - 1) % 30].Get<DailyGiftItem>().Indicated.Active
            );
            // The place is looked up once, before the first press, so the second press lands on
            // the same spot whatever shows there by then. The direct call to Collect is a third
            // try, and the three together may pay only one gift.
            var collect = game.PlaceOf("Collect");
            game.Press(collect);
            game.Press(collect);
            popup.Collect();
            game.Seconds(0.4);
            game.AcceptAnyReward();
            // A restart on the same day must find exactly the calendar's sums and no popup: all
            // thirty gifts were saved and none is due again.
            if (day == 30)
            {
                game.Restart();
                Assert.Equal([.. sums.Select(sum => sum.Amount)], game.Holdings(sums));
                Assert.Null(CurrentScene.Instance!.CurrentPopup);
            }
            // The date moves on as part of the restart, so the next pass of the loop starts with a
            // gift due.
            game.Restart(() => game.Calendar.Now += TimeSpan.FromDays(1));
        }

        // The day counter has begun again at 1, and the gold is that of the whole calendar plus
        // the first gift a second time.
        Assert.Equal((1, 1), (game.Player.DailyGiftChecker.Value, PlayerDataController.RealDailyGiftDay));
        Assert.Equal(
            sums.Single(sum => sum.Quantity == Quantity.Gold).Amount + Calendar[0].Amount,
            game.Player.Gold.Value
        );
    }

    [Fact]
    public void OnlineGiftsComeAfterTheirTimeInTurnAndArePaidOnceThroughARestart()
    {
        using var game = TestGame.Start(Save.Empty.WithTutorialFinished());
        var (first, second) = (Ladder[0], Ladder[1]);

        // Stops two seconds short of the first wait, where nothing may be claimed yet; the three
        // seconds further down end one second past it.
        game.Seconds(first.Parameter - 2);
        game.Tap("Online");
        Assert.False(game.IsVisible("Gift/State/Claim"));
        game.Seconds(3);
        var claim = game.PlaceOf("Claim");
        game.Press(claim);
        game.Press(claim);
        game.Seconds(0.4);
        game.AcceptAnyReward();
        // Two presses move the ladder by one step only, and the time remaining is the whole wait
        // of the second step.
        Assert.Equal((1, second.Parameter), (PlayerDailyData.OnlineGiftStep, TimerController.OnlineGiftRemain.Value));

        // What was counted towards the next gift starts again from nothing.
        game.Seconds(30);
        game.Restart();
        Assert.Equal(
            (first.Amount, 1),
            (game.Player.GetInventory(first.Quantity, first.Index), PlayerDailyData.OnlineGiftStep)
        );
        // If the 30 seconds before the restart still counted, the gift would be 20 seconds overdue
        // here (30 - 10). As they don't, it is 10 seconds short, and the 11 seconds below take it
        // one second past its time.
        game.Seconds(second.Parameter - 10);
        game.Tap("Online");
        Assert.False(game.IsVisible("Claim"));
        game.Seconds(11);
        game.Tap("Claim");
        game.AcceptAnyReward();
        game.Restart();

        Assert.Equal(
            (first.Amount, second.Amount, 2),
            (
                game.Player.GetInventory(first.Quantity, first.Index),
                game.Player.GetInventory(second.Quantity, second.Index),
                PlayerDailyData.OnlineGiftStep
            )
        );
    }

    [Theory]
    [InlineData("a late video")]
    [InlineData("a restart")]
    [InlineData("midnight with the popup open")]
    [InlineData("a press in the first seconds after midnight")]
    public void TodaysGiftIsPaidOnceWhateverFollowsThePress(string after)
    {
        using var game = TestGame.Start(Save.Empty.WithTutorialFinished().WithDailyGiftDue());
        var popup = game.UntilPopup<GiftPopup>();
        game.Press("Collect");
        game.Seconds(0.4);
        game.AcceptReward();
        // The expected amounts depend on the wording of the case: those that mention midnight also
        // collect the second day's gift.
        var nextDay = after.Contains("midnight");

        switch (after)
        {
            case "a late video":
                // A doubling that arrives after the reward was accepted must add nothing to the
                // gold.
                SubjectController.ProductEvent.OnNext(new Product(Quantity.EventMultipleReward, 2));
                break;
            case "a restart":
                game.Restart();
                game.Seconds(2);
                Assert.Null(CurrentScene.Instance!.CurrentPopup);
                break;
            case "midnight with the popup open":
                game.Calendar.Now = game.Calendar.Now.Date.AddDays(1);
                // The popup stays open while the date changes. Once the game has noticed the new
                // day, two presses on one place may pay only the second gift.
                game.Until(() => game.IsVisible("Due"), withinSeconds: 6);
                var collect = game.PlaceOf("Collect");
                game.Press(collect);
                game.Press(collect);
                break;
            default:
                // Before the game has looked at the clock again: the gift is the new day's, and it is not due again.
                game.Calendar.Now = game.Calendar.Now.Date.AddDays(1);
                // Collects before the game has noticed the date. Six seconds later it has had time
                // to notice, yet the second Collect must pay nothing.
                popup.Collect();
                game.Seconds(6);
                Assert.False(game.IsVisible("Due"));
                popup.Collect();
                break;
        }
        game.Seconds(0.4);
        game.AcceptAnyReward();
        game.Restart();

        // Each case holds the first day's gold. The midnight cases add the second gift's gems and
        // a counter of 2; the others have no gems and a counter of 1.
        Assert.Equal(
            (Calendar[0].Amount, nextDay ? Calendar[1].Amount : 0, nextDay ? 2 : 1),
            (game.Player.Gold.Value, game.Player.Diamond.Value, game.Player.DailyGiftChecker.Value)
        );
    }
}

internal static class Prizes
{
    /// <summary>Ends the reward dialog if one shows: a second press may already have ended it.</summary>
    public static void AcceptAnyReward(this TestGame game)
    {
        if (KernelRoot.Instance.DialogController.OnAnyShow)
            game.AcceptReward();
    }
}
