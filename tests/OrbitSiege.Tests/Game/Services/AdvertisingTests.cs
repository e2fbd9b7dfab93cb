/*
 * Checks the card that is shown in place of a video or interstitial, the rules for when an
 * interstitial may come, and the adapter that loads advertisements from a network. The card tests
 * follow the clock, the input and the payment callback while it covers the game. The interstitial
 * tests act out returns to the window through ReturnShowsCard and compare the reported events. The
 * adapter test uses a scripted network whose reports it sends itself.
 */
namespace OrbitSiege.Tests;

public sealed class AdvertisingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void TheCardCoversAndStopsTheGameAndLeavesItsTimeScale(float timeScale)
    {
        using var game = TestGame.Start();
        game.Seconds(2);
        // Set before the card shows, so that closing it must bring back this very value: 0 for a
        // game that already stood still, 0.5 for a slowed one.
        Run.Clock.TimeScale = timeScale;
        var (time, paid) = (Run.Clock.Time, 0);

        AdsManager.Instance.ShowVideoAds(() => paid++);
        // The key must not reach the game below the card, and a point near the corner must hit the
        // card, so it takes both kinds of input.
        game.Send(new InputEvent.KeyPressed(Key.Escape));
        Assert.False(Run.Input.WasPressed(Key.Escape));
        Assert.Equal("TipCard", Run.Pointer.ObjectAt(new(5, 5))?.Name);
        // Collect has to appear between 4.8 and 5.1 seconds. Up to then the game's clock stands
        // still and nothing has been paid.
        game.Seconds(4.8);
        Assert.False(game.IsVisible("Collect"));
        game.Seconds(0.3);
        Assert.Equal((time, 0), (Run.Clock.Time, paid));

        game.Press("Collect");
        // Pausing and resuming after the card has closed must not pay a second time, touch the
        // time scale or bring the card back.
        Run.Application.IsPaused = true;
        Run.Application.IsPaused = false;
        Assert.Equal((1, timeScale, false), (paid, Run.Clock.TimeScale, game.IsVisible("TipCard")));
    }

    [Fact]
    public void EachShowingBringsAnotherTipAlsoAfterARestart()
    {
        using var game = TestGame.Start();
        // Two tips before the restart and one after it must all differ, so the place in the
        // sequence has to outlast the running game.
        string[] first = [ReadTip(), ReadTip()];
        game.Restart();

        Assert.Distinct([.. first, ReadTip()]);

        string ReadTip()
        {
            AdsManager.Instance.ShowVideoAds(() => { });
            var title = game.Find("Tip/Panel/Title").Get<Label>().Text;
            game.Press("TipCard/Close");
            return title;
        }
    }

    [Fact]
    public void InterstitialsComeAtTheStartAndOnALaterReturnToTheWindow()
    {
        using var server = new LoopbackServer();
        using var game = RemoteGame.Keeping("""{"interstitial_ads":true}""", server);
        game.Seconds(6);
        game.Press("Continue");
        // Longer than the 31 seconds that must lie between advertisements, so the missing card on
        // the first return cannot be put down to the waiting time.
        game.Seconds(40);

        Assert.False(ReturnShowsCard(game), "The first return after an advertisement brings none.");
        Assert.True(ReturnShowsCard(game));
        game.Press("TipCard/Close");
        game.Seconds(30);
        Assert.False(ReturnShowsCard(game), "Under 31 seconds have passed.");
        // By the calendar far more than 31 seconds have now passed, and yet the return that finds
        // a new day must show no card.
        game.Calendar.Now += TimeSpan.FromDays(1);
        Assert.False(ReturnShowsCard(game), "A new day has begun.");

        // Everything before the first show line is dropped, as are the loading and user group
        // lines. Two whole sequences remain, one for the start and one for the single return that
        // showed a card; the refused returns report nothing.
        Assert.Equal(
            """
            show_interstitial placement_name="start_game"
            af_ad_view af_adrev_ad_type=""
            interstitial event="opened"
            interstitial event="closed"
            show_interstitial placement_name="on_focus"
            af_ad_view af_adrev_ad_type=""
            interstitial event="opened"
            interstitial event="closed"
            """,
            string.Join(
                '\n',
                game.ReportedEvents.SkipWhile(line => !line.StartsWith("show_"))
                    .Where(line => !line.Contains("loaded") && !line.StartsWith("user_group"))
            )
        );
        // Interstitials do not count towards the achievement for watched advertisements.
        Assert.Equal(0, game.Player.AchievementData[QuestEnum.WatchAds]);
    }

    [Fact]
    public void NoInterstitialComesUnlessTheRemoteConfigurationAllowsIt()
    {
        using var game = TestGame.Start();
        game.Seconds(2);

        Assert.False(ReturnShowsCard(game));
    }

    [Fact]
    public void TheFirstAdapterRetriesFailedLoadsAndPassesOnWhatItsNetworkReports()
    {
        // Records each advertisement that the adapter creates, and lets the test report events and
        // payments in the network's name.
        var network = new ScriptedNetwork();
        using var game = new TestGame(network.AddTo);
        game.Deploy(new() { InterstitialId = "between", VideoId = "video" });
        game.Launch().Until(() => network.Created.Count == 2);
        Assert.Equal(
            [(AdsType.Interstitial, "between"), (AdsType.Video, "video")],
            network.Created.Select(ad => (ad.Type, ad.UnitId))
        );

        network.Created[0].Reporter.OnNext(AdsCallBackEnum.AdLeavingApplication);
        // The amount is too large for 32 bits, so it also shows that the value is carried through
        // whole.
        network.Created[1].Payer.OnNext(new(5_000_000_000, "EUR", AdValuePrecision.Precise));
        network.Created.ForEach(ad => ad.Reporter.OnNext(AdsCallBackEnum.FailedToload));
        // The retry comes ten seconds after the failure: at 9.9 seconds there are still two
        // advertisements, at 10.1 there are four.
        game.Seconds(9.9);
        Assert.Equal(2, network.Created.Count);
        game.Seconds(0.2);

        // The two that failed are disposed of, and their two replacements are live.
        Assert.Equal([true, true, false, false], network.Created.Select(ad => ad.IsDisposed));
        Assert.Equal(
            [
                "af_ad_click af_adrev_ad_type=\"\"",
                "paid_ad_impression valuemicros=5000000000 currency=\"EUR\" precision=\"Precise\"",
            ],
            game.ReportedEvents.TakeLast(2)
        );
    }

    /// <summary>
    /// Takes the focus away and gives it back, then runs a frame so that a card can appear. Each
    /// call is a real return to the window and counts for the rules on later ones, so the order of
    /// calls in a test matters.
    /// </summary>
    private static bool ReturnShowsCard(TestGame game)
    {
        Run.Application.HasFocus = false;
        Run.Application.HasFocus = true;
        game.Frame();
        return game.IsVisible("TipCard");
    }
}
