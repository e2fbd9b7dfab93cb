namespace OrbitSiege;

/// <summary>What a subscription pays on each of its days.</summary>
public sealed class SubsciptionItem
{
    public SubscriptionKey Key { get; set; }

    public Product[] Rewards { get; set; } = [];
}

public enum SubscriptionKey
{
    DailyGem = 0,
}
