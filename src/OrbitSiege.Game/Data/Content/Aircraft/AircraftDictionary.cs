namespace OrbitSiege;

/// <summary>Every aircraft and drone, each at the position of its id.</summary>
public sealed class AircraftDictionary
{
    [Entries]
    public AircraftDescriptorItem[] PlaneData { get; set; } = [];

    [Entries]
    public AircraftDescriptorItem[] SupportData { get; set; } = [];

    [Entries]
    public TierColor[] TierColors { get; set; } = [];

    /// <summary>Null for a negative id, which stands for an empty slot.</summary>
    public AirshipDescriptor? GetPlaneData(int id) => id < 0 ? null : PlaneData[id].Descriptor;

    /// <inheritdoc cref="GetPlaneData"/>
    public AirshipDescriptor? GetSupportData(int id) => id < 0 ? null : SupportData[id].Descriptor;

    /// <summary>For authoring: numbers the items as they stand.</summary>
    public void IdByOrder()
    {
        foreach (var (id, item) in PlaneData.Index().Concat(SupportData.Index()))
            item.Descriptor.Id = id;
    }

    /// <summary>For authoring.</summary>
    public void OrderById() => SortBy(descriptor => descriptor.Id);

    /// <summary>For authoring: from the weakest to the strongest.</summary>
    public void Order() => SortBy(descriptor => (descriptor.Tier, descriptor.BaseDamage));

    private void SortBy<TKey>(Func<AirshipDescriptor, TKey> key)
    {
        PlaneData = [.. PlaneData.OrderBy(item => key(item.Descriptor))];
        SupportData = [.. SupportData.OrderBy(item => key(item.Descriptor))];
    }
}

public sealed class AircraftDescriptorItem
{
    /// <summary>A <see cref="PlayerView"/> for an aircraft, and a <see cref="SupportEntityView"/> for a drone.</summary>
    public required ITemplate<BasePlayerView> Prefab { get; set; }

    public required Sprite IconSprite { get; set; }

    public Sprite? BgIconSprite { get; set; }

    public required AirshipDescriptor Descriptor { get; set; }
}

public sealed class TierColor
{
    public Color NameColor { get; set; } = Color.White;

    public Color DescriptionColor { get; set; } = Color.White;
}
