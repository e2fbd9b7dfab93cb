namespace OrbitSiege;

/// <summary>What a quest or an achievement counts. Saves keep the counters under these numbers.</summary>
public enum QuestEnum
{
    WatchAds = 0,
    KillEnemy = 1,
    SpendGold = 2,
    SpendGem = 3,
    KillBoss = 4,
    CompleteStage = 5,
    PickupOrPowerUp = 6,
    KillBigEnemy = 7,
    GetStar = 8,
    BestEndlessWave = 9,
    CompletedChallenge = 10,
    UnlockAircraft = 11,
    UnlockDrone = 12,
    TotalAircraftLevelUpgraded = 13,
    TotalDroneLevelUpgraded = 14,
    SpinLuckyWheel = 15,
    OpenBox = 16,
    CompleteStageNormal = 17,
    CompleteStageHard = 18,
}
