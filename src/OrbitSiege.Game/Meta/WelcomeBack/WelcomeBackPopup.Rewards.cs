/*
 * Keeps the queue of waiting rewards, in memory for the run and as text in a preference. AddReward
 * appends to it and Collect takes from its head, and both then store the whole list.
 */
namespace OrbitSiege;

// The rewards that wait, which are kept in a preference.
public sealed partial class WelcomeBackPopup
{
    private const string RewardsKey = "welcome_back_reward";

    /// <summary>What waits to be collected, oldest first.</summary>
    public static List<Product> Rewards => Run.Local<Shared>().Rewards;

    public static bool HaveReward() => Rewards.Count > 0;

    /// <summary>
    /// Throws when nothing waits, so ask HaveReward first.
    /// </summary>
    public static Product Reward() => Rewards[0];

    /// <param name="welcomebackDay">The days away, less one.</param>
    public static void AddReward(int welcomebackDay)
    {
        // A remote table that is missing or empty gives way to the built-in one.
        var table = RemoteConfigController.RemoteRewardDatabase?.WelcombackReward is [_, ..] remote
            ? remote
            : DatabaseLoader.RewardDatabase.WelcombackReward;
        // Longer absences share the last row: with 7 rows, 10 gives row 6.
        var row = table[Math.Min(welcomebackDay, table.Count - 1)];
        Rewards.AddRange(row.RewardGroups.TakeRandom(row.Take).Select(group => group.Products.TakeByWeight().Clone()));
        StoreRewards();
    }

    private static void StoreRewards() =>
        Run.Preferences.SetString(RewardsKey, HarloExtensions.ListProductToString(Rewards));

    private static List<Product> LoadRewards()
    {
        var text = Run.Preferences.GetString(RewardsKey);
        try
        {
            List<Product> rewards = text == "" ? [] : [.. HarloExtensions.ListProductFromString(text)];
            // Joins unknown quantities to the parsing failures caught below, so one bad entry
            // empties the whole list.
            return rewards.TrueForAll(reward => Enum.IsDefined(reward.Quantity))
                ? rewards
                : throw new FormatException();
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            // The damaged text stays in the preference until StoreRewards next overwrites it.
            Run.Log.Error($"The preference {RewardsKey} is damaged and counts as empty: \"{text}\".");
            return [];
        }
    }

    private sealed class Shared
    {
        public readonly List<Product> Rewards = LoadRewards();
    }
}
