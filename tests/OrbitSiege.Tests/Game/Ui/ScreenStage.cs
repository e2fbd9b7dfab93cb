using OrbitSiege.Scenes;
using static OrbitSiege.Scenes.Kit;

namespace OrbitSiege.Tests;

/// <summary>A game whose menu is a set of screens with a modal layer, and which starts on the briefing.</summary>
internal static class ScreenStage
{
    /// <summary>
    /// Returns a running game that the caller has to dispose.
    /// </summary>
    public static TestGame Start()
    {
        var game = TestGame.Start(options =>
            options with
            {
                Scenes = new Dictionary<string, Func<SceneObject>>(options.Scenes)
                {
                    [nameof(SceneEnum.MenuScene)] = Build,
                },
            }
        );
        // Gives the menu a second to load and bring in its start screen before a test touches it.
        game.Seconds(1);
        return game;
    }

    private static SceneObject Build()
    {
        // Held in a variable because it is used twice: as a branch of the scene and as the
        // container in which the ScreenManager looks after its screens. The same goes for the
        // popups group.
        var screens = Group(
            "Screens",
            Group(
                "Briefing",
                OtherButton("START").Sized(200, 60).At(Anchor.Bottom),
                Pop().As(out var pop),
                new MissionInfoScreen
                {
                    InAnims = [pop],
                    OutAnims = [pop],
                    TopBar = true,
                    LocatorPrefabs = [Popup<Hint>("HINT", () => [new Hint()])],
                }.As(out var start)
            ),
            Group("Map", new WorldMapScreen()),
            Menu(),
            Group(
                "Loading",
                Number().Named("Percent").Expose(out Label percent),
                new AssetLoadingScreen { TxtProgress = percent }.As(out var loading)
            )
        );
        var popups = Group("Popups");
        // The parts are created in argument order, and the out variables filled along the way are
        // read by the ScreenManager at the end; moving it further up would not compile.
        return ContentScene(
            SceneEnum.MenuScene,
            [],
            [],
            screens,
            Group("Bar", new TopBar().As(out var bar)),
            Group(
                "Modal",
                Dimmer(new Button().As(out var outside)).Named("Outside").Hidden().As(out var block),
                popups,
                new PopupManager
                {
                    PopupContainer = popups,
                    UIBlock = block,
                    BtnClickOutsideToClose = outside,
                    ScreenPrefabs =
                    [
                        Modal(PopupEnum.BoxOpen),
                        Modal(PopupEnum.BoxPreview),
                        ModalPopup(PopupEnum.StartHunt, "HUNT", () => []),
                    ],
                }.As(out var modal)
            ),
            MiniScreens().Expose(out MiniScreenController offers),
            Dimmer(new CanvasGroup().As(out var cover)).Named("Cover"),
            new ScreenManager
            {
                PopupManager = modal,
                ScreenContainer = screens,
                ScreenPrefabs = [new Template<PlayScreen>(Battle)],
                StartScreen = start,
                LoadingScreen = loading,
                TopBar = bar,
                MiniScreenController = offers,
                Interstitial = true,
                InterstitialScreen = cover,
            }
        );
    }

    /// <summary>
    /// Fills the references of the play screen with as few objects as possible. One banner serves
    /// five announcements and one image both progress fills, so tests on this stage cannot tell
    /// those apart.
    /// </summary>
    private static SceneObject Battle() =>
        Group(
            "Battle",
            Group("Banner", new RxAnimator().As(out var banner)).As(out var icons),
            Group(
                "Health",
                new Image().As(out var fill),
                new HealthBar
                {
                    ImgProgress = fill,
                    ImgProgressNext = fill,
                    TxtProgress = new(TextStyles.Body),
                    Colors = [],
                }.As(out var health)
            ),
            new BattleHud
            {
                RxIntroMission = banner,
                RxBossWarning = banner,
                RxVictory = banner,
                RxDefeated = banner,
                RxMedal = banner,
                HealthBar = health,
                PaginationContainer = icons,
                ItemEatEffectPrefab = new Template<ItemEatEffect>(() => new("Icon")),
            }.As(out var hud),
            new PlayScreen { Hud = hud }
        );

    /// <summary>
    /// Builds two tab bodies and the tab row that switches them. The bodies come first because the
    /// row refers to both of them.
    /// </summary>
    private static SceneObject Menu() =>
        Column(
                Body("Modes", new RxTabContentMenu { MenuTab = MenuTab.Play }.As(out var modes)).Named("Modes"),
                Body("Hangar", new UpgradeTab().As(out var hangar)).Named("Hangar"),
                Tabs(SessionDataEnum.CurrentGiftTab, Tab("PLAY", modes), Tab("UPGRADE", hangar)).As(out var tabs),
                new MenuScreen { TabParent = tabs.Add(new RxTabParent { Container = tabs }) }
            )
            .Named("Menu");

    private static SceneObject MiniScreens()
    {
        // Makes one offer for each value of the enum, so a new value gets its window here without
        // further work.
        var offers = Group("Offers", new Nodes(Enum.GetValues<MiniScreenEnum>().Select(Offer)));
        var opener = new ButtonShowMiniScreen { Screen = MiniScreenEnum.FatherPack, EventEnum = EventEnum.FatherDay };
        return Group(
            "MiniScreens",
            OtherButton("EVENT", opener).Sized(200, 60).At(Anchor.Top),
            Dimmer().Named("Shade").Expose(out Image shade),
            offers,
            new MiniScreenController { Parent = offers, BlackOverlay = shade }
        );

        // Naming the window after its key lets a test find an offer by the enum value's name.
        static SceneObject Offer(MiniScreenEnum key) =>
            Window("OFFER", CloseButton().Expose(out Button close), new MiniScreen { Enum = key, BtnClose = close })
                .Named(key.ToString());
    }

    /// <summary>
    /// Returns a template and not a window, so a popup is built only when the manager asks for it.
    /// Its object carries the key as its name.
    /// </summary>
    private static Template<PopupItem> Modal(PopupEnum key) =>
        new(() => Window("MODAL", Pop(), new PopupItem { Popup = key }).Named(key.ToString()));

    /// <summary>
    /// Needs no members: the type alone identifies the popup when a test asks for it.
    /// </summary>
    internal sealed class Hint : InScreenPopup;
}
