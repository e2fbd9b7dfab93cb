/*
 * Carries ad requests and ad results over the event bus, each as an ad type paired with an action
 * or outcome.
 */
namespace OrbitSiege;

public sealed class AdsCallBackEvent : IMessage
{
    public AdsType AdsType;
    public AdsCallBackEnum CallBack;

    public AdsCallBackEvent() { }

    public AdsCallBackEvent(AdsType type, AdsCallBackEnum callBack) => (AdsType, CallBack) = (type, callBack);
}

public sealed class AdsRequestCommand : IMessage
{
    public AdsType AdsType;
    public AdsRequestEnum Request;

    /// <summary>
    /// Needed for creation by class name. Fields left unset are zero, so an untouched command reads
    /// as Banner and Show.
    /// </summary>
    public AdsRequestCommand() { }

    public AdsRequestCommand(AdsType adsType, AdsRequestEnum request) => (AdsType, Request) = (adsType, request);
}

public enum AdsType
{
    Banner = 0,
    Interstitial = 1,
    Video = 2,
    Native = 3,
}

public enum AdsCallBackEnum
{
    FailedToload = 0,
    Loaded = 1,
    Opening = 2,
    Stated = 3,
    Closed = 4,
    Skipped = 5,
    AdLeavingApplication = 6,
    AdRewarded = 7,
}

public enum AdsRequestEnum
{
    Show = 0,
    Hide = 1,
    Load = 2,
    Destroy = 3,
}
