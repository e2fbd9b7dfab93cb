namespace OrbitSiege;

/// <summary>The root of the kernel scene. It sees to it that progress is saved and that a new day is noticed.</summary>
public sealed partial class KernelRoot : QuillView
{
    private const float SaveInterval = 3;

    // The game's clock and the calendar drift apart a little, and a timer must not fire a hair before midnight.
    private const float MidnightMarginSeconds = 0.05f;
    private const float MidnightRestSeconds = 5;

    public static KernelRoot Instance => Sole<KernelRoot>.Required;

    public required UI_DialogController DialogController { get; init; }

    public required HUDMessage HUDMessage { get; init; }

    public void OnTick() => PlayerDataController.CheckSave();

    public void CountToNextDay()
    {
        var now = Run.Calendar.Now;
        CallAfter(
            (float)(now.Date.AddDays(1) - now).TotalSeconds + MidnightMarginSeconds,
            () =>
            {
                CallAfter(MidnightRestSeconds, CountToNextDay);
                PlayerDataController.OnNewDay();
            }
        );
    }

    protected override void Register()
    {
        Sole<KernelRoot>.Value = this;
        LoadCurrentLevelEpochData();
    }

    protected override void OnKernelLoaded()
    {
        Streams
            .Interval(SaveInterval)
            .Do(_ => OnTick())
            .Subscribe(_ => StorageNotice.WarnIfUnsaved())
            .DisposeWith(this);
        CountToNextDay();
        // Play time is counted from the first request for it.
        ServiceManager.GetService<TimerController>();
    }

    // The periodic check stands still in a pause, which is just when a player walks away or closes the window.
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            OnFocusRegained();
        else
            OnTick();
    }

    protected override void OnQuit() => OnTick();

    private static void OnFocusRegained()
    {
        if (HarloExtensions.GetEpochDate() != PlayerDataController.LastEpochDate)
            PlayerDataController.OnNewDay();
        else
            AdsManager.OfferInterstitialOnFocus();
        AdsManager.AdsShowed = false;
    }
}
