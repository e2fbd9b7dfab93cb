namespace OrbitSiege;

public class RewardDatabase
{
    /// <summary>One for each campaign stage.</summary>
    [Entries]
    public List<StageReward> Data { get; set; } = [];

    /// <summary>What the first victory of a stage at a difficulty pays: nothing while the stage has no rewards yet.</summary>
    /// <remarks>A stage that the level editor has just added has none until they are written.</remarks>
    public IReadOnlyList<Product> FirstVictory(int stage, int difficulty) =>
        Data.ElementAtOrDefault(stage)?.RewardGroups.ElementAtOrDefault(difficulty)?.Products ?? [];

    /// <summary>One for each number of days away, from 1; the last serves every longer absence.</summary>
    [Entries]
    public List<WelcomeBackReward> WelcombackReward { get; set; } = [];

    /// <summary>For authoring: gives every stage the standard rewards, which double after the fortieth.</summary>
    public void Convert()
    {
        foreach (var (index, stage) in Data.Index())
        {
            var scale = index < 40 ? 1 : 2;
            stage.RewardGroups = [.. Enum.GetValues<DifficultyMode>().Select(mode => Standard((int)mode, scale))];
        }

        static ProductGroup Standard(int difficulty, int scale)
        {
            var size = (difficulty + 1) * scale;
            return new()
            {
                Products =
                [
                    new(Quantity.Gold, 1000 * size, 0, 4, 0),
                    new(Quantity.Diamond, 10 * size, 0, 3, 1),
                    new(Quantity.SupportFragment, size, -1, 2, 2),
                    new(Quantity.SpaceBox, scale, difficulty, 1, 3),
                ],
            };
        }
    }
}

public sealed class StageReward
{
    /// <summary>For each <see cref="DifficultyMode"/>, what its first victory pays: the whole group.</summary>
    [Entries(typeof(DifficultyMode))]
    public ProductGroup[] RewardGroups { get; set; } = [];
}

/// <summary>Pays one product from each of <see cref="Take"/> groups, which are picked at random.</summary>
public sealed class WelcomeBackReward
{
    public int Take { get; set; }

    public ProductGroup[] RewardGroups { get; set; } = [];
}
