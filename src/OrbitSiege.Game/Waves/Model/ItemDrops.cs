namespace OrbitSiege;

/// <summary>One entry of a wave's drop plan: what an enemy leaves when it dies.</summary>
public readonly record struct SpawnItemOnDeadBuffer(ItemType ItemType, int Amount = 1, float Rate = 1);

/// <summary>How much a wave of more than <paramref name="Amount"/> enemies drops; each pair is a range.</summary>
public readonly record struct ItemDropGroup(
    int Amount,
    float PowerUp,
    float PowerUp2,
    float Items,
    float Items2,
    float Switchs,
    float Switchs2,
    float Gold,
    float Gold2
)
{
    public int GetPowerUp() => Draw(PowerUp, PowerUp2);

    public int GetItems() => Draw(Items, Items2);

    public int GetSwitchs() => Draw(Switchs, Switchs2);

    public int GetGold() => Draw(Gold, Gold2);

    private static int Draw(float low, float high) => Run.Random.Range(low, high).RandomToInt();
}

public sealed class ItemDropWeight : BaseWeightClass
{
    public ItemType ItemType { get; set; }
}

public sealed class ItemSpawnDescriptor : IClonable<ItemSpawnDescriptor>
{
    /// <summary>A bit set of item kinds.</summary>
    [FlagEnum(typeof(ItemType))]
    public int ItemType;
    public List<int> AffectedEnemies = [];
    public int Quantity;
    public float Rate = 1;

    public ItemSpawnDescriptor Clone()
    {
        var copy = (ItemSpawnDescriptor)MemberwiseClone();
        copy.AffectedEnemies = [.. AffectedEnemies];
        return copy;
    }
}
