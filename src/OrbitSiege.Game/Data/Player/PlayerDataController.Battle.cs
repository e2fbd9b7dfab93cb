namespace OrbitSiege;

// What a battle takes from the player's choices and hangar. Nothing is cached.
public static partial class PlayerDataController
{
    private const int TryItHpLevel = 6;

    /// <summary>The level of the selected mode. In a challenge every read draws one anew.</summary>
    public static ILevel CurrentLevel
    {
        get
        {
            var (mode, stage) = (SessionData.PlayMode.Value, SessionData.CurrentStage.Value);
            return mode switch
            {
                // Difficulty acts through hit points alone, so each plays the stage's first level.
                PlayMode.Campaign or PlayMode.Test => RemoteConfigController.GetReplaceLevel(stage)
                    ?? LevelOf(DataLoader.Stages[stage].LevelIds[0]),
                PlayMode.Endless => DataLoader.EndlessLevels,
                PlayMode.Challenge => LevelOf(
                    DataLoader.Challenges[SessionData.CurrentChallenge.Value].LevelIds.TakeRandom()
                ),
                PlayMode.Boss => DatabaseLoader.BossModeConfig.GetBossLevel(stage),
                PlayMode.TryIt => LevelOf(DataLoader.Stages[0].LevelIds[1]),
                _ => throw new ArgumentOutOfRangeException(nameof(PlayMode), mode, null),
            };

            static ILevel LevelOf(DriftlightStageLevel entry) => DataLoader.GetLevel(entry.LevelId);
        }
    }

    public static DriftlightWave CurrentWave => CurrentLevel.GetCurrentWave(WaveSessionData.CurrentWave.Value);

    /// <summary>The hit points from which those of each enemy in the current wave derive.</summary>
    public static int GetCurrentBaseHp()
    {
        var settings = RemoteConfigController.RemoteGameSettings;
        var (start, unit) = (settings.enemy_start_hp, settings.enemy_hp_add_unit);
        switch (SessionData.PlayMode.Value)
        {
            case PlayMode.Campaign:
                var handicap = settings.hp_mode_add_levels[SessionData.DifficultyMode.Value];
                return start + unit * (handicap + SessionData.CurrentStage.Value);
            case PlayMode.Endless:
                return (int)(settings.endless_hp_scale * WaveSessionData.CurrentWave.Value * unit + start);
            case PlayMode.Challenge:
                return start + unit * settings.challenge_mode_add_level[SessionData.CurrentChallenge.Value];
            case PlayMode.TryIt:
                return start + unit * TryItHpLevel;
            case var mode:
                Run.Log.Error($"not calculate hp for mode{mode}");
                return 1;
        }
    }

    public static int GetCurrentPlaneDamage()
    {
        var id = PlayerData.CurrentPlane.Value;
        return DamageOf(DatabaseLoader.AircraftDictionary.GetPlaneData(id), PlayerData.PlayerAirshipData.PlaneData[id])
            + PlayerData.GetAircraftBonusPower();
    }

    /// <summary>An empty slot still has the bonus for the drones in the hangar.</summary>
    public static int GetSupport1Damage() => SupportDamage(PlayerData.CurrentSupport1.Value);

    /// <inheritdoc cref="GetSupport1Damage"/>
    public static int GetSupport2Damage() => SupportDamage(PlayerData.CurrentSupport2.Value);

    /// <summary>Of the plane in the switcher, which need not be the one equipped.</summary>
    public static int GetCurrentPlaneLevel() =>
        PlayerData.PlayerAirshipData.PlaneData[SessionData.CurrentSwitchPlane.Value]?.Level ?? 0;

    public static int GetCurrentSupport1Level() => OwnedSupport(PlayerData.CurrentSupport1.Value)?.Level ?? 0;

    public static int GetCurrentSupport2Level() => OwnedSupport(PlayerData.CurrentSupport2.Value)?.Level ?? 0;

    private static AirshipData? OwnedSupport(int id) => PlayerData.PlayerAirshipData.SupportData[id];

    private static int SupportDamage(int id) =>
        DamageOf(DatabaseLoader.AircraftDictionary.GetSupportData(id), OwnedSupport(id))
        + PlayerData.GetSupportBonusPower();

    private static int DamageOf(AirshipDescriptor? descriptor, AirshipData? owned) =>
        descriptor?.GetDamage(owned?.Level ?? 0, owned?.StarUpgraded ?? 1) ?? 0;
}

public static class PlayerDataControllerExtensions
{
    /// <summary>The plane that flies: the one on trial, or else the one equipped.</summary>
    public static int GetToPlayPlaneId() =>
        PlayerDataController.SessionData.PlayMode.Value == PlayMode.TryIt
            ? PlayerDataController.SessionData.CurrentTestPlane.Value
            : PlayerDataController.PlayerData.CurrentPlane.Value;
}
