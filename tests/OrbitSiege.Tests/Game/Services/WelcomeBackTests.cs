/*
 * Checks how many days away earn a welcome-back reward, and that the pending list and the last
 * login date carry over restarts. Dates are stored as the year times 1000 plus the day of the
 * year, so 2 January 2041 is 2041_002. The date comes from the game's calendar or, where the
 * settings name a time service, from its answer. Each restart is a new login, so tests change the
 * date inside the restart.
 */
using System.Globalization;

namespace OrbitSiege.Tests;

public sealed class WelcomeBackTests
{
    /// <summary>
    /// Calendar days count, not hours: twenty minutes over midnight earn one day, nearly a full day
    /// within one date none. 30 December 2032 is day 365 of 366, so a fixed year length would
    /// miscount the three days. Forty-six days away are capped at the fifth and last row.
    /// </summary>
    [Theory]
    [InlineData("2030-05-15 00:10", "2030-05-15 23:50", "")]
    [InlineData("2030-05-15 23:50", "2030-05-16 00:10", "0,1,0")]
    [InlineData("2030-05-15", "2030-05-18", "0,3,0")]
    [InlineData("2030-12-31", "2031-01-01", "0,1,0")]
    [InlineData("2032-12-30", "2033-01-02", "0,3,0")]
    [InlineData("2030-05-15", "2030-06-30", "0,5,0")]
    [InlineData("2030-05-15", "2030-05-10", "")]
    public void AReturnPaysTheRowForTheDaysAwayOnce(string left, string returned, string pending)
    {
        using var server = new LoopbackServer();
        using var game = new TestGame();
        game.Calendar.Now = DateTime.Parse(left, CultureInfo.InvariantCulture);
        game.Deploy(new() { RemoteConfig = server.Address });
        game.Launch();
        server.Answer(Json.Write(new Dictionary<string, object> { ["remote_reward_database"] = OneGoldADay(rows: 5) }));
        game.AwaitFetch();
        Assert.False(WelcomeBackPopup.HaveReward());

        game.Restart(() => game.Calendar.Now = DateTime.Parse(returned, CultureInfo.InvariantCulture));
        // A second login on the same date must neither add to the pending reward nor clear it.
        game.Restart();

        Assert.Equal(pending, Run.Preferences.GetString("welcome_back_reward"));
        Assert.Equal(pending, HarloExtensions.ListProductToString(WelcomeBackPopup.Rewards));
        // Holds for the case that goes back five days as well: nothing is paid, yet the recorded
        // date follows the calendar.
        Assert.Equal(game.Calendar.Now.ToEpoch(), PlayerDataController.LastLoggedEpochDate);
    }

    [Fact]
    public void ADayIsNotPaidForAgainAfterAStepBackOverMidnight()
    {
        using var game = TestGame.Start();

        // The step back crosses midnight; if it were recorded as the last login, coming forward
        // again would pass for a day away.
        game.Restart(() => game.Calendar.Now -= TimeSpan.FromHours(13));
        game.Restart(() => game.Calendar.Now += TimeSpan.FromHours(13));

        Assert.False(WelcomeBackPopup.HaveReward());
    }

    [Fact]
    public void TheWebDateAndRemoteNumbersReadTheSameUnderADecimalCommaCulture()
    {
        using var time = new LoopbackServer();
        using var config = new LoopbackServer();
        using var game = new TestGame();
        // The invariant culture is read-only, so a clone is needed before its separators can be
        // changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        culture.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        CultureInfo.CurrentCulture = game.Calendar.Culture = culture;
        PlayerDataController.LastLoggedEpochDate = 2040_365;
        game.Deploy(new() { TimeScriptURL = time.Address, RemoteConfig = config.Address });
        game.Launch();

        // Month first: this is 2 January. The day-first culture set above would read 1 February
        // and record 2041_032.
        time.Answer("01/02/2041 10:30:00\n");
        config.Answer("""{"global_damage_scale":1.5}""");
        game.Await(WelcomeBackPopup.HaveReward);
        game.AwaitFetch();

        Assert.Equal(2041_002, PlayerDataController.LastLoggedEpochDate);
        // 2040 is a leap year, so its day 365 is 30 December and 2 January is three days later,
        // which selects the row at index 2.
        Assert.Equal(DatabaseLoader.RewardDatabase.WelcombackReward[2].Take, WelcomeBackPopup.Rewards.Count);
        Assert.Equal(1.5f, RemoteConfigController.RemoteGameSettings.global_damage_scale);
    }

    [Theory]
    [InlineData("soon", 200, "is not a date")]
    [InlineData("2041-01-02", 503, "cannot read from :")]
    public void WithoutADateFromTheServiceNothingIsGranted(string answer, int status, string complaint)
    {
        using var server = new LoopbackServer();
        using var game = new TestGame();
        // A date well in the past, so a grant from any other clock would show up as a changed
        // value.
        PlayerDataController.LastLoggedEpochDate = 2029_001;
        game.Deploy(new() { TimeScriptURL = server.Address });
        game.Launch();

        server.Answer(answer, status);
        game.Await(() => game.Log.Lines.Any(line => line.Contains(complaint)));

        // Only the failed request is expected as an error; an answer that is no date leaves its
        // line in the log.
        if (status != 200)
            game.Log.ExpectError(complaint);
        Assert.Equal((false, 2029_001), (WelcomeBackPopup.HaveReward(), PlayerDataController.LastLoggedEpochDate));
    }

    /// <summary>
    /// One list has an amount that is no number, one an amount too large for a 32-bit integer, and
    /// one an odd first number, where Gold is 0.
    /// </summary>
    [Theory]
    [InlineData("0,500,x")]
    [InlineData("0,99999999999,0")]
    [InlineData("777,1,0")]
    public void ADamagedPendingListCountsAsEmptyAndIsReplaced(string text)
    {
        using var game = new TestGame();
        Run.Preferences.SetString("welcome_back_reward", text);
        game.Launch();

        Assert.False(WelcomeBackPopup.HaveReward());
        game.Restart(() => game.Calendar.Now += TimeSpan.FromDays(1));
        game.Log.ExpectError("welcome_back_reward is damaged");

        // The day away has replaced the damaged text by now; this start shows that the new list
        // can be read back.
        game.Restart();
        Assert.True(WelcomeBackPopup.HaveReward());
    }

    /// <summary>
    /// Row n pays n gold and has a single group to take, so the amount tells which row was used and
    /// chance plays no part.
    /// </summary>
    private static RewardDatabase OneGoldADay(int rows) =>
        new()
        {
            WelcombackReward =
            [
                .. Enumerable
                    .Range(1, rows)
                    .Select(days => new WelcomeBackReward
                    {
                        Take = 1,
                        RewardGroups = [new() { Products = [new(Quantity.Gold, days, 0, 1, 0)] }],
                    }),
            ],
        };
}
