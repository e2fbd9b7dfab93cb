/*
 * Drives screens, popups and mini screens through a staged game and checks which named objects
 * show and in what order changes run. xUnit builds a new instance for each test, so each gets a
 * game of its own, which Dispose ends. A test presses objects or keys, publishes commands on the
 * event aggregator or calls the ScreenManager, then moves game time on and asserts. A screen
 * change spans several frames, so tests wait until Busy clears or a set time has passed before
 * reading its result.
 */
using QuillFramework.Kernel;

namespace OrbitSiege.Tests;

public sealed class ScreenTests : IDisposable
{
    private readonly TestGame _game = ScreenStage.Start();

    /// <summary>
    /// Looked up at each use, so a test that loads the scene again does not hold on to an earlier
    /// manager. It needs _game to have started.
    /// </summary>
    private static ScreenManager Screens => ScreenManager.Instance!;

    private static IEventAggregator Bus => QuillFrameworkKernel.EventAggregator;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnOrdinaryStartLiftsTheCoverFromTheStartScreen()
    {
        _game.Press("Start");
        Assert.Equal((false, false, true), (_game.IsVisible("Cover"), _game.IsVisible("Map"), _game.IsVisible("Bar")));
    }

    [Fact]
    public void TheTutorialsFirstBattleStartsUncoveredOnThePlayScreen()
    {
        // The tutorial step has to be in place before the scene loads, as the game has already
        // started once without it.
        _game.Player.CurrentTutorial.Value = TutorialAction.FinishWave0;
        SceneSwicher.Instance.LoadSceneWithCondition(SceneEnum.MenuScene);
        _game.Seconds(2);
        // Where keeps only the visible names, so this one comparison proves that Battle shows and
        // that Briefing and Cover do not.
        Assert.Equal(["Battle"], new[] { "Battle", "Briefing", "Cover" }.Where(_game.IsVisible));
    }

    [Fact]
    public void TheBackKeyClosesTheModalPopupAndThenChangesScreenInOrder()
    {
        List<(Type?, ScreenStatus)> steps = [];
        // Subscribed before anything happens, so the list also catches a step that should not have
        // been taken.
        Bus.GetEvent<ScreenTransitionProgressStatus>().Subscribe(step => steps.Add((step.ScreenType, step.Status)));
        Screens.PopupManager.ShowPopup(PopupEnum.BoxOpen);
        _game.PressKey(Key.Escape);
        _game.Seconds(0.5);
        // MissionInfoScreen is already current, as its StartUnload below shows, so asking for it
        // must cause no step at all.
        Bus.Publish(new RequestScreenCommand(typeof(MissionInfoScreen)));
        Assert.False(_game.IsVisible("BoxOpen"));
        Assert.Empty(steps);

        // With the popup gone, the same key now reaches the screen. The pointer stays off for the
        // length of the change and must come back with it.
        _game.PressKey(Key.Escape);
        Assert.False(Run.Pointer.Enabled);
        _game.Until(() => !Screens.Busy.Value);

        // The old screen has to be fully unloaded before the new one starts to load.
        Assert.Equal(
            [
                (typeof(MissionInfoScreen), ScreenStatus.StartUnload),
                (typeof(MissionInfoScreen), ScreenStatus.Unloaded),
                (typeof(WorldMapScreen), ScreenStatus.StartLoad),
                (typeof(WorldMapScreen), ScreenStatus.Loaded),
            ],
            steps
        );
        Assert.Equal(["Map"], new[] { "Map", "Briefing", "Cover", "Bar" }.Where(_game.IsVisible));
        Assert.True(Run.Pointer.Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAnInstantChangeLeavesTheModalPopupOpen(bool instant)
    {
        Screens.PopupManager.ShowPopup(PopupEnum.BoxOpen);
        _game.Seconds(0.5);
        // Published before the play screen is asked for, so the value 3 must still be there once
        // that screen has become current.
        Bus.Publish(new SetPlayScreenHpEvent { Value = 3 });
        Bus.Publish(new RequestScreenCommand(typeof(PlayScreen), instant));
        _game.Until(() => !Screens.Busy.Value);

        // The flag doubles as the expected visibility: true leaves BoxOpen showing, false closes
        // it.
        Assert.Equal(instant, _game.IsVisible("BoxOpen"));
        Assert.Equal(3, Assert.IsType<PlayScreen>(Screens.CurrentScreen).PlaneHp.Value);
    }

    /// <summary>
    /// The popup gets 30 frames in one case and only 2 in the other, and must report a single close
    /// in both. A null tab sends the plain event, which has to land on the Plane tab.
    /// </summary>
    [Theory]
    [InlineData(30, null)]
    [InlineData(2, UpgradeTabEnum.Support)]
    public void AskingForTheHangarClosesTheModalPopupOnceAndOpensTheMenuOnIt(int framesShown, UpgradeTabEnum? tab)
    {
        var closings = 0;
        Screens.PopupManager.ShowPopup(PopupEnum.BoxOpen);
        Screens.PopupManager[PopupEnum.BoxOpen]!.OnClose = () => closings++;
        _game.Frames(framesShown);

        if (tab is null)
            Bus.Publish(new OpenMenuUpgradeEvent());
        else
            Bus.Publish(new OpenMenuUpgradeTabEvent { UpgradeTabEnum = tab.Value });
        _game.Until(() => !Screens.Busy.Value);

        Assert.Equal(["Hangar"], new[] { "Hangar", "Modes", "Briefing", "BoxOpen" }.Where(_game.IsVisible));
        Assert.Equal(
            (1, (int)(tab ?? UpgradeTabEnum.Plane)),
            (closings, PlayerDataController.SessionData.CurrentUpgradeTab.Value)
        );
    }

    [Fact]
    public void OneMiniScreenShowsAtATimeAndShieldsTheSceneUntilItIsClosed()
    {
        string[] offers = ["Offers/FatherPack", "Offers/SuperFatherPack"];
        Assert.DoesNotContain(offers, _game.IsVisible);
        _game.Press("Event");
        Assert.Equal(offers[..1], offers.Where(_game.IsVisible));
        // An open mini screen covers the scene, so the press on Start must fail.
        Assert.Throws<TestFailure>(() => _game.Press("Start"));

        // Shown without closing the first, which has to give way to it by itself.
        Screens.MiniScreenController!.Show(MiniScreenEnum.SuperFatherPack);
        _game.Frame();
        Assert.Equal(offers[1..], offers.Where(_game.IsVisible));

        _game.Press("Close");
        Assert.DoesNotContain(offers, _game.IsVisible);
        // The press is itself the check, since it throws while something still covers the button.
        _game.Press("Start");
    }

    [Fact]
    public void AnEventsButtonIsShowableOnlyWhileItsOwnEventIsActive()
    {
        var button = _game.Find("Event").Get<ButtonShowMiniScreen>();
        var today = HarloExtensions.GetEpochDate();
        // SuperFatherDay goes in first and the button is still not showable at the start of the
        // second pass, so another event does not count. Only after FatherDay is added does it turn
        // true.
        foreach (var key in new[] { EventEnum.SuperFatherDay, EventEnum.FatherDay })
        {
            Assert.False(button.Showable());
            RemoteConfigController.RemoteConfigEvent.Events.Add(
                new()
                {
                    EventEnum = key,
                    StartEpochData = today,
                    ActiveDays = 2,
                }
            );
            _game.Player.EventData.Add(new(key, today));
        }
        Assert.True(button.Showable());

        // The last entry is the FatherDay one; claiming it takes the button away although the
        // event is still running.
        _game.Player.EventData[^1].Claimed = true;
        Assert.False(button.Showable());
    }

    [Fact]
    public void ASceneThatGoesInTheMiddleOfAChangeHandsThePointerBack()
    {
        Screens.TestLoadCategoryScreen();
        // The scene is replaced while the change begun above is still under way. The press at the
        // end would fail if the pointer had stayed off.
        SceneSwicher.Instance.LoadSceneWithCondition(SceneEnum.MenuScene);
        _game.Seconds(2);
        _game.Press("Start");
    }

    [Fact]
    public void AScreensOwnPopupGoesWithItAndCanBeShownAgain()
    {
        var briefing = Screens.StartScreen;
        var hint = briefing.ShowPopup<ScreenStage.Hint>();
        // The popup is still moving in when the screen changes, so the change has to take down a
        // half-shown popup.
        Assert.Equal(PopupState.MovingIn, hint.State);
        Screens.TestLoadCategoryScreen();
        _game.Until(() => !Screens.Busy.Value);
        Assert.False(hint.Object.Active);

        Screens.ShowScreenWithPopup<MissionInfoScreen, ScreenStage.Hint>();
        _game.Until(() => !Screens.Busy.Value);
        Assert.True(_game.IsVisible("Hint"));
        // The screen object fetched before both changes still controls the popup, so returning to
        // the screen reuses it.
        briefing.CloseCurrentPopup();
        _game.Seconds(0.5);
        _game.Press("Start");
    }

    [Fact]
    public void ARequestToLoadBehindAProgressIsRefusedWithoutDisturbingTheNextChange()
    {
        // A progress property turns the request into one that is refused with a logged error. Busy
        // must stay false, or the plain request that follows could not run.
        Bus.Publish(new RequestScreenCommand(typeof(WorldMapScreen)) { LoadingProgressProperty = new() });
        _game.Log.ExpectError("Loading Screen not impliment yet");
        Assert.False(Screens.Busy.Value);

        Bus.Publish(new RequestScreenCommand(typeof(WorldMapScreen)));
        _game.Until(() => !Screens.Busy.Value);
        Assert.Equal(["Map"], new[] { "Map", "Briefing" }.Where(_game.IsVisible));
    }

    [Fact]
    public void TheLoadingScreenRunsEachActionWhenItsShareOfTheBarIsFull()
    {
        List<string> shown = [];
        // The shares 0.49, 0 and 0.51 fill the whole bar. Two readings are expected from the three
        // entries: 50% or 51% first, then exactly 100%.
        Screens.LoadingAssets([new(0.49f, Note), new(0, Note), new(0.51f, Note)]);
        _game.Until(() => !_game.IsVisible("Loading"));

        Assert.Equal(2, shown.Count);
        Assert.Matches("^5[01]%$", shown[0]);
        Assert.Equal("100%", shown[1]);

        // Reads the label at the moment of the call, so the list holds what the bar displayed when
        // the action ran.
        void Note() => shown.Add(_game.Find("Percent").Get<Label>().Text);
    }
}
