/*
 * Tests for countdown labels: one to the end of the week, one to the next day, one to an event's
 * end day, and a plain view counting to a given moment. Each test puts a script on a text, moves
 * the run's calendar by assignment or by running frames, and then reads the label and counts
 * finish actions. xUnit builds a new instance per case, so no test inherits another's clock.
 */
using System.Globalization;
using static OrbitSiege.Tests.Bench;

namespace OrbitSiege.Tests;

public sealed class CountDownTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("2030-05-15 12:00:00", "03days-12:00:00", "12:00:00", "03days-11:59:57", "11:59:57")]
    [InlineData("2030-05-19 00:00:01", "06days-23:59:59", "23:59:59", "06days-23:59:56", "23:59:56")]
    [InlineData("2030-05-18 23:59:59", "00days-00:00:01", "00:00:01", "00days-00:00:00", "23:59:58")]
    public void TheWeekAndTheDayCountDownByThemselves(
        string now,
        string week,
        string day,
        string weekLater,
        string dayLater
    )
    {
        // Both ends are midnights, the week's being the one that begins Sunday: Wednesday noon
        // leaves 3 days 12 hours.
        var start = _run.Calendar.Now = DateTime.Parse(now, CultureInfo.InvariantCulture);
        _run.Add(
            Panel(
                Text(out var weekly, new CountDownToDayOfWeekScript()),
                Text(out var daily, new CountDownToNextDayScript())
            )
        );
        Assert.Equal((week, day), (weekly.Text, daily.Text));

        // The later texts are three seconds on, 1.5 from this jump and 1.5 from the run. In the
        // last row the day wraps to 23:59:58 while the week stays at zero.
        _run.Calendar.Now = start.AddSeconds(1.5);
        _run.Seconds(1.5);

        Assert.Equal((weekLater, dayLater), (weekly.Text, daily.Text));
    }

    [Fact]
    public void AnEventCountsToItsEndDayAndFinishesOnce()
    {
        var (today, finishes) = (HarloExtensions.GetEpochDate(), 0);
        _run.Add(Panel(Text(out var label, new CountDownScript().As(out var script))));

        script.CountDownToEpochDate(today, () => finishes++, "Over");
        Assert.Equal(Placeholder, label.Text);
        script.CountDownToEpochDate(today + 9, () => finishes++, "Over");
        // The newer call replaces the nine-day one. From noon to the midnight that opens day three
        // is 2 days 12 hours.
        script.CountDownToEpochDate(today + 3, () => finishes++, "Over");
        Assert.Equal("2<color=#00CB57>days</color>-<color=#FF9200>12:00:00</color>", label.Text);

        _run.Calendar.Now += TimeSpan.FromDays(3);
        _run.Seconds(3);
        // One finish in all, so the first call, whose end day had already come, ran no action.
        Assert.Equal(("Over", 1), (label.Text, finishes));
    }

    [Theory]
    [InlineData(25, "01:00:00", 0)]
    [InlineData(0, "00:00:00", 1)]
    [InlineData(-2.5, "00:00:00", 1)]
    public void AViewShowsNeitherDaysNorNegativeTimes(double hours, string text, int expected)
    {
        var finishes = 0;
        _run.Add(Panel(Text(out var label, new CountDownView().As(out var view))));

        // Whole days are dropped, so 25 hours read 01:00:00, and a moment already past is held at
        // zero and still finishes.
        view.StartCountDown(_run.Calendar.Now.AddHours(hours), () => finishes++);
        Assert.Equal(text, label.Text);
        _run.Seconds(1);
        Assert.Equal(expected, finishes);
    }

    [Fact]
    public void AViewsActionMayStartTheNextCountDownAndHidingEndsIt()
    {
        var starts = 0;
        _run.Add(Panel(Text(out _, new CountDownView().As(out var view))));

        Start();
        _run.Until(() => starts == 3, withinSeconds: 3);
        view.Object.Active = false;
        // Long enough for the third countdown to end, had hiding the view not cancelled it.
        _run.Seconds(3);
        Assert.Equal(3, starts);

        void Start()
        {
            starts++;
            view.StartCountDown(_run.Calendar.Now.AddSeconds(1), Start);
        }
    }
}
