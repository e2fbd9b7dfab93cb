namespace OrbitSiege;

/// <summary>Counts the seconds of play towards today's next gift, from 0 in every run, and watches for a new day.</summary>
public sealed class TimerController : SingletonVelbo
{
    private const string TimerKey = "OnlineGiftTimer";
    private const int SecondsBetweenStores = 10;
    private const int SecondsBetweenDayChecks = 5;

    private IDisposable? _counter;

    /// <summary>The seconds counted towards the current gift.</summary>
    public static ReactiveProperty<int> OnlineGiftTimer => Run.Local<Shared>().Timer;

    /// <summary>The seconds still to play for it.</summary>
    public static ReactiveProperty<int> OnlineGiftRemain => Run.Local<Shared>().Remain;

    public static bool Started => Run.Local<Shared>().Started;

    /// <summary>Another gift has become the current one.</summary>
    public Subject<bool> SubjectNewOnlineGift { get; } = new();

    /// <summary>The current gift can be taken.</summary>
    public Subject<bool> SubjectGiftReady { get; } = new();

    private static ReactivePlayerDailyData Today => PlayerDataController.PlayerDailyData;

    public override void Register()
    {
        base.Register();
        OnlineGiftTimer.Where(seconds => seconds % SecondsBetweenStores == 0).Subscribe(_ => StoreTimer());
        Streams
            .Interval(SecondsBetweenDayChecks)
            .Where(_ => ReactivePlayerDailyData.IsNewDay())
            .Subscribe(_ => PlayerDataController.OnNewDay());
        PlayerDataController.DayChanged.Subscribe(_ =>
        {
            CountFromZero();
            SubjectNewOnlineGift.OnNext(true);
        });
        StartCounting();
    }

    public void StartCounting()
    {
        _counter?.Dispose();
        if (!Today.FinishOnlineGift())
        {
            UpdateRemain();
            _counter = Streams.Interval(1).Subscribe(_ => Tick());
        }
        Run.Local<Shared>().Started = true;
        NotifyRedDots();
    }

    /// <summary>Moves on once the current gift has been taken; while time remains, it stays the current one.</summary>
    public void NextOnlineGift()
    {
        if (OnlineGiftRemain.Value == 0 && !Today.FinishOnlineGift())
        {
            Today.OnlineGiftStep++;
            Today.Save();
            CountFromZero();
        }
        SubjectNewOnlineGift.OnNext(true);
    }

    private void CountFromZero()
    {
        OnlineGiftTimer.Value = 0;
        StartCounting();
    }

    private void Tick()
    {
        OnlineGiftTimer.Value++;
        UpdateRemain();
        if (OnlineGiftRemain.Value > 0)
            return;
        _counter?.Dispose();
        SubjectGiftReady.OnNext(true);
        StoreTimer();
        NotifyRedDots();
    }

    // Another profile's content may arrive in mid-count, with fewer gifts.
    private static void UpdateRemain()
    {
        var gift = DatabaseLoader.DriftlightSettings.OnlineRewards.ElementAtOrDefault(Today.OnlineGiftStep);
        OnlineGiftRemain.Value = Math.Max(0, (gift?.Parameter ?? 0) - OnlineGiftTimer.Value);
    }

    private static void StoreTimer() => Run.Preferences.SetInt(TimerKey, OnlineGiftTimer.Value);

    private static void NotifyRedDots() => SubjectController.NotifyCheckerSubject.OnNext(NotifyEnum.OnlineGift);

    private sealed class Shared
    {
        public readonly ReactiveProperty<int> Timer = new();
        public readonly ReactiveProperty<int> Remain = new();
        public bool Started;
    }
}
