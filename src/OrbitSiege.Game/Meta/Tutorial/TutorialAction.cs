namespace OrbitSiege;

/// <summary>The steps of the tutorial. Saves mark the finished ones under these numbers.</summary>
public enum TutorialAction
{
    Done = 0,
    FinishWave0 = 1,
    LevelUpPlane0 = 2,
    BuySupport0 = 3,
    EquipSupport0 = 4,
    GetQuest0 = 5,
    StartNormalMode = 6,
    ToWorldMap = 7,
    BuyPlane1 = 8,
    EquipPlane1 = 9,
}
