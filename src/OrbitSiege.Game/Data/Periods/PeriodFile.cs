namespace OrbitSiege;

/// <summary>The file of a record that lasts a day or a week, and the preference that says which one it is of.</summary>
internal abstract class PeriodFile(string name, string markerKey, Func<DateTime, int> periodOf)
{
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

    // Flying west or correcting the clock can bring yesterday back, which must not wipe today's progress. A longer leap
    // back means that the date was wrong, and waiting for it to come round again could take years.
    private bool IsCurrent(int period) =>
        period == periodOf(Run.Calendar.Now) || period == periodOf(Run.Calendar.Now.AddDays(1));

    private sealed class Day()
        : PeriodFile(ReactivePlayerDailyData.FileName, "LastEpochDate", HarloExtensions.GetEpochDate);

    private sealed class Week()
        : PeriodFile(ReactivePlayerWeeklyData.FileName, "LastEpochWeek", HarloExtensions.GetEpochWeek);
}
