/*
 * Checks the prizes that are earned by playing: daily quests, achievements and the steps of the
 * star hunt. Most tests start from a save that already meets or just misses a goal, collect
 * through the real buttons, often twice, and read the result after a restart. The counting test
 * instead sends events to the player and compares the counters of the day with those of all time.
 */
namespace OrbitSiege.Tests;

public sealed class QuestTests
{
    /// <summary>
    /// Level is the number of stars that the step needs, and Products are the prizes of which one
    /// is paid.
    /// </summary>
    private static StarCollectRewards FirstHunt => DatabaseLoader.DriftlightSettings.StarCollectRewards[0];

    [Fact]
    public void AQuestAndAnAchievementPayOnceEachAndStayPaidAfterARestart()
    {
        // The 150 kills are stored both for all time and for today, so an achievement and a daily
        // quest are ready at once without a battle.
        using var game = TestGame.Start(
            Save.Empty.WithTutorialFinished()
                .With(player => player.AchievementData[QuestEnum.KillEnemy] = 150)
                .WithToday(today => today.DailyQuestData[QuestEnum.KillEnemy] = 150)
        );
        game.Tap("Quests");
        Assert.True(game.Shows("Kill 100 enemies") && game.Shows("150/100"));

        foreach (var tab in new[] { "Daily", "Achievements" })
        {
            game.Tap(tab);
            // Holding on to the button lets Click reach it after the press, even if the screen no
            // longer offers it. The second call must not pay again.
            var get = game.Find("Get").Get<Button>();
            game.Press("Get");
            get.Click();
            game.Seconds(0.4);
            game.AcceptAnyReward();
            Assert.False(game.IsVisible("Get"));
        }
        Assert.False(game.IsVisible("Quests/RedDot"));
        game.Restart();

        // The daily quest pays 1,000 gold, and the achievement's first level 5 gems.
        Assert.Equal((1000, 5), (game.Player.Gold.Value, game.Player.Diamond.Value));
        Assert.Equal(1, game.Player.AchievementChecker[QuestEnum.KillEnemy]);
        Assert.True(PlayerDataController.PlayerDailyData.DailyQuestChecker[0]);
        Assert.False(game.IsVisible("Quests/RedDot"));
    }

    [Fact]
    public void SpinsAndOpenedBoxesCountForTodayAndForAllTime()
    {
        using var game = TestGame.Start(Save.Empty.WithTutorialFinished());
        // Amounts are counted, not events: 1 + 10 makes 11 spins, and 1 + 2 makes 3 boxes, with
        // both kinds of box under one counter.
        Product[] events =
        [
            new(Quantity.EventSpin, 1),
            new(Quantity.EventSpin, 10),
            new(Quantity.EventOpenSpaceBox, 1, 0),
            new(Quantity.EventOpenGalaxyBox, 2, 1),
        ];
        foreach (var product in events)
        {
            game.Player.ClaimNonPhysicReward(product);
            game.Seconds(0.5);
        }
        (int Spins, int Boxes) Counted(IntegerSeriableDictionary counters) =>
            (counters[QuestEnum.SpinLuckyWheel], counters[QuestEnum.OpenBox]);

        Assert.Equal((11, 3), Counted(PlayerDataController.PlayerDailyData.DailyQuestData));
        // The new day clears today's counters to 0, while the counters of all time keep 11 and 3.
        game.Restart(() => game.Calendar.Now += TimeSpan.FromDays(1));
        Assert.Equal((0, 0), Counted(PlayerDataController.PlayerDailyData.DailyQuestData));
        Assert.Equal((11, 3), Counted(game.Player.AchievementData));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AStarHuntStepPaysOneOfItsPrizesOnceAndSoLeavesTheMap(int multiple)
    {
        using var game = TestGame.Start(Save.WithStars(1, 1, 1).WithTutorialFinished());
        var triple = Shopping.OfferOf(ShopItemKey.StarHuntTriple).Price;
        // The gems are set to exactly the price of one triple, so the tripled case can pay for it
        // once.
        game.Player.Diamond.Value = triple.Amount;
        var prizes = FirstHunt.Products;
        game.GoBy("Campaign", SceneEnum.WorldMapScene);
        Assert.True(game.IsVisible("StarHunt/RedDot"));
        game.Tap("StarHunt");
        // Read after the gems were set, so that the differences below hold only what the hunt pays
        // and takes.
        var before = game.Holdings(prizes);

        var button = multiple == 1 ? "Collect" : "TripleIt";
        var place = game.PlaceOf(button);
        game.Press(place);
        game.Seconds(0.4);
        game.AcceptAnyReward();
        // The second press lands where the first did, after the step has been taken, and must
        // neither pay nor charge again.
        game.Press(place);
        game.Seconds(0.4);
        game.AcceptAnyReward();
        Assert.False(game.IsVisible("StarHunt/RedDot") || game.IsVisible("TripleIt"));
        game.Restart();

        // The price is added back to prizes in the currency it was paid in. With a price p, such a
        // prize would otherwise show -p when it was not drawn, and its gain less p when it was.
        var paid = multiple == 1 ? 0 : triple.Amount;
        var gained = game.Holdings(prizes)
            .Select((held, place) => held - before[place] + (prizes[place].Quantity == triple.Quantity ? paid : 0))
            .ToArray();
        Assert.Equal(1, game.Player.StarHuntLevel.Value);
        // Only one prize may have changed, and by its own amount times the multiple; a second
        // payment would fail one of these two checks.
        Assert.Single(gained, amount => amount != 0);
        Assert.Contains(prizes, prize => gained[Array.IndexOf(prizes, prize)] == prize.Amount * multiple);
    }

    [Fact]
    public void WithTooFewStarsTheHuntOffersNoTripleAndPaysNothing()
    {
        // Two stars are one fewer than in the test above. The gems are there so that an unchanged
        // 1000 shows that nothing was charged.
        using var game = TestGame.Start(Save.WithStars(1, 1).WithTutorialFinished().WithGems(1000));
        game.GoBy("Campaign", SceneEnum.WorldMapScene);
        Assert.False(game.IsVisible("StarHunt/RedDot"));
        game.Tap("StarHunt");

        Assert.Equal($"2/{FirstHunt.Level}", game.Reading("Progress"));
        Assert.False(game.IsVisible("TripleIt"));
        game.Tap("Collect");
        Assert.True(game.Shows("Not enough star"));
        Assert.Equal((0, 1000), (game.Player.StarHuntLevel.Value, game.Player.Diamond.Value));
    }
}
