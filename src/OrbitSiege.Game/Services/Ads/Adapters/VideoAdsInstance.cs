namespace OrbitSiege;

/// <summary>The <see cref="AdsManager"/>'s adapter for one advertising network.</summary>
public abstract class VideoAdsInstance : Component
{
    protected Action? OnVideoAdsLoadedEvent { get; private set; }

    /// <summary>For a video that was watched to its end.</summary>
    protected Action? OnVideoAdsFinishedEvent { get; private set; }

    public abstract void ShowVideoAds();

    public abstract void LoadVideoAds();

    public abstract bool IsVideoAdsReady();

    public abstract bool IsInterstitialReady();

    public abstract void ShowInterstitial();

    public virtual void SetupAction(Action onVideoAdsLoaded, Action onVideoFinished) =>
        (OnVideoAdsLoadedEvent, OnVideoAdsFinishedEvent) = (onVideoAdsLoaded, onVideoFinished);
}
