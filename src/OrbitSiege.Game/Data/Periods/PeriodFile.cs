namespace OrbitSiege;

/// <summary>The file of a record that lasts a day or a week, and the preference that says which one it is of.</summary>
internal abstract class PeriodFile(string name, string markerKey, Func<DateTime, int> periodOf)
{
    private const int Unreadable = int.MinValue;

    // The period of the record in use.
    private int? _live;

    public static PeriodFile Daily => Run.Local<Day>();

    public static PeriodFile Weekly => Run.Local<Week>();

    public string Path => Run.Files.PathOf(name);

    public int Marker
    {
        get => Run.Preferences.GetInt(markerKey);
        set => Run.Preferences.SetInt(markerKey, value);
    }

    /// <summary>Whether a fresh record is due. A record in use that a leap of the clock has left ahead becomes this period's.</summary>
    public bool IsOver
    {
        get
        {
            if (_live is not { } live)
                return PeriodOfSaved() is null || !Run.Files.Exists(name);
            var continued = Continues(live);
            _live = continued ?? live;
            return continued is null;
        }
    }

    /// <summary>The saved record if it is of this period, or else null, and then the period starts afresh.</summary>
    public T? Load<T>()
        where T : class
    {
        var period = PeriodOfSaved();
        var saved = period is not null ? Run.Files.Read<T>(name) : null;
        _live = saved is null ? periodOf(Run.Calendar.Now) : period;
        return saved;
    }

    /// <summary>
    /// The marker goes to the disk in the same commit as the record, when the preferences are saved with it, so that an
    /// old file is never taken for this period's, nor this period's for an old one. A write that fails takes it back.
    /// </summary>
    public void Write<T>(T record)
    {
        var period = _live ?? throw new InvalidOperationException($"{name} was not loaded.");
        if (PlayerDataController.IsReadOnly)
            return;
        var before = Marker;
        if (before != period)
            Marker = period;
        Run.Files.Write(name, record, Mark, startsAfresh: before != period);

        void Mark(bool written)
        {
            if (!written && before != period && Marker == period)
                Marker = before;
        }
    }

    // Only a marker that is plainly in the past lets the saved record's period end. One that is missing or cannot be
    // read proves nothing, and a fresh record would pay the period's rewards again.
    private int? PeriodOfSaved() =>
        Run.Preferences.GetInt(markerKey, Unreadable) is var marker && marker != Unreadable
            ? Continues(marker)
            : periodOf(Run.Calendar.Now);

    // Flying west or correcting the clock can bring yesterday back, which must not wipe today's progress. A longer leap
    // back means that the date was wrong: the record is taken for this period's, since waiting for its own to come round
    // again could take years, and a fresh one would pay twice for the same day.
    private int? Continues(int period)
    {
        var (today, tomorrow) = (periodOf(Run.Calendar.Now), periodOf(Run.Calendar.Now.AddDays(1)));
        return period == today || period == tomorrow ? period
            : period > tomorrow ? today
            : null;
    }

    private sealed class Day()
        : PeriodFile(ReactivePlayerDailyData.FileName, "LastEpochDate", HarloExtensions.GetEpochDate);

    private sealed class Week()
        : PeriodFile(ReactivePlayerWeeklyData.FileName, "LastEpochWeek", HarloExtensions.GetEpochWeek);
}
