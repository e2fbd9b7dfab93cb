namespace OrbitSiege;

/// <summary>Something that an enemy has dropped.</summary>
public class ItemEntityView : BasePoolItem
{
    public required ItemType ItemType { get; init; }

    /// <summary>The gold in a coin; 1 for anything else.</summary>
    public int Amount { get; set; }
}
