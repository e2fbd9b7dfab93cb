namespace OrbitSiege;

/// <summary>The owner of every record of the player. Each is made, or loaded, on first use.</summary>
public static partial class PlayerDataController
{
    private const string LastLoggedEpochDateKey = "LastLoggedEpochDate";

    public static ReactivePlayerData PlayerData =>
        Records.Player ?? Keep(out Records.Player, ReactivePlayerData.Load(), static record => record.Register());

    /// <summary>A new day replaces it, so ask again rather than keep it.</summary>
    public static ReactivePlayerDailyData PlayerDailyData => Records.Daily ??= ReactivePlayerDailyData.Load();

    /// <summary>A new week replaces it, so ask again rather than keep it.</summary>
    public static ReactivePlayerWeeklyData PlayerWeeklyData => Records.Weekly ??= ReactivePlayerWeeklyData.Load();

    public static ReactiveSessionData SessionData =>
        Records.Session ?? Keep(out Records.Session, new ReactiveSessionData(), static record => record.Register());

    public static ReactiveWaveSessionData WaveSessionData => Records.WaveSession;

    public static PlayerComputedData ComputedData => Records.Computed ??= new PlayerComputedData();

    /// <summary>Null while there is no kernel scene: a purchase then goes through unseen.</summary>
    public static UI_DialogController? DialogController => Sole<KernelRoot>.Value?.DialogController;

    public static IEventAggregator EventAggregator => QuillFrameworkKernel.EventAggregator;

    /// <summary>Emits when a fresh daily record has taken the place of the one in use.</summary>
    public static Observable<Unit> DayChanged => Records.DayChanged;

    /// <summary>The year-day key of the last date that the web time service gave, or -1.</summary>
    public static int LastLoggedEpochDate
    {
        get => Run.Preferences.GetInt(LastLoggedEpochDateKey, -1);
        set => Run.Preferences.SetInt(LastLoggedEpochDateKey, value);
    }

    /// <summary>The day that the daily file belongs to.</summary>
    public static int LastEpochDate
    {
        get => PeriodFile.Daily.Marker;
        set => PeriodFile.Daily.Marker = value;
    }

    /// <summary>The week that the weekly file belongs to.</summary>
    public static int LastEpochWeek
    {
        get => PeriodFile.Weekly.Marker;
        set => PeriodFile.Weekly.Marker = value;
    }

    /// <summary>
    /// While set, none of the player's records is written, and the files stay as they were: a developer's tool then
    /// changes the records in memory alone.
    /// </summary>
    public static ref bool IsReadOnly => ref Records.IsReadOnly;

    private static Shared Records => Run.Local<Shared>();

    /// <summary>Marks the player's and the daily record for the next save check.</summary>
    public static void Save()
    {
        PlayerData.Save();
        PlayerDailyData.Save();
    }

    /// <summary>
    /// Saves the records at the end of this frame, for what the player has been shown: a reward and the mark that it
    /// was taken, set in the same frame, reach the disk together.
    /// </summary>
    public static void Commit()
    {
        Save();
        Run.Preferences.SaveAtEndOfFrame();
    }

    /// <summary>Writes the records and the preferences now, as one commit, so that no reward is kept without its mark.</summary>
    public static void CheckSave()
    {
        _ = (PlayerData, PlayerDailyData, PlayerWeeklyData);
        Run.Preferences.Save();
    }

    // Inside the preferences' commit, which holds the markers of the daily and the weekly record.
    private static void WriteRecords()
    {
        Records.Player?.CheckSave();
        Records.Daily?.CheckSave();
        Records.Weekly?.CheckSave();
    }

    /// <summary>Replaces the daily and the weekly record, each only if its time is over.</summary>
    public static void OnNewDay()
    {
        if (ReactivePlayerWeeklyData.IsNewWeek())
            Records.Weekly = ReactivePlayerWeeklyData.Load();
        if (ReactivePlayerDailyData.IsNewDay())
        {
            Records.Daily = ReactivePlayerDailyData.Load();
            Records.DayChanged.OnNext(Unit.Default);
            EventAggregator.Publish(new OnShopPriceStockChangedEvent());
        }
        SubjectController.NotifyCheckerSubject.OnNext(NotifyEnum.All);
    }

    /// <summary>The cell that a binding names. Only the enumeration that goes with <paramref name="bindingFrom"/> counts.</summary>
    public static object? GetProperty(
        BindingFrom bindingFrom,
        PlayerDataEnum playerDataEnum = default,
        SessionDataEnum sessionDataEnum = default,
        WaveSessionDataEnum waveSessionDataEnum = default,
        ComputedDataEnum computedDataEnum = default
    )
    {
        if (bindingFrom == BindingFrom.View)
        {
            Run.Log.Error("Not support PlayerDataIndexBinding with BindingFrom.View");
            Run.Log.Error("cannot get property");
            return null;
        }
        return bindingFrom switch
        {
            BindingFrom.PlayerData => PlayerData.GetProperty(playerDataEnum),
            BindingFrom.SessionData => SessionData.GetProperty(sessionDataEnum),
            BindingFrom.WaveSessionData => WaveSessionData.GetProperty(waveSessionDataEnum),
            BindingFrom.ComputedData => ComputedData.GetProperty(computedDataEnum),
            _ => throw new ArgumentOutOfRangeException(nameof(bindingFrom), bindingFrom, null),
        };
    }

    // A record is stored before it registers, because what it wakes then may ask for it.
    private static T Keep<T>(out T? slot, T record, Action<T> register)
    {
        slot = record;
        register(record);
        return record;
    }

    private sealed class Shared
    {
        public readonly Subject<Unit> DayChanged = new();

        public Shared() => Run.Preferences.SaveWith(WriteRecords);

        public readonly ReactiveWaveSessionData WaveSession = new();
        public ReactivePlayerData? Player;
        public ReactivePlayerDailyData? Daily;
        public ReactivePlayerWeeklyData? Weekly;
        public ReactiveSessionData? Session;
        public PlayerComputedData? Computed;
        public bool IsReadOnly;
    }
}

/// <summary>Where a binding finds its value.</summary>
public enum BindingFrom
{
    View = 0,
    PlayerData = 1,
    SessionData = 2,
    WaveSessionData = 3,
    Settings = 4,
    ComputedData = 5,
}
