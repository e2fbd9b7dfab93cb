namespace OrbitSiege;

/// <summary>The kind of a <see cref="Product"/>. Saves and preferences store the numbers.</summary>
public enum Quantity
{
    NONE = -1,
    Gold = 0,
    Diamond = 1,
    SpaceBox = 2,
    GalaxyBox = 3,
    Energy = 4,
    Spin = 5,
    SupportFragment = 6,
    PlaneFragment = 7,
    Medal = 8,
    SpecialPlaneFragment = 9,
    SpecialSupportFragment = 10,
    WatchAds = 21,
    UnlockPlane = 24,
    UnlockSupport = 25,
    LevelUpPlane = 26,
    LevelUpSupport = 27,
    UpgradePlane = 28,
    UpgradeSupport = 29,
    FinishStage = 30,
    Subscription = 31,
    FREE = 100,
    GoldBox = 101,

    // From 200 to 249: never stored, but published to the views that react to them.
    EventWatchAdsUnlockAircraft = 200,
    EventDoubleStarHuntGift = 201,
    EventOpenGalaxyBox = 202,
    EventOpenSpaceBox = 203,
    EventSpin = 204,
    EventRevival = 205,
    EventMultipleReward = 206,
}
