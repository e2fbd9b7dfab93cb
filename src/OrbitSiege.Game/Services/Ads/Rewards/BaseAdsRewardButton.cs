namespace OrbitSiege;

/// <summary>A button that shows a rewarded video, and can be pressed only while one is ready.</summary>
public abstract class BaseAdsRewardButton : DriftlightView
{
    public required Button WatchAdsButton { get; init; }

    /// <summary>On while a video is ready.</summary>
    public IReadOnlyList<BaseToggleBindingAction> PlaybleBindings { get; init; } = [];

    /// <summary>This button's video has been watched to its end.</summary>
    protected abstract void OnRewarded();

    protected override void OnKernelLoaded()
    {
        AdsManager.Instance.VideoAdsReady.Subscribe(ShowReadiness).DisposeWith(this);
        WatchAdsButton.Clicked.Subscribe(_ => AdsManager.Instance.ShowVideoAds(OnRewarded)).DisposeWith(this);
    }

    private void ShowReadiness(bool isReady)
    {
        WatchAdsButton.Interactable = isReady;
        PlaybleBindings.OnChanged(isReady);
    }
}
