/*
 * Looks up the player's current id for the slot that AircraftEnum names, and has the base class
 * rent the matching avatar onto CurrentAvatarParent. It reads the id once per call, so a later
 * change shows only when UpdateAvatar runs again.
 */
namespace OrbitSiege;

/// <summary>Shows what one slot holds when its scene opens.</summary>
public sealed class AircraftViewBinding : AvatarView
{
    public required SceneObject CurrentAvatarParent { get; init; }

    public AircraftEnum AircraftEnum { get; init; }

    public override void UpdateAvatar()
    {
        var id = AircraftEnum switch
        {
            AircraftEnum.LeftSupport => PlayerData.CurrentSupport1.Value,
            AircraftEnum.RightSupport => PlayerData.CurrentSupport2.Value,
            _ => PlayerData.CurrentPlane.Value,
        };
        // A negative id must stop here, because the base class uses the id to index a pool.
        if (id < 0)
            return;
        if (AircraftEnum == AircraftEnum.Plane)
            ShowPlane(id, CurrentAvatarParent);
        else
            ShowSupport(id, CurrentAvatarParent);
    }

    protected override void OnKernelLoaded() => UpdateAvatar();
}

public enum AircraftEnum
{
    Plane = 0,
    LeftSupport = 1,
    RightSupport = 2,
}
