/*
 * Plays the game with a seeded Monkey and judges it by the Faults list that the Monkey fills. One
 * theory wants that list empty after four minutes. The other plays a minute on seed 6, runs a
 * delegate from Planted to break the state, plays on and looks for the matching fault, which shows
 * that an empty list means something.
 */
namespace OrbitSiege.Tests;

/// <summary>A short stretch of the careless play that <c>./bench soak</c> keeps up for hours, once for each kind of player.</summary>
public class SoakTests
{
    public static TheoryData<string, Action, string> Planted =>
        new()
        {
            { "an error", () => Run.Log.Error("the engine room is on fire"), "Error: the engine room is on fire" },
            { "a debt", () => PlayerDataController.PlayerData.Gold.Value = -7, "gold is -7" },
            {
                "lost stars",
                () => PlayerDataController.PlayerData.LevelProgress.LevelStarList[0] = 1,
                "stars of stage 0 fell from 3 to 1"
            },
            { "a dead end", () => Run.Pointer.Enabled = false, "nothing could be pressed, and no battle was going" },
        };

    [Theory]
    [InlineData(4)] // first launch
    [InlineData(5)] // new
    [InlineData(6)] // mid-game
    [InlineData(7)] // maxed out
    public void CarelessPlayFindsNoFault(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(TimeSpan.FromMinutes(4));
        // The null joins as an empty string, so the faults start on a line below the assert's own
        // words.
        Assert.True(monkey.Faults.Count == 0, string.Join('\n', monkey.Faults.Prepend(null)));
    }

    [Theory]
    [MemberData(nameof(Planted))]
    public void APlantedFaultIsToldWithItsSeedAndFrame(string fault, Action plant, string told)
    {
        using var monkey = new Monkey(6);
        monkey.Play(TimeSpan.FromMinutes(1));
        // Read before planting, so that a fault from the first minute cannot pass for the planted
        // one.
        var planted = monkey.Frame;
        plant();
        monkey.Play(TimeSpan.FromMinutes(10));

        // Single wants exactly one match: a fault told again and again over the ten minutes would
        // fail here.
        var found = Assert.Single(monkey.Faults, found => found.What.Contains(told, StringComparison.Ordinal));
        Assert.True(found is { Seed: 6 } && found.Frame >= planted, $"{fault}: {found}");
    }
}
