/*
 * Pays for box openings and wheel spins and checks the grant against the price, the prize table
 * and the prizes on show. The two theories take a Ledger before the press and another during the
 * show; the second is the reference for the rest of the test, because prizes are granted before
 * the animation ends. However the show is left, the final Ledger must equal that reference.
 * Exchange supplies the price, Shown reads the prizes off a popup, and TableOf finds the products
 * they may be drawn from.
 */
using System.Globalization;

namespace OrbitSiege.Tests;

public sealed class PrizeTests
{
    public enum Ending
    {
        /// <summary>The opening is closed as soon as it starts.</summary>
        Closed,

        /// <summary>The game is quit as soon as the price is paid.</summary>
        Quit,

        /// <summary>The show is seen to its end, and its prizes collected.</summary>
        Watched,
    }

    /// <summary>
    /// The kind is used three times, in the button's name, as the exchange index and as the index
    /// into the box data, so these must agree in every row.
    /// </summary>
    [Theory]
    [InlineData("Galaxy", "GalaxyBox1/Row/Buy10", ExchangeItemKey.ByGemOpenGalaxyBox, 1, 10, Ending.Closed)]
    [InlineData("Galaxy", "GalaxyBox0/Row/Buy1", ExchangeItemKey.ByGemOpenGalaxyBox, 0, 1, Ending.Quit)]
    [InlineData("Galaxy", "GalaxyBox2/Row/Buy10", ExchangeItemKey.ByGemOpenGalaxyBox, 2, 10, Ending.Watched)]
    [InlineData("Galaxy", "GalaxyBox3/Row/Open", ExchangeItemKey.OpenGalaxyBox, 3, 1, Ending.Watched)]
    [InlineData("Space", "SpaceBox0/Row/Buy1", ExchangeItemKey.ByGemOpenSpaceBox, 0, 1, Ending.Closed)]
    [InlineData("Space", "SpaceBox2/Row/Open", ExchangeItemKey.OpenSpaceBox, 2, 1, Ending.Quit)]
    [InlineData("Space", "SpaceBox1/Row/Buy1", ExchangeItemKey.ByGemOpenSpaceBox, 1, 1, Ending.Watched)]
    public void EveryBoxPaidForIsGrantedHoweverItsOpeningEnds(
        string tab,
        string button,
        ExchangeItemKey key,
        int kind,
        int amount,
        Ending ending
    )
    {
        // The two Open rows pay with a box instead of gems, so the player needs one space box of
        // kind 2 and one galaxy box of kind 3.
        using var game = TestGame.Start(
            Shopping.RichPlayer.With(player => (player.SpaceBoxes[2], player.GalaxyBoxes[3]) = (1, 1))
        );
        var (exchange, galaxy) = (Exchange(key, kind, amount), tab == "Galaxy");
        var opening = galaxy ? "OpenGalaxyBoxPopup" : "OpenSpaceBoxPopup";
        game.Tap("Boxes");
        game.Tap($"Tabs/{tab}");
        // Wheels down until the button shows at full height, give or take one unit. A null
        // VisibleBounds makes the comparison false, which also ends the loop.
        while (game.Find(button).Rect!.VisibleBounds?.Height < game.Find(button).Rect!.ScreenBounds.Height - 1)
        {
            game.Wheel($"{tab}Boxes", -1);
            game.Seconds(0.3);
        }
        var before = Ledger.Of(game.Player);

        game.Press(button);
        game.Seconds(0.3);
        Assert.True(game.IsVisible(opening));
        // Taken while the opening is still running, so it proves that payment and grant don't wait
        // for the show.
        var paid = Ledger.Of(game.Player);
        switch (ending)
        {
            case Ending.Closed:
                game.Tap($"{opening}/Close");
                game.AcceptReward();
                break;
            case Ending.Quit:
                // After the restart the Ledger is read from the reloaded player, so a grant that
                // was never saved would be missed below.
                game.Restart();
                break;
            // The guarded case must stand before the plain Watched case, which would otherwise
            // take the galaxy boxes too.
            case Ending.Watched when galaxy:
                game.Seconds(3);
                var popup = game.Find(opening).Get<OpenGalaxyBoxPopup>();
                // Prizes on show, plus the old holdings, plus the negated price, must give the
                // paid Ledger. With 100 gems, a price of 30 and a prize of 5 gems, that is 5 + 100
                // - 30 = 75.
                Assert.Equal(paid, Ledger.Of(Shown(popup, amount)).Plus(before).Plus(exchange.Price.ReverseQuantity()));
                game.Tap($"{opening}/Footer/Collect");
                break;
            case Ending.Watched:
                game.Seconds(2);
                // A space box shows its prize only after a card is flipped. The last card is
                // pressed, and the prize is read from the first RewardView under Cards; the Ledger
                // check fails if that view holds another product.
                game.Press(game.Find("Cards").FindAllInTree<FlipCardView>().Last().FlipButton.Object);
                game.Seconds(1.5);
                var prize = game.Find("Cards").FindAllInTree<RewardView>().First().Product!;
                Assert.Equal(paid, Ledger.Of([prize]).Plus(before).Plus(exchange.Price.ReverseQuantity()));
                game.Tap($"{opening}/Footer/Collect");
                break;
        }

        Assert.False(game.IsVisible(opening));
        Assert.Equal(paid, Ledger.Of(game.Player));
        Ledger.AssertDrawn(before, paid, exchange.Price, TableOf(galaxy, kind), amount);
    }

    /// <summary>
    /// One button serves two exchanges, and the spins held decide which: with 3 the single spin is
    /// paid in spins, with 0 in gems.
    /// </summary>
    [Theory]
    [InlineData(3, "Controls/Row/Spin", ExchangeItemKey.Spin, 1, Ending.Watched)]
    [InlineData(0, "Controls/Row/Spin", ExchangeItemKey.ByGemSpin, 1, Ending.Watched)]
    [InlineData(12, "Controls/Row/Spin10", ExchangeItemKey.Spin, 10, Ending.Watched)]
    [InlineData(10, "Controls/Row/Spin10", ExchangeItemKey.Spin, 10, Ending.Quit)]
    public void EverySpinPaidForIsGrantedAndTheNeedleStopsOnTheLastPrize(
        int spins,
        string button,
        ExchangeItemKey key,
        int amount,
        Ending ending
    )
    {
        using var game = TestGame.Start(Shopping.RichPlayer.WithSpins(spins));
        var exchange = Exchange(key, 0, amount);
        game.Tap("Spin");
        var wheel = game.Find("SpinPopup").Get<SpinPopup>();
        var before = Ledger.Of(game.Player);

        game.Press(button);
        var paid = Ledger.Of(game.Player);
        if (ending == Ending.Quit)
            game.Restart();
        else
        {
            game.Seconds(1);
            // While the wheel turns, the close button may be either hidden or disabled; only a
            // visible and interactable one fails.
            Assert.False(game.IsVisible("SpinPopup/Window/Close") && wheel.Close!.Interactable);
            game.Seconds(wheel.SpinTime + wheel.RestTime);
            var prizes = Shown(wheel, amount);
            Assert.Equal(paid, Ledger.Of(prizes).Plus(before).Plus(exchange.Price.ReverseQuantity()));

            // The first views in tree order are taken as the sectors, so no other RewardView may
            // come before them.
            var sectors = game.Find("SpinPopup").FindAllInTree<RewardView>().Take(SpinPopup.SpinData.Products.Length);
            var (needle, width) = (wheel.CalculateReward(), 360f / SpinPopup.SpinData.Products.Length);
            var under = sectors.ElementAt(needle).Product!;
            // A tenfold spin has ten prizes but one needle, which has to point at the last of
            // them.
            Assert.Equal((prizes[^1].Quantity, prizes[^1].Amount), (under.Quantity, under.Amount));
            // Folds the angle between wheel and sector into -180 to 180 before taking its size, so
            // that a full turn doesn't count. A difference of 350 gives 890 % 360 = 170, then -10,
            // so 10 degrees off centre.
            var offCentre = Math.Abs((wheel.SpinContainer.LocalAngle - needle * width + 540) % 360 - 180);
            // The needle must stop at least one degree inside the sector's edge, so that the
            // winning sector is plain to see.
            Assert.InRange(offCentre, 0, width / 2 - 1);
            game.Tap("SpinPopup/Window/Close");
        }

        Assert.Equal(paid, Ledger.Of(game.Player));
        Ledger.AssertDrawn(before, paid, exchange.Price, SpinPopup.SpinData.Products, amount);
    }

    /// <summary>The spin is paid and its prize saved as it starts; only the balances on screen wait for the needle.</summary>
    [Fact]
    public void TheGemsThatTheWheelWinsReachTheBalancesOnScreenWhenItStops()
    {
        using var game = TestGame.Start(Shopping.RichPlayer.WithSpins(0));
        // Leaves weight on the 50 gem sector alone, which makes the draw certain. This has to
        // happen before the spin is pressed.
        foreach (var sector in SpinPopup.SpinData.Products)
            sector.Parameter = sector is { Quantity: Quantity.Diamond, Amount: 50 } ? 1 : 0;
        var price = Exchange(ExchangeItemKey.ByGemSpin, 0, 1).Price;
        // The sums below hold only if price and prize move the same balance.
        Assert.Equal(Quantity.Diamond, price.Quantity);
        game.Tap("Spin");
        var wheel = game.Find("SpinPopup").Get<SpinPopup>();
        var before = game.Player.Diamond.Value;

        game.Press("Controls/Row/Spin");
        game.Seconds(1);
        var (savedMidSpin, shownMidSpin) = (game.Player.Diamond.Value, ShownGems(game));
        game.Seconds(wheel.SpinTime + wheel.RestTime);

        Assert.Equal(before - price.Amount + 50, savedMidSpin);
        // Assert.All passes on an empty list, so the count makes sure that both chips were found.
        Assert.Equal(2, shownMidSpin.Count);
        Assert.All(shownMidSpin, shown => Assert.Equal(before - price.Amount, shown));
        Assert.All(ShownGems(game), shown => Assert.Equal(savedMidSpin, shown));
        game.Restart();
        Assert.Equal(savedMidSpin, game.Player.Diamond.Value);
    }

    [Fact]
    public void AFreeBoxOutsideTheBoxListStillOpensItsShow()
    {
        using var game = TestGame.Start(Save.Empty);
        var before = Ledger.Of(game.Player);

        // Claims the box directly, with no box list open and nothing paid; hence the null price in
        // the check below.
        PlayerDataController.PlayerData.ClaimNonPhysicReward(new Product(Quantity.EventOpenSpaceBox, 1, 0));
        game.Seconds(0.2);

        Assert.True(game.IsVisible("OpenSpaceBoxPopup"));
        Ledger.AssertDrawn(before, Ledger.Of(game.Player), null, TableOf(galaxy: false, 0), 1);
    }

    [Fact]
    public void TooLittleMoneyForABoxOrASpinGivesTheDialogAndChangesNothing()
    {
        // Nine gems must stay below the price of both the box and the single spin.
        using var game = TestGame.Start(Save.WithGems(9));
        var before = Ledger.Of(game.Player);

        game.Tap("Boxes");
        game.Tap("SpaceBox0/Row/Buy1");
        Assert.Contains("enough", game.Reading("Message"));
        game.Tap("Close");
        game.Tap("BoxPopup/Window/Close");
        game.Tap("Spin");
        game.Tap("Controls/Row/Spin");
        Assert.Contains("enough", game.Reading("Message"));
        // Restarting before the comparison also shows that the refused purchases left nothing in
        // the save.
        game.Restart();

        Assert.Equal(before, Ledger.Of(game.Player));
        Assert.False(game.IsVisible("OpenSpaceBoxPopup"));
    }

    private static Deal Exchange(ExchangeItemKey key, int index, int amount)
    {
        var exchange = DatabaseLoader.ShopDatabase.GetExchange(key, index)!;
        return new(exchange, amount);
    }

    /// <summary>What the gem chips read: the top bar's and the wheel's own.</summary>
    private static List<int> ShownGems(TestGame game) =>
        [
            .. Run
                .Scenes.Roots.SelectMany(root => root.SelfAndDescendants())
                .Where(found => found.Name == "Gem")
                .Select(chip =>
                    int.Parse(chip.FindInTree<Label>()!.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture)
                ),
        ];

    /// <summary>The prizes on show, in the single cell or the ten.</summary>
    private static List<Product> Shown(OneOrTenPrizePopup popup, int amount)
    {
        // Any amount other than 1 reads the ten cells, so callers may pass only 1 or 10.
        IEnumerable<RewardView> cells = amount == 1 ? [popup.RewardView] : popup.RewardViews10;
        // An inactive cell could still hold a product, so each must be active before its prize
        // counts as shown.
        Assert.All(cells, cell => Assert.True(cell.Object.ActiveInHierarchy));
        return [.. cells.Select(cell => cell.Product!)];
    }

    private static ProductWithParameter[] TableOf(bool galaxy, int kind) =>
        galaxy
            ? DatabaseLoader.ShopDatabase.GalaxyBoxData[kind].Products
            : DatabaseLoader.ShopDatabase.SpaceBoxData[kind].Products;

    /// <summary>A price paid for a number of draws from one of the exchanges.</summary>
    private sealed record Deal(Product Price, Product Return)
    {
        /// <summary>
        /// The price covers the whole amount at once, so callers compare it with a Ledger without
        /// multiplying.
        /// </summary>
        public Deal(DriftlightExchange exchange, int amount)
            : this(exchange.GetPrice(amount, amount > 1 ? 1 : 0), exchange.GetReturn(amount)) { }
    }
}
