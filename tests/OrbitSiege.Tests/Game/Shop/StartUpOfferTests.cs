/*
 * Checks which popup the menu opens unasked, the gem pass, the daily gift or the welcome back
 * reward, and what holds it back. Saves set up what is due before the game starts: Subscriber
 * stores the pass's last day count, and PendingKey holds the waiting rewards. Tests then move the
 * game's calendar and read the open popup through Shown. The offers appear on a timed check, so
 * the waits are part of each test.
 */
namespace OrbitSiege.Tests;

public sealed class StartUpOfferTests
{
    private const SubscriptionKey Pass = SubscriptionKey.DailyGem;
    private const string PendingKey = "welcome_back_reward";

    /// <summary>
    /// Single throws if the pass ever pays more than one reward, because the sums below count gems
    /// only.
    /// </summary>
    private static int DailyGems => PlayerDataController.GetSubscriptionRewards(Pass).Single().Amount;

    private static InScreenPopup? Shown => CurrentScene.Instance!.CurrentPopup;

    /// <summary>
    /// Each row drops the strongest claim of the row before, which spells out the order: pass, then
    /// gift, then welcome back.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, typeof(SubcriptionRewardManagerPopup))]
    [InlineData(false, true, true, typeof(GiftPopup))]
    [InlineData(false, false, true, typeof(WelcomeBackPopup))]
    [InlineData(false, false, false, null)]
    public void TheMenuOpensOnlyTheMostPressingOffer(bool subscribed, bool gift, bool welcome, Type? expected)
    {
        var save = (subscribed ? Subscriber(daysLeft: 5) : Save.Empty).WithPreference(
            PendingKey,
            welcome ? "0,5,0" : ""
        );
        using var game = TestGame.Start(gift ? save.WithDailyGiftDue() : save);

        game.Seconds(2);
        Assert.Equal(expected, Shown?.GetType());

        CurrentScene.Instance!.CloseCurrentPopup();
        // Offers that lost out must not follow once the first is closed, so this waits longer than
        // the first one was given.
        game.Seconds(4);
        Assert.Null(Shown);
    }

    [Fact]
    public void NoOfferOpensWhileTheGameGoesFromOneSceneToAnother()
    {
        using var game = TestGame.Start(Save.Empty.WithStagesCleared(5).WithDailyGiftDue());

        game.Press("Endless");
        game.UntilPopup<EndlessInfoPopup>();
        game.Press("Start");
        // A look at every frame falls in the moment when the battle has come and the menu is not yet gone.
        PopupDisplayer.Instance!.StartCheckShow(1f / 60);
        game.Until(() => game.Scene == SceneEnum.PlayScene && !SceneSwicher.Instance.IsSwitching);
        game.Seconds(1);

        Assert.Null(Shown);
    }

    [Fact]
    public void AnOfferWaitsForTheTutorialAPopupAndADialog()
    {
        using var game = TestGame.Start(Subscriber(daysLeft: 5));
        var dialogs = KernelRoot.Instance.DialogController;
        void StaysAway()
        {
            // Two seconds is also the limit of the final wait, so an offer that was free to open
            // would have shown by then.
            game.Seconds(2);
            Assert.False(game.IsVisible("GemPassPage"));
        }

        // A step that can still start, as one that cannot is let go at the next check.
        game.Player.CurrentTutorial.Value = TutorialAction.FinishWave0;
        dialogs.ShowReward(new ClaimedProduct(Quantity.Spin, 1), doubled: false);
        StaysAway();
        game.AcceptReward();
        StaysAway();

        // The popup opens before the tutorial ends, and below the dialog opens before the popup
        // closes. This leaves no gap without a blocker, and each one is tested alone.
        game.Tap("Settings");
        game.Player.CurrentTutorial.Value = TutorialAction.Done;
        StaysAway();

        dialogs.ShowMessage("Hello");
        CurrentScene.Instance!.CloseCurrentPopup();
        StaysAway();

        game.Tap("Close");
        game.Until(() => game.IsVisible("GemPassPage"), withinSeconds: 2);
    }

    [Fact]
    public void WelcomeBackRewardsComeOldestFirstAndOnceEach()
    {
        // Rewards are stored in groups of three, with the amount in the middle: 500 gold, 2 spins,
        // then 20 gems, collected in that order.
        using var game = TestGame.Start(Save.Empty.WithPreference(PendingKey, "0,500,0,5,2,0,1,20,0"));
        void Collect()
        {
            game.Until(() => Shown is WelcomeBackPopup { State: PopupState.Showing }, withinSeconds: 2);
            var popup = (WelcomeBackPopup)Shown!;
            game.Press("Collect");
            // Collects a second time on the popup that was just pressed; the balances show that
            // this pays nothing more.
            popup.Collect();
            game.Seconds(0.4);
            game.AcceptReward();
        }
        (int, int, int) Held() => (game.Player.Gold.Value, game.Player.Spin.Value, game.Player.Diamond.Value);

        Collect();
        Assert.Equal((500, 0, 0), Held());
        Collect();
        // Restarting with one reward left checks that the two collected ones don't return and the
        // third isn't lost.
        game.Restart();
        Assert.Equal((500, 2, 0), Held());
        Collect();
        game.Restart();
        game.Seconds(2);

        Assert.Equal(((500, 2, 20), null), (Held(), Shown));
    }

    [Fact]
    public void ThePassIsBoughtOnItsPageAndThenPaysOnceADay()
    {
        using var game = TestGame.Start(Save.Empty);
        var offer = Shopping.OfferOf(ShopItemKey.DailyGemSubscription);
        game.Player.Medal.Value = offer.Price.Amount;
        game.Tap("Pass");
        Assert.False(game.IsVisible("Collect") || game.IsVisible("Pass/RedDot"));

        game.Tap("Till/Buy");
        game.AcceptReward();
        // The baseline is taken after the purchase, so only the daily payments count in the sums
        // below.
        var gems = game.Player.Diamond.Value;
        Assert.Equal(
            (0, false, true),
            (game.Player.Medal.Value, game.IsVisible("Till"), game.IsVisible("Pass/RedDot"))
        );

        // The button is fetched before the tap, because its second click comes when the page no
        // longer shows it.
        var take = game.Find("GemPassPage/Collect").Get<Button>();
        game.Tap("Collect");
        take.Click();
        game.AcceptReward();
        Assert.True(game.IsVisible("Collected") && !game.IsVisible("Collect") && !game.IsVisible("Pass/RedDot"));

        game.Restart();
        game.Seconds(2);
        Assert.Equal((gems + DailyGems, null), (game.Player.Diamond.Value, Shown));

        game.Tap("Pass");
        // The page stays open over the change of day and must offer the next payment by itself.
        game.StayUp(days: 1);
        game.Tap("Collect");
        Assert.Equal(gems + 2 * DailyGems, game.Player.Diamond.Value);
    }

    /// <summary>
    /// The day that was left uncollected is lost at midnight. Two days left become one, which pays
    /// once; one becomes none, so the page offers the pass for sale again.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void APressJustAfterMidnightPaysOnlyTheNewDay(int daysLeft, int payments)
    {
        using var game = TestGame.Start(Subscriber(daysLeft));
        game.Seconds(2);

        game.Calendar.Now = game.Calendar.Now.Date.AddDays(1);
        // Pressed without a wait after the clock moves, so the page has had no time to follow the
        // new day.
        game.Press("Collect");
        game.Seconds(6);

        Assert.False(game.IsVisible("Collect"));
        Assert.Equal((payments * DailyGems, payments == 0), (game.Player.Diamond.Value, game.IsVisible("Till")));
    }

    [Fact]
    public void AClosedRewardDialogBringsBackAPassThatIsStillDue()
    {
        using var game = TestGame.Start(Subscriber(daysLeft: 3).WithGems(1000));
        game.Seconds(2);
        // Closes the page without collecting, so the payment is still due when the pack's reward
        // dialog ends.
        game.Tap("Close");

        game.Tap("StarterPackTile");
        game.Tap("Till/Buy");
        game.AcceptReward();

        game.PlaceOf("GemPassPage/Collect");
    }

    [Theory]
    [InlineData(3, "2DAYS-03:04:05")]
    [InlineData(1, "03:04:05")]
    public void ThePageCountsDownToTheEndOfThePass(int daysLeft, string expected)
    {
        using var game = TestGame.Start(Subscriber(daysLeft));
        game.Seconds(2);

        // From 20:55:54 to midnight is 03:04:06, and half a second later the page reads 03:04:05.
        // Today counts as one of the days left, so 3 shows two whole days and 1 shows none.
        game.Calendar.Now = game.Calendar.Now.Date + new TimeSpan(20, 55, 54);
        game.Seconds(0.5);

        Assert.Equal(expected, game.Reading("TimeLeft/Text"));
    }

    /// <summary>
    /// The day is counted from a new TestCalendar, so it fits only a game whose calendar starts on
    /// the same date.
    /// </summary>
    private static Save Subscriber(int daysLeft) =>
        Save.With(player =>
            player.Subscriptions[Pass] = HarloExtensions.GetEpochDate(new TestCalendar().Now) + daysLeft
        );
}
