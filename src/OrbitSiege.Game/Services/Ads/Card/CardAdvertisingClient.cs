/*
 * Stands in for a network by opening the shared card and turning its callbacks into reports. Load
 * succeeds at once, Show spends the advertisement, and the card later brings the reward and the
 * closing.
 */
namespace OrbitSiege;

/// <summary>The first network on the desktop: every advertisement is the <see cref="AdvertisingCard"/>.</summary>
public sealed class CardAdvertisingClient : IAdvertisingClient
{
    public void Initialize(Action onInitialized) => onInitialized();

    public IAdvertisement Create(AdsType type, string unitId) => new Showing(isRewarded: type == AdsType.Video);

    private sealed class Showing(bool isRewarded) : IAdvertisement
    {
        private readonly Subject<AdsCallBackEnum> _reports = new();
        private bool _loaded;

        /// <summary>
        /// Loaded advertisements share one card, so none is ready while the card is open or does
        /// not exist.
        /// </summary>
        public bool IsLoaded => _loaded && AdvertisingCard.IsFree;

        public Observable<AdsCallBackEnum> Reports => _reports;

        // Nobody pays for a tip.
        public Observable<AdValue> Paid => Observable.Empty<AdValue>();

        public void Load()
        {
            _loaded = true;
            _reports.OnNext(AdsCallBackEnum.Loaded);
        }

        public void Show()
        {
            // Spent before the card opens, so that once the card is closed the adapter finds it
            // unloaded and replaces it.
            _loaded = false;
            AdvertisingCard.Instance.Show(isRewarded, OnWatched, () => _reports.OnNext(AdsCallBackEnum.Closed));
            _reports.OnNext(AdsCallBackEnum.Opening);
        }

        public void Dispose()
        {
            _loaded = false;
            _reports.OnCompleted();
        }

        private void OnWatched()
        {
            // The card calls this for interstitials too, when their count-down ends, but only a
            // video earns a reward.
            if (isRewarded)
                _reports.OnNext(AdsCallBackEnum.AdRewarded);
        }
    }
}
