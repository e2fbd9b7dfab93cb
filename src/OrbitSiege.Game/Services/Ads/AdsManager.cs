namespace OrbitSiege;

/// <summary>Shows videos and interstitials through the first adapter on its object that has one ready.</summary>
public sealed class AdsManager : SingletonVelbo
{
    /// <summary>The polls that are passed over while the networks start.</summary>
    private const int WarmUpSeconds = 11;

    /// <summary>The least time from one interstitial to another that a return to the window may bring.</summary>
    private static readonly TimeSpan FocusGap = TimeSpan.FromSeconds(31);

    private Action? _rewardedAction;

    private IReadOnlyList<VideoAdsInstance>? _adsInstances;

    public static AdsManager Instance => Sole<AdsManager>.Required;

    /// <summary>When the last interstitial was shown, in the calendar's ticks.</summary>
    public static ref long TimeTick => ref Run.Local<Shared>().TimeTick;

    /// <summary>True while an interstitial is on the screen.</summary>
    public static ref bool InterstitialShowed => ref Run.Local<Shared>().InterstitialShowed;

    /// <summary>Whether anything was shown since the window last regained the focus.</summary>
    public static ref bool AdsShowed => ref Run.Local<Shared>().AdsShowed;

    /// <summary>What <see cref="IsVideoAdsReady"/> answered at the last poll.</summary>
    public ReactiveProperty<bool> VideoAdsReady { get; } = new();

    /// <summary>In order of priority.</summary>
    public IReadOnlyList<VideoAdsInstance> AdsInstances => _adsInstances ??= [.. Object.FindAll<VideoAdsInstance>()];

    /// <summary>Handed to every adapter, which runs it when a video has been watched to its end.</summary>
    public Action? OnVideoFinished { get; private set; }

    /// <summary>Handed to every adapter, which runs it when a video has loaded.</summary>
    public Action? OnVideoReady { get; private set; }

    /// <summary>Shows an interstitial if the remote configuration allows them.</summary>
    public static void OfferInterstitial(string placement)
    {
        if (RemoteConfigController.RemoteGameSettings.interstitial_ads)
            Instance.ShowInterstitial(placement);
    }

    /// <summary>For a return to the window, which brings no interstitial on the heels of another advertisement.</summary>
    public static void OfferInterstitialOnFocus()
    {
        if (!AdsShowed && Run.Calendar.Now.Ticks - TimeTick >= FocusGap.Ticks)
            OfferInterstitial("on_focus");
    }

    public T GetScreen<T>()
        where T : VideoAdsInstance => AdsInstances.OfType<T>().Single();

    public bool IsVideoAdsReady() => AdsInstances.Any(adapter => adapter.IsVideoAdsReady());

    /// <param name="rewardedAction">Runs if the video is watched to its end.</param>
    public void ShowVideoAds(Action rewardedAction)
    {
        _rewardedAction = rewardedAction;
        if (AdsInstances.FirstOrDefault(adapter => adapter.IsVideoAdsReady()) is not { } ready)
        {
            UIDebugLog.Log("No video is ready");
            return;
        }
        ready.ShowVideoAds();
        AdsShowed = true;
        Attribute("af_ad_view");
    }

    /// <param name="logName">The placement, for analytics.</param>
    public void ShowInterstitial(string logName)
    {
        if (
            InterstitialShowed || AdsInstances.FirstOrDefault(adapter => adapter.IsInterstitialReady()) is not { } ready
        )
        {
            UIDebugLog.Log("No interstitial is ready");
            return;
        }
        ready.ShowInterstitial();
        AdsShowed = true;
        AnalyticsController.LogEvent("show_interstitial", "placement_name", logName);
        Attribute("af_ad_view");
        TimeTick = Run.Calendar.Now.Ticks;
    }

    internal static void Attribute(string eventName) =>
        Clients.Attribution.SendEvent(eventName, new Dictionary<string, string> { ["af_adrev_ad_type"] = "" });

    protected override void OnFirstFrame()
    {
        if (Sole<AdsManager>.Value is not null)
        {
            Enabled = false;
            return;
        }
        OnVideoFinished += OnVideoFinishHandler;
        OnVideoReady += OnVideoReadyHandler;
        foreach (var adapter in AdsInstances)
            adapter.SetupAction(OnVideoReady, OnVideoFinished);
        // A video is what revives a player while the battle stands still.
        Streams.RealInterval(1).Skip(WarmUpSeconds).UntilDestroyed(this).Subscribe(_ => PollReadiness());
        Sole<AdsManager>.Value = this;
    }

    private static void OnVideoReadyHandler()
    {
        UIDebugLog.Log(nameof(OnVideoReadyHandler));
        SubjectController.NotifyCheckerSubject.OnNext(NotifyEnum.All);
    }

    private void PollReadiness()
    {
        var wasReady = VideoAdsReady.Value;
        VideoAdsReady.Value = IsVideoAdsReady();
        if (VideoAdsReady.Value && !wasReady)
            OnVideoReadyHandler();
    }

    private void OnVideoFinishHandler()
    {
        PlayerDataController.PlayerData.CountQuest(QuestEnum.WatchAds);
        PlayerDataController.Save();
        Run.Log.Info("AdsManager.OnVideoFinishHandler()");
        _rewardedAction?.Invoke();
    }

    private sealed class Shared
    {
        public long TimeTick;
        public bool InterstitialShowed;
        public bool AdsShowed;
    }
}
