/*
 * Reports a battle's start, end and waves as events through AnalyticsController. Callers pass at
 * most a start time: the mode, stage, wave and difficulty are read from the session at the moment
 * of the call, so a call must come before the session moves on to another battle. Private helpers
 * decide whether an event goes out: LogBattle and LogPlaceInCampaign by the play mode,
 * LogDebugWave by a remote switch.
 */
using System.Globalization;
using static OrbitSiege.AnalyticsController;

namespace OrbitSiege;

/// <summary>The events of a battle, made from the session's records. Boss, trial and test battles report none.</summary>
public static class DriftlightAnalyticsLog
{
    private static ReactiveSessionData Session => PlayerDataController.SessionData;

    private static PlayMode Mode => Session.PlayMode.Value;

    private static string Stage => Text(Session.CurrentStage.Value);

    private static string Wave => Text(PlayerDataController.WaveSessionData.CurrentWave.Value);

    /// <summary>
    /// A number that the enum does not name comes out as its digits.
    /// </summary>
    private static string Difficulty => ((DifficultyMode)Session.DifficultyMode.Value).ToString();

    public static void LogOnStartMission()
    {
        if (Mode == PlayMode.Campaign)
        {
            // The stage is in this event's name as well as in the next one's parameters: stage 5
            // sends game_scene_level_5, then game_scene_level with level 5.
            LogEvent($"game_scene_level_{Stage}");
            LogBattle("game_scene_level", [new("level", Stage), new("level_name", Stage)]);
        }
        else
            LogBattle("game_scene_level", []);
    }

    /// <param name="timeStart">The game time at which the level was prepared.</param>
    public static void LogOnMissionFinish(float timeStart) => LogBattle("game_scene_win", [Duration(timeStart)]);

    /// <inheritdoc cref="LogOnMissionFinish"/>
    public static void LogOnMissionFailed(float timeStart)
    {
        // A campaign defeat therefore sends two events, the place of the loss before its duration.
        LogOnPlayerDestroyed();
        var duration = Duration(timeStart);
        LogBattle("game_scene_lose", Mode == PlayMode.Endless ? [new("wave", Wave), duration] : [duration]);
    }

    public static void LogOnPlayerDestroyed() => LogPlaceInCampaign("player_destroyed_in_campaign");

    public static void LogQuitGame() => LogPlaceInCampaign("player_quit_in_campaign");

    public static void LogPlaneUsed()
    {
        if (Mode != PlayMode.Campaign)
            return;
        var player = PlayerDataController.PlayerData;
        LogEvent(
            "current_plane_use",
            [
                new("plane", player.CurrentPlane.Value),
                new("support1", player.CurrentSupport1.Value),
                new("support2", player.CurrentSupport2.Value),
            ]
        );
    }

    public static void LogDebugWaveStart() => LogDebugWave("start");

    public static void LogDebugWavePlayerDead() => LogDebugWave("player_dead");

    public static void LogDebugWavePlayerRevival() => LogDebugWave("player_revival");

    public static void LogDebugWaveFinishing() => LogDebugWave("finishing");

    public static void LogDebugWaveBossDead() => LogDebugWave("boss_dead");

    /// <summary>The name of the session's difficulty, whatever <paramref name="value"/> is.</summary>
    public static string DifficultyMode(int value) => Difficulty;

    private static void LogBattle(string eventName, Parameter[] details)
    {
        // Null and empty differ here: an endless battle has nothing to add but is still reported,
        // while null keeps the event from being sent.
        Parameter[]? battle = Mode switch
        {
            PlayMode.Campaign => [new($"level_mode_{Difficulty}", Stage)],
            PlayMode.Endless => [],
            PlayMode.Challenge => [new("challenge", Text(Session.CurrentChallenge.Value))],
            _ => null,
        };
        if (battle is not null)
            LogEvent(eventName, [new("play_mode", Mode.ToString()), .. battle, .. details]);
    }

    private static void LogPlaceInCampaign(string eventName)
    {
        // The values nest, so a wave is distinct across stages: wave 2 of stage 3 ends in _3_2.
        if (Mode == PlayMode.Campaign)
            LogEvent(eventName, [new("stage", $"{Difficulty}_{Stage}"), new("wave", $"{Difficulty}_{Stage}_{Wave}")]);
    }

    private static void LogDebugWave(string action)
    {
        if (!RemoteConfigController.IsDebugWaveOn())
            return;
        LogEvent("debug_wave", [new("wave", Wave), new("action", action)]);
        Run.Log.Info($"debug_wave  wave{Wave} {action}");
    }

    /// <summary>
    /// Elapsed clock time is divided by 60, so a difference of 90 is reported as 1.5.
    /// </summary>
    private static Parameter Duration(float timeStart) =>
        new("level_duration", ((float)Run.Clock.Time - timeStart) / 60);

    /// <summary>
    /// The invariant culture keeps names and values the same whatever the player's locale.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
