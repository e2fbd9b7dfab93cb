namespace OrbitSiege.Benchmarks;

/// <summary>One way for a player to take a reward: the save that offers it, the way to it, and the press that takes it.</summary>
/// <param name="Reach">Plays from the menu to the screen with the button; returns the button's name.</param>
/// <param name="Follow">What the game is left to do after the press, for the claim to be whole on screen.</param>
internal sealed record Claim(string Name, Save Start, Func<TestGame, string> Reach, double Follow = 3)
{
    private const int Plenty = 1_000_000;

    private static Save Rich =>
        OrbitSiege.Testing.Save.WithTutorialFinished().WithGold(Plenty).WithGems(Plenty).WithMedals(Plenty);

    public static IReadOnlyList<Claim> All { get; } =
    [
        new(
            "daily gift",
            OrbitSiege.Testing.Save.WithTutorialFinished().WithDailyGiftDue(),
            game => Shown(game, "GiftPopup", "Collect")
        ),
        new(
            "online gift",
            OrbitSiege.Testing.Save.WithTutorialFinished(),
            game =>
            {
                game.Seconds(DatabaseLoader.DriftlightSettings.OnlineRewards[0].Parameter + 1);
                Tap(game, "Online");
                return "Claim";
            }
        ),
        new(
            "quest",
            OrbitSiege
                .Testing.Save.WithTutorialFinished()
                .With(player => player.AchievementData[QuestEnum.KillEnemy] = 150)
                .WithToday(today => today.DailyQuestData[QuestEnum.KillEnemy] = 150),
            game =>
            {
                Tap(game, "Quests");
                Tap(game, "Daily");
                return "Get";
            }
        ),
        new(
            "welcome back",
            OrbitSiege.Testing.Save.WithTutorialFinished().WithPreference("welcome_back_reward", "0,500,0,5,2,0"),
            game => Shown(game, nameof(WelcomeBackPopup), "Collect")
        ),
        new(
            "box",
            Rich,
            game =>
            {
                Tap(game, "Boxes");
                Tap(game, "Tabs/Space");
                return "SpaceBox0/Row/Buy1";
            }
        ),
        new(
            "wheel",
            Rich.WithSpins(1),
            game =>
            {
                Tap(game, "Spin");
                return "Controls/Row/Spin";
            },
            Follow: 8
        ),
        new(
            "shop",
            Rich,
            game =>
            {
                Tap(game, "Shop");
                Tap(game, "Tabs/Gems");
                return $"{ShopItemKey.Gem2}/Till/Buy";
            }
        ),
    ];

    private static string Shown(TestGame game, string popup, string button)
    {
        game.Until(() => game.IsVisible(popup) && game.IsVisible(button), withinSeconds: 10);
        game.Seconds(1);
        return button;
    }

    private static void Tap(TestGame game, string name)
    {
        game.Until(() => game.IsVisible(name), withinSeconds: 5);
        game.Press(name);
        game.Seconds(0.5);
    }
}
