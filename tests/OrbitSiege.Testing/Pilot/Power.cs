using static OrbitSiege.PlayerDataController;

namespace OrbitSiege.Testing;

/// <summary>
/// Weighs the equipped aircraft and drones as the stage window does, against the hit points of a battle, and levels
/// them up until they are strong enough for it.
/// </summary>
public static class Power
{
    /// <summary>Far beyond any that the hangar offers, so that a battle too strong for it is told apart.</summary>
    private const int HighestLevel = 10_000;

    /// <summary>
    /// The power of the equipped aircraft and drones, and what the battle recommends. A boss stage recommends what the
    /// campaign stage with that boss does, and endless waves what the yardstick wave has.
    /// </summary>
    public static (int Current, int Recommended) Weigh(Battle battle)
    {
        var (session, wave) = (SessionData, WaveSessionData);
        var kept = (session.PlayMode.Value, session.CurrentStage.Value, session.DifficultyMode.Value);
        var (keptChallenge, keptWave) = (session.CurrentChallenge.Value, wave.CurrentWave.Value);
        switch (battle.Mode)
        {
            case PlayMode.Boss:
                Select(PlayMode.Campaign, Battle.StagesPerBoss * (battle.Index + 1) - 1, DifficultyMode.EASY);
                break;
            case PlayMode.Endless:
                Select(PlayMode.Endless, 0, DifficultyMode.EASY);
                wave.CurrentWave.Value = Battle.EndlessYardstick;
                break;
            case PlayMode.Challenge:
                Select(PlayMode.Challenge, 0, DifficultyMode.EASY);
                session.CurrentChallenge.Value = battle.Index;
                break;
            default:
                Select(battle.Mode, battle.Index, battle.Difficulty);
                break;
        }
        ComputedData.CaculatePower();
        var weighed = (ComputedData.CurrentPower.Value, ComputedData.CurrentRecommendPower.Value);

        Select(kept.Item1, kept.Item2, (DifficultyMode)kept.Item3);
        (session.CurrentChallenge.Value, wave.CurrentWave.Value) = (keptChallenge, keptWave);
        return weighed;
    }

    /// <summary>Raises the levels of what is equipped, one at a time, until its power first reaches a share of what the battle recommends.</summary>
    /// <returns>The power reached, and what the battle recommends.</returns>
    public static (int Current, int Recommended) Equip(Battle battle, float share = 1)
    {
        var weighed = Weigh(battle);
        while (weighed.Current < share * weighed.Recommended)
        {
            if (!LevelUp())
                throw new TestFailure($"Nothing equipped can reach {share:P0} of the power that {battle} recommends.");
            weighed = Weigh(battle);
        }
        return weighed;
    }

    private static bool LevelUp()
    {
        var owned = PlayerData.PlayerAirshipData;
        int[] drones = [PlayerData.CurrentSupport1.Value, PlayerData.CurrentSupport2.Value];
        var raised = Raise(owned.PlaneData[PlayerData.CurrentPlane.Value]);
        foreach (var drone in drones.Where(drone => drone >= 0))
            raised |= Raise(owned.SupportData[drone]);
        return raised;

        static bool Raise(AirshipData? airship)
        {
            if (airship is not { Level: < HighestLevel })
                return false;
            airship.Level++;
            return true;
        }
    }

    private static void Select(PlayMode mode, int stage, DifficultyMode difficulty)
    {
        SessionData.PlayMode.Value = mode;
        SessionData.CurrentStage.Value = stage;
        SessionData.DifficultyMode.Value = (int)difficulty;
    }
}
