namespace OrbitSiege;

public sealed class EventDatabase
{
    public List<EventDesctiptor> Desctiptors { get; set; } = [];
}

/// <summary>What a limited-time event asks and gives. The remote configuration says when it runs.</summary>
public sealed class EventDesctiptor
{
    public EventEnum EventEnum { get; set; }

    /// <summary>The purchases that earn the rewards.</summary>
    public List<ShopKeyPriceStock> ShopKeyPriceConditions { get; set; } = [];

    public List<Product> Rewards { get; set; } = [];
}
