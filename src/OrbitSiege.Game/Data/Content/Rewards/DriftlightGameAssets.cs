namespace OrbitSiege;

/// <summary>What products look like.</summary>
public sealed class DriftlightGameAssets
{
    public AirshipGameAssets PlaneGameAssets { get; set; } = new();

    public AirshipGameAssets SupportGameAssets { get; set; } = new();

    [Entries]
    public List<RewardGameAsset> RewardGameAssets { get; set; } = [];

    public Sprite? GetRewardImage(Product product) => GetRewardImage(product.Quantity, product.Index);

    public Sprite? GetRewardImage(Quantity quantity, int index) =>
        Find(quantity, index) is not { } asset ? null
        : index < 0 ? asset.RandomSprite
        : asset.Sprites[index];

    public string? GetPreviewDescription(Quantity quantity, int index) =>
        Find(quantity, index) is not { } asset ? null
        : index < 0 ? asset.MinusOneDescription
        : asset.DefaultDescription;

    /// <summary>For authoring: has each fragment show the aircraft or the drone that it belongs to.</summary>
    public void UpdateIcon()
    {
        ShowIcons(Quantity.PlaneFragment, DatabaseLoader.AircraftDictionary.PlaneData);
        ShowIcons(Quantity.SupportFragment, DatabaseLoader.AircraftDictionary.SupportData);

        void ShowIcons(Quantity fragment, AircraftDescriptorItem[] items)
        {
            foreach (var asset in RewardGameAssets.Where(asset => asset.Quantity == fragment))
                asset.Sprites = [.. items.Select(item => item.IconSprite)];
        }
    }

    private RewardGameAsset? Find(Quantity quantity, int index)
    {
        var found = RewardGameAssets.Find(asset => asset.Quantity == quantity);
        if (found is null)
            Run.Log.Error($"Cannot find RewardGameAsset for{quantity}");
        else if (index >= found.Sprites.Count)
            Run.Log.Error($"Not found aset for product{quantity} i={index}");
        return found;
    }
}

/// <summary>The sprites for id -1.</summary>
public sealed class AirshipGameAssets
{
    /// <summary>An empty slot.</summary>
    public Sprite? AddSprite { get; set; }

    /// <summary>A fragment of no particular aircraft or drone.</summary>
    public Sprite? WildFragment { get; set; }
}

public sealed class RewardGameAsset
{
    public Quantity Quantity { get; set; }

    /// <summary>For a negative index, which stands for a random item.</summary>
    public Sprite? RandomSprite { get; set; }

    /// <summary>By the product's index.</summary>
    public List<Sprite> Sprites { get; set; } = [];

    public string DefaultDescription { get; set; } = "";

    /// <summary>For a negative index.</summary>
    public string MinusOneDescription { get; set; } = "";
}
