/*
 * Takes remote configuration from a server's answer or a local file through to the live balance,
 * the preferences and the replaced databases. The usual path starts a game with its request
 * unanswered, scripts one answer on the loopback server, waits for the fetch to end and then reads
 * the static RemoteConfigController and DatabaseLoader. A restart with no further answer separates
 * what was kept from what was merely fetched. Failures are checked from both sides: the log must
 * name the complaint, and the settings that were good must stand.
 */
namespace OrbitSiege.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no request or answer left by
    /// one case can reach another.
    /// </summary>
    private readonly LoopbackServer _server = new();

    /// <summary>
    /// A property rather than a field, so that each read goes to the controller's current settings
    /// and not to an object captured before a fetch.
    /// </summary>
    private static RemoteConfigSettings Balance => RemoteConfigController.RemoteGameSettings;

    public void Dispose() => _server.Dispose();

    [Fact]
    public void AServerChangesTheBalanceAndTheProfileAndTheNextRunStartsWithThem()
    {
        using var content = new ContentCopy();
        // Profile 2 gets a copy of the default settings with one number changed, so a speed of 12
        // later on shows that this profile's document is in use.
        var play = ContentCopy.Asset("GamePlaySettings", profile: 2);
        content.Write(play, content.Read(ContentCopy.Asset("GamePlaySettings")));
        content.Set(play, "PlaneMoveSpeed", "12");
        content.Write("quill_game_module/Profile2/level_replace_collection", """{"Levels":[{"ReplacedStageId":4}]}""");
        using var game = RemoteGame.Start(_server, content.Configure);
        // Guards the test itself: without it, a default speed of 12 would let the later check pass
        // with no change of profile.
        Assert.NotEqual(12, DatabaseLoader.GamePlaySettings.PlaneMoveSpeed);

        // Numbers arrive both bare and quoted, next to booleans and a null. The test profile 2 has
        // to win over the ordinary profile 1. In "1,2,3,4,5.5" the fifth entry is the one read for
        // SwitchPlane, and "1:0.25" sets index 1 to 0.25.
        _server.Answer(
            """
            {
              "ab_profile": 1, "test_ab_profile": "2", "user_group": 3, "test_user_group": "", "turn_off_shield": true,
              "enemy_start_hp": 777, "global_damage_scale": 1.5, "effect_timers": "1,2,3,4,5.5", "other_scales": null,
              "plane_override_fire_rate": "1:0.25", "display_home_ads": false, "tarvo_rewarded_ratio": 40
            }
            """
        );
        game.AwaitFetch();
        AssertApplied();
        var mirrored = AnalyticsController.Mirrored;
        // The answer names neither display_video_ads nor a notification title, so true and "Orbit
        // Siege" show that defaults are mirrored along with the fetched values.
        Assert.Equal(
            (false, true, 40, "Orbit Siege"),
            (
                mirrored.display_home_ads_value,
                mirrored.display_video_ads_value,
                mirrored.tarvo_rewarded_ratio_value,
                mirrored.notify_day_title_value
            )
        );
        Assert.False(_server.HasRequest, "The two fetches of a start share one request.");
        Assert.Matches(
            """^user_group value="\d+\.\d+\.\d+_3"$""",
            game.ReportedEvents.Last(line => line.StartsWith("user_group"))
        );

        // The server has no second answer to give, so the same checks can now pass only on what
        // the earlier run kept.
        game.Restart();
        AssertApplied();

        // Zero has to count as a real override that beats the kept profile 2, not as the absence
        // of one.
        RemoteConfigController.OverridleProfile = 0;
        Assert.Equal(0, RemoteConfigController.ABTestingProfile());

        static void AssertApplied()
        {
            Assert.Equal(
                (2, 12),
                (RemoteConfigController.ABTestingProfile(), DatabaseLoader.GamePlaySettings.PlaneMoveSpeed)
            );
            Assert.Equal(4, Assert.Single(RemoteConfigController.LevelReplaceCollection!.Levels).ReplacedStageId);
            Assert.Equal(
                (777, 1.5f, true),
                (Balance.enemy_start_hp, Balance.global_damage_scale, Balance.turn_off_shield)
            );
            Assert.Equal(5.5f, RemoteConfigController.GetValue(EffectTimerType.SwitchPlane));
            Assert.Equal(0.25f, Balance.plane_override_fire_rate[1]);
            // Switches are kept as the words "true" and "false" but ratios as integers, so each
            // must be read back with the matching getter. The video switch is stored although the
            // answer left it out.
            Assert.Equal("false", Run.Preferences.GetString("display_home_ads"));
            Assert.Equal("true", Run.Preferences.GetString("display_video_ads"));
            Assert.Equal(40, Run.Preferences.GetInt("tarvo_rewarded_ratio"));
        }
    }

    [Fact]
    public void AFileServesDocumentsUntilTheSettingsStopNamingIt()
    {
        using var game = new TestGame();
        // One document is nested as JSON and the other is a string that holds escaped JSON; both
        // forms have to be read.
        File.WriteAllText(
            game.DataFolder["values.json"],
            """
            {
              "game_play_settings": {"PlaneMoveSpeed": 33, "ItemDropGroups": [{"Amount": 5}], "ItemDropWeights": [{"Weight": 1}]},
              "shop_items": "{\"ShopItems\":[{\"Description\":\"Remote\",\"Products\":[{\"Amount\":1}]}]}"
            }
            """
        );
        game.Deploy(new() { RemoteConfig = "values.json" });
        game.Launch().AwaitFetch();

        Assert.Equal(33, DatabaseLoader.GamePlaySettings.PlaneMoveSpeed);
        // The file says nothing of wave matrices, so finding some shows that a partial document
        // does not blank the members it leaves out.
        Assert.NotEmpty(DatabaseLoader.GamePlaySettings.WaveMatrices);
        Assert.Equal("Remote", DatabaseLoader.ShopDatabase.GetItem(new ShopPrice().KeyItem)?.Description);

        // Settings that name no source drop the kept document at the next start, whereas a source
        // that is merely silent leaves it in force.
        game.Restart(() => game.Deploy(new()));
        Assert.Null(RemoteConfigController.RemoteGamePlaySetting);
    }

    /// <summary>
    /// The first case carries a valid body under status 500, which must not be applied. An array is
    /// valid JSON but not an object, and the last case escapes half a surrogate pair, which is
    /// well-formed to look at but cannot become a string.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 500 Oops\r\nContent-Length: 20\r\n\r\n{\"enemy_start_hp\":1}", "cannot read from")]
    [InlineData("this is no protocol\r\n\r\n", "cannot read from")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 6\r\n\r\n<html>", "not a JSON object")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 3\r\n\r\n[1]", "not a JSON object")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 14\r\n\r\n{\"a\":\"\\ud800\"}", "not a JSON object")]
    public void AFailedFetchIsLoggedAndTheKeptValuesStay(string response, string complaint)
    {
        using var game = RemoteGame.Keeping("""{"enemy_start_hp":777}""", _server);
        var completions = 0;
        // Subscribed before the response is sent, so the completion cannot be missed. A failed
        // fetch still has to publish exactly one, or whoever waits for it would wait on.
        PlayerDataController.EventAggregator.GetEvent<RemoteConfigFetchCompleted>().Subscribe(_ => completions++);

        _server.Send(response);
        game.AwaitFetch();
        Assert.Equal((1, 1), (completions, game.Log.ExpectError(complaint)));

        // Reads the store again, which shows that the failure did not overwrite the kept 777
        // either.
        game.Restart();
        Assert.Equal(777, Balance.enemy_start_hp);
    }

    [Fact]
    public void AServerThatHangsHoldsUpNeitherTheIntroNorTheExit()
    {
        // The intro's length in frames with no server configured is the yardstick; the hanging
        // server must give the same count.
        long framesOffline;
        using (TestGame.Start())
            framesOffline = Run.Clock.Frame;

        // With no timeout the fetcher can't end the requests by itself, so reaching the menu shows
        // that the intro doesn't wait for them. It is placed ahead of the services already in the
        // options.
        var endless = new WebFetcher { Timeout = Timeout.InfiniteTimeSpan };
        using var game = new TestGame(options => options with { Services = [endless, .. options.Services] });
        Save.Empty.WriteTo(game.DataFolder.Path);
        game.Deploy(new() { RemoteConfig = _server.Address, TimeScriptURL = _server.Address });
        game.Launch();

        Assert.Equal((SceneEnum.MenuScene, framesOffline), (game.Scene, Run.Clock.Frame));
        // Once a request is known to be open, the method ends and disposes the game; a disposal
        // that waited for the answer would hang here.
        game.Await(() => _server.HasRequest);
    }

    [Fact]
    public async Task ARequestIsBoundedInTimeAndInSize()
    {
        // A space is one byte, so this body exceeds the limit by exactly one.
        var flooded = new WebFetcher().Get(_server.Address);
        _server.Answer(new string(' ', WebFetcher.MaxBytes + 1));
        await Assert.ThrowsAsync<InvalidDataException>(() => flooded);

        // Nothing answers this second request, so the 50 milliseconds run out, and callers are to
        // see a TimeoutException rather than a cancellation.
        var hasty = new WebFetcher { Timeout = TimeSpan.FromMilliseconds(50) };
        await Assert.ThrowsAsync<TimeoutException>(() => hasty.Get(_server.Address));
    }

    [Fact]
    public void EachBadValueIsLoggedAndLeavesOnlyItsOwnSetting()
    {
        // Each entry fails in its own way: a fraction for a whole number, a decimal comma, NaN, a
        // list of four timers where five are read, 1e99 beyond the range of a float, index 1 given
        // twice, a pair without its colon, a null item, a reward group without products.
        var values = new Dictionary<string, string>
        {
            ["ab_profile"] = "B",
            ["interstitial_ads"] = "perhaps",
            ["enemy_hp_add_unit"] = "1.5",
            ["global_damage_scale"] = "1,5",
            ["endless_hp_scale"] = "NaN",
            ["hp_mode_add_levels"] = "5,10",
            ["challenge_mode_add_level"] = "1,x,3",
            ["other_scales"] = "1,1e99,1",
            ["effect_timers"] = "1,2,3,4",
            ["plane_override_base_power"] = "1:2,1:3",
            ["plane_override_unit_price"] = "1",
            ["shop_items"] = """{"ShopItems":[null]}""",
            ["game_play_settings"] = "{}",
            ["remote_reward_database"] = """{"WelcombackReward":[{"Take":1,"RewardGroups":[{}]}]}""",
            ["level_replace_collection"] = "not JSON",
            ["primary_rewarded_ratio"] = "most",
        };
        using var game = RemoteGame.Start(_server);
        // Cloned before the answer arrives and given the one good value, so comparing the whole as
        // JSON exposes any bad value that leaked into another setting.
        var expected = Balance.Clone();
        expected.plane_override_bullet_speed[2] = 1.25f;

        // The good entry is appended to a copy, which leaves values holding just the keys that
        // must be complained about.
        _server.Answer(Json.Write(values.Append(new("plane_override_bullet_speed", "2:1.25")).ToDictionary()));
        game.AwaitFetch();

        Assert.All(values.Keys, key => Assert.Equal(1, game.Log.ExpectError($"value of {key} ")));
        Assert.Equal(Json.Write(expected), Json.Write(Balance));
        Assert.Equal(0, RemoteConfigController.ABTestingProfile());
        Assert.Null(RemoteConfigController.RemoteShopItemCollection);
        Assert.Null(RemoteConfigController.RemoteGamePlaySetting);
        Assert.Null(RemoteConfigController.RemoteRewardDatabase);
    }

    [Fact]
    public void ABadDocumentDropsTheOneKeptSoThatTheContentsOwnServesAgain()
    {
        using var content = new ContentCopy();
        content.Write("quill_game_module/Profile0/level_replace_collection", """{"Levels":[{"ReplacedStageId":4}]}""");
        var kept = new Dictionary<string, string>
        {
            ["shop_items"] = """{"ShopItems":[{"Description":"Remote","Products":[{"Amount":1}]}]}""",
            ["game_play_settings"] =
                """{"PlaneMoveSpeed":33,"ItemDropGroups":[{"Amount":5}],"ItemDropWeights":[{"Weight":1}]}""",
            ["remote_reward_database"] = """{"WelcombackReward":[]}""",
            ["level_replace_collection"] = """{"Levels":[{"ReplacedStageId":7}]}""",
        };
        using var game = RemoteGame.Start(_server, content.Configure);
        _server.Answer(Json.Write(kept));
        game.AwaitFetch();
        // After the restart the documents in force are the kept ones, so the nulls below show that
        // a bad answer removes them from there too.
        game.Restart();
        Assert.NotNull(RemoteConfigController.RemoteShopItemCollection);
        Assert.NotNull(RemoteConfigController.RemoteGamePlaySetting);
        Assert.NotNull(RemoteConfigController.RemoteRewardDatabase);

        _server.Answer(Json.Write(kept.Keys.ToDictionary(key => key, _ => "not JSON")));
        game.AwaitFetch();

        Assert.All(kept.Keys, key => Assert.Equal(1, game.Log.ExpectError($"value of {key} ")));
        Assert.Null(RemoteConfigController.RemoteShopItemCollection);
        Assert.Null(RemoteConfigController.RemoteGamePlaySetting);
        Assert.Null(RemoteConfigController.RemoteRewardDatabase);
        // Stage 4 is the content's own replacement for profile 0; a 7 would mean that the kept
        // remote list had survived.
        Assert.Equal(4, Assert.Single(RemoteConfigController.LevelReplaceCollection!.Levels).ReplacedStageId);
        Assert.NotEqual("Remote", DatabaseLoader.ShopDatabase.GetItem(new ShopPrice().KeyItem)?.Description);
    }

    /// <summary>
    /// A negative price would pay the buyer and a negative reward would take from the player, so
    /// such documents are refused although they are valid JSON.
    /// </summary>
    [Theory]
    [InlineData("shop_items", """{"ShopItems":[{"Price":{"Amount":-5},"Products":[{"Amount":1}]}]}""")]
    [InlineData("shop_items", """{"ShopItems":[{"Price":{"Quantity":"FREE"},"Products":[{"Amount":1}]}]}""")]
    [InlineData("shop_items", """{"ShopItems":[{"Price":{"StockType":"Custom"},"Products":[{"Amount":1}]}]}""")]
    [InlineData("shop_items", """{"ShopItems":[{"Products":[{"Quantity":"GoldBox","Amount":1}]}]}""")]
    [InlineData("remote_reward_database", """{"WelcombackReward":[{"Take":1}]}""")]
    [InlineData("remote_reward_database", """{"WelcombackReward":[{"RewardGroups":[{"Products":[{"Amount":-1}]}]}]}""")]
    [InlineData("plane_override_unit_price", "0:-500")]
    public void APriceOrARewardThatWouldCheatEitherSideIsPassedOver(string key, string value)
    {
        using var game = RemoteGame.Start(_server);

        _server.Answer(Json.Write(new Dictionary<string, string> { [key] = value }));
        game.AwaitFetch();

        game.Log.ExpectError($"value of {key} was passed over");
    }

    [Fact]
    public void DamagedSettingsAreReportedAndLeftForThePlayerToMend()
    {
        // The address lacks its closing quote, so the text cannot be parsed at all.
        const string damaged = """{ "RemoteConfig": "http://example.invalid/ }""";
        using var game = new TestGame();
        File.WriteAllText(game.DataFolder["settings.json"], damaged);

        game.Launch();

        Assert.Equal(1, game.Log.ExpectError("settings.json cannot be loaded"));
        Assert.Equal(new DeploymentSettings(), DeploymentSettings.Current);
        // Compared byte for byte in effect: the defaults must not be written over the player's
        // text, or the setting to be corrected would be lost.
        Assert.Equal(damaged, File.ReadAllText(game.DataFolder["settings.json"]));
    }
}
