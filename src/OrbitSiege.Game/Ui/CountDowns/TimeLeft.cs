namespace OrbitSiege;

/// <summary>The time until a moment on the player's calendar, which is never less than none.</summary>
internal readonly record struct TimeLeft(TimeSpan Span)
{
    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public string Clock => TextFormat.Fill("{0:D2}:{1:D2}:{2:D2}", Span.Hours, Span.Minutes, Span.Seconds);

    public bool IsOver => Span == TimeSpan.Zero;

    public static DateTime NextMidnight => Run.Calendar.Now.Date.AddDays(1);

    public static TimeLeft Until(DateTime target) =>
        new(TimeSpan.FromTicks(Math.Max(0, (target - Run.Calendar.Now).Ticks)));
}
