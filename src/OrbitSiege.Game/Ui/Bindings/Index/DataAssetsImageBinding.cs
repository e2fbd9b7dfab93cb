namespace OrbitSiege;

/// <summary>Shows the picture of the plane or drone whose id it is given; -1 stands for none, or for any.</summary>
public sealed class DataAssetsImageBinding : BaseIndexBindingAction
{
    public ViewItemType ViewItemType { get; set; }

    /// <summary>Unless it is set, the image or sprite on the binding's own object.</summary>
    public IHasSprite? Image { get; init; }

    /// <summary>A sprite in the world, which is given the picture as well as <see cref="Image"/>.</summary>
    public SpriteView? SpriteRenderer { get; init; }

    public override void OnChanged(int index)
    {
        base.OnChanged(index);
        SetSprite(index);
    }

    /// <param name="level">All levels have the same picture.</param>
    public void SetSprite(int id, int level = 0)
    {
        if (ViewItemType is ViewItemType.Booster or ViewItemType.Item)
            return;
        var sprite = SpriteOf(id);
        (Image ?? (SpriteRenderer is null ? Object.Find<IHasSprite>() : null))?.Sprite = sprite;
        SpriteRenderer?.Sprite = sprite;
    }

    public void SetSprite(ViewItemType viewItemType, int id, int level = 0)
    {
        ViewItemType = viewItemType;
        SetSprite(id, level);
    }

    private Sprite? SpriteOf(int id)
    {
        var (assets, aircraft) = (DatabaseLoader.GameAssets, DatabaseLoader.AircraftDictionary);
        var (standIns, items) = ViewItemType switch
        {
            ViewItemType.Plane or ViewItemType.PlaneFragment => (assets.PlaneGameAssets, aircraft.PlaneData),
            ViewItemType.Support or ViewItemType.SupportFragment => (assets.SupportGameAssets, aircraft.SupportData),
            _ => throw new ArgumentOutOfRangeException(nameof(ViewItemType)),
        };
        if (id != -1)
            return items[id].IconSprite;
        return ViewItemType is ViewItemType.Plane or ViewItemType.Support ? standIns.AddSprite : standIns.WildFragment;
    }
}
