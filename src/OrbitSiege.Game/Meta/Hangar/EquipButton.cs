namespace OrbitSiege;

/// <summary>Makes the button on its object equip one given aircraft, or one given drone on the left.</summary>
public sealed class EquipButton : Component
{
    public ViewItemType Type { get; init; }

    public int Index { get; init; }

    protected override void OnFirstFrame() => Object.Get<Button>().Clicked.Subscribe(_ => Equip());

    private void Equip()
    {
        var slot = Type switch
        {
            ViewItemType.Plane => PlayerDataController.PlayerData.CurrentPlane,
            ViewItemType.Support => PlayerDataController.PlayerData.CurrentSupport1,
            >= ViewItemType.Booster and <= ViewItemType.SupportFragment => null,
            _ => throw new ArgumentOutOfRangeException(nameof(Type), Type, null),
        };
        slot?.Value = Index;
    }
}
