namespace OrbitSiege;

/// <summary>The hangar's open tab, as the source of its scene's bindings.</summary>
public sealed class UpgradeScene : SourceIndexBinding
{
    public AircraftUpgradeTab? AircraftUpgradeTab { get; init; }

    public SceneObject? ItemParent { get; init; }

    public ITemplate<GenericShopSelectItem>? GenericShopSelectItemPrefab { get; init; }

    public override ReactiveProperty<int> Property => PlayerDataController.SessionData.CurrentUpgradeTab;
}
