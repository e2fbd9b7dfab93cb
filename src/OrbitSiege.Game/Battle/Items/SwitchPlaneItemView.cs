namespace OrbitSiege;

/// <summary>The item that lends the player another aircraft for a while.</summary>
public sealed class SwitchPlaneItemView : ItemEntityView
{
    /// <summary>The id of the aircraft, drawn at each rent.</summary>
    public ReactiveProperty<int> PlaneIndex { get; } = new();

    /// <summary>Shows that aircraft.</summary>
    public required BaseIndexBindingAction Bindings { get; init; }

    public override void Register()
    {
        base.Register();
        if (ItemType != ItemType.SwitchPlane)
            Run.Log.Error("ItemType != ItemType.SwitchPlane", Object);
    }

    public override void OnRent()
    {
        base.OnRent();
        PlaneIndex.Value = RemoteConfigController.RemoteGameSettings.SwitchRandomIds.TakeRandom();
        Bindings.OnChanged(PlaneIndex.Value);
    }

    public override void DestroyView()
    {
        base.DestroyView();
        StaticGameConfigs.WaveController.TriggerSwitchPlane(PlaneIndex.Value);
    }
}
