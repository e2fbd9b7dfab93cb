/*
 * Keeps each advertisement the game asks for in Created, where a test can find it and push reports
 * and payments through its two subjects. AddTo puts the network ahead of the services already in
 * the options.
 */
namespace OrbitSiege.Tests;

/// <summary>A first network that loads nothing, and reports what a test tells it to.</summary>
internal sealed class ScriptedNetwork : IAdvertisingClient
{
    public List<Advertisement> Created { get; } = [];

    public void Initialize(Action onInitialized) => onInitialized();

    public IAdvertisement Create(AdsType type, string unitId)
    {
        Created.Add(new(type, unitId));
        return Created[^1];
    }

    public RunOptions AddTo(RunOptions options) => options with { Services = [this, .. options.Services] };

    internal sealed record Advertisement(AdsType Type, string UnitId) : IAdvertisement
    {
        public Subject<AdsCallBackEnum> Reporter { get; } = new();

        public Subject<AdValue> Payer { get; } = new();

        public bool IsDisposed { get; private set; }

        /// <summary>
        /// Stays false even after Load, so the game has to turn to another network; calling Show
        /// regardless fails the test.
        /// </summary>
        public bool IsLoaded => false;

        public Observable<AdsCallBackEnum> Reports => Reporter;

        public Observable<AdValue> Paid => Payer;

        public void Load() { }

        public void Show() => throw new TestFailure("An advertisement was shown that had not been loaded.");

        public void Dispose() => IsDisposed = true;
    }
}
