namespace OrbitSiege;

/// <summary>The file of a record that lasts a day or a week, and the preference that says which one it is of.</summary>
internal abstract class PeriodFile(string name, string markerKey, Func<DateTime, int> periodOf)
{
    // The period of the record in use. The marker lags behind it until that record is on the disk.
    private int? _live;

    public static PeriodFile Daily => Run.Local<Day>();

    public static PeriodFile Weekly => Run.Local<Week>();

    public string Path => Run.Files.PathOf(name);

    public int Marker
    {
        get => Run.Preferences.GetInt(markerKey);
        set => Run.Preferences.SetInt(markerKey, value);
    }

    /// <summary>Whether a fresh record is due.</summary>
    public bool IsOver => _live is { } live ? !IsCurrent(live) : !IsCurrent(Marker) || !Run.Files.Exists(name);

    /// <summary>The saved record if it is of this period, or else null, and then the period starts afresh.</summary>
    public T? Load<T>()
        where T : class
    {
        var saved = IsCurrent(Marker) ? Run.Files.Read<T>(name) : null;
        _live = saved is null ? periodOf(Run.Calendar.Now) : Marker;
        return saved;
    }

    /// <summary>The marker follows the record to the disk, so that an old file is never taken for this period's.</summary>
    public void Write<T>(T record)
    {
        var period = _live ?? throw new InvalidOperationException($"{name} was not loaded.");
        if (PlayerDataController.IsReadOnly)
            return;
        Run.Files.Write(name, record, Mark, startsAfresh: Marker != period);

        void Mark(bool written)
        {
            if (written && Marker != period)
                Marker = period;
        }
    }

    // Flying west or correcting the clock can bring yesterday back, which must not wipe today's progress. A longer leap
    // back means that the date was wrong, and waiting for it to come round again could take years.
    private bool IsCurrent(int period) =>
        period == periodOf(Run.Calendar.Now) || period == periodOf(Run.Calendar.Now.AddDays(1));

    private sealed class Day()
        : PeriodFile(ReactivePlayerDailyData.FileName, "LastEpochDate", HarloExtensions.GetEpochDate);

    private sealed class Week()
        : PeriodFile(ReactivePlayerWeeklyData.FileName, "LastEpochWeek", HarloExtensions.GetEpochWeek);
}
