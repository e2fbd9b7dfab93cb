/*
 * Checks what is reported to analytics, as lines in the journal file and as the readable form in
 * ReportedEvents. One test fixes the exact format, one the events of a first and a later start,
 * and one the events of a battle in each play mode. The tests that need no scenes use a TestRun
 * and call the logging methods directly after filling in the session data.
 */
namespace OrbitSiege.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void TheJournalHoldsOneLineAnEventWithTypedParametersInOrder()
    {
        using var run = new TestRun();
        // The time is part of the compared line, so it has to be fixed first.
        run.Calendar.Now = new DateTime(2031, 3, 4, 5, 6, 7);

        // The line break and the quotes in the name must be escaped, or the event would not stay
        // on one line. Parameters keep their type and order: 1.5 and 3 stand bare, and the text is
        // quoted.
        AnalyticsController.LogEvent("odd\n\"name\"", new("minutes", 1.5f), new("count", 3), new("who", "ann"));
        AnalyticsController.EventLevelUp("drone_1", 2);
        AnalyticsController.EventSpendVirtualCurrency("Plane_3", 500, "gold");

        Assert.Equal(
            """{"time":"2031-03-04T05:06:07","kind":"analytics","name":"odd\n\"name\"","parameters":{"minutes":1.5,"count":3,"who":"ann"}}""",
            File.ReadLines(Run.Files.PathOf("events.jsonl")).First()
        );
        Assert.Equal(
            [
                "level_up character=\"drone_1\" level=2",
                "spend_currency item_name=\"Plane_3\" value=500 currency_name=\"gold\"",
            ],
            run.ReportedEvents.Skip(1)
        );
    }

    [Fact]
    public void OnlyTheFirstStartReportsAFirstOpening()
    {
        using var game = TestGame.Start();
        game.Restart();

        // Events with parameters contain a space and are filtered out. In what is left, the second
        // start differs from the first only by the missing my_first_open.
        Assert.Equal(
            ["app_loading", "my_first_open", "app_activated", "app_loading", "app_activated"],
            game.ReportedEvents.Where(line => !line.Contains(' '))
        );
    }

    [Theory]
    [InlineData(
        PlayMode.Campaign,
        """
            game_scene_level_7
            game_scene_level play_mode="Campaign" level_mode_HARD="7" level="7" level_name="7"
            current_plane_use plane=0 support1=-1 support2=-1
            game_scene_win play_mode="Campaign" level_mode_HARD="7" level_duration=1.5
            player_destroyed_in_campaign stage="HARD_7" wave="HARD_7_3"
            game_scene_lose play_mode="Campaign" level_mode_HARD="7" level_duration=1.5
            player_quit_in_campaign stage="HARD_7" wave="HARD_7_3"
            """
    )]
    [InlineData(
        PlayMode.Endless,
        """
            game_scene_level play_mode="Endless"
            game_scene_win play_mode="Endless" level_duration=1.5
            game_scene_lose play_mode="Endless" wave="3" level_duration=1.5
            """
    )]
    [InlineData(
        PlayMode.Challenge,
        """
            game_scene_level play_mode="Challenge" challenge="2"
            game_scene_win play_mode="Challenge" challenge="2" level_duration=1.5
            game_scene_lose play_mode="Challenge" challenge="2" level_duration=1.5
            """
    )]
    [InlineData(PlayMode.Boss, "")]
    public void ABattleReportsWhatItsModeCallsFor(PlayMode mode, string expected)
    {
        using var run = new TestRun();
        // The logging methods are given at most a start time. Mode, stage, challenge, difficulty
        // and wave reach them through this shared session data, which must be filled in before the
        // first call.
        var session = PlayerDataController.SessionData;
        (session.PlayMode.Value, session.CurrentStage.Value, session.CurrentChallenge.Value) = (mode, 7, 2);
        session.DifficultyMode.Value = (int)DifficultyMode.HARD;
        PlayerDataController.WaveSessionData.CurrentWave.Value = 3;
        // Brings the clock to 100 seconds. With a start time of 10 the battle has lasted 90
        // seconds, which is reported as 1.5 minutes.
        run.Frame(100);

        // The same calls are made in every mode, so the expected text also shows what must be left
        // out: quitting and the plane used are reported only for the campaign, and a boss battle
        // reports nothing.
        DriftlightAnalyticsLog.LogOnStartMission();
        DriftlightAnalyticsLog.LogPlaneUsed();
        DriftlightAnalyticsLog.LogDebugWaveStart();
        DriftlightAnalyticsLog.LogOnMissionFinish(timeStart: 10);
        DriftlightAnalyticsLog.LogOnMissionFailed(timeStart: 10);
        DriftlightAnalyticsLog.LogQuitGame();

        Assert.Equal(expected, string.Join('\n', run.ReportedEvents));
    }
}
