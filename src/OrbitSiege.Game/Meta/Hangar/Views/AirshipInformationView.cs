namespace OrbitSiege;

/// <summary>The widgets that present one aircraft or drone which the player owns.</summary>
public sealed class AirshipInformationView
{
    /// <summary>One for each evolution, so none for the star that every item starts with.</summary>
    public required IReadOnlyList<SceneObject> ObjectStars { get; init; }

    public required Label ObjectName { get; init; }

    /// <summary>The level, counted from 1 for an aircraft and from 0 for a drone.</summary>
    public Label? ObjectRank { get; init; }

    public required Label ObjectPower { get; init; }

    public DataAssetsImageBinding? ImageBinding { get; init; }

    public required Label LevelProgress { get; init; }

    public void SetInput(int id, AirshipData playerAirshipData, AirshipDescriptor descriptor, ViewItemType viewItemType)
    {
        if (viewItemType is not (ViewItemType.Plane or ViewItemType.Support))
            return;
        var (level, star) = (playerAirshipData.Level, playerAirshipData.StarUpgraded);
        ObjectName.ShowName(descriptor);
        ObjectRank?.Text = $"{(viewItemType == ViewItemType.Plane ? level + 1 : level)}";
        ObjectPower.Text = $"{descriptor.GetDamage(level, star)}";
        ObjectStars.ShowFirst(star);
        ImageBinding?.SetSprite(viewItemType, id);
        LevelProgress.Text = $"{level + 1}/{(star + 1) * DatabaseLoader.DriftlightSettings.LevelEachStar}";
    }
}
