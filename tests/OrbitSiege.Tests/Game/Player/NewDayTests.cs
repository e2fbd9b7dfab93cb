/*
 * Checks when the daily and weekly records start afresh, and that damaged markers, damaged files
 * or failed writes neither lose a current record nor revive an old one. Play puts a mark in both
 * records and Kept tells whether the marks are still there. Between the two, a test moves the
 * calendar and calls OnNewDay, restarts the run, or does both. Changes meant to happen while the
 * game is closed go into the callback of Restart. The last tests cover the gift calendar,
 * subscriptions and gifts for time played.
 */
using System.Text.Json.Nodes;
using static OrbitSiege.PlayerDataController;

namespace OrbitSiege.Tests;

public sealed class NewDayTests : IDisposable
{
    private readonly TestRun _run = new();

    /// <summary>Hours from the noon of a day in May 2030, whose 15th is a Wednesday. Weeks begin on Sunday.</summary>
    public static TheoryData<int, double, bool, bool> Leaps =>
        new()
        {
            { 15, 11.99, true, true },
            { 15, 12, false, true },
            { 18, 12, false, false },
            { 15, 24 * 40, false, false },
            { 19, -13, true, true },
            { 15, -24 * 400, true, true },
        };

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// From Wednesday noon, 11.99 hours stay within the day and 12 reach midnight. From Saturday
    /// the 18th the same 12 hours also begin a week. Going back 13 hours from Sunday the 19th lands
    /// in the previous day and week, yet both records are kept: a clock set back resets nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Leaps))]
    public void ARunningGameKeepsEachRecordForItsPeriod(int day, double hours, bool keepsDaily, bool keepsWeekly)
    {
        _run.Calendar.Now = new DateTime(2030, 5, day, 12, 0, 0);
        CheckSave();
        Play();

        _run.Calendar.Now += TimeSpan.FromHours(hours);
        OnNewDay();
        Assert.Equal((keepsDaily, keepsWeekly), Kept());

        // The restart must reach the same verdict from the saved records and markers as the
        // running game did.
        CheckSave();
        _run.Restart();
        Assert.Equal((keepsDaily, keepsWeekly), Kept());
    }

    [Theory]
    [MemberData(nameof(Leaps))]
    public void AReturningPlayerKeepsEachRecordForItsPeriod(int day, double hours, bool keepsDaily, bool keepsWeekly)
    {
        _run.Calendar.Now = new DateTime(2030, 5, day, 12, 0, 0);
        Play();
        CheckSave();

        _run.Restart(() => _run.Calendar.Now += TimeSpan.FromHours(hours));

        Assert.Equal((keepsDaily, keepsWeekly), Kept());
    }

    /// <summary>
    /// Stands for a marker of the wrong type, a number far beyond the real date, and no marker at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("\"today\"")]
    [InlineData("2147483647")]
    [InlineData(null)]
    public void AMarkerThatCannotBeReadNeverStartsThePeriodAgain(string? marker)
    {
        Run.Preferences.SetString("Other", "kept");
        Play();
        var quests = PlayerDailyData.RandomQuestIds.ToList();
        CheckSave();
        _run.Frame();

        _run.Restart(() => SetMarkers(marker));

        Assert.Equal((true, true), Kept());
        Assert.Equal(quests, PlayerDailyData.RandomQuestIds);
        Assert.False(ReactivePlayerDailyData.IsNewDay() || ReactivePlayerWeeklyData.IsNewWeek());
        CheckSave();
        _run.Frame();
        // The save has replaced the bad markers with the current day and week, so seven days later
        // the records reset as usual.
        Assert.Equal((HarloExtensions.GetEpochDate(), HarloExtensions.GetEpochWeek()), (LastEpochDate, LastEpochWeek));

        _run.Calendar.Now += TimeSpan.FromDays(7);
        OnNewDay();
        Assert.Equal((false, false), Kept());
    }

    [Fact]
    public void APlayerWithAnUnreadableMarkerButNoRecordStartsTheirFirstDay()
    {
        // Nothing was played or saved before, so there is no record to protect and a new day
        // begins with its quests drawn.
        _run.Restart(() => SetMarkers("\"today\""));

        Assert.Equal((false, false), Kept());
        Assert.NotEmpty(PlayerDailyData.RandomQuestIds);
    }

    [Fact]
    public void LastWeeksFilesAreNotTakenForThisWeeksWhenTheFreshOnesCouldNotBeWritten()
    {
        Play();
        CheckSave();
        _run.Calendar.Now += TimeSpan.FromDays(7);
        // The text occurs in the names of both the daily and the weekly record but not in
        // "preferences", so the markers can move on to the new week while last week's files stay
        // behind.
        _run.Disk.Fails = operation => operation.Contains("lyData");

        OnNewDay();
        _run.Restart(() => _run.Disk.Fails = null);

        Assert.Equal((false, false), Kept());
        Assert.Equal(4, _run.Log.ExpectError("could not be written"));
    }

    [Fact]
    public void LastWeeksFilesDoNotComeBackAsBackups()
    {
        Play();
        CheckSave();
        _run.Calendar.Now += TimeSpan.FromDays(7);
        OnNewDay();

        // Empties both record files while the game is closed. Each is then reported as damaged,
        // and falling back on last week's contents would bring the marks back.
        _run.Restart(() =>
            Array.ForEach(Directory.GetFiles(_run.DataFolder.Path, "*lyData.json"), file => File.WriteAllText(file, ""))
        );

        Assert.Equal((false, false), Kept());
        Assert.Equal(2, _run.Log.ExpectError("is damaged"));
    }

    [Theory]
    [InlineData("Write PlayerDailyData")]
    [InlineData("Write preferences")]
    public void TodaysProgressOutlastsAFailureToWriteItsRecordOrItsMarker(string failing)
    {
        // Fails from before the first change until after OnNewDay, so the game has to know from
        // memory that the day has already begun. The later CheckSave then writes what was missed.
        _run.Disk.Fails = operation => operation.StartsWith(failing);
        Play();
        _run.Frame();

        Assert.False(ReactivePlayerDailyData.IsNewDay());
        OnNewDay();
        _run.Disk.Fails = null;
        CheckSave();
        _run.Restart();

        Assert.Equal((true, true), Kept());
        _run.Log.ExpectError("could not be written");
    }

    /// <summary>
    /// With 4 collected and today's gift not taken, the calendar stays at 4 the next day. With 5
    /// collected, the last of them today, it shows 4 until midnight and then 5. After 30 it starts
    /// again at 0.
    /// </summary>
    [Theory]
    [InlineData(4, false, 4, 4)]
    [InlineData(5, true, 4, 5)]
    [InlineData(30, true, 30, 0)]
    public void TheGiftCalendarPointsAtTodaysGift(int collected, bool takenToday, int today, int tomorrow)
    {
        Save.With(player => player.DailyGiftChecker.Value = collected)
            .WithToday(daily => daily.DailyGiftChecked = takenToday)
            .WriteTo(_run.DataFolder.Path);

        Assert.Equal(today, RealDailyGiftDay);
        _run.Calendar.Now += TimeSpan.FromDays(1);
        OnNewDay();
        Assert.Equal(tomorrow, RealDailyGiftDay);
    }

    [Fact]
    public void ASubscriptionRunsForThirtyDaysFromItsLastPurchase()
    {
        const SubscriptionKey Key = SubscriptionKey.DailyGem;
        List<SubcriptionStatus> heard = [];
        SubjectController.Subscription.Subscribe(heard.Add);

        PlayerData.Claim(new Product(Quantity.Subscription, 1));
        PlayerDailyData.SubscriptionChecked[Key] = true;
        PlayerData.Claim(new Product(Quantity.Subscription, 1));

        Assert.Equal([new(Key, false, true, true), new(Key, true, false, true)], heard);
        // Thirty days after May 15. The two purchases do not add up to sixty days, and the
        // subscription is already off at the very moment of expiry.
        _run.Calendar.Now = new DateTime(2030, 6, 14);
        Assert.Equal(_run.Calendar.Now, GetSubscriptionExpiredDate(Key));
        Assert.False(IsSubscriptionOn(Key));
        _run.Calendar.Now -= TimeSpan.FromSeconds(1);
        Assert.True(IsSubscriptionOn(Key));
    }

    [Fact]
    public void GiftsForTimePlayedComeInTurnAndStartAgainAtMidnight()
    {
        DatabaseLoader.DriftlightSettings.OnlineRewards = [new() { Parameter = 12 }, new() { Parameter = 3 }];
        _run.Spawn(new TimerController().As(out var timer));
        var ready = 0;
        timer.SubjectGiftReady.Subscribe(_ => ready++);

        // Half a second short of the first gift, so NextOnlineGift changes nothing and 1 second
        // remains. The stored timer reads 10, behind the time actually played.
        _run.Seconds(11.5);
        timer.NextOnlineGift();
        Assert.Equal((0, 1, 0), State());
        Assert.Equal(10, Run.Preferences.GetInt("OnlineGiftTimer"));

        // The first gift falls due at 12 seconds. The 4.5 seconds played beyond that do not count
        // towards the second, which starts at its full 3.
        _run.Seconds(5);
        timer.NextOnlineGift();
        Assert.Equal((1, 3, 1), State());

        _run.Seconds(4);
        timer.NextOnlineGift();
        // The second gift was the last, so this extra call leaves the step at 2.
        timer.NextOnlineGift();
        Assert.Equal((2, 0, 2), State());

        _run.Calendar.Now += TimeSpan.FromDays(1);
        _run.Until(() => PlayerDailyData.OnlineGiftStep == 0, withinSeconds: 5);
        Assert.Equal((0, 12, 2), State());
        _run.Until(() => ready == 3, withinSeconds: 13);

        (int Step, int Remain, int Ready) State() =>
            (PlayerDailyData.OnlineGiftStep, TimerController.OnlineGiftRemain.Value, ready);
    }

    /// <summary>
    /// Edits the preferences file directly, so it belongs in a Restart callback, while no game is
    /// running on it. The marker is JSON text, which is why a string needs its own quotes; null
    /// removes both keys. A missing file is treated as empty.
    /// </summary>
    private void SetMarkers(string? marker)
    {
        var file = _run.DataFolder[Preferences.FileName];
        var preferences = File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file))!.AsObject() : [];
        foreach (var key in new[] { nameof(LastEpochDate), nameof(LastEpochWeek) })
            if (marker is null)
                preferences.Remove(key);
            else
                preferences[key] = JsonNode.Parse(marker);
        File.WriteAllText(file, preferences.ToJsonString());
    }

    // Neither change marks its record.
    private static void Play() => (PlayerDailyData.DailyGiftChecked, PlayerWeeklyData.ShopPriceStock[91]) = (true, 1);

    /// <summary>
    /// Reads the records in memory, so what is on the disk shows only after a restart. A fresh
    /// record has neither mark.
    /// </summary>
    private static (bool Daily, bool Weekly) Kept() =>
        (PlayerDailyData.DailyGiftChecked, PlayerWeeklyData.ShopPriceStock[91] == 1);
}
