namespace OrbitSiege;

// When each step can start, when its goal is met, and which button it points at meanwhile.
public sealed partial class TutorialController
{
    private static SceneEnum Scene => SceneSwicher.CurrentSceneEnum;

    private static bool InMenuScene => Scene is SceneEnum.MenuScene or SceneEnum.UpgradeScene;

    private static bool InHangar => Scene == SceneEnum.UpgradeScene;

    private static bool OnPlaneTab => SessionData.CurrentUpgradeTab.Value == (int)UpgradeTabEnum.Plane;

    private static bool OnDroneTab => SessionData.CurrentUpgradeTab.Value == (int)UpgradeTabEnum.Support;

    private static bool PopupShows => CurrentScene.Instance?.CurrentPopup is not null;

    private static PlayerAirshipData Hangar => PlayerData.PlayerAirshipData;

    private static int FirstEvolutionPieces =>
        DatabaseLoader.PriceSetting.EvolutionRequiredPieces.ElementAtOrDefault(0);

    /// <summary>Whether a step can start now. A step whose goal is met already is marked finished instead.</summary>
    public static bool Startable(TutorialAction tutorialAction)
    {
        switch (tutorialAction)
        {
            case TutorialAction.FinishWave0:
                return NotYet(PlayerData.LevelProgress.GetStar(0) == 0, when: true);
            case TutorialAction.LevelUpPlane0:
                var level = Hangar.PlaneData[0]?.Level ?? 0;
                return NotYet(level == 0, when: InMenuScene && CanPayFirstLevelUp());
            case TutorialAction.BuySupport0:
                return NotYet(
                    Hangar.SupportData[0] is null,
                    when: InMenuScene && PlayerData.IsAffordable(Quantity.SupportFragment, FirstEvolutionPieces, 0)
                );
            case TutorialAction.EquipSupport0:
                return NotYet(
                    PlayerData.CurrentSupport1.Value == ReactivePlayerData.NoSupport,
                    when: InMenuScene && Hangar.SupportData[0] is not null
                );
            case TutorialAction.GetQuest0:
                return Scene == SceneEnum.MenuScene
                    && PlayerDailyData.GetCurrentDailyQuest().Any(quest => quest.Receivable);
            case TutorialAction.BuyPlane1:
                return NotYet(
                    Hangar.PlaneData[1] is null,
                    when: InMenuScene && PlayerData.IsAffordable(Quantity.PlaneFragment, FirstEvolutionPieces, 1)
                );
            case TutorialAction.EquipPlane1:
                return NotYet(PlayerData.CurrentPlane.Value != 1, when: InMenuScene && Hangar.PlaneData[1] is not null);
            case TutorialAction.Done or TutorialAction.StartNormalMode or TutorialAction.ToWorldMap:
                return false;
            default:
                throw new ArgumentOutOfRangeException(nameof(tutorialAction));
        }

        // A goal that is met already retires the step.
        bool NotYet(bool isOpen, bool when)
        {
            if (!isOpen)
                PlayerData.TutorialFinished[tutorialAction] = true;
            return isOpen && when;
        }
    }

    /// <summary>
    /// Whether the tutorial's first level-up waits for the player to come back between battles: it is one of the steps,
    /// not yet done, and the aircraft is at its first level with the gold for the next.
    /// </summary>
    public static bool IsFirstLevelUpDue =>
        !PlayerData.TutorialFinished[TutorialAction.LevelUpPlane0]
        && DatabaseLoader.DriftlightTutorial.Tutorials.Contains(TutorialAction.LevelUpPlane0)
        && (Hangar.PlaneData[0]?.Level ?? 0) == 0
        && CanPayFirstLevelUp();

    private static bool CanPayFirstLevelUp() =>
        DatabaseLoader.AircraftDictionary.GetPlaneData(0) is { } plane
        && PlayerData.IsAffordable(Quantity.Gold, plane.GetLevelUpGoldPrice(0));

    private static bool IsGoalMet(TutorialAction step) =>
        step switch
        {
            TutorialAction.FinishWave0 => PlayerData.LevelProgress.GetStar(0) > 0,
            TutorialAction.LevelUpPlane0 => Hangar.PlaneData[0]?.Level > 0,
            TutorialAction.BuySupport0 => Hangar.SupportData[0] is not null,
            TutorialAction.EquipSupport0 => PlayerData.CurrentSupport1.Value != ReactivePlayerData.NoSupport,
            TutorialAction.GetQuest0 => PlayerDailyData.DailyQuestChecker.Items.Contains(true),
            TutorialAction.BuyPlane1 => Hangar.PlaneData[1] is not null,
            TutorialAction.EquipPlane1 => PlayerData.CurrentPlane.Value == 1,
            TutorialAction.StartNormalMode or TutorialAction.ToWorldMap => false,
            _ => throw new ArgumentOutOfRangeException(nameof(step)),
        };

    /// <summary>The button to press next toward the goal, if the step points at one.</summary>
    private static ButtonAction? ButtonFor(TutorialAction step) =>
        step switch
        {
            TutorialAction.LevelUpPlane0 when InHangar && OnPlaneTab => Select(
                SessionData.CurrentUpgradePlane,
                0,
                ButtonAction.UpgradeAircraftByGold
            ),
            TutorialAction.LevelUpPlane0 => ButtonAction.GoToUpgradeAirCraft,
            // A popup over another drone is closed first: its unlock is not the one to press.
            TutorialAction.BuySupport0 when InHangar && OnDroneTab && PopupShows => OnDrone0
                ? ButtonAction.UnlockAircraft
                : ButtonAction.ClosePopup,
            TutorialAction.BuySupport0 when InHangar && OnDroneTab => SelectDrone0(ButtonAction.OpenPanelEvolution),
            TutorialAction.BuySupport0 when InHangar => SelectDrone0(ButtonAction.GoToUpgradeDrone),
            TutorialAction.BuySupport0 => ButtonAction.GoToUpgradeDrone,
            TutorialAction.EquipSupport0 when PopupShows => ButtonAction.ClosePopup,
            TutorialAction.EquipSupport0 when !InHangar => ButtonAction.GoToUpgrade,
            // Another drone's equip buttons are not shown for drone 0, nor are they where it goes.
            TutorialAction.EquipSupport0 => SelectDrone0(
                OnDroneTab ? ButtonAction.EquipSupportAsLeft : ButtonAction.GoToUpgradeDrone
            ),
            // The daily quests are the first page of the quests.
            TutorialAction.GetQuest0 when Scene == SceneEnum.MenuScene => MenuTabShown() == MenuTab.Quest
                ? Select(SessionData.CurrentQuestTab, 0, ButtonAction.TakeQuest2)
                : ButtonAction.GoToMenuQuest,
            TutorialAction.GetQuest0 => ButtonAction.GoToMenu,
            TutorialAction.BuyPlane1 when InHangar && OnPlaneTab && PopupShows => OnPlane1
                ? ButtonAction.UnlockAircraft
                : ButtonAction.ClosePopup,
            TutorialAction.BuyPlane1 when InHangar && OnPlaneTab => OnPlane1
                ? ButtonAction.OpenPanelEvolution
                : ButtonAction.SelectUpgradeItem1,
            TutorialAction.BuyPlane1 => ButtonAction.GoToUpgradeAirCraft,
            TutorialAction.EquipPlane1 when PopupShows => ButtonAction.ClosePopup,
            TutorialAction.EquipPlane1 when InHangar && OnPlaneTab => OnPlane1
                ? ButtonAction.EquipPlane
                : ButtonAction.SelectUpgradeItem1,
            TutorialAction.EquipPlane1 => ButtonAction.GoToUpgradeAirCraft,
            TutorialAction.FinishWave0 or TutorialAction.StartNormalMode or TutorialAction.ToWorldMap => null,
            _ => throw new ArgumentOutOfRangeException(nameof(step)),
        };

    private static bool OnPlane1 => SessionData.CurrentUpgradePlane.Value == 1;

    private static bool OnDrone0 => SessionData.CurrentUpgradeSupport.Value == 0;

    private static ButtonAction SelectDrone0(ButtonAction then) => Select(SessionData.CurrentUpgradeSupport, 0, then);

    /// <summary>Puts the hangar on an item, and names the button to press there.</summary>
    private static ButtonAction Select(ReactiveProperty<int> item, int index, ButtonAction then)
    {
        item.Value = index;
        return then;
    }

    private static MenuTab MenuTabShown() =>
        ScreenManager.Instance?.ScreenLocator.Services.OfType<MenuScreen>().FirstOrDefault() is { } menu
            ? menu.CurrentTab()
            : MenuTab.NotFound;
}
