namespace OrbitSiege;

/// <summary>The hangar's open tab, as the source of its scene's bindings.</summary>
public sealed class UpgradeScene : SourceIndexBinding
{
    public override ReactiveProperty<int> Property => PlayerDataController.SessionData.CurrentUpgradeTab;
}
