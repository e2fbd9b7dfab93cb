namespace OrbitSiege;

public sealed class QuestDescriptor
{
    public QuestEnum QuestEnum { get; set; }

    /// <summary>The count to reach.</summary>
    public int Condition { get; set; }

    public Product Reward { get; set; } = new();

    public int Index { get; set; }
}

/// <summary>A lifetime quest in tiers, which are paid one after another.</summary>
public sealed class AchievementDescirptor
{
    public int Id { get; set; }

    public QuestEnum QuestEnum { get; set; }

    public string QuestDescription { get; set; } = "";

    public int Index { get; set; }

    [Entries]
    public List<AchievementCondition> Conditions { get; set; } = [];

    /// <summary>The quest of one tier; tiers past the last repeat it.</summary>
    public QuestDescriptor GetQuestDescriptor(int i)
    {
        var tier = Conditions.GetInRange(i);
        return new()
        {
            QuestEnum = QuestEnum,
            Condition = tier.Condition,
            Reward = tier.Reward,
            Index = Index,
        };
    }
}

public sealed class AchievementCondition
{
    public int Condition { get; set; }

    public Product Reward { get; set; } = new();
}
