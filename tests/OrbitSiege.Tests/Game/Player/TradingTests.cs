/*
 * Checks claiming products, paying prices and buying offers, along with the balances, quest
 * counters, events and dialogs that result. Every case starts from a save with stars 3 and 1 on
 * the first two stages and plane 0 at level 7 with 2 stars. Claim grants products, IsAffordable
 * tests a price, Trade joins the two, and TryToBuyWithDialog adds stock limits and a dialog. An
 * offer's stock is carried by the saved records, so the stock test saves and restarts between
 * days.
 */
using OrbitSiege.Scenes;
using static OrbitSiege.PlayerDataController;

namespace OrbitSiege.Tests;

public sealed class TradingTests : IDisposable
{
    /// <summary>
    /// Relies on the first eleven Quantity values being the kinds that have a balance; a new value
    /// inserted among them changes what is tested.
    /// </summary>
    private static readonly Quantity[] HeldKinds = [.. Enumerable.Range(0, 11).Cast<Quantity>()];

    private readonly TestRun _run = new();

    public TradingTests() => Save.WithStars(3, 1).WithPlane(0, level: 7, stars: 2).WriteTo(_run.DataFolder.Path);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void EachKindGoesToItsOwnBalanceWhichCanPayAndCannotWrapRound()
    {
        foreach (var kind in HeldKinds)
        {
            PlayerData.Claim(new Product(kind, 5, 2));
            Assert.Equal(
                HeldKinds.Select(other => other == kind ? 5 : 0),
                HeldKinds.Select(other => PlayerData.GetInventory(other, 2))
            );
            // Holding 5, the player can pay exactly 5 but not 6.
            Assert.Equal((true, false), (PlayerData.IsAffordable(kind, 5, 2), PlayerData.IsAffordable(kind, 6, 2)));

            // Adding int.MaxValue to 5 must stop at the maximum instead of turning negative. The
            // negative claim then brings the balance back to 0, which the next kind's comparison
            // needs. Since it isn't a payment, SpendGold stays at 0.
            PlayerData.Claim(new Product(kind, int.MaxValue, 2));
            Assert.Equal(int.MaxValue, PlayerData.GetInventory(kind, 2));
            PlayerData.Claim(new Product(kind, -int.MaxValue, 2));
        }
        Assert.Equal((0, 0), Counters(QuestEnum.SpendGold));
    }

    [Fact]
    public void RandomRewardsAreDecidedInTheCopyThatIsGranted()
    {
        // Index -1 asks for a random choice. Each table holds one product, so the outcomes are
        // fixed at 3 and 4.
        DatabaseLoader.ShopDatabase.ConvertPlaneCard.Products = [new(Quantity.PlaneFragment, 1, 3, 1, 0)];
        DatabaseLoader.ShopDatabase.ConvertSupportCard.Products = [new(Quantity.SupportFragment, 1, 4, 1, 0)];
        var box = new Product(Quantity.GalaxyBox, 1, -1);

        var claimed = PlayerData.Claim([
            new(Quantity.PlaneFragment, 5, -1),
            new(Quantity.SupportFragment, 6, -1),
            .. Enumerable.Repeat(box, 60),
        ]);

        // The choice is made in the returned copy; box is claimed sixty times and must keep its
        // -1, or later claims of it would no longer be random.
        Assert.Equal((3, 4, -1), (claimed[0].Index, claimed[1].Index, box.Index));
        Assert.Equal(
            (5, 6),
            (PlayerData.PlayerInventory.GetPlaneFragment(3), PlayerData.PlayerInventory.GetSupportFragment(4))
        );
        Assert.Equal([1, 2, 3, 4], PlayerData.GalaxyBoxes.Keys.Order());
    }

    [Fact]
    public void UnlockingWhatIsOwnedChangesNothing()
    {
        // Comparing the whole record as text also shows that plane 0 keeps its level and stars
        // instead of being unlocked afresh.
        var before = Json.Write(PlayerData);

        PlayerData.Claim(new Product(Quantity.UnlockPlane, 1, 0));

        Assert.Equal(before, Json.Write(PlayerData));
        Assert.Equal((1, 0), Counters(QuestEnum.UnlockAircraft));
    }

    [Fact]
    public void EventProductsArePassedOnAndUndefinedOnesAreReported()
    {
        List<Quantity> heard = [];
        SubjectController.ProductEvent.Subscribe(product => heard.Add(product.Quantity));

        Assert.True(PlayerData.ClaimNonPhysicReward(new Product(Quantity.EventSpin, 1)));
        Assert.False(PlayerData.ClaimNonPhysicReward(new Product(Quantity.GoldBox, 1)));
        PlayerData.Claim([new(Quantity.EventSpin, 1), new(Quantity.GoldBox, 1)]);

        // EventSpin has no balance of its own and is handed to subscribers. It went through both
        // methods above but must be heard only once.
        Assert.Equal([Quantity.EventSpin], heard);
        _run.Log.ExpectError("Not define claim for this rewardGoldBox");
        Assert.Throws<ArgumentOutOfRangeException>(() => PlayerData.IsAffordable(Quantity.FREE, 0));
    }

    /// <summary>
    /// Stage numbers in a price start at 1. Stage 1 has three stars, enough for HARD; stage 2 has
    /// one, enough only for EASY; stage 3 has none.
    /// </summary>
    [Theory]
    [InlineData(1, DifficultyMode.HARD, true)]
    [InlineData(2, DifficultyMode.EASY, true)]
    [InlineData(2, DifficultyMode.NORMAL, false)]
    [InlineData(3, DifficultyMode.EASY, false)]
    public void AStagePriceIsMetOnceTheStageIsWonAtThatDifficulty(int stage, DifficultyMode difficulty, bool met) =>
        Assert.Equal(met, PlayerData.IsAffordable(Quantity.FinishStage, stage, (int)difficulty));

    [Fact]
    public void ATradePaysGrantsCountsAndReports()
    {
        PlayerData.Gold.Value = 150;

        new Trade<Product, Product>(
            new Product(Quantity.Gold, 100),
            new Product(Quantity.UnlockPlane, 1, 1)
        ).SpendAndClaim();

        Assert.Equal((50, true), (PlayerData.Gold.Value, PlayerData.PlayerAirshipData.PlaneData.Exist(1)));
        // The lifetime count of aircraft includes the starting plane, so it is 2, while today's is
        // 1.
        Assert.Equal(((100, 100), (2, 1)), (Counters(QuestEnum.SpendGold), Counters(QuestEnum.UnlockAircraft)));
        Assert.Equal(
            [
                "spend_currency item_name=\"UnlockPlane_1\" value=100 currency_name=\"gold\"",
                "level_up character=\"aircraft_1\" level=0",
            ],
            _run.ReportedEvents
        );
    }

    [Fact]
    public void ATradeWithOnePriceTooHighTakesNoneOfThem()
    {
        PlayerData.Gold.Value = 150;
        Product[] prices = [new(Quantity.Gold, 100), new(Quantity.Diamond, 1)];
        var trade = new Trade<Product, Product>(prices, new Product(Quantity.Spin, 1));

        // The gold alone could be paid, so all prices have to be checked before the first is
        // taken.
        Assert.Null(trade.SpendAndClaim());

        Assert.Equal([prices[1]], trade.NotEnough);
        Assert.Equal((150, 0), (PlayerData.Gold.Value, PlayerData.Spin.Value));
        _run.Log.ExpectError("It's not affordable to claimed");
    }

    [Theory]
    [InlineData(StockType.None, 100, 3, 3, 3)]
    [InlineData(StockType.None, 15, 1, 0, 0)]
    [InlineData(StockType.Daily, 100, 2, 2, 2)]
    [InlineData(StockType.Weekly, 100, 2, 0, 2)]
    [InlineData(StockType.LifeTime, 100, 2, 0, 0)]
    public void AnOfferSellsWhileStockAndMoneyLast(StockType stock, int gems, int today, int tomorrow, int nextWeek)
    {
        var price = new ShopPrice
        {
            Quantity = Quantity.Diamond,
            Amount = 10,
            KeyItem = ShopItemKey.Gold1,
            StockType = stock,
            Stock = 2,
        };
        PlayerData.Diamond.Value = gems;

        // Select is lazy, so the purchases happen while the assertion walks the sequence, and the
        // balances below must be read after it. The days add up: the visits fall on days 0, 1 and
        // 8, the last of them in another week.
        Assert.Equal([today, tomorrow, nextWeek], new[] { 0, 1, 7 }.Select(BuyThreeTimesAfter));

        var bought = today + tomorrow + nextWeek;
        Assert.Equal((gems - 10 * bought, 1000 * bought), (PlayerData.Diamond.Value, PlayerData.Gold.Value));

        int BuyThreeTimesAfter(int days)
        {
            // Without this save the restart would lose the purchases and the stock used so far.
            CheckSave();
            _run.Restart(() => _run.Calendar.Now += TimeSpan.FromDays(days));
            var (sold, refused) = (0, 0);
            PlayerDataController.EventAggregator.GetEvent<BuySuccessEvent>().Subscribe(_ => sold++);
            PlayerDataController.EventAggregator.GetEvent<BuyFailedEvent>().Subscribe(_ => refused++);
            for (var i = 0; i < 3; i++)
                TryToBuyWithDialog([price], [new Product(Quantity.Gold, 1000)], useAddCurrency: true);
            // Every attempt must end in exactly one of the two events. With 15 gems and a price of
            // 10, one sells and two are refused.
            Assert.Equal(3, sold + refused);
            return sold;
        }
    }

    [Theory]
    [InlineData(10, true, typeof(UI_Dialog_AddCurrency), 1000)]
    [InlineData(10, false, typeof(UI_Dialog_AddCurrency), 1000)]
    [InlineData(9, true, typeof(UI_Dialog_Message), 0)]
    public void APurchaseIsWholeFromTheMomentItsDialogOpens(int gems, bool useAddCurrency, Type dialog, int gold)
    {
        var kernel = _run.Add(KernelScene.Build());
        PlayerData.Diamond.Value = gems;
        List<int> balances = [];
        // Subscribing delivers the current value at once, so Skip(1) leaves only later changes.
        // Each of them must already be the final balance, with no partial amount shown while the
        // dialog plays.
        PlayerData.Gold.Skip(1).Subscribe(balances.Add);

        TryToBuyWithDialog(
            [new ShopPrice { Quantity = Quantity.Diamond, Amount = 10 }],
            [new Product(Quantity.Gold, 1000)],
            useAddCurrency
        );

        Assert.IsType(dialog, kernel.FindInTree<UI_Dialog>());
        Assert.Equal(gold, PlayerData.Gold.Value);
        _run.Seconds(5);
        Assert.All(balances, balance => Assert.Equal(gold, balance));
    }

    [Fact]
    public void AGroupIsWorthItsWeightedProductsEachRoundedUp()
    {
        (DatabaseLoader.PriceSetting.DiamondPrice, DatabaseLoader.PriceSetting.PlaneMultiCardPrice) = (10, 41);
        DatabaseLoader.ShopDatabase.SpaceBoxData[0].Products = [new(Quantity.Diamond, 8, 0, 1, 0)];
        ProductWithParameter[] group =
        [
            new(Quantity.SpaceBox, 1, 0, 3, 0),
            new(Quantity.SpecialPlaneFragment, 1, 0, 1, 0),
        ];

        // Weights are shares of their sum, 4. The box holds 8 diamonds at 10 each, so 80 * 3/4 =
        // 60; the card gives 41 * 1/4 = 10.25, rounded up to 11.
        Assert.Equal(60 + 11, group.GetUnitPrice());
    }

    /// <summary>
    /// CountQuest progress is kept twice, once for achievements and once for the day's quests; this
    /// reads both for one quest.
    /// </summary>
    private static (int Lifetime, int Today) Counters(QuestEnum quest) =>
        (PlayerData.AchievementData[quest], PlayerDailyData.DailyQuestData[quest]);
}
