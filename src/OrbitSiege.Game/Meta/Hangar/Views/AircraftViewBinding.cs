namespace OrbitSiege;

/// <summary>Shows what one slot holds when its scene opens.</summary>
public sealed class AircraftViewBinding : AvatarView
{
    public required SceneObject CurrentAvatarParent { get; init; }

    public AircraftEnum AircraftEnum { get; init; }

    protected override void OnKernelLoaded()
    {
        var id = AircraftEnum switch
        {
            AircraftEnum.LeftSupport => PlayerData.CurrentSupport1.Value,
            AircraftEnum.RightSupport => PlayerData.CurrentSupport2.Value,
            _ => PlayerData.CurrentPlane.Value,
        };
        if (id < 0)
            return;
        if (AircraftEnum == AircraftEnum.Plane)
            ShowPlane(id, CurrentAvatarParent);
        else
            ShowSupport(id, CurrentAvatarParent);
    }
}

public enum AircraftEnum
{
    Plane = 0,
    LeftSupport = 1,
    RightSupport = 2,
}
