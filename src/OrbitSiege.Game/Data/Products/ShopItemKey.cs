namespace OrbitSiege;

/// <summary>
/// The offers of the shop, a hundred numbers to a tab. Saves count purchases under these numbers: never change or reuse
/// one.
/// </summary>
public enum ShopItemKey
{
    None = 0,

    Gem1 = 101,
    Gem2 = 102,
    Gem3 = 103,
    Gem4 = 104,
    Gem5 = 105,
    Gem6 = 106,

    Gold1 = 201,
    Gold2 = 202,
    Gold3 = 203,
    Gold4 = 204,
    Gold5 = 205,
    Gold6 = 206,

    SpaceBox0 = 301,
    SpaceBox1 = 302,
    SpaceBox2 = 303,
    GalaxyBox0 = 311,
    GalaxyBox1 = 312,
    GalaxyBox2 = 313,
    GalaxyBox3 = 314,
    GalaxyBox4 = 315,
    Spin = 321,
    PlaneFragment = 331,
    SupportFragment = 332,
    SpecialPlaneFragment = 333,
    SpecialSupportFragment = 334,

    StarterPack = 401,
    DailyPack = 402,
    WeeklyPack = 403,
    AircraftPack = 404,
    DronePack = 405,
    VeteranPack = 406,

    DailyGemSubscription = 501,
    StarHuntTriple = 502,
}
