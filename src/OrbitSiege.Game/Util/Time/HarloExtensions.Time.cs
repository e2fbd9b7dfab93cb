namespace OrbitSiege;

// Dates are local throughout, and are never converted between time zones.
public static partial class HarloExtensions
{
    /// <summary>Today's day key: whole days since 1 January 1970.</summary>
    public static int GetEpochDate() => GetEpochDate(Run.Calendar.Now);

    public static int GetEpochDate(DateTime date) => (date.Date - DateTime.UnixEpoch).Days;

    /// <summary>This week's number in the player's culture. It starts again each year, so it only tells weeks apart.</summary>
    public static int GetEpochWeek() => GetEpochWeek(Run.Calendar.Now);

    public static int GetEpochWeek(DateTime date)
    {
        var culture = Run.Calendar.Culture;
        var rules = culture.DateTimeFormat;
        return culture.Calendar.GetWeekOfYear(date, rules.CalendarWeekRule, rules.FirstDayOfWeek);
    }

    /// <summary>Seconds since the start of 1970.</summary>
    public static double TotalSeconds(this DateTime time) => (time - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The same time of day on the next such weekday, 1 to 7 days later.</summary>
    public static DateTime Next(this DateTime from, DayOfWeek dayOfWeek) =>
        from.AddDays((dayOfWeek - from.DayOfWeek + 6) % 7 + 1);

    /// <summary>Acts once after some seconds of game time, unless disposed first.</summary>
    public static IDisposable Timer(float timer, Action action) => Streams.Timer(timer).Subscribe(_ => action());

    public static Routine IETimer(float timer, Action action) => Wait.Seconds(timer).Then(action);
}
