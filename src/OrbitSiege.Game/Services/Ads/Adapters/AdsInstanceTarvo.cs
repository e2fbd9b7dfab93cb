/*
 * Passes the manager's calls to the video client, and the client's listener calls to the manager's
 * callbacks. OnFirstFrame registers this object as the listener. Only a finished video pays; a
 * failed one is logged, and a skipped one ends silently.
 */
namespace OrbitSiege;

/// <summary>The adapter for the second network, which has videos only.</summary>
public sealed class AdsInstanceTarvo : VideoAdsInstance, IVideoListener
{
    public string gameId { get; init; } = DeploymentSettings.Current.GameId;

    public string myPlacementId { get; init; } = "rewardedVideo";

    public override void ShowVideoAds() => Clients.Videos.Show(myPlacementId);

    public override void LoadVideoAds() => UIDebugLog.Log("tarvo ads is auto-load");

    public override bool IsVideoAdsReady() => Clients.Videos.IsReady;

    /// <summary>
    /// Being always false, it makes the manager's search for a ready interstitial pass over this
    /// adapter.
    /// </summary>
    public override bool IsInterstitialReady() => false;

    public override void ShowInterstitial() { }

    void IVideoListener.OnVideoReady() => OnVideoAdsLoadedEvent?.Invoke();

    void IVideoListener.OnVideoEnded(VideoResult result)
    {
        if (result == VideoResult.Finished)
            OnVideoAdsFinishedEvent?.Invoke();
        else if (result == VideoResult.Failed)
            Run.Log.Warning("The ad did not finish due to an error");
    }

    protected override void OnFirstFrame() => Clients.Videos.Initialize(gameId, this);
}
