/*
 * Answers questions whose results follow from the stored record: what the player holds, which
 * modes are open and what bonus power the collection gives. Amounts pass through Held, and both
 * bonus getters share BonusPowerOf, which reads its rates from the remote config on each call.
 * LoadCalculateData runs from Register and overwrites four achievement counters with totals taken
 * from the owned aircraft, so those counters follow the hangar and not their saved values.
 */
namespace OrbitSiege;

public sealed partial class ReactivePlayerData
{
    /// <summary>
    /// Hands out the reactive property itself, not its value, so a caller can subscribe as well as
    /// read. The static type is object because the properties hold both int and bool.
    /// </summary>
    public object GetProperty(PlayerDataEnum playerDataEnum) =>
        playerDataEnum switch
        {
            PlayerDataEnum.Energy => Energy,
            PlayerDataEnum.Gold => Gold,
            PlayerDataEnum.Diamond => Diamond,
            PlayerDataEnum.CurrentPlane => CurrentPlane,
            PlayerDataEnum.CurrentSupport1 => CurrentSupport1,
            PlayerDataEnum.CurrentSupport2 => CurrentSupport2,
            PlayerDataEnum.MusicEnable => MusicEnable,
            PlayerDataEnum.SoundEnable => SoundEnable,
            PlayerDataEnum.Medal => Medal,
            PlayerDataEnum.Spin => Spin,
            _ => throw new ArgumentOutOfRangeException(nameof(playerDataEnum), playerDataEnum, null),
        };

    /// <summary>The amount held, or -1 for a kind that cannot be held.</summary>
    public int GetInventory(Quantity quantity, int index = 0) => Held(quantity, index) ?? -1;

    public int MaxPowerUp() => Settings.MaxPowerUp;

    /// <summary>What the whole collection of planes adds to the one that flies.</summary>
    public int GetAircraftBonusPower() => BonusPowerOf(PlayerAirshipData.PlaneData);

    /// <summary>What the whole collection of drones adds to each slot.</summary>
    public int GetSupportBonusPower() => BonusPowerOf(PlayerAirshipData.SupportData);

    public bool IsChallengeUnlocked() => LevelProgress.IsUnlocked(Settings.ChanllengeConfigSettings.UnlockChallenge);

    public bool IsEndlessUnlocked() => LevelProgress.IsUnlocked(Settings.EndlessConfigSettings.UnlockEndless);

    /// <summary>Sets the achievement counters that follow from the hangar. An aircraft's level 0 counts as one.</summary>
    public void LoadCalculateData()
    {
        Recount(PlayerAirshipData.PlaneData, QuestEnum.UnlockAircraft, QuestEnum.TotalAircraftLevelUpgraded);
        Recount(PlayerAirshipData.SupportData, QuestEnum.UnlockDrone, QuestEnum.TotalDroneLevelUpgraded);

        // Assigns instead of adding, so repeated calls give the same result. Two aircraft at
        // levels 0 and 3 give 2 unlocks and 2 + 3 = 5 levels.
        void Recount(AirshipSeriableDictionary owned, QuestEnum unlocks, QuestEnum levels)
        {
            AchievementData[unlocks] = owned.Keys.Count;
            AchievementData[levels] = int.CreateSaturating(owned.Keys.Count + LevelsOf(owned));
        }
    }

    /// <summary>
    /// Restarts the count from now and drops the seconds already elapsed. Validate relies on this
    /// when the saved tick is zero, negative or not finite.
    /// </summary>
    public void ResetTimeTickEnergy() => FreeEnergyTimeTick = Run.Calendar.Now.TotalSeconds();

    /// <summary>
    /// The cast drops the fraction, so 59.9 seconds count as 59. The result is negative while the
    /// clock stands before the tick.
    /// </summary>
    public int SecondFromFreeEnergyTimeTick() => (int)(Run.Calendar.Now.TotalSeconds() - FreeEnergyTimeTick);

    /// <summary>
    /// Levels are widened to long before they are added, because a Sum over int throws when it
    /// overflows.
    /// </summary>
    private static long LevelsOf(AirshipSeriableDictionary owned) => owned.Items.Sum(item => (long)item.Level);

    private static int BonusPowerOf(AirshipSeriableDictionary owned)
    {
        var settings = RemoteConfigController.RemoteGameSettings;
        // Three owned aircraft with 5 levels between them, at rates of 10 and 2, give 3 * 10 + 5 *
        // 2 = 40. A total beyond the range of int is clamped to its limit instead of wrapping.
        return int.CreateSaturating(
            owned.Items.Count * settings.aircraft_unlock_bonus_power
                + LevelsOf(owned) * settings.aircraft_level_up_bonus_power
        );
    }

    /// <summary>
    /// Null marks a kind without a holding, which keeps it apart from a holding of 0. The index
    /// matters only for boxes and for the fragments of one particular aircraft or drone.
    /// </summary>
    private int? Held(Quantity quantity, int index) =>
        quantity switch
        {
            Quantity.Gold => Gold.Value,
            Quantity.Diamond => Diamond.Value,
            Quantity.Energy => Energy.Value,
            Quantity.Spin => Spin.Value,
            Quantity.Medal => Medal.Value,
            Quantity.SpaceBox => SpaceBoxes[index],
            Quantity.GalaxyBox => GalaxyBoxes[index],
            Quantity.SupportFragment => PlayerInventory.FragmentOfSupport[index],
            Quantity.PlaneFragment => PlayerInventory.FragmentOfPlane[index],
            Quantity.SpecialPlaneFragment => PlayerInventory.SpecialPlaneFragment,
            Quantity.SpecialSupportFragment => PlayerInventory.SpecialSupportFragment,
            _ => null,
        };
}

/// <summary>
/// A new member needs its own arm in GetProperty, which throws for a value it does not list.
/// </summary>
public enum PlayerDataEnum
{
    Energy = 0,
    Gold = 1,
    Diamond = 2,
    CurrentPlane = 3,
    CurrentSupport1 = 4,
    CurrentSupport2 = 5,
    MusicEnable = 6,
    SoundEnable = 7,
    Medal = 8,
    Spin = 9,
}
