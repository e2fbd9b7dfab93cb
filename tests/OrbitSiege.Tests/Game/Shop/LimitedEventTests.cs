/*
 * Follows limited events from their announcement to the claimed reward. An event has two halves:
 * the remote entry with its start and length, and the player's entry with the purchases counted
 * and the claim. Announce adds the first, Begin adds both, and Meet fills one condition; the last
 * two also publish the message that tells spawned views to look again. ViewOf builds the view
 * whose progress, ready mark and Take button are checked. The remote list has to be filled again
 * after a restart, while the player's half comes back from the save.
 */
namespace OrbitSiege.Tests;

/// <summary>No event is ever delivered, so these fill the remote list and the save by hand.</summary>
public sealed class LimitedEventTests : IDisposable
{
    /// <summary>
    /// Serves both as the announced length and as the bound in the tests: with 7, the event still
    /// pays six days on and has ended after seven.
    /// </summary>
    private const int Days = 7;

    private readonly TestGame _game = TestGame.Start(Save.Empty);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheRewardIsPaidOnceAndOnlyWhenEveryConditionIsMet()
    {
        var entry = Begin(EventEnum.FatherDay);
        var rewards = entry.GetDesctiptor()!.Rewards;
        var view = ViewOf(EventEnum.FatherDay, out var ready);
        // Tied to the item of the second condition, so it stays up after the first is met and goes
        // once its own is.
        var offer = _game.Spawn(
            new EnableWhenEventActive { EventEnum = entry.EventEnum, ShopItemKey = entry.ShopKeyPriceStocks[1].Key }
        );

        Meet(entry, condition: 0);
        // One condition of two is met, so this click must neither pay nor claim.
        view.BtnTake.Click();
        Assert.Equal((1, false, true), (view.ConditionProgress.Value, ready.Active, offer.Active));
        Assert.All(_game.Holdings(rewards), held => Assert.Equal(0, held));

        Meet(entry, condition: 1);
        Assert.Equal((2, true, false), (view.ConditionProgress.Value, ready.Active, offer.Active));
        view.BtnTake.Click();
        // The second click comes after the claim and must add nothing, which the amounts at the
        // end of the test confirm.
        view.BtnTake.Click();
        Assert.Equal((true, false, false), (view.Finish.Value, ready.Active, view.BtnTake.Object.Active));

        _game.Restart();
        // Announced with the same start date, so it is the same run of the event and the claim in
        // the save still holds.
        Announce(EventEnum.FatherDay);
        ViewOf(EventEnum.FatherDay, out _).BtnTake.Click();
        Assert.Equal(rewards.Select(reward => reward.Amount), _game.Holdings(rewards));
    }

    [Fact]
    public void PurchasesInTheShopCountTowardsAnAnnouncedEventUntilItRunsAgain()
    {
        _game.Player.Diamond.Value = 1_000;
        Announce(EventEnum.FatherDay);
        // Here the game itself has to create the player's entry when the fetch completes; the test
        // adds none by hand.
        PlayerDataController.EventAggregator.Publish(new RemoteConfigFetchCompleted());
        var view = ViewOf(EventEnum.FatherDay, out var ready);

        _game.OpenShop("Gold");
        // Two purchases of gold meet the first condition and one daily pack the second, which
        // gives the stocks 2 and 1 read below.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            _game.Tap("Gold1/Till/Buy");
            _game.AcceptReward();
        }
        _game.Tap("Tabs/Packs");
        _game.Tap("DailyPack/Till/Buy");
        _game.AcceptReward();
        Assert.Equal((2, true), (view.ConditionProgress.Value, ready.Active));

        _game.Restart();
        Announce(EventEnum.FatherDay);
        PlayerDataController.EventAggregator.Publish(new RemoteConfigFetchCompleted());
        Assert.Equal(
            [2, 1],
            EventPlayerData.Of(EventEnum.FatherDay)!.ShopKeyPriceStocks.Select(stock => stock.Quantity)
        );

        // Another start date marks another run, so the counts return to zero. The old entry gives
        // way to the new one, and a single entry remains.
        RemoteConfigController.RemoteConfigEvent.Events[0].StartEpochData -= 1;
        PlayerDataController.EventAggregator.Publish(new RemoteConfigFetchCompleted());
        Assert.Equal(
            [0, 0],
            EventPlayerData.Of(EventEnum.FatherDay)!.ShopKeyPriceStocks.Select(stock => stock.Quantity)
        );
        Assert.Single(_game.Player.EventData);
    }

    [Theory]
    [InlineData(Days - 1, true)]
    [InlineData(Days, false)]
    public void AViewLeftOpenPaysUntilTheEventEnds(int daysLater, bool pays)
    {
        var entry = Begin(EventEnum.FatherDay);
        Meet(entry, condition: 0);
        Meet(entry, condition: 1);
        var view = ViewOf(EventEnum.FatherDay, out var ready);

        _game.StayUp(daysLater);
        // Lets the game run on at the new date, so that the open view can notice whether the event
        // has ended.
        _game.Seconds(1);

        Assert.Equal((pays, !pays), (ready.Active, view.CountDownScript.Text.Text == "This event ended!"));
        view.BtnTake.Click();
        Assert.Equal(pays, entry.Claimed);
    }

    [Fact]
    public void WithoutAnEntryAnEventShowsNothing()
    {
        // Nothing is published after the announcement, so the player has no entry, and the views
        // must cope with finding none.
        Announce(EventEnum.FatherDay);

        var view = ViewOf(EventEnum.FatherDay, out var ready);
        var offer = _game.Spawn(new EnableWhenEventActive { EventEnum = view.Key, ShopItemKey = ShopItemKey.Gold1 });

        Assert.False(view.BtnTake.Object.Active || ready.Active || offer.Active);
    }

    [Fact]
    public void TheIconsOfTheActiveEventsTakeTurnsUntilOneIsLeft()
    {
        var (first, _) = (Begin(EventEnum.FatherDay), Begin(EventEnum.SuperFatherDay));
        SceneObject[] icons = [new("Plain"), new("None"), new("Super")];
        EventEnum[] events = [EventEnum.FatherDay, EventEnum.NONE, EventEnum.SuperFatherDay];
        _game.Spawn(
            new Nodes(icons),
            new ToggleGroupEnableEvent
            {
                EventEnums = events,
                Targets = icons,
                TimeShow = 1,
            }
        );
        (string, float) ShownAfter(double seconds)
        {
            _game.Seconds(seconds);
            var icon = icons.Single(icon => icon.Active);
            // Rounded to the nearest half, so that a size in mid-change can be compared exactly:
            // 0.6 gives 1.2, then 1, then 0.5.
            return (icon.Name, MathF.Round(icon.LocalScale.X * 2) / 2);
        }

        // The samples fall at 0.5, 1.25, 1.75, 2.5 and 4.5 seconds: Plain at full size, Plain
        // shrinking, Super growing, Super at full size, then Plain again. The icon for NONE gets
        // no turn.
        Assert.Equal(
            [("Plain", 1), ("Plain", 0.5f), ("Super", 0.5f), ("Super", 1), ("Plain", 1)],
            [ShownAfter(0.5), ShownAfter(0.75), ShownAfter(0.5), ShownAfter(0.75), ShownAfter(2)]
        );
        // A claimed event leaves the rotation at once, as the sample after zero seconds shows, and
        // the icon left over no longer changes size.
        first.Claimed = true;
        KernelRoot.Instance.Publish(new EventStockChangedEvent());
        Assert.All([0, 1, 1, 1], seconds => Assert.Equal(("Super", 1), ShownAfter(seconds)));
    }

    [Fact]
    public void ADisplayShowsTheFirstEntriesThatHaveSomethingToShow()
    {
        Begin(EventEnum.SuperFatherDay);
        EventEnum[] events = [EventEnum.FatherDay, .. Enumerable.Repeat(EventEnum.SuperFatherDay, 3)];
        var entries = Array.ConvertAll(events, key => new ButtonShowMiniScreen { Screen = default, EventEnum = key });
        _game.Spawn(
            new Nodes(entries.Select(entry => new SceneObject("Entry", new Button(), entry))),
            new StupidEventDisplay { Showables = entries }
        );
        // The first event is not running, so its entry is passed over. Of the three that could
        // show, just two do, which leaves the last one hidden.
        Assert.Equal([false, true, true, false], entries.Select(entry => entry.Object.Active));

        // Begin publishes its message, so the display chooses again: the first entry now takes a
        // place and the third loses its own.
        Begin(EventEnum.FatherDay);

        Assert.Equal([true, true, false, false], entries.Select(entry => entry.Object.Active));
    }

    private static void Announce(EventEnum key) =>
        RemoteConfigController.RemoteConfigEvent.Events.Add(
            new()
            {
                EventEnum = key,
                StartEpochData = HarloExtensions.GetEpochDate(),
                ActiveDays = Days,
            }
        );

    private static void Meet(EventPlayerData entry, int condition)
    {
        // Sets the stock to exactly the quantity required, so it also tests that reaching the
        // bound is enough.
        entry.ShopKeyPriceStocks[condition].Quantity = entry
            .GetDesctiptor()!
            .ShopKeyPriceConditions[condition]
            .Quantity;
        KernelRoot.Instance.Publish(new EventStockChangedEvent());
    }

    private EventPlayerData Begin(EventEnum key)
    {
        Announce(key);
        // Carries the same start date as the announcement, which ties the entry to this run of the
        // event.
        _game.Player.EventData.Add(new(key, HarloExtensions.GetEpochDate()));
        KernelRoot.Instance.Publish(new RemoteConfigEventLoaded());
        return _game.Player.EventData[^1];
    }

    private BaseEvent ViewOf(EventEnum key, out SceneObject ready)
    {
        // One row for each of the event's two conditions.
        ShopPriceKeyProgressView[] rows = [new(), new()];
        return _game
            .Spawn(
                new Nodes(rows.Select(row => new SceneObject("Row", row))),
                ready = new("Ready", new ToggleBindingSetActive().As(out var isReady)),
                new SceneObject("Take", new Button().As(out var take)),
                new SceneObject("Clock", new Label(Scenes.TextStyles.Body), new CountDownScript().As(out var clock)),
                new FatherDayEventView
                {
                    Key = key,
                    ConditionView = rows,
                    ReadyToTakes = [isReady],
                    BtnTake = take,
                    CountDownScript = clock,
                }
            )
            .Get<BaseEvent>();
    }
}
