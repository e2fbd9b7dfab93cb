/*
 * Checks day and week numbers, the search for the next weekday and the reports of timed steps. The
 * calendar test sets the time and culture of a TestRun, the weekday test needs only a date, and
 * the timer test drives the clock frame by frame.
 */
using System.Globalization;

namespace OrbitSiege.Tests;

public class TimeTests
{
    /// <summary>
    /// 3 January 2027 is a Sunday: it opens week 2 where weeks start on Sunday, but still belongs
    /// to week 53 under the German rule, whose weeks start on Monday and need four days in the
    /// year.
    /// </summary>
    [Theory]
    [InlineData("1970-01-01 23:59:59", "en-US", 0, 1)]
    [InlineData("1970-01-02 00:00:00", "en-US", 1, 1)]
    [InlineData("2027-01-03 12:00:00", "en-US", 20821, 2)]
    [InlineData("2027-01-03 12:00:00", "de-DE", 20821, 53)]
    public void DaysTurnAtLocalMidnightAndWeeksByTheCulture(string now, string culture, int day, int week)
    {
        using var run = new TestRun();
        run.Calendar.Now = DateTime.Parse(now, CultureInfo.InvariantCulture);
        run.Calendar.Culture = new CultureInfo(culture);

        Assert.Equal((day, week), (HarloExtensions.GetEpochDate(), HarloExtensions.GetEpochWeek()));
    }

    [Theory]
    [InlineData(DayOfWeek.Thursday, 1)]
    [InlineData(DayOfWeek.Sunday, 4)]
    [InlineData(DayOfWeek.Wednesday, 7)]
    public void TheNextWeekdayIsNeverToday(DayOfWeek day, int daysLater)
    {
        var wednesday = new DateTime(2030, 5, 15, 10, 0, 0);

        Assert.Equal(wednesday.AddDays(daysLater), wednesday.Next(day));
    }

    [Fact]
    public void TimedStepsReportTheirProgressEachFrame()
    {
        using var run = new TestRun();
        var descriptor = new RxTimerFloatDescriptor
        {
            StartValue = 5,
            Timers = [new() { Value = 10, Duration = 0.2f }, new() { Value = 20 }],
        };
        List<(float From, float To, float Progress)> calls = [];
        run.Frame(0.0625);

        descriptor.StartRx((from, to, _, progress) => calls.Add((from.Value, to.Value, progress)));
        for (var i = 0; i < 6; i++)
            run.Frame(0.0625);

        // Each timer opens with a report of 1. After that, progress is elapsed time over Duration,
        // 0.0625 / 0.2 = 0.3125, and is not cut at 1, so the fourth step gives 1.25.
        Assert.Equal(
            [(5, 10, 1), (5, 10, 0.3125f), (5, 10, 0.625f), (5, 10, 0.9375f), (5, 10, 1.25f), (10, 20, 1)],
            calls
        );
    }
}
