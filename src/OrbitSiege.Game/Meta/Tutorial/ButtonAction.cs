namespace OrbitSiege;

/// <summary>What a button does, as far as the tutorial and the automatic play test need to tell buttons apart.</summary>
public enum ButtonAction
{
    Undefined = 0,
    GoToMenu = 10,
    GoToUpgrade = 11,
    GoToUpgradeAirCraft = 12,
    GoToUpgradeDrone = 13,
    UnlockAircraft = 14,
    SelectDrone0ToUpgrade = 15,
    OpenEquipSupportPanel = 16,
    EquipSupportAsLeft = 17,
    TakeQuest2 = 18,
    SelectDifficult1 = 19,
    StartPlayMission = 20,
    GoToWorldMap = 21,
    SelectLevel1 = 22,
    UpgradeAircraftByGold = 23,
    OpenPanelEvolution = 24,
    ClosePopup = 25,
    GoToMenuPlayTab = 26,
    GoToMenuQuest = 27,
    CloseDialog = 28,
    SelectUpgradeItem1 = 29,
    EquipPlane = 30,
}
