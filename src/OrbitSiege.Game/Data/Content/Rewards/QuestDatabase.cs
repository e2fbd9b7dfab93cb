namespace OrbitSiege;

public sealed class QuestDatabase
{
    /// <summary>The length of the gift calendar.</summary>
    public const int GiftDays = 30;

    [Entries(GiftDays)]
    public List<Product> DailyGifts { get; set; } = [];

    public List<AchievementDescirptor> Achievements { get; set; } = [];

    /// <summary>How many of the <see cref="RandomDailyQuests"/> are drawn each day.</summary>
    public int RandomDailyQuestTake { get; set; }

    /// <summary>Offered every day.</summary>
    public List<QuestDescriptor> CertainDailyQuests { get; set; } = [];

    public List<QuestDescriptor> RandomDailyQuests { get; set; } = [];

    /// <summary>For authoring: fills the gift calendar at random.</summary>
    public void Random()
    {
        Product[] candidates =
        [
            .. Of(Quantity.Diamond, 0, 30, 40, 50),
            .. Of(Quantity.Gold, 0, 5000, 7500, 10000),
            .. Boxes(Quantity.GalaxyBox),
            .. Boxes(Quantity.SpaceBox),
            .. Of(Quantity.Spin, 0, 3, 5),
            .. Of(Quantity.PlaneFragment, -1, 5, 10),
            .. Of(Quantity.SupportFragment, -1, 5, 10),
            new(Quantity.SpecialPlaneFragment, 3),
            new(Quantity.SpecialSupportFragment, 3),
        ];
        DailyGifts = [.. Enumerable.Range(0, GiftDays).Select(_ => candidates.TakeRandom().Clone())];

        static IEnumerable<Product> Of(Quantity kind, int index, params int[] amounts) =>
            amounts.Select(amount => new Product(kind, amount, index));

        static Product[] Boxes(Quantity kind) => [new(kind, 3, 0), new(kind, 2, 1), new(kind, 1, 2)];
    }

    /// <summary>For authoring: triples the rewards of the daily quests, and doubles those of the achievements.</summary>
    public void Quest()
    {
        foreach (var quest in CertainDailyQuests.Concat(RandomDailyQuests))
            quest.Reward.Amount *= 3;
        foreach (var tier in Achievements.SelectMany(achievement => achievement.Conditions))
            tier.Reward.Amount *= 2;
    }

    internal void ReportRepeatedIds()
    {
        foreach (var achievement in Achievements.Where(one => Achievements.Count(other => other.Id == one.Id) > 1))
            Run.Log.Error($"There are more than 1 Achievement with id = {achievement.Id}");
    }
}
