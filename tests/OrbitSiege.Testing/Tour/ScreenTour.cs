/*
 * Each entry of the list pairs a name with an action that drives a game from the menu to one
 * screen, and Draw turns each entry that suits the player into a picture. For each it has Begin
 * start a new game from the player's save, runs the entry's action, waits for the screen to settle
 * and saves the picture. A failure is kept as a line of text for the caller, and the loop goes on
 * to the next screen. The entries reach much of the game through static members, which speak for
 * the game now running, so an action must run only after Begin has returned.
 */
namespace OrbitSiege.Testing;

/// <summary>A screen, popup or dialog, and the way to it from the menu.</summary>
/// <param name="Players">Those who can reach it, by name; by default everyone.</param>
public sealed record TourScreen(string Name, Action<TestGame> Open, params IReadOnlyList<string> Players)
{
    /// <summary>
    /// The match is on the exact name of the player: an entry that lists "new" is passed over for
    /// "mid" and "maxed", and one that lists nobody is drawn for all three.
    /// </summary>
    public bool IsFor(TourPlayer player) => Players.Count == 0 || Players.Contains(player.Name);
}

/// <summary>
/// Draws every screen, popup and dialog for a player, each in a run of its own, so that what one leaves open never
/// covers the next. A new screen joins by one line in <see cref="Screens"/>.
/// </summary>
public static partial class ScreenTour
{
    /// <summary>Long enough for any popup to have scaled in and any list to have come to rest.</summary>
    private const double Settle = 0.8;

    /// <summary>
    /// The list is built anew at each read, and its order is the order of drawing. A name also
    /// becomes part of a file name, so it must be unique, or the later picture overwrites the
    /// earlier one. An action may count on a settled menu and need not wait at its end, as Draw
    /// does that.
    /// </summary>
    public static IReadOnlyList<TourScreen> Screens =>
        [
            // The menu and what opens from it
            new("menu", _ => { }),
            new("menu-window", game => game.Tap("Menu")),
            new("settings", game => game.Tap("Settings")),
            new("endless", game => game.Tap("Endless")),
            new("gifts-daily", game => game.Tap("Gifts")),
            new(
                "gifts-daily-due",
                game =>
                {
                    // The tour's saves have today's gift already taken, so the mark is cleared to
                    // make it due again, and before the tap, so that the popup opens on the
                    // changed record.
                    PlayerDataController.PlayerDailyData.DailyGiftChecked = false;
                    game.Tap("Gifts");
                }
            ),
            new("gifts-online", game => game.Tap("Online")),
            new("quests-daily", game => game.Tap("Quests")),
            new("quests-achievements", game => game.Tap("Quests", "Achievements")),
            new("boxes-space", game => game.Tap("Boxes")),
            new("boxes-galaxy", game => game.Tap("Boxes", "Galaxy")),
            new("box-odds", game => game.Tap("Boxes").TapFirst("SpaceBoxes", "Odds")),
            new("box-opening-space", game => game.Opening(Quantity.EventOpenSpaceBox, seconds: 2)),
            new("box-opening-space-prize", game => game.Opening(Quantity.EventOpenSpaceBox, seconds: 2).FlipLast()),
            new("box-opening-galaxy", game => game.Opening(Quantity.EventOpenGalaxyBox, seconds: 3)),
            new("wheel", game => game.Tap("Spin")),
            new("packs", game => game.Tap("Packs")),
            new("gem-pass", game => game.Tap("Pass")),
            new(
                "welcome-back",
                game =>
                {
                    // The reward goes in before the popup is shown, so that it is already there
                    // when the popup opens.
                    WelcomeBackPopup.AddReward(welcomebackDay: 6);
                    Level1(game).ShowPopup<WelcomeBackPopup>();
                }
            ),
            // The shop
            new("shop-gems", game => game.Tap("Shop", "Tabs/Gems")),
            new("shop-gold", game => game.Tap("Shop", "Tabs/Gold")),
            new("shop-items", game => game.Tap("Shop", "Tabs/Items")),
            new("shop-packs", game => game.Tap("Shop", "Tabs/Packs")),
            new(
                "shop-preview",
                game =>
                    game.Tap("Shop", "Tabs/Items")
                        .TapOn(game.Find("Shelves").FindAllInTree<ShopItemView>().First().PreviewButton!)
            ),
            new(
                "shop-wholesale",
                game => game.Tap("Shop", "Tabs/Items").ScrollTo("SpaceBox1/Till").Tap("SpaceBox1/Till/Buy")
            ),
            // The dialogs that serve every scene
            new("dialog-message", game => Dialogs().ShowNotEnough(new Product(Quantity.Diamond, 100))),
            new("dialog-count-up", game => Dialogs().ShowAddCurrency([new(Quantity.Gold, 2400)])),
            new(
                "dialog-reward",
                game => Dialogs().ShowReward(new ClaimedProduct(Quantity.SpaceBox, 1), doubled: false)
            ),
            new(
                "dialog-rewards",
                game =>
                    Dialogs()
                        .ShowReward(
                            [
                                new(Quantity.Gold, 12_500),
                                new(Quantity.Diamond, 40),
                                new(Quantity.PlaneFragment, 5, 1),
                                new(Quantity.GalaxyBox, 1, 2),
                            ],
                            doubled: true
                        )
            ),
            new(
                "dialog-details",
                game =>
                    game.GoTo("Campaign", SceneEnum.WorldMapScene)
                        .TapNextStage()
                        .TapOn(
                            game.Find("CampaignScreenPopup")
                                .FindAllInTree<RewardView>()
                                .First(view => view.PreviewButton is not null)
                        )
            ),
            // The hangar
            new("hangar-aircraft", game => game.GoTo("Hangar", SceneEnum.UpgradeScene)),
            new("hangar-drones", game => game.GoTo("Hangar", SceneEnum.UpgradeScene).Tap("Drones")),
            new("hangar-evolution", game => game.GoTo("Hangar", SceneEnum.UpgradeScene).Tap("Evolution")),
            new(
                "hangar-unlock-gems",
                game => game.GoTo("Hangar", SceneEnum.UpgradeScene).Tap("Drones", "BuyNow"),
                "new"
            ),
            // The tutorial, pointing at the hangar for the first level-up
            new(
                "tutorial",
                game =>
                {
                    // The player named "new" has no gold of its own, so the action grants some
                    // before it brings the lesson back.
                    game.Player.Claim(new Product(Quantity.Gold, 1000, 0));
                    // The save is past the tutorial, so this step has to be marked as not done
                    // before it can be shown again.
                    game.Player.TutorialFinished[TutorialAction.LevelUpPlane0] = false;
                    // The menu was already up when the record changed, so its controller is told
                    // to look again.
                    TutorialController.OfCurrentScene!.CheckTutorial();
                    game.Seconds(1);
                },
                "new"
            ),
            new(
                "tutorial-level-up",
                game =>
                {
                    // The record is changed while still at the menu, so that the hangar finds the
                    // gold and the open step on arrival. That is why there is no call to
                    // CheckTutorial here, unlike in the entry for the menu.
                    game.Player.Claim(new Product(Quantity.Gold, 1000, 0));
                    game.Player.TutorialFinished[TutorialAction.LevelUpPlane0] = false;
                    game.GoTo("Hangar", SceneEnum.UpgradeScene);
                    game.Seconds(1);
                },
                "new"
            ),
            new(
                "tutorial-quests",
                game =>
                {
                    // The count of kills is written straight into the day's record, which spares
                    // the tour from fighting for them.
                    PlayerDataController.PlayerDailyData.DailyQuestData[QuestEnum.KillEnemy] = 100;
                    game.Player.TutorialFinished[TutorialAction.GetQuest0] = false;
                    TutorialController.OfCurrentScene!.CheckTutorial();
                    game.Seconds(1);
                },
                "new"
            ),
            // The maps
            new("campaign", game => game.GoTo("Campaign", SceneEnum.WorldMapScene)),
            new("campaign-stage", game => game.GoTo("Campaign", SceneEnum.WorldMapScene).TapNextStage()),
            new("star-hunt", game => game.GoTo("Campaign", SceneEnum.WorldMapScene).Tap("StarHunt")),
            // A locked mode offers the campaign instead.
            new("challenge", game => game.Tap("Challenge").Settled()),
            new(
                "challenge-details",
                game =>
                    game.GoTo("Challenge", SceneEnum.ChallengeMapScene)
                        .TapOn(game.Find("Challenge0").SelfAndDescendants().First(part => part.Name == "Details")),
                "maxed"
            ),
            new("boss", game => game.Tap("Boss").Settled()),
            new("boss-stage", game => game.GoTo("Boss", SceneEnum.BossWorldMapScene).Tap("Stage0")),
            // A battle
            new("battle", game => game.IntoBattle()),
            new("battle-pause", game => game.IntoBattle().Tap("Hud/Pause")),
            new("battle-revival", game => game.IntoBattle().ShotDown()),
            new("battle-game-over", game => game.IntoBattle().ShotDown().Tap("Surrender").UntilPopup<GameOverPopup>()),
            new("battle-victory", game => game.IntoBattle().Won()),
        ];

    /// <summary>Draws the screens for a player into a folder, one <c>player-screen.png</c> each.</summary>
    /// <param name="scale">Pixels to a canvas unit.</param>
    /// <returns>What went wrong, by screen; nothing if each was drawn and nothing was logged as an error.</returns>
    public static IEnumerable<string> Draw(
        TourPlayer player,
        string folder,
        float scale = 1,
        IEnumerable<TourScreen>? screens = null
    )
    {
        // As an iterator, the method draws nothing until its result is enumerated, and a caller
        // that stops early leaves the remaining screens undrawn. A null list of screens stands for
        // the full one, and a list passed in is still filtered by player.
        foreach (var screen in (screens ?? Screens).Where(screen => screen.IsFor(player)))
        {
            // The message is carried out of the try in a variable, because C# allows no yield
            // return inside a try block that has a catch.
            string? failure = null;
            try
            {
                // The game is disposed at the end of the try block, ahead of the catch, so an
                // error thrown by its disposal is reported as well. The picture is saved by then,
                // so a screen can leave both a picture and a failure.
                using var game = Begin(player);
                screen.Open(game);
                game.Seconds(Settle);
                // The player's name comes first, so that several players can share a folder:
                // "settings" gives mid-settings.png for one and maxed-settings.png for another.
                game.TakePicture(scale).Save(Path.Combine(folder, $"{player.Name}-{screen.Name}.png"));
            }
            catch (Exception problem)
            {
                // A TestFailure explains itself by its message, while any other exception is
                // unexpected and is given in full, with its type and stack trace.
                failure =
                    problem is TestFailure
                        ? $"{player.Name}-{screen.Name}: {problem.Message}"
                        : $"{player.Name}-{screen.Name}: {problem}";
            }
            if (failure is not null)
                yield return failure;
        }
    }

    /// <summary>Starts a game at the menu for the player.</summary>
    public static TestGame Begin(TourPlayer player)
    {
        // Only what a save can state without the game's content is in place at this point; the
        // rest is added below.
        var game = TestGame.Start(player.Save);
        if (player.Grow is { } grow)
        {
            // Grow needs a running game, since it reads the loaded content: the maxed player, for
            // example, gets three stars for as many stages as there are.
            grow(game);
            // Without the restart the menu would still be the one built before the record grew.
            game.Restart();
        }
        // The wait lets the menu come to rest, since most actions press a button at once.
        game.Seconds(Settle);
        return game;
    }

    /// <summary>
    /// It reads the scene that is current at the time of the call, so it must be called while the
    /// game is up.
    /// </summary>
    private static InscreenPopupParent Level1(TestGame game) => CurrentScene.Instance!.PopupLevel1;

    /// <summary>
    /// The controller is looked up at each call and not kept, because every screen has a game of
    /// its own and Begin may restart it.
    /// </summary>
    private static UI_DialogController Dialogs() => PlayerDataController.DialogController!;
}
