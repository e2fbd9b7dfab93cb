/*
 * Reduces a player's record to plain values and compares two such pictures to tell what was lost
 * between them. Take copies the live data into lists and dictionaries of its own, so an earlier
 * picture stays as it was while the game plays on or restarts. LossesSince is called on the later
 * picture with the earlier one as its argument, and yields one sentence for each loss.
 * Monkey.Restart takes a picture on either side of a restart and reports each sentence as a fault.
 */
namespace OrbitSiege.Testing;

/// <summary>
/// What the player has won and owns, which only spending may lower: the stars of each stage and the level and stars of
/// each aircraft only ever rise, and no count of anything goes below zero.
/// </summary>
internal sealed record Holdings(
    IReadOnlyList<int> Stars,
    IReadOnlyList<int> BossStars,
    IReadOnlyDictionary<string, (int Level, int Stars)> Aircraft,
    IReadOnlyDictionary<string, int> Counts,
    int BestEndlessWave
)
{
    public static Holdings Take(ReactivePlayerData player)
    {
        var inventory = player.PlayerInventory;
        var counts = new Dictionary<string, int>
        {
            ["gold"] = player.Gold.Value,
            ["gems"] = player.Diamond.Value,
            ["medals"] = player.Medal.Value,
            ["spins"] = player.Spin.Value,
            ["energy"] = player.Energy.Value,
            ["special plane fragments"] = inventory.SpecialPlaneFragment,
            ["special drone fragments"] = inventory.SpecialSupportFragment,
        };
        Add("plane fragments", inventory.FragmentOfPlane);
        Add("drone fragments", inventory.FragmentOfSupport);
        Add("boxes", inventory.BoxInventory);
        Add("galaxy boxes", player.GalaxyBoxes);
        Add("space boxes", player.SpaceBoxes);
        // The kind in each key keeps plane 1 and drone 1 apart; ToDictionary would throw on a key
        // that came twice.
        return new(
            [.. player.LevelProgress.LevelStarList],
            [.. player.LevelProgressBoss.LevelStarList],
            Owned("plane", player.PlayerAirshipData.PlaneData)
                .Concat(Owned("drone", player.PlayerAirshipData.SupportData))
                .ToDictionary(),
            counts,
            player.BestEndlessWave
        );

        void Add(string kind, IntegerSeriableDictionary map)
        {
            // Keys and Items run in parallel, so one index gives an id and its count.
            for (var i = 0; i < map.Keys.Count; i++)
                counts[$"{kind} {map.Keys[i]}"] = map.Items[i];
        }
    }

    /// <summary>What has become less since an earlier look, or has gone below zero.</summary>
    /// <param name="currencies">Whether the counts may not fall either, as across a restart, where nothing is spent.</param>
    public IEnumerable<string> LossesSince(Holdings earlier, bool currencies)
    {
        // This looks at the later picture alone, so it holds whatever currencies says.
        foreach (var (what, count) in Counts.Where(entry => entry.Value < 0))
            yield return $"{what} is {count}";
        foreach (
            var loss in Lost("stars of stage", earlier.Stars, Stars)
                .Concat(Lost("stars of boss", earlier.BossStars, BossStars))
        )
            yield return loss;
        foreach (var (aircraft, was) in earlier.Aircraft)
        {
            // Only aircraft owned earlier are looked up, so a new one is no loss. A fall in either
            // number is enough: from level 5 with 2 stars to level 6 with 1 is reported.
            if (!Aircraft.TryGetValue(aircraft, out var now))
                yield return $"{aircraft} is no longer owned";
            else if (now.Level < was.Level || now.Stars < was.Stars)
                yield return $"{aircraft} fell from level {was.Level}, {was.Stars} stars to level {now.Level}, {now.Stars} stars";
        }
        if (BestEndlessWave < earlier.BestEndlessWave)
            yield return $"the best endless wave fell from {earlier.BestEndlessWave} to {BestEndlessWave}";
        if (!currencies)
            yield break;
        foreach (var (what, was) in earlier.Counts)
        {
            // A count that has vanished reads as zero, so it is a loss only if there was some
            // before.
            var now = Counts.GetValueOrDefault(what);
            if (now < was)
                yield return $"{what} fell from {was} to {now}";
        }
    }

    private static IEnumerable<string> Lost(string what, IReadOnlyList<int> earlier, IReadOnlyList<int> now)
    {
        for (var i = 0; i < earlier.Count; i++)
        {
            // A list that has become shorter counts as zero stars from there on: [3, 2] followed
            // by [3] gives a fall from 2 to 0 at index 1.
            var stars = i < now.Count ? now[i] : 0;
            if (stars < earlier[i])
                yield return $"{what} {i} fell from {earlier[i]} to {stars}";
        }
    }

    private static IEnumerable<KeyValuePair<string, (int, int)>> Owned(string kind, AirshipSeriableDictionary map) =>
        map.Keys.Zip(map.Items, (id, data) => KeyValuePair.Create($"{kind} {id}", (data.Level, data.StarUpgraded)));
}
