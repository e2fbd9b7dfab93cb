namespace OrbitSiege;

/// <summary>Presents an aircraft or a drone that a purchase outside the hangar has unlocked or evolved.</summary>
public sealed class UnlockOrEvolutionSuccess : PopupHanler
{
    public required AirshipInformationView AirshipInformationView { get; init; }

    public required SceneObject Unlock { get; init; }

    public required SceneObject Evolution { get; init; }

    public void ShowAirShip(int id, ViewItemType viewItemType, bool isUnlock)
    {
        OnShow();
        (Unlock.Active, Evolution.Active) = (isUnlock, !isUnlock);
        var item = new UpgradeSubject(
            viewItemType == ViewItemType.Plane ? UpgradeTabEnum.Plane : UpgradeTabEnum.Support,
            id
        );
        AirshipInformationView.SetInput(id, item.AirshipData ?? new(), item.Descriptor, viewItemType);
    }
}
