/*
 * Plays purchases through the real screens: a TestGame starts from a prepared save, the HangarPlay
 * helpers press buttons, and the tests compare labels with the player's balances. An item has to
 * be inspected before its buttons are pressed, because the hangar acts on the selected one. Prices
 * come from the loaded database, so a balancing change does not break the expectations. Several
 * tests restart the game to prove that a purchase was saved, and some call the rule behind a
 * button directly to show that hiding the button is not the only guard.
 */
using static OrbitSiege.Tests.HangarPlay;

namespace OrbitSiege.Tests;

public sealed class HangarPurchaseTests
{
    private const int Plenty = 1_000_000;

    /// <summary>
    /// Index 0 is the cost of unlocking, and index n that of reaching star n. It reads the loaded
    /// database, so a game must have been started first.
    /// </summary>
    private static int[] Pieces => DatabaseLoader.PriceSetting.EvolutionRequiredPieces;

    /// <summary>
    /// Both kinds go through the same steps; only the equip button differs, as a drone has a left
    /// and a right slot.
    /// </summary>
    [Theory]
    [InlineData(Aircraft, "Equip")]
    [InlineData(Drone, "EquipLeft")]
    public void AnItemIsUnlockedLevelledEvolvedEquippedAndTriedWithBalancesKeptOverARestartAtEachStep(
        UpgradeTabEnum kind,
        string equip
    )
    {
        using var game = TestGame.Start(Save.WithGold(Plenty).WithGems(Plenty));
        var item = new UpgradeSubject(kind, 1);
        // Exactly enough for the unlock and the first star, with 3 left over to show that neither
        // step takes too much.
        game.Player.Claim(new Product(item.FragmentType, Pieces[0] + Pieces[1] + 3, 1));
        // Gold pays for the step from level 0 and gems for the step from level 1, so the prices
        // are taken at those two levels.
        var (gold, gems) = (item.Descriptor.GetLevelUpGoldPrice(0), item.Descriptor.GetLevelUpGemPrice(1));
        game.Inspect(kind, 1);
        Assert.False(game.IsVisible("LevelUpGold") || game.IsVisible(equip));

        Step(() => Celebrates("Evolution", "Confirm", shows: "Unlocked", hides: "Evolved"));
        Step(() => game.Press("LevelUpGold"));
        Step(() => game.Press("LevelUpGem"));
        Step(() => Celebrates("Evolution", "Confirm", shows: "Evolved", hides: "Unlocked"));
        Step(() => game.Press(equip));
        // Levels are stored from zero and shown from one, so level 2 reads "Lv 3". The bar shows
        // the 3 spare fragments against the cost of the second star.
        Assert.Equal(
            ("Lv 3", $"{item.Power}", $"3/{Pieces[2]}"),
            (game.Reads($"{item.Descriptor.Name}/Level"), game.Reads("Power/Now"), game.Reads("Bar/Count"))
        );
        // The whole flight is one step, so the restart comes after the return to the hangar and
        // shows that trying an item costs nothing.
        Step(() =>
        {
            game.Travel("TryIt", SceneEnum.PlayScene);
            game.UntilWave();
            game.Answer("Pause");
            game.Travel("Quit", SceneEnum.UpgradeScene);
        });

        Assert.Equal(
            (Plenty - gold, Plenty - gems, true, 2, 1, 3, 1),
            (
                game.Player.Gold.Value,
                game.Player.Diamond.Value,
                item.IsUnlocked,
                item.Level,
                item.Star,
                item.Fragment,
                (kind == Aircraft ? game.Player.CurrentPlane : game.Player.CurrentSupport1).Value
            )
        );

        // Unlocking and evolving share a button and a window; the caption that shows tells them
        // apart, so the other one must be hidden.
        void Celebrates(string open, string confirm, string shows, string hides)
        {
            game.Answer(open, confirm);
            Assert.True(game.IsVisible(shows) && !game.IsVisible(hides));
        }

        // Every step is saved as it is taken: a restart finds the player as the step left them.
        void Step(Action take)
        {
            take();
            // Taken before the restart, while the step's result is still in memory, to be compared
            // with what is loaded from the save.
            var before = Balances();
            game.Restart();
            Assert.Equal(before, Balances());
            // The next step needs the item selected again; Inspect also travels back to the hangar
            // if the restart left it.
            game.Inspect(kind, 1);
        }

        // The tuple is boxed but still compares by value. The item is read anew each time, so
        // after a restart it must give the reloaded player's figures.
        object Balances() =>
            (
                game.Player.Gold.Value,
                game.Player.Diamond.Value,
                item.IsUnlocked,
                item.Level,
                item.Star,
                item.Fragment,
                item.MultiFragment,
                game.Player.CurrentPlane.Value,
                game.Player.CurrentSupport1.Value,
                game.Player.CurrentSupport2.Value
            );
    }

    /// <summary>
    /// Items with id 0 are owned and fail at a level-up; the others are locked and fail at the gem
    /// unlock, which has a confirmation in between.
    /// </summary>
    [Theory]
    [InlineData(Aircraft, 0, Quantity.Gold, "LevelUpGold")]
    [InlineData(Aircraft, 0, Quantity.Diamond, "LevelUpGem")]
    [InlineData(Aircraft, 1, Quantity.Diamond, "BuyNow", "Confirm")]
    [InlineData(Drone, 0, Quantity.Gold, "LevelUpGold")]
    [InlineData(Drone, 3, Quantity.Diamond, "BuyNow", "Confirm")]
    public void TooLittleMoneyGivesTheDialogAndChangesNothing(
        UpgradeTabEnum kind,
        int id,
        Quantity lacking,
        params string[] buttons
    )
    {
        using var game = TestGame.Start(Save.Empty.WithDrone(0));
        var item = game.Inspect(kind, id);
        // Both balances are one short of the price, the closest amount that must still be refused.
        var means = (
            Gold: item.LevelUpGold - 1,
            Gems: (id == 0 ? item.LevelUpGem : item.Descriptor.UnlockGemPrice) - 1
        );
        (game.Player.Gold.Value, game.Player.Diamond.Value) = means;

        game.Answer(buttons);

        Assert.Contains($"enough {lacking.GetQuantityName()}", game.Reads("Message"));
        Assert.Equal(means, (game.Player.Gold.Value, game.Player.Diamond.Value));
        Assert.Equal((id == 0, 0), (item.IsUnlocked, item.Level));
    }

    [Fact]
    public void GemsUnlockOnceAndOnlyWhatHasAPrice()
    {
        using var game = TestGame.Start(Save.WithGems(Plenty));
        // A price of zero means not for sale, rather than free. It is set before the hangar opens
        // on the item.
        DatabaseLoader.AircraftDictionary.PlaneData[2].Descriptor.UnitPrice = 0;
        var free = game.Inspect(Aircraft, 2);
        // The middle term really tries to buy, so the lock is read after it: the button is hidden,
        // the rule refuses and the item stays locked.
        Assert.False(game.IsVisible("BuyNow") || PlayerDataController.SessionData.TryToBuyNowGem() || free.IsUnlocked);
        var item = game.Inspect(Aircraft, 1);
        game.Answer("BuyNow");
        // The button is fetched while the dialog is open, so that it can be clicked a second time
        // after the first press has closed it. Only one price may be charged.
        var confirm = game.Find("Confirm").Get<Button>();

        game.Press("Confirm");
        confirm.Click();

        Assert.False(KernelRoot.Instance.DialogController.OnAnyShow || game.IsVisible("BuyNow"));
        game.Restart();
        Assert.Equal((true, 0), (item.IsUnlocked, item.Star));
        Assert.Equal(Plenty - item.Descriptor.UnlockGemPrice, game.Player.Diamond.Value);
    }

    [Fact]
    public void VideosAreCountedOverARestartAndTheLastUnlocks()
    {
        using var game = TestGame.Start(Save.Empty);
        var item = game.Inspect(Drone, 1);
        var name = item.Descriptor.Name;
        // Two videos short of the unlock: the first must leave one to go and the second must
        // unlock.
        item.AdsUnlockData[1] = item.Descriptor.UnlockAdsPrice - 2;

        WatchVideo();
        Assert.Equal((false, "1"), (item.IsUnlocked, game.Reads($"{name}/VideosToGo/Count")));
        // The clock moves on an hour with the restart, so the count must survive both the reload
        // and the time passed.
        game.Restart(() => game.Calendar.Now += TimeSpan.FromHours(1));
        game.Inspect(Drone, 1);
        WatchVideo();
        game.Answer("Continue");

        Assert.Equal((true, 0), (item.IsUnlocked, item.Star));
        Assert.False(game.IsVisible("Videos") || game.IsVisible($"{name}/VideosToGo"));

        void WatchVideo()
        {
            // A video can be started only once one is ready, and its reward is taken only when
            // Collect appears.
            game.Until(() => AdsManager.Instance.VideoAdsReady.Value);
            game.Press("Watch");
            game.Until(() => game.IsVisible("Collect"));
            game.Answer("Collect");
        }
    }

    [Fact]
    public void AVideoGivesNothingToAnItemThatIsOwnedOrHasNoSuchPrice()
    {
        using var game = TestGame.Start(Save.WithPlane(1));
        // Plane 1 is owned but has a video price; plane 2 is locked and has none. Neither may
        // count a video.
        DatabaseLoader.AircraftDictionary.PlaneData[1].Descriptor.UnlockAdsPrice = 1;
        DatabaseLoader.AircraftDictionary.PlaneData[2].Descriptor.UnlockAdsPrice = 0;

        foreach (var id in (int[])[1, 2])
        {
            var item = game.Inspect(Aircraft, id);
            // No button offers the video here, so the reward is claimed directly, as if one had
            // been watched.
            game.Player.ClaimNonPhysicReward(new(Quantity.EventWatchAdsUnlockAircraft, 1));

            Assert.False(game.IsVisible("Videos") || CurrentScene.Instance!.IsAnyPopupOrDialogShow());
            Assert.Equal((id == 1, 0, 0), (item.IsUnlocked, item.Star, item.AdsUnlockData[id]));
        }
    }

    /// <summary>
    /// The item's own fragments are 5 short, and 5 + spare special ones are added: 5 complete the
    /// unlock and 4 do not. Where special ones are not accepted, even 5 are refused, and a refusal
    /// leaves them untouched.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, -1, false)]
    [InlineData(false, 0, false)]
    public void SpecialFragmentsMakeUpAnUnlockOnlyWhereTheyAreAccepted(bool accepted, int spare, bool unlocks)
    {
        using var game = TestGame.Start(Save.Empty);
        var item = game.Inspect(Aircraft, 1);
        item.Descriptor.SpecialFragmentUnlockEnable = accepted;
        game.Player.Claim([new(item.FragmentType, Pieces[0] - 5, 1), new(item.MultiType, 5 + spare)]);

        game.Answer("Evolution", "Confirm");
        // Nor does the rule behind the button take them, whoever calls it.
        PlayerDataController.SessionData.TryToUpgrade();

        Assert.Equal((unlocks, unlocks ? 0 : 5 + spare), (item.IsUnlocked, item.MultiFragment));
    }

    [Fact]
    public void AFinishedItemOffersNothingAndShowsItsOwnFigures()
    {
        using var game = TestGame.Start(Save.WithGold(Plenty).WithPlane(1));
        game.Inspect(Aircraft, 0);
        // The window is first opened for another aircraft, so figures left over from that one
        // would show up in the checks below.
        game.Answer("Evolution", "Close");
        var item = new UpgradeSubject(Aircraft, 1);
        // The last star equals the last index of Pieces, since index 0 pays for the unlock.
        item.AirshipData!.StarUpgraded = Pieces.Length - 1;
        // Levels count from zero, so the last is MaxLevel - 1 and a single press reaches it.
        item.AirshipData.Level = item.MaxLevel - 2;
        game.Player.Claim(new Product(item.FragmentType, 500, 1));
        game.Inspect(Aircraft, 1);

        game.Press("LevelUpGold");
        Assert.True(game.IsVisible("MaxLevelNotice") && !game.IsVisible("LevelUpGold"));
        // Confirm is pressed although nothing is left to evolve; the star must not rise, and the
        // count shows 500 with no target beside it.
        game.Answer("Evolution", "Confirm");

        Assert.Equal(
            ("MAX", "500", $"{item.Power}"),
            (game.Reads("Confirm/Caption"), game.Reads("Window/Bar/Count"), game.Reads("Current/Power/Now"))
        );
        Assert.Equal(Pieces.Length - 1, item.Star);
    }

    [Fact]
    public void AnUnlockThatIsBoughtInTheMenuIsCelebratedThere()
    {
        using var game = TestGame.Start(Save.Empty);
        var bought = game.Player.Claim([new(Quantity.UnlockSupport, 1, 1)]);

        // Stands in for a shop purchase: the menu learns of the unlock only from this event, which
        // carries what Claim returned.
        game.Find("Screen").Get<MenuScreen>().Publish(new BuySuccessEvent { Returns = bought });
        game.Seconds(0.5);

        Assert.Equal(new UpgradeSubject(Drone, 1).Descriptor.Name, game.Reads("Name"), ignoreCase: true);
        game.Answer("Continue");
        // Leaving for the hangar shows that the menu takes presses again once the celebration is
        // closed.
        game.Travel("RightDrone", SceneEnum.UpgradeScene);
    }
}
