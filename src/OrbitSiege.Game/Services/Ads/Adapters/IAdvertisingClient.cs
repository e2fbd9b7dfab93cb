namespace OrbitSiege;

/// <summary>A network whose videos and interstitials are loaded one by one. It reports on the run's thread.</summary>
public interface IAdvertisingClient
{
    void Initialize(Action onInitialized);

    IAdvertisement Create(AdsType type, string unitId);
}

/// <summary>One advertisement, good for one showing.</summary>
public interface IAdvertisement : IDisposable
{
    bool IsLoaded { get; }

    Observable<AdsCallBackEnum> Reports { get; }

    /// <summary>What the showing earned the game's maker.</summary>
    Observable<AdValue> Paid { get; }

    void Load();

    void Show();
}

/// <param name="Micros">Millionths of the currency's unit.</param>
public readonly record struct AdValue(long Micros, string Currency, AdValuePrecision Precision);

public enum AdValuePrecision
{
    Unknown = 0,
    Estimated = 1,
    PublisherProvided = 2,
    Precise = 3,
}
