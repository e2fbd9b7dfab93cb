/*
 * Checks when the red notification dots of the menu show and go out. Scenario gives each topic a
 * save to start from and an action that changes the player's state, and the main test reads the
 * dot before and after that action. Further tests cover each kind of box, a dot nested in another,
 * a dot put out by a visit, and the topic that no single dot can stand for. A dot is added to the
 * running menu and given a frame to check its rule before it is read.
 */
using OrbitSiege.Scenes;

namespace OrbitSiege.Tests;

public sealed class RedDotTests
{
    // As the content has them: a save is written before the game can read it.
    private const int EndlessOpensAfter = 3;
    private const int ChallengesOpenAfter = 5;

    /// <summary>
    /// A dot for each topic joins the menu of a player in the given state. What changes that state happens in the menu,
    /// as the game does it, and the dot follows with no scene built again.
    /// </summary>
    [Theory]
    [InlineData(NotifyEnum.SupportUnlockOrUpgrade, false, true)]
    [InlineData(NotifyEnum.PlaneUnlockOrUpgrade, false, true)]
    [InlineData(NotifyEnum.SupportUnlockOrUpgrade2, false, true)]
    [InlineData(NotifyEnum.DailyGift, false, true)]
    [InlineData(NotifyEnum.DailyGem, false, true)]
    [InlineData(NotifyEnum.DailyQuest, false, true)]
    [InlineData(NotifyEnum.Achievement, false, true)]
    [InlineData(NotifyEnum.Endless, false, true)]
    [InlineData(NotifyEnum.Challenge, false, true)]
    [InlineData(NotifyEnum.DailyQuestWatchAds, false, false)]
    [InlineData(NotifyEnum.Spin, true, false)]
    [InlineData(NotifyEnum.StarHunt, true, false)]
    [InlineData(NotifyEnum.GalaxyBox, false, true)]
    [InlineData(NotifyEnum.SpaceBox, false, true)]
    [InlineData(NotifyEnum.OnlineGift, false, true)]
    public void EachDotShowsExactlyWhileItsRuleHolds(NotifyEnum topic, bool before, bool after)
    {
        // The save has to exist before the game starts, while the change needs the running game,
        // so the two come as a pair.
        var (save, change) = Scenario(topic);
        using var game = TestGame.Start(save.WithTutorialFinished());
        var dot = game.Add(Kit.DotFor(topic)).Get<NotifyChecker>();
        game.Frame();
        Assert.Equal(before, dot.Object.Active);

        change(game);
        game.Frame();

        // The scene is compared as well: a dot that was right only because the game had moved to
        // another scene would not count.
        Assert.Equal((after, SceneEnum.MenuScene), (dot.Object.Active, game.Scene));
    }

    /// <summary>The content gives boxes of every kind it has a table for, the last ones in gifts and packs.</summary>
    [Theory]
    [InlineData(NotifyEnum.GalaxyBox, Quantity.GalaxyBox)]
    [InlineData(NotifyEnum.SpaceBox, Quantity.SpaceBox)]
    public void ABoxOfEveryKindThatTheContentHasShowsTheDotWhileItIsHeld(NotifyEnum topic, Quantity box)
    {
        using var game = TestGame.Start(Save.Empty.WithTutorialFinished());
        var shop = DatabaseLoader.ShopDatabase;
        // The number of kinds is taken from the content's own table, so a kind added there is
        // tested without a change here.
        var kinds = (box == Quantity.GalaxyBox ? shop.GalaxyBoxData : shop.SpaceBoxData).Length;
        var dot = game.Add(Kit.DotFor(topic)).Get<NotifyChecker>();
        game.Frame();

        var shown = new List<(int, bool, bool)>();
        for (var kind = 0; kind < kinds; kind++)
        {
            game.Player.Claim(new Product(box, 1, kind));
            // Read straight after Claim with no frame between, so the dot has to follow within the
            // call itself.
            var whileHeld = dot.Object.Active;
            // A claim of -1 takes the box away again. The next kind then starts with none held,
            // and a dot that stays on is caught in the last field.
            game.Player.Claim(new Product(box, -1, kind));
            shown.Add((kind, whileHeld, dot.Object.Active));
        }

        // Each kind must be shown while held and hidden afterwards, for instance (0, true, false)
        // for the first.
        Assert.Equal(Enumerable.Range(0, kinds).Select(kind => (kind, true, false)), shown);
        // With an empty table the loop would never run and the comparison above would pass without
        // having checked anything.
        Assert.True(kinds >= 3);
    }

    [Fact]
    public void ANestedDotCountsForItsParentAndAVisitedDotStaysOut()
    {
        using var game = TestGame.Start(Save.Empty.WithTutorialFinished());
        var inner = game.Add(Kit.DotFor(NotifyEnum.GalaxyBox)).Get<NotifyChecker>();
        var visit = Kit.TextButton(ButtonLook.Other, "VISIT").Expose(out Button button);
        // The outer dot is given no topic here, only the inner checker to count and the button
        // whose click means that the player has visited.
        var outer = game.Add(
            new SceneObject("Outer", new NotifyChecker { NotifyCheckers = [inner], VisitButtons = [button] })
        );
        game.Add(visit);
        game.Frame();
        Assert.False(outer.Active || inner.Object.Active);

        game.Player.Claim(new Product(Quantity.GalaxyBox, 1, 2));
        // The outer dot is told to check itself, so this step shows that it takes its state from
        // the inner one.
        outer.Get<NotifyChecker>().CheckNotify();
        Assert.True(outer.Active && inner.Object.Active);

        // After the visit, neither another box nor a call for all topics may bring the outer dot
        // back. The inner dot has no visit button and stays on.
        button.Click();
        game.Player.Claim(new Product(Quantity.GalaxyBox, 1, 2));
        SubjectController.NotifyCheckerSubject.OnNext(NotifyEnum.All);
        Assert.Equal((false, true), (outer.Active, inner.Object.Active));
    }

    [Fact]
    public void ADotThatCannotStandForEverythingSaysSo()
    {
        using var game = TestGame.Start();
        // All serves to make every dot check itself, as in the test above. Asked as a question it
        // throws and also logs an error, which has to be declared.
        Assert.Throws<ArgumentOutOfRangeException>(() => NotifyChecker.HasNotify(NotifyEnum.All));
        game.Log.ExpectError("cannot notify all");
    }

    /// <summary>
    /// Gives the starting save of a topic and the action that should move its dot; a topic without
    /// an entry throws, so a new case in the test needs one here. The actions run after the start
    /// and may therefore read the content, as the online gift does for its waiting time plus one
    /// second. The watched-ads topic is the case where the dot stays out on both sides of the
    /// change.
    /// </summary>
    private static (Save, Action<TestGame>) Scenario(NotifyEnum topic) =>
        topic switch
        {
            NotifyEnum.PlaneUnlockOrUpgrade => (
                Save.Empty,
                game => game.Player.Claim(new Product(Quantity.Gold, 5000))
            ),
            // A drone is first bought with gems.
            NotifyEnum.SupportUnlockOrUpgrade or NotifyEnum.SupportUnlockOrUpgrade2 => (
                Save.Empty,
                game => game.Player.Claim(new Product(Quantity.Diamond, 1000))
            ),
            NotifyEnum.DailyGift => (Save.Empty, NextDay),
            NotifyEnum.DailyGem => (Save.Empty, game => game.Player.Claim(new Product(Quantity.Subscription, 1))),
            NotifyEnum.DailyQuest or NotifyEnum.Achievement => (
                Save.Empty,
                game => game.Player.CountQuest(QuestEnum.KillEnemy, 100)
            ),
            NotifyEnum.Endless => (
                Save.WithStagesCleared(EndlessOpensAfter).WithToday(today => today.VisitEndlessMode = true),
                NextDay
            ),
            NotifyEnum.Challenge => (
                Save.WithStagesCleared(ChallengesOpenAfter).WithToday(today => today.VisitChallengeMode = true),
                NextDay
            ),
            NotifyEnum.DailyQuestWatchAds => (Shopping.RichPlayer.WithStagesCleared(5).WithDailyGiftDue(), NextDay),
            NotifyEnum.Spin => (
                Save.Empty.WithToday(today => today.AdsRewardCounter[(int)AdsItemKey.Spin] = 1),
                NextDay
            ),
            NotifyEnum.StarHunt => (Save.WithStars(1, 1, 1), TakeStarHuntStep),
            NotifyEnum.GalaxyBox => (Save.Empty, game => game.Player.Claim(new Product(Quantity.GalaxyBox, 1, 2))),
            NotifyEnum.SpaceBox => (Save.Empty, game => game.Player.Claim(new Product(Quantity.SpaceBox, 1, 2))),
            NotifyEnum.OnlineGift => (
                Save.Empty,
                game => game.Seconds(DatabaseLoader.DriftlightSettings.OnlineRewards[0].Parameter + 1)
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(topic)),
        };

    /// <summary>
    /// Moves the calendar one day and waits for the game to take over the new date. What was kept
    /// for the old day ends with it: the visits to the endless and challenge modes, which lights
    /// their dots, and the spin counter of 1, which puts that dot out.
    /// </summary>
    private static void NextDay(TestGame game)
    {
        game.Calendar.Now += TimeSpan.FromDays(1);
        // IsNewDay turns false once the daily data belongs to the new date. Reading a dot before
        // that would test the old day's state.
        game.Until(() => !ReactivePlayerDailyData.IsNewDay(), withinSeconds: 6);
    }

    /// <summary>
    /// Takes the step through its popup, opened over the menu instead of on the world map, because
    /// the test also requires the scene to stay the menu.
    /// </summary>
    private static void TakeStarHuntStep(TestGame game)
    {
        StaticGameConfigs.PopupManager!.ShowPopup(PopupEnum.StartHunt);
        game.Seconds(0.4);
        game.Tap("Collect");
        // The prize is one of several, so whatever dialog it brings is accepted only if one shows.
        game.AcceptAnyReward();
    }
}
