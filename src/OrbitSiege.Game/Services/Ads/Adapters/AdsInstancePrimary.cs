/*
 * Keeps a video and an interstitial loaded by reacting to what each advertisement reports.
 * SetupAction starts the client, whose callback schedules the first two loads; after that a report
 * of failure or closing schedules the next request, so the cycle keeps itself going. Replace
 * swaps, subscribes to and loads an advertisement for either slot. A reward travels through
 * _earned: the report sets it, and the application's resume pays it out through the callback given
 * to SetupAction.
 */
namespace OrbitSiege;

/// <summary>The adapter for the first network. It keeps one video and one interstitial loaded.</summary>
public sealed class AdsInstancePrimary : VideoAdsInstance
{
    private const float SettleSeconds = 1;
    private const float RetrySeconds = 10;
    private const float AnnounceSeconds = 0.1f;

    private IAdvertisement? rewardedAd;
    private IAdvertisement? _interstitial;
    private bool _earned;

    /// <summary>Set when the client has started; the loads wait for it rather than read it.</summary>
    private bool _initialized;

    internal bool Initialized => _initialized;

    public string InterstitialId { get; init; } = DeploymentSettings.Current.InterstitialId;

    public string VideoId { get; init; } = DeploymentSettings.Current.VideoId;

    public override void SetupAction(Action onVideoAdsLoaded, Action onVideoFinished)
    {
        base.SetupAction(onVideoAdsLoaded, onVideoFinished);
        Clients.Advertising.Initialize(() =>
        {
            _initialized = true;
            CallAfter(SettleSeconds, RequestInterstitial);
            CallAfter(SettleSeconds, LoadVideoAds);
        });
    }

    public override bool IsVideoAdsReady() => rewardedAd is { IsLoaded: true };

    public override bool IsInterstitialReady() => _interstitial is { IsLoaded: true };

    public override void LoadVideoAds()
    {
        // A loaded video is kept. Anything else in the slot, whether spent, failed or still
        // loading, is disposed and replaced.
        if (!IsVideoAdsReady())
            Replace(ref rewardedAd, Clients.Advertising.Create(AdsType.Video, VideoId), OnVideoReport);
    }

    public override void ShowVideoAds()
    {
        if (rewardedAd is not { IsLoaded: true })
            return;
        // Cleared before Show, so that a reward left from an earlier showing is not paid for this
        // one, while a report that comes during Show still counts.
        _earned = false;
        rewardedAd.Show();
    }

    public override void ShowInterstitial()
    {
        if (_interstitial is { IsLoaded: true })
            _interstitial.Show();
    }

    // The reward waits until the game is in front again, where the player sees it arrive.
    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused || !_earned)
            return;
        // Cleared before the callback runs, so that a second resume cannot pay for the same video
        // again.
        _earned = false;
        OnVideoAdsFinishedEvent?.Invoke();
    }

    private static void LogInterstitial(string happening) =>
        AnalyticsController.LogEvent("interstitial", "event", happening);

    /// <summary>
    /// The amount is logged in millionths, not converted: 2500 micros in USD stands for 0.0025
    /// dollars.
    /// </summary>
    private static void LogPaid(AdValue value) =>
        AnalyticsController.LogEvent(
            "paid_ad_impression",
            [
                new("valuemicros", value.Micros),
                new("currency", value.Currency),
                new("precision", value.Precision.ToString()),
            ]
        );

    private void RequestInterstitial()
    {
        if (!IsInterstitialReady())
            Replace(
                ref _interstitial,
                Clients.Advertising.Create(AdsType.Interstitial, InterstitialId),
                OnInterstitialReport
            );
    }

    private void Replace(ref IAdvertisement? slot, IAdvertisement fresh, Action<AdsCallBackEnum> onReport)
    {
        // The order matters. The old advertisement is disposed while the slot still holds it, and
        // the subscriptions come before Load because a client may report Loaded from inside that
        // call, when a later subscriber would miss it.
        slot?.Dispose();
        slot = fresh;
        fresh.Reports.Subscribe(onReport);
        fresh.Paid.Subscribe(value => CallAfter(SettleSeconds, () => LogPaid(value)));
        fresh.Load();
    }

    private void OnVideoReport(AdsCallBackEnum report)
    {
        switch (report)
        {
            case AdsCallBackEnum.Loaded:
                CallAfter(AnnounceSeconds, () => OnVideoAdsLoadedEvent?.Invoke());
                break;
            case AdsCallBackEnum.FailedToload:
                // LoadVideoAds makes a fresh advertisement, whose own failure leads back here, so
                // the attempts repeat about every ten seconds until one loads.
                CallAfter(RetrySeconds, LoadVideoAds);
                break;
            case AdsCallBackEnum.AdRewarded:
                // Only noted here; OnApplicationPause pays it when the application resumes.
                _earned = true;
                break;
            case AdsCallBackEnum.Closed:
                // An advertisement serves one showing, so closing it is the cue to load its
                // successor.
                CallAfter(SettleSeconds, LoadVideoAds);
                break;
        }
    }

    private void OnInterstitialReport(AdsCallBackEnum report)
    {
        switch (report)
        {
            case AdsCallBackEnum.Loaded:
                CallAfter(SettleSeconds, () => LogInterstitial("loaded"));
                break;
            case AdsCallBackEnum.FailedToload:
                CallAfter(RetrySeconds, RequestInterstitial);
                break;
            case AdsCallBackEnum.Opening:
                // The flag stays true from Opening to Closed, and the manager shows no other
                // interstitial meanwhile. Both reports set it at once, while the logging waits.
                AdsManager.InterstitialShowed = true;
                CallAfter(SettleSeconds, () => LogInterstitial("opened"));
                break;
            case AdsCallBackEnum.Closed:
                AdsManager.InterstitialShowed = false;
                CallAfter(SettleSeconds, () => LogInterstitial("closed"));
                CallAfter(SettleSeconds, RequestInterstitial);
                break;
            case AdsCallBackEnum.AdLeavingApplication:
                CallAfter(SettleSeconds, () => AdsManager.Attribute("af_ad_click"));
                break;
        }
    }
}
